using Spider.Game.Ui;
using Spider.Game.Services;

namespace Spider.Game.Collection;

/// <summary>
/// A game background of the bag: its thumbnail (downloaded when not here), locked under a veil
/// unless owned or a VIP one, ticked while in use, dotted while new. A tap previews it full screen,
/// from where the player takes it; a locked one tells how it is unlocked.
/// </summary>
public sealed class PlayerBagGameBgTabSingleItemCtrl : BasePlayerBagSingleItem<GameBackgroundInfo>
{
    public const float ReloadSeconds = 2f;

    private BagThumbnail thumbnail = null!;

    public int curGameBgIdInView { get; private set; }

    public BagThumbnail Thumbnail => thumbnail;

    public override void Init(BagCellLook cellLook)
    {
        base.Init(cellLook);
        thumbnail = new BagThumbnail(cellLook.previewIcon, PlayerBagUIConst.GameBackgroundDefaultResAddress);
    }

    public bool IsUnlockedLook => data is { } info && (Bag.CheckGameBackgroundUnlocked(info.ID) || info.IsNeverMasked);

    protected override void Listen()
    {
        OnId(PlayerBagEventType.UnlockNewGameBackground, id => { if (id == data?.ID) UpdateUI(); });
        On(PlayerBagEventType.UsingGameBackgroundChanged, UpdateSelectSign);
    }

    public override void UpdateUI()
    {
        if (data is not { } info) return;
        look.lockMask.SetActive(!IsUnlockedLook);
        look.lockText.Text = BagTexts.HowToGet(info.ObtainWay, info.Cost);
        look.vipIconTrans.SetActive(info.IsVip);
        look.caption.Text = "";
        if (curGameBgIdInView != info.ID || !thumbnail.IsPreviewImgExist)
        {
            thumbnail.Load(GameBackgroundInfo.GetThumbAddressById(info.ID), RemoteResDownloadMgr.CheckHasDownloadRemoteConfig(GameBackgroundInfo.GetThumbAddressById(info.ID)).isCached);
            curGameBgIdInView = info.ID;
        }
        look.redPointObj.SetActive(Bag.CheckIsNewUnlockGameBackground(info.ID));
        UpdateSelectSign();
    }

    private void UpdateSelectSign() => look.selectSign.SetActive(data?.ID == Bag.profileData.usingGameBackground);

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
            if (thumbnail.Failed && (TimeUtil.LocalNow - thumbnail.lastLoadTime).TotalSeconds > ReloadSeconds) thumbnail.Load(GameBackgroundInfo.GetThumbAddressById(info.ID), false);
            return;
        }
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
                GameEventDispatcher.Instance.Broadcast(GameEventType.SwitchGameBackgroundAndFinishPreview, info.ID);
            },
        });
    }

    private static void EndPreview(int id)
    {
        GameEventDispatcher.Instance.Broadcast(GameEventType.RemainGameBackgroundAndFinishPreview, id);
        GameEventDispatcher.Instance.Broadcast(GameEventType.RestoreGameBackground);
    }

    public override void Dispose()
    {
        base.Dispose();
        thumbnail?.Cancel();
    }
}
