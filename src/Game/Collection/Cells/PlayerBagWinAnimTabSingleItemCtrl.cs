using Spider.Game.Boot;
using Spider.Game.Ui;
using Spider.Game.Home;
using Spider.Game.Services;

namespace Spider.Game.Collection;

/// <summary>
/// A winning animation of the bag: an owned one is ticked while in use and a tap toggles it (one
/// stays in use always); a locked one has an unlock button with its price, green while the player's
/// coins reach it. Unlocking pays first; without the coins the shop opens and nothing changes.
/// </summary>
public sealed class PlayerBagWinAnimTabSingleItemCtrl : BasePlayerBagSingleItem<WinningAnimationInfo>
{
    public BaseButtonWithTextController unlockBtn { get; set; } = null!;

    public bool IsUnlockedLook => data is { } info && Bag.CheckWinningAnimationUnlocked(info.ID);

    public bool IsInUse => data is { } info && Bag.profileData.usingWinningAnimations.Contains(info.ID);

    protected override void Listen()
    {
        OnId(PlayerBagEventType.UnlockNewWinningAnimation, OnUnlocked);
        On(PlayerBagEventType.UsingWinningAnimationChanged, UpdateSelectSign);
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.PropertyUpdateGold, UpdateUnlockLook);
        unlockBtn.Init(DoUnlock, true);
    }

    public override void Dispose()
    {
        base.Dispose();
        EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.PropertyUpdateGold, UpdateUnlockLook);
        unlockBtn?.Init(null);
    }

    public override void UpdateUI()
    {
        if (data is not { } info) return;
        look.lockMask.SetActive(false);
        look.vipIconTrans.SetActive(false);
        look.redPointObj.SetActive(false);
        look.caption.Text = "";
        look.previewIcon.Sprite = SpriteLoadUtil.Load(info.PreviewUrl) ?? SpriteLoadUtil.Load(PlayerBagUIConst.WinAnimDefaultResAddress);
        unlockBtn.Node.SetActive(!IsUnlockedLook);
        unlockBtn.RefreshText(info.Cost.ToString(CultureInfo.InvariantCulture));
        UpdateUnlockLook();
        UpdateSelectSign();
    }

    private static int Coins => LogicCenter.Instance.playerPropertyCtrl?.GetItemCount(ItemIds.GoldID, true) ?? 0;

    /// <summary>Whether the unlock button shows green: the player's coins reach the price.</summary>
    public bool IsAffordable => data is { } info && Coins >= info.Cost;

    private void UpdateUnlockLook()
    {
        if (!unlockBtn.Node.ActiveSelf || unlockBtn.clickArea is not Image face) return;
        face.Sprite = UiArt.Button(IsAffordable ? UiStyle.ButtonGreen : UiStyle.InkSoft);
    }

    private void UpdateSelectSign() => look.selectSign.SetActive(IsUnlockedLook && IsInUse);

    // The guide may lift an owned animation (the bag's first row holds the free one), so picking it ends the guide's pick too.
    protected override void OnMainClick()
    {
        if (data is not { } info || !IsUnlockedLook) return;
        Bag.SwitchWinningAnimation(info.ID, !IsInUse);
        SendGuideHome();
    }

    private static void SendGuideHome()
    {
        if (LogicCenter.Instance.newPlayerGuideCtrl?.CurStep == (int)GuideStep.WinAniTitleStep) GuideStepBuyWinAnim.instance?.GuideToHome();
    }

    private void DoUnlock()
    {
        if (data is not { } info || LogicCenter.Instance.playerPropertyCtrl is not { } wallet || !Bag.CanUnlockWinningAnimation(info.ID)) return;
        if (!new BagPurchases(Bag, wallet).BuyWinningAnimation(info.ID))
        {
            ShopUI.Show(ViewId.PlayerBagUI);
            return;
        }
        Bag.SwitchWinningAnimation(info.ID, true);
        SoundMgr.Instance.PlayAudio(nameof(SoundName.au_bagunlockanimation));
        SendGuideHome();
    }

    private void OnUnlocked(int id)
    {
        if (id != data?.ID) return;
        UpdateUI();
        AnalyticsEventMgr.LogEvent("U_A_M", [new AnalyticsParam("CurId", id), new AnalyticsParam("UnlockCount", Bag.GetUnlockedWinAnimCount())], false);
    }
}
