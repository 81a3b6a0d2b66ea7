using Spider.Game.Boot;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// One of the calendar's 42 day cells: its day number, its medals, the selection ring. It answers
/// every day-grid event meant for its cell number or its date, plays the arrival of a medal won
/// today, and selects its day when clicked (today and past days only).
/// </summary>
public sealed class ChallengeCalendarDay : Component
{
    public const float Size = 128;
    public const float MedalDropDelay = 0.5f;
    public const float MedalFlightDelay = 0.2f;
    public const float FlyIconHideDelay = 0.2f;
    public const float bezierX = 0.3f;
    public const float bezierY = 0.3f;

    public static readonly Color DayCanSelColor = Color.White;
    public static readonly Color DayCanNotSelColor = new(0, 0, 0, 0.5f);

    // Each kind of day has its own plate, so today, the days played, the days missed and the days
    // to come are told apart at a glance; the selected day adds its ring.
    public static readonly Color FutureDayColor = UiStyle.Panel.WithAlpha(0.55f);
    public static readonly Color MissedDayColor = UiStyle.Panel;
    public static readonly Color PlayedDayColor = Color.FromHex("#FFE08A");
    public static readonly Color TodayColor = UiStyle.ButtonGreen;
    public static readonly Color SelectedDayColor = UiStyle.ButtonBlue.WithAlpha(0.85f);

    private readonly EventBindings events = new();

    public int index;
    public Node content = null!;
    public Image background = null!;
    public Label dayText = null!;
    public Label dayTextSel = null!;
    public Image CanSelImage = null!;
    public Image SelImage = null!;
    public Node DoneImage1 = null!;
    public Node DoneImage2 = null!;
    public Node DoneImage3 = null!;
    public DateTime myDate = DateTime.MinValue;
    public int compareDayNow;
    public int compareDayCurSel = -100;

    /// <summary>The calendar's one flying medal and where it lands: set by the window that holds the cells.</summary>
    public RectTransform? icon_Fly;
    public RectTransform? flyTarget;

    private bool medalFlying;

    private static ChallengeCalendarCtrl Calendar => LogicCenter.Instance.challengeCalendarCtrl!;

    public static ChallengeCalendarDay Build(Node grid, int index, Vector2 at)
    {
        var node = UiBuilder.Place(grid, "Day" + index, at, new Vector2(Size, Size));
        var content = UiBuilder.Stretch(node, "Content");
        var cell = node.AddComponent(new ChallengeCalendarDay { index = index, content = content });
        cell.SelImage = RewardParts.Plate(UiBuilder.Place(content, "SelImage", Vector2.Zero, new Vector2(Size + 10, Size + 10)), UiStyle.ButtonOrange);
        cell.background = RewardParts.Plate(UiBuilder.Place(content, "Plate", Vector2.Zero, new Vector2(Size - 8, Size - 8)), UiStyle.Panel, clickable: true);
        cell.CanSelImage = RewardParts.Plate(UiBuilder.Place(content, "CanSelImage", Vector2.Zero, new Vector2(Size - 8, Size - 8)), SelectedDayColor);
        cell.dayText = RewardParts.Caption(content, "DayText", new Vector2(0, 4), new Vector2(Size, Size), UiStyle.BodySize, UiStyle.Ink, bold: true);
        cell.dayTextSel = RewardParts.Caption(content, "DayTextSel", new Vector2(0, 4), new Vector2(Size, Size), UiStyle.BodySize, UiStyle.ButtonText, bold: true);
        cell.DoneImage1 = Medals(content, 1);
        cell.DoneImage2 = Medals(content, 2);
        cell.DoneImage3 = Medals(content, 3);
        node.AddComponent(new BaseButtonController { clickArea = cell.background, animTarget = node.Transform, animator = node.AddComponent(new ButtonPressLook()) })
            .Init(cell.OnClickSelf);
        return cell;
    }

    // One, two or three medals side by side; the full day shows one large medal.
    private static Node Medals(Node content, int count)
    {
        var holder = UiBuilder.Place(content, "DoneImage" + count, Vector2.Zero, new Vector2(Size, Size));
        if (count == 3) RewardParts.Icon(holder, "Medal", Vector2.Zero, Size - 12, "Images_ItemIcon_calendar_medal");
        else
        {
            for (var i = 0; i < count; i++)
                RewardParts.Icon(holder, "Medal" + i, new Vector2((i - (count - 1) / 2f) * 48, 0), 66, "Images_ItemIcon_calendar_medal");
        }
        return holder;
    }

    protected override void OnAttached() => events.On<int, bool, DateTime>(GameEventType.ChallengeCalendarRefreshDay, RefreshUI);

    protected override void OnEnable() => events.Bind();

    protected override void OnDisable()
    {
        events.Unbind();
        // A flight cut short by closing leaves its medal pending, to be shown again next time.
        medalFlying = false;
        foreach (var medal in new[] { DoneImage1, DoneImage2, DoneImage3 }) medal.Transform.LocalScale = Vector2.One;
    }

    /// <summary>Shows <paramref name="date"/> when the event is for this cell (by number, or by date with −1).</summary>
    public void RefreshUI(int n, bool inMonth, DateTime date)
    {
        if (n != index && date.Date != myDate.Date) return;
        content.SetActive(inMonth);
        if (!inMonth) return;
        var calendar = Calendar;
        myDate = date.Date;
        compareDayNow = ChallengeCalendarCtrl.CompareDay(TimeUtil.LocalNow, myDate);
        compareDayCurSel = ChallengeCalendarCtrl.CompareDay(calendar.curSelectDate, myDate);
        var selected = compareDayCurSel == 0;
        var dayNumber = myDate.Day.ToString(CultureInfo.InvariantCulture);
        dayText.Text = dayTextSel.Text = dayNumber;
        dayText.Color = compareDayNow < 0 ? DayCanNotSelColor : UiStyle.Ink;
        SelImage.Node.SetActive(selected);
        var medals = calendar.GetShownMedalCount(myDate);
        background.Color = PlateColor(compareDayNow, medals);
        ShowMedals(medals, selected);
        if (calendar.HasMedalDraw(myDate)) DelayCallMgr.Instance.DelayCall(Node, MedalDropDelay, DropMedal);
        if (selected) Broadcast(calendar.GetPlayBtnState());
    }

    /// <summary>The plate of a day <paramref name="compareDayNow"/> from today (above 0 past, below 0 to come) holding <paramref name="medals"/>.</summary>
    public static Color PlateColor(int compareDayNow, int medals) => (compareDayNow, medals) switch
    {
        ( < 0, _) => FutureDayColor,
        (_, > 0) => PlayedDayColor,
        _ => MissedDayColor,
    };

    // Today's number stands on its own green plate until it has a medal; the selected day's on blue.
    private void ShowMedals(int medals, bool selected)
    {
        DoneImage1.SetActive(medals == 1);
        DoneImage2.SetActive(medals == 2);
        DoneImage3.SetActive(medals == 3);
        var plainDay = medals == 0;
        var marked = plainDay && compareDayNow >= 0 && (selected || compareDayNow == 0);
        CanSelImage.Color = selected ? SelectedDayColor : TodayColor;
        CanSelImage.Node.SetActive(marked);
        dayTextSel.Node.SetActive(marked);
        dayText.Node.SetActive(plainDay && !marked);
    }

    // The medal won today arrives: it pops onto the cell; the medal that fills the day then flies
    // on to the month bar, which is refreshed when it lands.
    private void DropMedal()
    {
        var calendar = Calendar;
        if (medalFlying || !calendar.HasMedalDraw(myDate)) return;
        var medals = calendar.GetMedalCount(myDate);
        ShowMedals(medals, compareDayCurSel == 0);
        var shown = medals switch { 1 => DoneImage1, 2 => DoneImage2, _ => DoneImage3 };
        shown.Transform.LocalScale = new Vector2(1.6f, 1.6f);
        TweenShortcuts.DoScale(shown.Transform, Vector3.One, 0.3f);
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_common_progressbar);
        if (medals < ChallengeCalendarCtrl.DayMedleCout || icon_Fly is null || flyTarget is null)
        {
            MedalArrived(medals);
            return;
        }
        // Only the selected day's cell speaks for the play area: another day filling up leaves it as it is.
        if (compareDayCurSel == 0) Broadcast(PlayBtnState.Gray);
        medalFlying = true;
        DelayCallMgr.Instance.DelayCall(Node, MedalFlightDelay, () => FlyMedal(icon_Fly, flyTarget.Position));
    }

    /// <summary>Seconds the medal takes from a cell to the month bar: longer the farther it goes.</summary>
    public static float MedalFlyTime(Vector2 from, Vector2 to) =>
        0.7f * (MathF.Abs(from.X - to.X) + MathF.Abs(from.Y - to.Y)) / 1102f + (1 - 0.9140653357531761f) + 0.1f;

    /// <summary>The curve's one control point: a little of the way along, bent right and down.</summary>
    public static Vector2 MedalControlPoint(Vector2 from, Vector2 to)
    {
        var delta = from - to;
        return new Vector2(from.X + bezierX * delta.X, from.Y - bezierY * delta.Y);
    }

    private void FlyMedal(RectTransform icon, Vector2 target)
    {
        var start = Transform.Position;
        var seconds = MedalFlyTime(start, target);
        GameLogger.Log("RefreshDayDrop flay time ::" + seconds.ToString(CultureInfo.InvariantCulture));
        icon.Node.SetActive(true);
        FlyObjectBeizer.Fly(icon, start, target, [MedalControlPoint(start, target)], seconds, (EaseType.InSine, EaseType.Linear), (0.5f, 0.9f), () =>
        {
            DelayCallMgr.Instance.DelayCall(Node, FlyIconHideDelay, () =>
            {
                icon.Node.SetActive(false);
                icon.LocalPosition = Vector2.Zero;
            });
            medalFlying = false;
            MedalArrived(ChallengeCalendarCtrl.DayMedleCout);
        });
    }

    // The medal is no longer pending once it is shown where it belongs; a full day refreshes the month bar.
    private void MedalArrived(int medals)
    {
        Calendar.SetHasMedalDraw(myDate);
        if (medals < ChallengeCalendarCtrl.DayMedleCout) return;
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ChallengeCalendarRefreshSlider, true);
    }

    public void OnClickSelf()
    {
        compareDayNow = ChallengeCalendarCtrl.CompareDay(TimeUtil.LocalNow, myDate);
        if (compareDayNow < 0) return;
        Calendar.SetCurSelectDate(myDate);
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_click);
    }

    private static void Broadcast(PlayBtnState state) => EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ChallengeCalendarRefreshPlayBtn, state);
}
