/*
 * Binds the shared bag cell to game backgrounds and leads a tap through to the full-screen
 * preview. The base's redraw calls ShowThumbnail, and OnMainClick lets a tap go on only past the
 * lock, a loaded thumbnail and the VIP check. The switch itself happens in the preview's set
 * callback, not on the tap. Closing the preview is announced by game events, which differ by
 * whether the background was switched or kept.
 */
using Spider.Game.Ui;
using Spider.Game.Services;

namespace Spider.Game.Collection;

/// <summary>
/// A game background of the bag: its thumbnail (downloaded when not here), locked under a veil
/// unless owned or a VIP one, ticked while in use, dotted while new. A tap previews it full screen,
/// from where the player takes it; a locked one tells how it is unlocked.
/// </summary>
public sealed class PlayerBagGameBgTabSingleItemCtrl : BagItemCell<GameBackgroundInfo>
{
    public const float ReloadSeconds = 2f;

    public int curGameBgIdInView { get; private set; }

    protected override string DefaultPicture => PlayerBagUIConst.GameBackgroundDefaultResAddress;
    protected override PlayerBagEventType UnlockEvent => PlayerBagEventType.UnlockNewGameBackground;
    protected override PlayerBagEventType InUseEvent => PlayerBagEventType.UsingGameBackgroundChanged;

    protected override bool IsUnlocked(int id) => Bag.CheckGameBackgroundUnlocked(id);
    protected override bool IsNew(int id) => Bag.CheckIsNewUnlockGameBackground(id);
    protected override bool IsInUse(int id) => id == Bag.profileData.usingGameBackground;

    // A reused cell that already shows this background's thumbnail keeps it.
    protected override void ShowThumbnail(GameBackgroundInfo info)
    {
        // Both tests are needed: the id alone also matches a thumbnail still downloading or
        // failed, and a loaded picture alone may belong to the item shown before.
        if (curGameBgIdInView == info.ID && Thumbnail.IsPreviewImgExist) return;
        var address = GameBackgroundInfo.GetThumbAddressById(info.ID);
        Thumbnail.Load(address, RemoteResDownloadMgr.CheckHasDownloadRemoteConfig(address).isCached);
        curGameBgIdInView = info.ID;
    }

    protected override void OnMainClick()
    {
        if (data is not { } info) return;
        if (!IsUnlockedLook)
        {
            ShowLockTip();
            return;
        }
        if (!Thumbnail.IsPreviewImgExist)
        {
            // Taps during a running download do nothing, as Failed is still false. The wait counts
            // from the start of the last load: after a failure, a tap at 1.5 seconds is ignored
            // and one at 2.5 loads again. Passing false takes the download path.
            if (Thumbnail.Failed && (TimeUtil.LocalNow - Thumbnail.lastLoadTime).TotalSeconds > ReloadSeconds) Thumbnail.Load(GameBackgroundInfo.GetThumbAddressById(info.ID), false);
            return;
        }
        // Done ahead of the VIP check, so a tap that ends in the VIP shop clears the dot too.
        if (Bag.CheckIsNewUnlockGameBackground(info.ID))
        {
            Bag.RemoveNewUnlockGameBackground(info.ID);
            look.redPointObj.SetActive(false);
        }
        if (info.IsVip && !Bag.CheckVip())
        {
            VIPShopUI.Show(VipEnterType.background, info.ID);
            return;
        }
        OpenOrAskDownload(RemoteResDownloadMgr.CheckHasDownloadGameBackground(info.ID), () => OpenPreview(info));
    }

    private void OpenPreview(GameBackgroundInfo info)
    {
        // Read once as the preview opens; the close delay and the set button both follow this
        // value.
        var inUse = info.ID == Bag.profileData.usingGameBackground;
        PlayerBagItemPreviewUI.Show(new PlayerBagItemPreviewUIData
        {
            gameBackgroundInfo = info,
            gameBgThumb = look.previewIcon.Sprite,
            isPreviewGameBackground = true,
            isNeedCloseDelay = !inUse,
            OnBackBtnClick = () => EndPreview(info.ID),
            OnSetBtnClick = () =>
            {
                if (inUse)
                {
                    EndPreview(info.ID);
                    return;
                }
                Bag.SwitchGameBackground(info.ID);
                EventMgr<GameEventType>.Instance.Broadcast(GameEventType.SwitchGameBackgroundAndFinishPreview, info.ID);
            },
        });
    }

    private static void EndPreview(int id)
    {
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.RemainGameBackgroundAndFinishPreview, id);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.RestoreGameBackground);
    }
}
