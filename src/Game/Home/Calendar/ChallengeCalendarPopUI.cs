/*
 * Shows which of the selected day's deals are won and starts the one the player picks. Build lays
 * out the rows; InitExternalData then wires the buttons and calls Refresh, which reads the day and
 * its medals from the calendar controller, so the day has to be selected before the window is
 * shown. Starting a deal goes out through broadcast events once this window has been told to
 * close.
 */
using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>The selected day's three challenge deals (1, 2 and 4 suits): a tick for each won, a play button for the others, and the day's medal bar.</summary>
public sealed class ChallengeCalendarPopUI : CommonDialogWindow
{
    /// <summary>
    /// Modes, Sources and Suits are read by the same row index, and Modes.Length sets the number of
    /// rows, so a change of order or length in one must be made in all three.
    /// </summary>
    private static readonly GameMode[] Modes = [GameMode.DailyChallenge1, GameMode.DailyChallenge2, GameMode.DailyChallenge3];
    private static readonly GameFrom[] Sources = [GameFrom.DailyChallenge1, GameFrom.DailyChallenge2, GameFrom.DailyChallenge3];
    private static readonly int[] Suits = [1, 2, 4];

    public BaseButtonController closeButton { get; private set; } = null!;
    public Label dateText { get; private set; } = null!;
    public BaseProgressBarUIController medalBar { get; private set; } = null!;
    public List<(BaseButtonWithTextController Play, Image Tick, Label Title)> challengeItems { get; } = [];

    public static void Show() => UIMgr.Show(ViewId.ChallengeCalendarPopUI, null);

    public static Node Build()
    {
        var (root, panel, _, close) = RewardParts.Frame(nameof(ChallengeCalendarPopUI), new Vector2(UiStyle.DialogWidth, 1000), "calendar_title");
        var window = root.AddComponent(new ChallengeCalendarPopUI { closeButton = close });
        window.dateText = RewardParts.Caption(panel, "Date", new Vector2(0, 300), new Vector2(700, 70), UiStyle.BodySize, UiStyle.Ink, bold: true);
        window.medalBar = ProgressBarPrefab.Build(panel, new Vector2(0, 210), 560);
        for (var k = 0; k < Modes.Length; k++)
        {
            // Row centres fall at y 60, -110 and -280; the step of 170 leaves 20 between rows 150
            // high.
            var row = UiBuilder.Place(panel, "Challenge" + k, new Vector2(0, 60 - k * 170), new Vector2(760, 150));
            RewardParts.Plate(row, UiStyle.PanelEdge.WithAlpha(0.45f));
            var title = RewardParts.Caption(row, "Title", new Vector2(-150, 0), new Vector2(420, 130), UiStyle.BodySize, UiStyle.Ink, bold: true);
            title.Alignment = TextAlignment.Left;
            var play = UiBuilder.Button(row, "PlayButton", new Vector2(220, 0), UiStyle.ButtonGreen, RewardParts.Text("common_play"));
            play.Transform.SizeDelta = new Vector2(260, 110);
            // Shares its spot with the play button; Refresh shows one and hides the other.
            var tick = RewardParts.Icon(row, "Done", new Vector2(220, 0), 110, "Images_ItemIcon_done_tick");
            window.challengeItems.Add((play, tick, title));
        }
        return root;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        closeButton.Init(CloseView);
        for (var k = 0; k < challengeItems.Count; k++)
        {
            // The lambda needs its own copy: k is shared by the whole loop and would be 3 by the
            // time a button is tapped.
            var item = k;
            challengeItems[k].Play.Init(() => OnClickPlay(item), true);
        }
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ChallengeCalendarRefreshPop);
        Refresh();
    }

    private void Refresh()
    {
        if (LogicCenter.Instance.challengeCalendarCtrl is not { } calendar) return;
        var day = calendar.curSelectDate;
        var medals = calendar.GetMedalData(day);
        dateText.Text = day.Day.ToString(CultureInfo.InvariantCulture) + " " + RewardParts.Text("month_short_name_" + day.Month.ToString(CultureInfo.InvariantCulture))
            + " " + day.Year.ToString(CultureInfo.InvariantCulture);
        // The float cast keeps the fraction; whole-number division would leave the bar empty until
        // the count reached DayMedleCout.
        medalBar.UpdateProgress(ChallengeCalendarCtrl.GetMedalCount(medals) / (float)ChallengeCalendarCtrl.DayMedleCout, false);
        medalBar.UpdateDisplayContent(ChallengeCalendarCtrl.GetMedalCount(medals).ToString(CultureInfo.InvariantCulture) + "/" + ChallengeCalendarCtrl.DayMedleCout.ToString(CultureInfo.InvariantCulture));
        for (var k = 0; k < challengeItems.Count; k++)
        {
            var (play, tick, title) = challengeItems[k];
            // Row k owns bit 1 << k, so rows 0, 1 and 2 test 1, 2 and 4. A medal value of 5 ticks
            // the first and last rows and leaves the middle one playable.
            var done = ChallengeCalendarCtrl.CheckFinished(medals, (ChallengeType)(1 << k));
            tick.Node.SetActive(done);
            play.Node.SetActive(!done);
            title.Text = RewardParts.Format("challenge_level", k + 1) + "  ·  " + RewardParts.Text("setting_suit_" + Suits[k].ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Starts challenge k of the selected day: both calendar windows close and the deal is asked for.</summary>
    public void OnClickPlay(int k)
    {
        CloseViewImmediately();
        var events = EventMgr<GameEventType>.Instance;
        events.Broadcast(GameEventType.ChallengeCalendarCloseCalendarUI);
        // The parameter carries the mode and source but not the day, which stays in the calendar
        // controller as curSelectDate.
        events.Broadcast(GameEventType.EnterGameLevelImmediately, new EnterGameLevelParam(Modes[k], Sources[k]));
        events.Broadcast(GameEventType.NavigationSetCurrentSelectBtn, NavigationBtnType.Home, false);
    }

    protected override IEnumerable<BaseButtonController?> Buttons => challengeItems.Select(item => (BaseButtonController?)item.Play).Prepend(closeButton);
}
