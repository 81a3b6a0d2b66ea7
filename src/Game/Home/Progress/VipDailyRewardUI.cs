using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The subscriber's daily gift: one button claims the day's magic wands, one wand flies to the
/// navigation bar and the window closes. The claim itself belongs to the VIP subscription, which
/// registers it at start (<see cref="ClaimVipDailyReward"/>).
/// </summary>
public sealed class VipDailyRewardUI : CommonDialogWindow
{
    /// <summary>Grants the day's VIP wands and records the claim; filled by the subscription at start.</summary>
    public static Action? ClaimVipDailyReward { get; set; }

    public BaseButtonWithTextController? claimBtn { get; set; }
    public Label? titleText { get; set; }
    public Label? contentText { get; set; }

    /// <summary>How many wands the claim gives ("×3"), beside the wand.</summary>
    public Label? countText { get; set; }
    public VipDailyRewardUIData? uiData { get; private set; }

    protected override IEnumerable<BaseButtonController?> Buttons => [claimBtn];

    public static void Show() => UIMgr.Show(ViewId.VipDailyRewardUI, new VipDailyRewardUIData { claimVipDailyReward = ClaimVipDailyReward });

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(VipDailyRewardUI));
        parts.Close.Node.SetActive(false);
        parts.Content.Transform.AnchoredPosition = new Vector2(0, -80);
        parts.Content.Transform.SizeDelta = new Vector2(UiStyle.DialogWidth - 160, 200);
        var icon = UiBuilder.Place(parts.Panel, "Wand", new Vector2(0, 130), new Vector2(200, 200));
        icon.AddComponent(new Image { Sprite = SpriteLoadUtil.Load("Images_ItemIcon_item_icon_magic"), RaycastTarget = false });
        var window = parts.Root.AddComponent(new VipDailyRewardUI
        {
            titleText = parts.Title,
            contentText = parts.Content,
            countText = UiBuilder.Text(icon, "Count", new Vector2(120, -70), new Vector2(160, 70), UiStyle.TitleSize, UiStyle.Title, bold: true),
            claimBtn = UiBuilder.Button(parts.Panel, "Claim", new Vector2(0, DialogParts.ButtonRow), UiStyle.ButtonGreen),
        });
        return window.Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as VipDailyRewardUIData;
        if (uiData is null) GameLogger.Log("error in InitExternalData", LogLevel.Error);
        if (titleText != null) titleText.Text = TextConfigMgr.Instance.GetText("vip_daily_title");
        if (contentText != null) contentText.Text = TextConfigMgr.Instance.GetText("vip_daily_text");
        if (countText != null) countText.Text = "×" + GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Vip_DailyMagicWandCount).ToString(CultureInfo.InvariantCulture);
        claimBtn?.RefreshText(TextConfigMgr.Instance.GetText("dailylogin_claim"));
        claimBtn?.Init(OnClaimBtnClick);
    }

    /// <summary>Claims first, so the wands are in the wallet before the one wand flies.</summary>
    public void OnClaimBtnClick()
    {
        if (uiData?.claimVipDailyReward is not { } claim)
        {
            GameLogger.Log("VipDailyRewardUI: no VIP subscription to claim from", LogLevel.Warning);
            CloseView();
            return;
        }
        claim();
        if (FlyObjects.Instance is { } fly)
        {
            if (NavigationBar.Instance?.GetBtnTargetPos(NavigationBtnType.Home) is { } target) fly.SetTargetMagicWandPos(target);
            fly.FlyMagicWand(0, FlyMagicWandEase.FromMid, false, true, 1, false);
        }
        CloseView();
    }
}
