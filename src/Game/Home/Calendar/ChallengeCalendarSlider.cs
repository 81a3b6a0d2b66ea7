using Spider.Game.Boot;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The month bar: full days over days of the shown month, with the two chests and the trophy along
/// it. Each refresh gives the gifts the month has reached (the calendar records them at once) and
/// then shows their chests.
/// </summary>
public sealed class ChallengeCalendarSlider : Component
{
    public const float Width = 640;
    public const float BarAnimTime = 0.5f;
    public const float GiftDelayAfterBar = 0.45f;
    public const float ChestWindowDelay = 0.2f;

    private readonly EventBindings events = new();

    public BaseProgressBarUIController bar = null!;
    public Label proText = null!;
    public Label dropLastText = null!;
    public Image dropIcon10 = null!;
    public Image dropIcon20 = null!;
    public Image dropIcon30 = null!;

    private static ChallengeCalendarCtrl Calendar => LogicCenter.Instance.challengeCalendarCtrl!;

    public static ChallengeCalendarSlider Build(Node parent, Vector2 at)
    {
        var node = UiBuilder.Place(parent, "MonthBar", at, new Vector2(Width + 200, 200));
        var slider = node.AddComponent(new ChallengeCalendarSlider());
        HomeTexts.Bind(RewardParts.Caption(node, "Label", new Vector2(-Width / 2 + 100, 70), new Vector2(400, 50), UiStyle.SmallSize, UiStyle.InkSoft), "calendar_full_days");
        slider.bar = ProgressBarPrefab.Build(node, new Vector2(-60, 0), Width);
        slider.proText = slider.bar.ContentText!;
        slider.dropLastText = RewardParts.Caption(node, "DayCount", new Vector2(Width / 2 + 40, -70), new Vector2(120, 40), UiStyle.SmallSize, UiStyle.InkSoft);
        slider.dropIcon10 = RewardParts.Icon(node, "Chest10", Vector2.Zero, 110, RewardParts.ChestIcon(1, false));
        slider.dropIcon20 = RewardParts.Icon(node, "Chest20", Vector2.Zero, 110, RewardParts.ChestIcon(2, false));
        slider.dropIcon30 = RewardParts.Icon(node, "Trophy", new Vector2(Width / 2 + 40, 10), 130, "Images_ItemIcon_calendar_trophy");
        RewardParts.Tappable(slider.dropIcon10, () => slider.ShowGiftTip(MonthGift.Chest10));
        RewardParts.Tappable(slider.dropIcon20, () => slider.ShowGiftTip(MonthGift.Chest20));
        RewardParts.Tappable(slider.dropIcon30, () => slider.ShowGiftTip(MonthGift.Trophy));
        return slider;
    }

    protected override void OnAttached() => events.On<bool>(GameEventType.ChallengeCalendarRefreshSlider, RefreshUI);

    protected override void OnEnable() => events.Bind();

    protected override void OnDisable() => events.Unbind();

    public void RefreshUI(bool withAnim)
    {
        var calendar = Calendar;
        var days = calendar.GetCurMonthDayCount();
        var full = calendar.GetShownMonthFullCount(calendar.curSelectDate);
        PlaceChests(days);
        dropLastText.Text = days.ToString(CultureInfo.InvariantCulture);
        proText.Text = full.ToString(CultureInfo.InvariantCulture) + "/" + dropLastText.Text;
        ShowIcons(full, days);
        // A full day still flying in gives its gifts when it lands, which refreshes the bar again.
        var gifts = full == calendar.GetMonthMedalFullCount(calendar.curSelectDate) ? calendar.GiveReachedMonthGifts(calendar.curSelectDate) : [];
        bar.SetAnimTime(BarAnimTime);
        bar.UpdateProgress(full / (float)days, withAnim);
        var wait = (withAnim ? GiftDelayAfterBar : 0) + ChestWindowDelay;
        foreach (var gift in gifts) DelayCallMgr.Instance.DelayCall(Node, wait, () => ShowGift(gift));
    }

    private void PlaceChests(int days)
    {
        var left = -60 - Width / 2;
        dropIcon10.Transform.AnchoredPosition = new Vector2(left + Width * ChallengeCalendarCtrl.Chest10FullDays / days, 10);
        dropIcon20.Transform.AnchoredPosition = new Vector2(left + Width * ChallengeCalendarCtrl.Chest20FullDays / days, 10);
    }

    private void ShowIcons(int full, int days)
    {
        dropIcon10.Sprite = SpriteLoadUtil.Load(RewardParts.ChestIcon(1, full >= ChallengeCalendarCtrl.Chest10FullDays));
        dropIcon20.Sprite = SpriteLoadUtil.Load(RewardParts.ChestIcon(2, full >= ChallengeCalendarCtrl.Chest20FullDays));
        dropIcon30.Color = full >= days ? UiStyle.ButtonText : UiStyle.ButtonText.WithAlpha(0.45f);
    }

    /// <summary>What a month gift of the shown month holds, in the reward tip beside its icon; the trophy tells how it is won.</summary>
    public void ShowGiftTip(int gift)
    {
        if (GlobalRewardsTip.Instance is not { } tip) return;
        var calendar = Calendar;
        if (gift == MonthGift.Trophy)
        {
            tip.ShowTextContent(dropIcon30.Transform.Position, RewardParts.Text("calendar_trophy_tip"), null, 0);
            return;
        }
        var icon = gift == MonthGift.Chest10 ? dropIcon10 : dropIcon20;
        if (calendar.GetMonthChestReward(calendar.curSelectDate, gift) is { } reward)
            tip.ShowRewards(icon.Transform.Position, [reward], RewardParts.Text("reward_tip_chest_title"), 0);
    }

    // The blue chest for ten full days, the red one for twenty; the trophy has no chest and grants nothing.
    private static void ShowGift(MonthGift gift)
    {
        if (gift.Index == MonthGift.Trophy)
        {
            GlobalTipItem.Instance?.ShowMessageTip(RewardParts.Text("calendar_trophy"), null, 1);
            return;
        }
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_common_chest_reward_drop);
        ChestClaimUI.Show(gift.Index + 1, gift.Rewards, () => FlyRewards.Coins(gift.Rewards));
    }
}
