using Spider.Game.Boot;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The challenge calendar page: the month header, 42 day cells, the month bar and the play area
/// of the selected day (play, look at a full day, or unlock a past day). It selects a day once per
/// day it is opened on; reopening it the same day keeps the selection.
/// </summary>
public sealed class ChallengeCalendarUI : CommonDialogWindow
{
    public const int UnlockCoinCost = 25;
    public const string UnlockVideoPosition = "V_CCU";
    public const float SelectDelay = 0.2f;
    private const float CellStep = 136;
    private const float GridTop = 380;
    private const float PanelHeight = 1660, PanelRise = 110;

    private readonly EventBindings events = new();

    public BaseButtonWithTextController PlayButton { get; private set; } = null!;
    public BaseButtonWithTextController GrayBtn { get; private set; } = null!;
    public BaseButtonWithTextController unlockByCoinBtn { get; private set; } = null!;

    /// <summary>The unlock button's looks: the video mark while a video is ready, the coin price on gray while none is.</summary>
    public AdButtonState unlockLooks { get; private set; } = null!;
    public BaseButtonController closeBtn { get; private set; } = null!;
    public List<ChallengeCalendarDay> days { get; } = [];
    public ChallengeCalendarCtrl? challengeCalendarCtrl { get; private set; }
    public DateTime enterDate = DateTime.MinValue;

    /// <summary>Opens the calendar; from the daily task window it is logged as such.</summary>
    public static void Show(ViewId fromView)
    {
        UIMgr.Show(ViewId.ChallengeCalendarUI, null);
        AnalyticsEventMgr.LogEvent("E_C", [new AnalyticsParam("From", fromView == ViewId.DailyTaskUI ? 2 : 1)], false);
    }

    public static Node Build()
    {
        var (root, panel, title, close) = RewardParts.Frame(nameof(ChallengeCalendarUI), new Vector2(1020, PanelHeight), "calendar_title");
        HomeTexts.Bind(title, "calendar_title");
        // The page lies under the navigation bar, its tabs being the way between the pages: the
        // panel stands above the bar, so nothing of it is hidden under the bar.
        panel.Transform.AnchoredPosition = new Vector2(0, PanelRise);
        var window = root.AddComponent(new ChallengeCalendarUI { closeBtn = close });
        ChallengeCalendarMonthSelect.Build(panel, new Vector2(0, 620));
        for (var day = 0; day < 7; day++)
            HomeTexts.Bind(RewardParts.Caption(panel, "Weekday" + day, new Vector2((day - 3) * CellStep, GridTop + 110), new Vector2(CellStep, 60), UiStyle.SmallSize, UiStyle.InkSoft,
                bold: true), "week_short_name_" + day);
        for (var cell = 0; cell < ChallengeCalendarCtrl.DayCellCount; cell++)
            window.days.Add(ChallengeCalendarDay.Build(panel, cell, new Vector2((cell % 7 - 3) * CellStep, GridTop - cell / 7 * CellStep)));
        var monthBar = ChallengeCalendarSlider.Build(panel, new Vector2(0, -520));
        window.PlayButton = UiBuilder.Button(panel, "PlayButton", new Vector2(0, -720), UiStyle.ButtonGreen);
        HomeTexts.Bind(window.PlayButton.text!, "common_play");
        window.GrayBtn = UiBuilder.Button(panel, "GrayBtn", new Vector2(0, -720), UiStyle.InkSoft);
        HomeTexts.Bind(window.GrayBtn.text!, "calendar_day_done");
        window.unlockByCoinBtn = UiBuilder.Button(panel, "UnlockByCoinBtn", new Vector2(0, -720), UiStyle.ButtonOrange, RewardParts.Format("calendar_unlock_coins", UnlockCoinCost));
        foreach (var button in new[] { window.PlayButton, window.GrayBtn, window.unlockByCoinBtn })
        {
            button.Transform.SizeDelta = new Vector2(540, UiStyle.ButtonHeight);
            button.text!.Transform.SizeDelta = new Vector2(500, UiStyle.ButtonHeight - 20);
        }
        // A day unlocks by video while one is ready, else for coins: the button stays live either way.
        window.unlockLooks = AdButtonState.AddTo(window.unlockByCoinBtn, false);
        // One medal picture over the whole page, so a full day's medal flies above the other cells.
        var flyingMedal = RewardParts.Icon(panel, "MedalFly", Vector2.Zero, ChallengeCalendarDay.Size, "Images_ItemIcon_calendar_medal").Transform;
        flyingMedal.Node.SetActive(false);
        foreach (var day in window.days)
        {
            day.icon_Fly = flyingMedal;
            day.flyTarget = monthBar.proText.Transform;
        }
        window.events.On<PlayBtnState>(GameEventType.ChallengeCalendarRefreshPlayBtn, window.UpdatePlayBtn)
            .On(GameEventType.ChallengeCalendarCloseCalendarUI, window.CloseViewImmediately)
            .On(GameEventType.SettingLanguageChanged, () => window.ChangeVideoBtn(AdShowCtrl.HasVideo));
        return root;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        challengeCalendarCtrl = LogicCenter.Instance.challengeCalendarCtrl;
        events.Bind();
        PlayButton.Init(ChallengeCalendarPopUI.Show, true);
        GrayBtn.Init(ChallengeCalendarPopUI.Show, true);
        unlockByCoinBtn.Init(UnlockDay, true);
        closeBtn.Init(CloseView);
        AdShowCtrl.StopListeningVideo(ChangeVideoBtn);
        AdShowCtrl.ListenVideo(ChangeVideoBtn);
        ChangeVideoBtn(AdShowCtrl.HasVideo);
    }

    /// <summary>The unlock button says how the day unlocks now: by a video while one is ready, else for its coins.</summary>
    public void ChangeVideoBtn(bool hasVideo) => unlockByCoinBtn.RefreshText(hasVideo
        ? RewardParts.Text("calendar_unlock_video")
        : RewardParts.Format("calendar_unlock_coins", UnlockCoinCost));

    public override void BeforeOpen()
    {
        base.BeforeOpen();
        if (challengeCalendarCtrl is not { } calendar) return;
        var today = TimeUtil.LocalNow.Date;
        if (enterDate == today)
        {
            EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ChallengeCalendarRefreshDay, -1, true, calendar.curSelectDate);
            EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ChallengeCalendarRefreshSlider, false);
            return;
        }
        enterDate = today;
        var select = calendar.DayToSelect();
        calendar.UpdateData();
        DelayCallMgr.Instance.DelayCall(Node, SelectDelay, () => calendar.SetCurSelectDate(select));
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.HideBlurGameBgDirectly);
    }

    public override void AfterClose()
    {
        StopListening();
        base.AfterClose();
    }

    // A window torn down without closing (the screen goes away under it) must stop hearing the bus too.
    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

    private void StopListening()
    {
        events.Unbind();
        AdShowCtrl.StopListeningVideo(ChangeVideoBtn);
    }

    public void UpdatePlayBtn(PlayBtnState state)
    {
        PlayButton.Node.SetActive(state == PlayBtnState.GreenPlay);
        GrayBtn.Node.SetActive(state == PlayBtnState.Gray);
        unlockByCoinBtn.Node.SetActive(state == PlayBtnState.NeedUnlock);
    }

    /// <summary>
    /// Unlocks the selected past day: by a rewarded video while one is ready (the day the video was
    /// started for, even if another is selected meanwhile), else for its coins; too few coins opens
    /// the shop and the day stays locked.
    /// </summary>
    public void UnlockDay()
    {
        if (challengeCalendarCtrl is not { } calendar) return;
        if (AdShowCtrl.HasVideo)
        {
            var day = calendar.curSelectDate;
            AdShowCtrl.ShowVideo(UnlockVideoPosition, null, () => Unlocked(calendar, day), null, true);
            return;
        }
        if (LogicCenter.Instance.playerPropertyCtrl is not { } wallet) return;
        if (!wallet.UseItem(ItemIds.GoldID, UnlockCoinCost, ItemCostType.InChallenge, false))
        {
            FlyCoinBar.OpenShop(ViewId.ChallengeCalendarUI);
            return;
        }
        Unlocked(calendar, calendar.curSelectDate);
    }

    private void Unlocked(ChallengeCalendarCtrl calendar, DateTime day)
    {
        calendar.Unlock(day);
        if (ViewLifeState is not (ViewLifeState.PlayInAnimation or ViewLifeState.Normal) || day != calendar.curSelectDate) return;
        UpdatePlayBtn(PlayBtnState.GreenPlay);
        ChallengeCalendarPopUI.Show();
    }

    protected override IEnumerable<BaseButtonController?> Buttons => [PlayButton, GrayBtn, unlockByCoinBtn, closeBtn];
}
