using Spider.Game.Ui;
using Spider.Game.Services;

namespace Spider.Game.Collection;

/// <summary>A card back of the bag: a tap on an owned one puts it on the table's cards; a locked one tells how it is unlocked.</summary>
public sealed class PlayerBagCardBackTabSingleItemCtrl : BasePlayerBagSingleItem<CardBackgroundInfo>
{
    private BagThumbnail thumbnail = null!;

    public BagThumbnail Thumbnail => thumbnail;

    public override void Init(BagCellLook cellLook)
    {
        base.Init(cellLook);
        thumbnail = new BagThumbnail(cellLook.previewIcon, PlayerBagUIConst.CardBackDefaultResAddress);
    }

    public bool IsUnlockedLook => data is { } info && (Bag.CheckCardBackgroundUnlocked(info.ID) || info.IsNeverMasked);

    protected override void Listen()
    {
        OnId(PlayerBagEventType.UnlockNewCardBackground, id => { if (id == data?.ID) UpdateUI(); });
        On(PlayerBagEventType.UsingCardBackgroundChanged, UpdateSelectSign);
    }

    public override void UpdateUI()
    {
        if (data is not { } info) return;
        look.lockMask.SetActive(!IsUnlockedLook);
        look.lockText.Text = BagTexts.HowToGet(info.ObtainWay, info.Cost);
        look.vipIconTrans.SetActive(info.IsVip);
        look.caption.Text = "";
        if (!thumbnail.IsPreviewImgExist) LoadThumbnail(info);
        look.redPointObj.SetActive(Bag.CheckIsNewUnlockCardBackground(info.ID));
        UpdateSelectSign();
    }

    private void LoadThumbnail(CardBackgroundInfo info) => thumbnail.Load(info.Url, Bag.CheckCardBackDownloaded(info.ID));

    private void UpdateSelectSign() => look.selectSign.SetActive(data?.ID == Bag.profileData.usingCardBackground);

    protected override void OnMainClick()
    {
        if (data is not { } info) return;
        if (!IsUnlockedLook)
        {
            ShowLockTip();
            return;
        }
        if (!thumbnail.IsPreviewImgExist)
        {
            LoadThumbnail(info);
            return;
        }
        if (info.IsVip && !Bag.CheckVip())
        {
            VIPShopUI.Show(VipEnterType.cardBack, info.ID);
            return;
        }
        Bag.SwitchCardBackground(info.ID);
        if (!Bag.CheckIsNewUnlockCardBackground(info.ID)) return;
        Bag.RemoveNewUnlockCardBackground(info.ID);
        look.redPointObj.SetActive(false);
    }

    public override void Dispose()
    {
        base.Dispose();
        thumbnail?.Cancel();
    }
}
