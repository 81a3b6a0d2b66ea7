/*
 * Supplies the card-back answers that the base cell asks for while drawing, and decides what a tap
 * does. A redraw reaches ShowThumbnail through the base's UpdateUI, while OnMainClick stops at the
 * first obstacle: lock, missing picture, then VIP. Ownership, new marks and the one in use are
 * asked of the bag model each time.
 */
using Spider.Game.Services;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>A card back of the bag: a tap on an owned one puts it on the table's cards; a locked one tells how it is unlocked.</summary>
public sealed class PlayerBagCardBackTabSingleItemCtrl : BagItemCell<CardBackgroundInfo>
{
    protected override string DefaultPicture => PlayerBagUIConst.CardBackDefaultResAddress;
    protected override PlayerBagEventType UnlockEvent => PlayerBagEventType.UnlockNewCardBackground;
    protected override PlayerBagEventType InUseEvent => PlayerBagEventType.UsingCardBackgroundChanged;

    protected override bool IsUnlocked(int id) => Bag.CheckCardBackgroundUnlocked(id);
    protected override bool IsNew(int id) => Bag.CheckIsNewUnlockCardBackground(id);
    protected override bool IsInUse(int id) => id == Bag.profileData.usingCardBackground;

    protected override void ShowThumbnail(CardBackgroundInfo info)
    {
        if (!Thumbnail.IsPreviewImgExist) LoadThumbnail(info);
    }

    private void LoadThumbnail(CardBackgroundInfo info) => Thumbnail.Load(info.Url, Bag.CheckCardBackDownloaded(info.ID));

    protected override void OnMainClick()
    {
        if (data is not { } info) return;
        if (!IsUnlockedLook)
        {
            ShowLockTip();
            return;
        }
        // Without a picture the tap only restarts the load; using the card back takes a later tap.
        if (!Thumbnail.IsPreviewImgExist)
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
        // The in-use event redraws only the tick, so the dot is hidden here by hand.
        look.redPointObj.SetActive(false);
    }
}
