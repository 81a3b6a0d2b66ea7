/*
 * Checks how on-screen buttons react to clicks, presses, holds and being switched off. The tests
 * build a button on a bare node, call its input handlers directly in place of a real pointer, and
 * read back its flags, its scale or the recorded calls. GameScope supplies the frames and the wall
 * clock that the press animation and the long press run on. The input block manager is shared
 * between tests, so it is unlocked before and after each one.
 */
using System.Numerics;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Core;
using Spider.Engine.Input;
using Spider.Engine.Ui;

namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class ButtonTests : IDisposable
{
    private readonly GameScope scope = new();
    private readonly List<string> calls = [];

    public ButtonTests() => InputBlockMgr.Instance.ForceResetUnLock();

    public void Dispose()
    {
        InputBlockMgr.Instance.ForceResetUnLock();
        scope.Dispose();
    }

    /// <summary>
    /// IsMuteButton has the last word over Init: muting after an Init with sound leaves clickAudio
    /// false, and unmuting after an Init without sound makes it true. The callback runs once in all
    /// four cases.
    /// </summary>
    [Theory]
    [InlineData(false, null, false)]
    [InlineData(true, null, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    public void A_click_runs_the_callback_and_the_sound_flag_follows_init_and_mute(bool withSound, bool? muted, bool soundOn)
    {
        var button = Button();
        if (withSound) button.Init(() => calls.Add("click"), true);
        else button.Init(() => calls.Add("click"));
        if (muted is { } mute) button.IsMuteButton(mute);
        button.basicInput!.OnPointerClick();

        Assert.Equal(["click"], calls);
        Assert.Equal(soundOn, button.clickAudio);
    }

    [Fact]
    public void A_button_without_click_area_can_be_switched_and_reset_safely()
    {
        // With no clickArea the reset leaves the state off, unlike the full button in the next
        // test, which comes back on.
        var button = new Node("Bare").AddComponent(new BaseButtonController());
        button.SetButtonState(false);
        button.ResetToBaseState();

        Assert.False(button.GetBtnState());
    }

    [Fact]
    public void Reset_turns_the_button_on_and_brings_its_face_back_to_full_size()
    {
        var button = Button();
        button.Init(null);
        button.SetButtonState(false);
        // The scale is spoiled by hand and no frame runs after the reset, so ResetToBaseState has
        // to write the full size at once and not through an animation.
        button.animTarget!.LocalScale = new Vector2(0.9f);
        button.ResetToBaseState();

        Assert.True(button.GetBtnState());
        Assert.Equal(Vector2.One, button.animTarget.LocalScale);
    }

    [Fact]
    public void Pressing_sinks_the_face_and_releasing_springs_it_back()
    {
        var button = Button();
        button.Init(null);
        button.basicInput!.OnPointerDown();
        scope.Frames(10);
        Assert.Equal(ButtonPressLook.PressedScale, button.animTarget!.LocalScale.X, 3);

        button.basicInput.OnPointerUp();
        scope.Frames(20);
        Assert.Equal(1f, button.animTarget.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_old_button_switches_its_engine_button_only_when_asked(bool controls, bool interactableWhenOff)
    {
        var node = new Node("Old");
        // The initializer is evaluated before the outer AddComponent, so the click area and the
        // engine button are on the node before their controller joins it.
        var old = node.AddComponent(new OldTextButtonController { clickArea = node.AddComponent(new TransparentButton()), clickButton = node.AddComponent(new Button()), raycastControlBtn = controls });
        old.Init(null);
        old.SetButtonState(false);
        Assert.Equal(interactableWhenOff, old.clickButton!.Interactable);

        old.Init(null, false);
        Assert.True(old.clickArea!.RaycastTarget);
    }

    /// <summary>
    /// A 0.2 s tap fires on release; a 1.2 s hold fires twice while held and adds nothing on
    /// release; sliding off before the release cancels the tap.
    /// </summary>
    [Theory]
    [InlineData(0.2, false, 1, 0)]
    [InlineData(1.2, false, 0, 2)]
    [InlineData(0.2, true, 0, 0)]
    public void A_long_press_fires_once_on_a_tap_and_repeats_while_held(double holdSeconds, bool slideOff, int onRelease, int whileHeld)
    {
        var host = new HeadlessHost();
        var button = host.CanvasNode.CreateChild("Hold").AddComponent(new LongPressButtonController());
        button.Init(() => calls.Add("fire"));
        scope.Wall.Advance(TimeSpan.FromSeconds(0.05));
        button.OnPointerDown(new PointerEventData());
        for (var t = 0.0; t < holdSeconds; t += 0.05)
        {
            // The clock moves before the step, so each frame already sees the longer hold time.
            scope.Wall.Advance(TimeSpan.FromSeconds(0.05));
            host.Step();
        }
        var held = calls.Count;
        if (slideOff) ((IPointerExitHandler)button).OnPointerExit(new PointerEventData());
        button.OnPointerUp(new PointerEventData());

        Assert.Equal((whileHeld, onRelease), (held, calls.Count - held));
    }

    private static BaseButtonController Button()
    {
        var node = new Node("Button");
        var face = node.AddComponent(new Image());
        return node.AddComponent(new BaseButtonController { clickArea = face, animTarget = node.Transform, animator = node.AddComponent(new ButtonPressLook()) });
    }
}
