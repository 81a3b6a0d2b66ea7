/*
 * Shows one day of the login cycle and passes a press on it to the login window. Build creates the
 * nodes for a fixed day number; Init then supplies the controller and window, looks up the day's
 * row and calls Fill. What an item looks like is worked out from the controller's claimed count,
 * not stored, so Fill must run again after that count changes.
 */
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>One day of the login cycle: its day, its coins, and whether it is claimed, today or to come.</summary>
public sealed class DailyLoginRewardItem : Behaviour
{
    private static readonly Color TodayTint = Color.FromHex("#FFE08A");
    private static readonly Color LockedTint = Color.FromHex("#E6DCCB");

    public int dayOrderId { get; set; }
    public Image? background { get; set; }
    public Label? day { get; set; }
    public Label? rewardNum { get; set; }
    public Node? claimedMark { get; set; }
    public BaseButtonController? clickBtn { get; set; }
    public DailyRewardConfig? curCfg { get; private set; }

    private DailyLoginRewardCtrl? dailyRewardCtrl;
    private DailyLoginRewardUI? dailyLoginUI;

    public static DailyLoginRewardItem Build(Node parent, int dayOrder, Vector2 position, Vector2 size)
    {
        var node = UiBuilder.Place(parent, "Day" + dayOrder, position, size);
        var back = UiBuilder.Sliced(node, UiArt.Bubble);
        var icon = UiBuilder.Place(node, "Icon", new Vector2(0, 0), new Vector2(size.Y * 0.45f, size.Y * 0.45f));
        // The seventh day gets the box picture, the days before it the coin stack.
        icon.AddComponent(new Image { Sprite = SpriteLoadUtil.Load(dayOrder == DailyLoginRewardCtrl.DayCountInAWeek ? "Images_ItemIcon_fly_icon_starbox" : "Images_ItemIcon_item_icon_coin_stack"), RaycastTarget = false });
        var mark = UiBuilder.Text(node, "Claimed", new Vector2(size.X / 2 - 34, size.Y / 2 - 34), new Vector2(60, 60), 52, UiStyle.ButtonGreen, bold: true);
        mark.Text = "✓";
        return node.AddComponent(new DailyLoginRewardItem
        {
            dayOrderId = dayOrder,
            background = back,
            day = UiBuilder.Text(node, "DayText", new Vector2(0, size.Y / 2 - 34), new Vector2(size.X - 20, 50), UiStyle.SmallSize, UiStyle.Title, bold: true),
            rewardNum = UiBuilder.Text(node, "Reward", new Vector2(0, -size.Y / 2 + 34), new Vector2(size.X - 20, 50), UiStyle.SmallSize, UiStyle.Ink, bold: true),
            claimedMark = mark.Node,
            clickBtn = node.AddComponent(new BaseButtonController { clickArea = back, animTarget = node.Transform }),
        });
    }

    public void Init(DailyLoginRewardCtrl ctrl, DailyLoginRewardUI window)
    {
        dailyRewardCtrl = ctrl;
        dailyLoginUI = window;
        // The row is found by its ID, while the controller pays by position in the list. The coins
        // shown equal the coins paid only while the row at position k has ID k + 1.
        curCfg = ctrl.GetDailyRewardConfig(dayOrderId);
        clickBtn?.Init(OnClick);
        Fill();
    }

    /// <summary>
    /// The day number of the cycle's next claim, counted from 1: no claims give 1, six give 7. The
    /// seventh claim wraps the count to 0, so day 1 is next again. It follows claims, not the
    /// calendar, and stays put on days without one.
    /// </summary>
    private int Today => (dailyRewardCtrl?.GetClaimedCountInThisWeekCycle() ?? 0) + 1;

    /// <summary>
    /// With two days claimed, today is 3: days 1 and 2 are white and marked with their button off,
    /// day 3 has the today tint, and days 4 to 7 the locked tint. Later days keep their button on,
    /// so a press on them still reaches OnClick. A day without a row shows 0 coins.
    /// </summary>
    public void Fill()
    {
        var today = Today;
        if (background != null) background.Color = dayOrderId == today ? TodayTint : dayOrderId > today ? LockedTint : Color.White;
        claimedMark?.SetActive(dayOrderId < today);
        clickBtn?.SetButtonState(dayOrderId >= today);
        if (day != null) day.Text = dayOrderId == today ? Text("dailylogin_today") : string.Format(CultureInfo.InvariantCulture, Text("dailylogin_day_order"), dayOrderId);
        if (rewardNum != null) rewardNum.Text = (curCfg?.Coins ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    private void OnClick()
    {
        // Today is read again at the press, so the current claimed count decides, not the look
        // from the last Fill. Any other day only writes a log line.
        if (dayOrderId == Today) dailyLoginUI?.OnClaimBtnClick();
        else GameLogger.Log(string.Format(CultureInfo.InvariantCulture, "ShowFutureTip {0}", dayOrderId));
    }

    private static string Text(string key) => TextConfigMgr.Instance.GetText(key);
}
