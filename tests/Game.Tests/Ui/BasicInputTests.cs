/*
 * Checks when pointer relays pass events to their callbacks and when they go deaf. The constructor
 * hooks up down and up on one button, and tests add the click callback themselves and compare the
 * recorded calls in order. Deafness comes in three forms here: until the next tick after a click,
 * until reset after an explicit block, and for as long as the global input lock is held.
 */
namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class BasicInputTests : IDisposable
{
    private readonly GameScope scope = new();
    private readonly Node node = new("Button");
    private readonly List<string> calls = [];
    private readonly BasicInput input;

    public BasicInputTests()
    {
        // The lock lives in a singleton, so one left over would silence this test; Dispose clears
        // it again for the next.
        InputBlockMgr.Instance.ForceResetUnLock();
        input = BasicInput.Get(node);
        input.onDown = n => calls.Add("down " + n.Name);
        input.onUp = n => calls.Add("up " + n.Name);
    }

    public void Dispose()
    {
        InputBlockMgr.Instance.ForceResetUnLock();
        scope.Dispose();
    }

    [Fact]
    public void Two_clicks_in_one_frame_fire_once_and_the_next_tick_listens_again()
    {
        input.onClick = n => calls.Add("click " + n.Name);
        input.OnPointerClick();
        input.OnPointerClick();
        // The tick ends the deafness left by the first click; without it the third click would be
        // dropped like the second.
        scope.Frame();
        input.OnPointerClick();

        Assert.Equal(["click Button", "click Button"], calls);
    }

    [Fact]
    public void A_click_without_a_click_callback_leaves_the_relay_listening()
    {
        // With no click callback nothing is handled, so the relay does not go deaf and still hears
        // down and up in the same frame.
        input.OnPointerClick();
        input.OnPointerDown();
        input.OnPointerUp();

        Assert.Equal(["down Button", "up Button"], calls);
    }

    [Fact]
    public void The_input_lock_silences_every_relay_without_making_it_deaf()
    {
        input.onClick = n => calls.Add("click");
        InputBlockMgr.Instance.AddLockToView();
        input.OnPointerDown();
        input.OnPointerClick();

        Assert.Empty(calls);
        // The lock is checked apart from the relay's own flag, which stays true, so there is
        // nothing to reset on the relay once the lock goes.
        Assert.True(input.raycast);
    }

    [Fact]
    public void A_blocked_relay_stays_deaf_across_ticks_until_reset()
    {
        input.BlockRaycast();
        // Unlike the pause after a click, an explicit block is not lifted by ticks.
        scope.Frames(3);
        input.OnPointerDown();
        input.ResetRaycast();
        input.OnPointerDown();

        Assert.Equal(["down Button"], calls);
    }

    [Fact]
    public void Get_returns_the_relay_already_there()
    {
        Assert.Same(input, BasicInput.Get(node));
        Assert.Single(node.GetComponents<BasicInput>());
    }

    [Fact]
    public void Drag_relays_deafen_after_enter_and_exit_but_not_after_drags()
    {
        var drag = DragInput.Get(new Node("Card"));
        drag.onEnter = n => calls.Add("enter");
        drag.onDrag = n => calls.Add("drag");
        drag.OnPointerEnter();
        drag.OnPointerEnter();
        // The first enter deafened the relay, so a tick has to pass before drags are heard. Drags
        // do not deafen it, and both arrive in one frame.
        scope.Frame();
        drag.OnDrag();
        drag.OnDrag();

        Assert.Equal(["enter", "drag", "drag"], calls);
    }

    [Fact]
    public void A_passed_event_reaches_every_relay_under_the_pointer()
    {
        var host = new Spider.Engine.Backends.Headless.HeadlessHost();
        var saved = GameHost.Loop;
        // PassEvent is given no host, so the static loop is pointed at the headless one and put
        // back in the finally block, even when an assertion fails.
        GameHost.Loop = host.Loop;
        try
        {
            var relays = Enumerable.Range(0, 2).Select(i =>
            {
                var layer = host.CanvasNode.CreateChild("Layer" + i);
                layer.Transform.Stretch();
                layer.AddComponent(new NonImageGraphic());
                var relay = BasicInput.Get(layer);
                relay.onClick = n => calls.Add("click " + n.Name);
                return relay;
            }).ToList();
            host.Step();
            DragInput.PassEvent<Spider.Engine.Input.IPointerClickHandler>(new Spider.Engine.Input.PointerEventData(), (h, e) => h.OnPointerClick(e));

            // Both layers cover the canvas; Layer1 was added later, lies in front and is called
            // first.
            Assert.Equal(["click Layer1", "click Layer0"], calls);
        }
        finally
        {
            GameHost.Loop = saved;
        }
    }
}
