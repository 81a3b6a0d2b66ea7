/*
 * Runs the prize wheel window on top of PrizeWheelCtrl, which owns the spin count, the waits and
 * the draw. A tap on start draws the sector first; the wheel then turns to an angle computed for
 * it, so the animation only shows a result already fixed. When the wheel stops, the prize is
 * granted at once or around an interstitial, and Grant pays, starts the wait and enables the start
 * button again. RefreshState sets the buttons and texts from the controller, while Update keeps
 * the count-down going between refreshes.
 */
using System.Collections;
using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The prize wheel window: the start button spins the wheel onto the drawn sector over five
/// seconds, an interstitial may run, then the prize flies in. While the wait after a spin runs,
/// a video button skips it and a count-down shows the time left.
/// </summary>
public sealed class PrizeWheelUI : CommonDialogWindow
{
    public const float SpinSeconds = 5f;
    /// <summary>
    /// Seconds after which the prize is granted even if neither of the interstitial's callbacks has
    /// run.
    /// </summary>
    public const float AdGrantDelay = 2f;
    private const float PanelHeight = 1500, WheelSize = 780, WheelY = 90;

    // The start button's look once the day's spins are used up: grey, as it no longer answers.
    private static readonly Color SpentGrey = Color.FromHex("#9A9A9A");

    public Node? prizeWheelObj { get; set; }
    public BaseButtonController? closeBtn { get; set; }
    public BaseButtonWithTextController? startBtn { get; set; }
    /// <summary>The start button's looks: green while spins are left, grey once the day's are used.</summary>
    public Sprite? startBtnGreenState { get; set; }
    public Sprite? startBtnGrayState { get; set; }
    public Label? titleText { get; set; }
    public BaseButtonWithTextController? skipCdBtn { get; set; }
    public Label? bonusTimesText { get; set; }
    public Label? countDown { get; set; }
    public List<Label> prizeValueTexts { get; } = [];
    public PrizeWheelCtrl? prizeWheelCtrl { get; private set; }
    public List<int> prizeValues { get; private set; } = [];
    /// <summary>
    /// The drawn sector, kept from the tap until Grant pays it; -1 means that nothing was drawn.
    /// </summary>
    public int currPrizeId { get; private set; } = -1;
    /// <summary>
    /// The multiplier used for the amount that flies in. It is read on initialisation and again
    /// after each grant, so it is already set when the next spin starts.
    /// </summary>
    public int currPrizeScale { get; private set; } = 1;
    /// <summary>
    /// False until the window has opened, and again from an accepted tap until Grant. This is what
    /// stops a second spin while an interstitial is pending, because the input lock is gone by
    /// then.
    /// </summary>
    public bool startBtnClickable { get; private set; }
    public bool isAdCloseProcessed { get; private set; }

    private bool spinning;
    /// <summary>
    /// The seconds last written to the count-down. -1 matches no real value, as the seconds are
    /// never below 0, and so forces the next ShowCountDown to write.
    /// </summary>
    private int shownSecondsLeft = -1;

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, startBtn, skipCdBtn];

    /// <summary>True while the wheel turns.</summary>
    public bool IsSpinning => spinning;

    public static void Show() => UIMgr.Show(ViewId.PrizeWheelUI, null);

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(PrizeWheelUI), PanelHeight);
        parts.Content.Node.SetActive(false);
        var panel = parts.Panel;
        var wheel = UiBuilder.Place(panel, "Wheel", new Vector2(0, WheelY), new Vector2(WheelSize, WheelSize));
        var face = wheel.AddComponent(new PrizeWheelGraphic());
        var window = parts.Root.AddComponent(new PrizeWheelUI
        {
            prizeWheelObj = wheel,
            titleText = parts.Title,
            closeBtn = parts.Close,
            bonusTimesText = UiBuilder.Text(panel, "Bonus", new Vector2(0, WheelY - WheelSize / 2 - 60), new Vector2(600, 70), UiStyle.BodySize, UiStyle.Title, bold: true),
            countDown = UiBuilder.Text(panel, "CountDown", new Vector2(0, -PanelHeight / 2 + 230), new Vector2(700, 60), UiStyle.SmallSize, UiStyle.InkSoft),
            startBtn = UiBuilder.Button(panel, "Start", new Vector2(0, -PanelHeight / 2 + 120), UiStyle.ButtonGreen),
            startBtnGreenState = UiArt.Button(UiStyle.ButtonGreen),
            startBtnGrayState = UiArt.Button(SpentGrey),
            skipCdBtn = UiBuilder.Button(panel, "SkipCd", new Vector2(0, -PanelHeight / 2 + 120), UiStyle.ButtonOrange),
        });
        AdButtonState.AddTo(window.skipCdBtn!, false);
        // The labels are children of the wheel and turn with it. LayOutSectors hides the ones it
        // does not need, but it makes no more, so a thirteenth sector would have no number.
        for (var i = 0; i < 12; i++)
        {
            var label = UiBuilder.Text(wheel, "Value" + i, Vector2.Zero, new Vector2(170, 70), UiStyle.BodySize, Color.White, bold: true);
            window.prizeValueTexts.Add(label);
        }
        // A child of the panel, not of the wheel, so it stays at the top while the wheel turns.
        Pointer(panel.CreateChild("Pointer"), new Vector2(0, WheelY + WheelSize / 2 - 20));
        // Only a starting value; LayOutSectors replaces it with the configured count.
        face.Sectors = 8;
        return window.Node;
    }

    private static void Pointer(Node node, Vector2 at)
    {
        node.Transform.AnchoredPosition = at;
        node.Transform.SizeDelta = new Vector2(90, 110);
        node.AddComponent(new PrizeWheelPointer());
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        prizeWheelCtrl = LogicCenter.Instance.prizeWheelCtrl;
        // Comes before the reads below because it clears the previous day's count; otherwise the
        // multiplier could belong to yesterday's next spin.
        prizeWheelCtrl?.OnEnterPrizeWheelUI();
        prizeValues = prizeWheelCtrl?.GetPrizeValues() ?? [];
        currPrizeScale = prizeWheelCtrl?.GetPrizeScale() ?? 1;
        LayOutSectors(prizeWheelCtrl?.GetTotalPrizeCount() ?? 0);
        if (titleText != null) titleText.Text = Text("prize_wheel_title");
        skipCdBtn?.RefreshText(Text("prize_wheel_skip"));
        closeBtn?.Init(CloseView);
        startBtn?.Init(OnStartBtnClick);
        skipCdBtn?.Init(OnSkipCdBtnClick);
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.EnterNewLocalDay, RefreshState);
    }

    // Each value sits in its sector along its radius, turned so that it never reads upside down.
    private void LayOutSectors(int count)
    {
        var face = prizeWheelObj?.GetComponent<PrizeWheelGraphic>();
        if (face is null) return;
        face.Sectors = Math.Max(1, count);
        for (var i = 0; i < prizeValueTexts.Count; i++)
        {
            var label = prizeValueTexts[i];
            var shown = i < count && i < prizeValues.Count;
            label.Node.SetActive(shown);
            if (!shown) continue;
            var direction = face.SectorDirection(i);
            label.Text = prizeValues[i].ToString(CultureInfo.InvariantCulture);
            // 0.3 of 780 puts the label 234 from the centre, inside the coloured sectors, which
            // reach 351.
            label.Transform.AnchoredPosition = direction * WheelSize * 0.3f;
            var along = MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI;
            // With 8 sectors, sector 0 points to 112.5°, on the left half, and gets 292.5°, the
            // same as -67.5°; sector 4 points to -67.5° and keeps it. The small threshold keeps
            // rounding noise from flipping a label that points straight up or down.
            label.Transform.Rotation = direction.X < -0.01f ? along + 180 : along;
        }
    }

    public override void BeforeOpen()
    {
        base.BeforeOpen();
        RefreshState();
        SoundMgr.Instance.PlayAudio(nameof(SoundName.au_prizewheel_open));
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        startBtnClickable = true;
        // BeforeOpen's refresh ran while startBtnClickable was still false, so the start button
        // has to be refreshed again to become usable.
        RefreshState();
    }

    public override void BeforeClose()
    {
        EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.EnterNewLocalDay, RefreshState);
        base.BeforeClose();
    }

    // A window dropped without closing (a reset of the window layer) must not be told of a new day.
    protected override void OnDestroy()
    {
        EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.EnterNewLocalDay, RefreshState);
        base.OnDestroy();
    }

    /// <summary>Shows the counts, the multiplier, and either the start button or, during the wait, the skip button and the time left.</summary>
    public void RefreshState()
    {
        var wheel = prizeWheelCtrl;
        if (wheel is null) return;
        var left = wheel.IsPrizeAvailable();
        // Once the last spin is used the next time is midnight, but that does not count as
        // waiting: the grey start button stays and no skip is offered.
        var waiting = left && wheel.IsInCd();
        var counts = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", wheel.GetPrizeGotTimes(), wheel.GetPrizeTimesPerDay());
        startBtn?.RefreshText(string.Format(CultureInfo.InvariantCulture, Text("prize_wheel_spin"), counts));
        if (bonusTimesText != null) bonusTimesText.Text = left ? string.Format(CultureInfo.InvariantCulture, Text("prize_wheel_bonus_label"), wheel.GetPrizeScale()) : string.Empty;
        skipCdBtn?.Node.SetActive(waiting);
        startBtn?.Node.SetActive(!waiting);
        startBtn?.SetButtonState(startBtnClickable && left && !GetCurrentButtonLockState());
        // The sprite follows the spins left, not whether the button can be tapped, so it stays
        // green during a spin.
        if (startBtn?.clickArea is Image face) face.Sprite = left ? startBtnGreenState : startBtnGrayState;
        shownSecondsLeft = -1;
        ShowCountDown();
    }

    private void ShowCountDown()
    {
        if (countDown is null || prizeWheelCtrl is null) return;
        var available = prizeWheelCtrl.IsPrizeAvailable();
        var seconds = Math.Max(0, prizeWheelCtrl.GetNextPrizeTime() - TimeUtil.GetLocalDtSec());
        if (seconds == shownSecondsLeft) return;
        // Going from a positive value to 0 means the wait or the day has just ended, so the
        // buttons must change too. RefreshState sets shownSecondsLeft to -1 before calling back
        // here, so this branch is not taken a second time.
        if (shownSecondsLeft > 0 && seconds == 0)
        {
            RefreshState();
            return;
        }
        shownSecondsLeft = seconds;
        countDown.Text = seconds > 0 ? string.Format(CultureInfo.InvariantCulture, Text("prize_wheel_next"), TimeUtil.ConvertSecondsToString(seconds)) : string.Empty;
        // The soft colour marks a wait between spins, the title colour the wait for the next day.
        countDown.Color = available ? UiStyle.InkSoft : UiStyle.Title;
    }

    public void OnStartBtnClick()
    {
        var wheel = prizeWheelCtrl;
        if (wheel is null || !startBtnClickable || !wheel.IsPrizeAvailable()) return;
        startBtnClickable = false;
        // Held for the whole turn and released in OnWheelStopped, or just below when nothing is
        // drawn.
        InputBlockMgr.Instance.AddLockToView();
        currPrizeId = wheel.TryGetPrizeId();
        if (currPrizeId == -1)
        {
            InputBlockMgr.Instance.RemoveLockFromView();
            return;
        }
        // The controller counts the spin only in Grant, so the label runs one ahead: on the first
        // of 3 spins it already shows 1/3.
        var got = wheel.GetPrizeGotTimes();
        var spin = wheel.IsPrizeAvailable() ? got + 1 : got;
        startBtn?.RefreshText(string.Format(CultureInfo.InvariantCulture, Text("prize_wheel_spin"), string.Format(CultureInfo.InvariantCulture, "{0}/{1}", spin, wheel.GetPrizeTimesPerDay())));
        SoundMgr.Instance.PlayAudio(nameof(SoundName.au_prizewheel_start));
        StartSpin(currPrizeId, wheel.GetTotalPrizeCount());
        if (spin is >= 1 and <= 3) AnalyticsEventMgr.LogEvent("L_S" + spin.ToString(CultureInfo.InvariantCulture), [], false);
    }

    // The wheel turns clockwise five to seven whole turns and stops with the pointer at least 15° inside the sector.
    private void StartSpin(int prizeIndex, int sectors)
    {
        var width = 360f / sectors;
        var turns = RandomUtil.GetIntRange(5, 8);
        // With 8 sectors the width is 45 and the offset runs from 15 to 29. The floor of 16 keeps
        // the range from being empty when sectors are 30° wide or less, as with 12 of them.
        var offset = RandomUtil.GetIntRange(15, Math.Max(16, (int)(width - 15)));
        var start = (prizeWheelObj?.Transform.Rotation ?? 0) % 360;
        // An absolute angle, so where the last spin stopped does not affect the sector. For sector
        // 2 of 8 with offset 20 and 5 turns it is -(90 + 20) - 1800 = -1910, which rests at 110°
        // clockwise, within that sector's 90° to 135°.
        var end = -(width * prizeIndex + offset) - 360 * turns;
        spinning = true;
        DelayCallMgr.Instance.StartTask(Node, TurnWheel(start, end));
    }

    // Sine ease-out from start to end over the spin's seconds, a step each frame.
    private IEnumerator TurnWheel(float start, float end)
    {
        // Clamping elapsed to SpinSeconds ends the loop. The easing is fast at first: at 2.5
        // seconds the sine is about 0.71, so 71% of the way is done.
        for (var elapsed = 0f; elapsed < SpinSeconds; elapsed = Math.Min(SpinSeconds, elapsed + EngineTime.DeltaTime))
        {
            SetWheelAngle(start + (end - start) * MathF.Sin(elapsed / SpinSeconds * MathF.PI / 2));
            yield return null;
        }
        // The loop's last step falls short of the end, so the exact angle is set here.
        SetWheelAngle(end);
        spinning = false;
        OnWheelStopped();
    }

    private void SetWheelAngle(float degrees)
    {
        if (prizeWheelObj != null) prizeWheelObj.Transform.Rotation = degrees;
    }

    protected override void Update()
    {
        base.Update();
        // After the day's last spin no prize is available, but a positive shownSecondsLeft keeps
        // the count-down to midnight running. It is paused during a spin.
        if (!spinning && (prizeWheelCtrl?.IsPrizeAvailable() == true || shownSecondsLeft > 0)) ShowCountDown();
    }

    private void OnWheelStopped()
    {
        InputBlockMgr.Instance.RemoveLockFromView();
        if (!AdShowCtrl.HasInterstitial)
        {
            Grant();
            return;
        }
        // Cleared before the callbacks and the timer are set up: whichever of them comes first
        // grants the prize, and the others find the flag set and return.
        isAdCloseProcessed = false;
        AdShowCtrl.ShowInterstitial("I_LS", null, GrantOnce, GrantOnce);
        DelayCallMgr.Instance.DelayCall(Node, AdGrantDelay, GrantOnce);
    }

    private void GrantOnce()
    {
        if (isAdCloseProcessed) return;
        isAdCloseProcessed = true;
        Grant();
    }

    private void Grant()
    {
        var wheel = prizeWheelCtrl;
        if (wheel is not null && currPrizeId >= 0 && currPrizeId < prizeValues.Count)
        {
            if (FlyObjects.Instance is not null) FlyRewardCtrl.Instance.FlyPrizeWheelReward(currPrizeScale * prizeValues[currPrizeId]);
            // Pays with the current multiplier and then counts the spin, so the next multiplier is
            // read only afterwards. The wait runs from this moment, not from the tap on start.
            wheel.GetPrizeById(currPrizeId);
            wheel.SetLastPrizeTimeAsNow();
            currPrizeScale = wheel.GetPrizeScale();
        }
        startBtnClickable = true;
        RefreshState();
    }

    public void OnSkipCdBtnClick()
    {
        AdShowCtrl.ShowVideo("V_PWU", null, () =>
        {
            // Moving the last prize back by the longest wait puts the next prize time at or before
            // now, so the refresh brings the start button back.
            prizeWheelCtrl?.SkipPrizeWheelCd();
            RefreshState();
        }, null, true);
    }

    private static string Text(string key) => TextConfigMgr.Instance.GetText(key);
}
