using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// What the star chest's claim window shows: the draw, and the video multiplier of that same draw;
/// with the home screen when its popup queue opened the window, so a claim can hold the next popup back.
/// </summary>
public sealed record StarChestClaimUIData(IReadOnlyList<StarChestRewardItemData> rewardItems, int rvRewardTimes, HomeUI? homeUI = null);

/// <summary>
/// The full star chest: the drawn rewards, a claim, and a claim multiplied by a rewarded video.
/// While no video can play, the video button says so and grants nothing.
/// </summary>
public sealed class StarChestClaimUI : CommonDialogWindow
{
    private const int Cells = 3;

    /// <summary>The wait the home screen's queue takes after a claim, while the coins fly.</summary>
    public const float QueueDelayAfterClaim = 2.3f;

    public List<(Image Icon, Label Title, Label Count)> rewardItemUIs { get; } = [];
    public BaseButtonWithTextController rvBtn { get; private set; } = null!;
    public BaseButtonWithTextController claimBtn { get; private set; } = null!;
    public StarChestClaimUIData? uiData { get; private set; }

    /// <summary>Draws the chest's rewards and opens the window with that draw and its multiplier.</summary>
    public static void Show(HomeUI? home = null)
    {
        if (LogicCenter.Instance.starChestCtrl is not { } chest) return;
        var rewards = chest.GetCurRewardItems();
        UIMgr.Show(ViewId.StarChestClaimUI, new StarChestClaimUIData(rewards, chest.GetCurRvScale(), home));
    }

    public static Node Build()
    {
        var (root, panel, _, close) = RewardParts.Frame(nameof(StarChestClaimUI), new Vector2(UiStyle.DialogWidth, 1000), "star_chest_claim_title");
        close.Node.SetActive(false);
        var window = root.AddComponent(new StarChestClaimUI());
        RewardParts.Icon(panel, "Chest", new Vector2(0, 190), 220, "Images_ItemIcon_fly_icon_starbox");
        for (var i = 0; i < Cells; i++)
        {
            var cell = UiBuilder.Place(panel, "Reward" + i, new Vector2((i - 1) * 260, -70), new Vector2(240, 260));
            RewardParts.Plate(cell, UiStyle.PanelEdge.WithAlpha(0.4f));
            var title = RewardParts.Caption(cell, "Title", new Vector2(0, 95), new Vector2(230, 50), UiStyle.SmallSize - 4, UiStyle.InkSoft, bold: true);
            var icon = RewardParts.Icon(cell, "Icon", new Vector2(0, 0), 140, RewardParts.ItemIcon(ItemIds.GoldID));
            var count = RewardParts.Caption(cell, "Count", new Vector2(0, -95), new Vector2(230, 50), UiStyle.BodySize, UiStyle.Title, bold: true);
            window.rewardItemUIs.Add((icon, title, count));
        }
        window.claimBtn = UiBuilder.Button(panel, "ClaimBtn", new Vector2(-190, -360), UiStyle.ButtonGreen, RewardParts.Text("win_claim"));
        window.rvBtn = UiBuilder.Button(panel, "RvBtn", new Vector2(190, -360), UiStyle.ButtonOrange);
        AdButtonState.AddTo(window.rvBtn, false);
        return root;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as StarChestClaimUIData;
        if (uiData is null) GameLogger.Log("Error In InitExternalData", LogLevel.Error);
        claimBtn.Init(() => Claim(1), true);
        rvBtn.Init(WatchVideo, true);
        var rewards = uiData?.rewardItems ?? [];
        for (var i = 0; i < rewardItemUIs.Count; i++) FillCell(i, rewards.ElementAtOrDefault(i), Math.Min(rewards.Count, rewardItemUIs.Count));
        rvBtn.RefreshText(RewardParts.Format("win_video", uiData?.rvRewardTimes ?? 1));
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ChestStarProgressFakeClean);
    }

    // The cells shown stand centred in the panel.
    private void FillCell(int i, StarChestRewardItemData? reward, int shown)
    {
        var (icon, title, count) = rewardItemUIs[i];
        var cell = icon.Node.Parent!;
        cell.SetActive(reward is not null);
        if (reward is null) return;
        cell.Transform.AnchoredPosition = new Vector2((i - (shown - 1) / 2f) * 260, cell.Transform.AnchoredPosition.Y);
        icon.Sprite = SpriteLoadUtil.Load(RewardParts.ItemIcon(reward.RewardType));
        title.Text = AllConfigs.GetItemName(reward.RewardType);
        count.Text = reward.RewardNum < 2 ? "" : "+" + reward.RewardNum.ToString(CultureInfo.InvariantCulture);
    }

    // The video is offered only where a video can play; here the player is told none is available.
    // The claim multiplied by the draw's own video multiplier, once the video has paid.
    private void WatchVideo()
    {
        if (AdShowCtrl.HasVideo) AdShowCtrl.ShowVideo("V_SCCU", null, () => Claim(uiData?.rvRewardTimes ?? 1), null, true);
        else GlobalTipItem.Instance?.ShowMessageTip(RewardParts.Text("common_noad"), null, 1);
    }

    private void Claim(int multiplier)
    {
        if (uiData is null || LogicCenter.Instance.starChestCtrl is not { } chest) return;
        uiData.homeUI?.SetDelayBeforeOneByOne(QueueDelayAfterClaim);
        chest.ClaimReward(multiplier, uiData.rewardItems);
        FlyRewards.Coins(Math.Max(1, multiplier) * StarChestCtrl.CoinSum(uiData.rewardItems));
        CloseView();
    }

    protected override IEnumerable<BaseButtonController?> Buttons => [rvBtn, claimBtn];
}
