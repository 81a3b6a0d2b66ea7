using Spider.Game.Ui;
using Spider.Game.Services;

namespace Spider.Game.Collection;

/// <summary>
/// A card face of the bag, one a row: its preview, how many of its 52 cards are collected, ticked
/// while in use (as the complete face, or as the collecting face shown on the collected cards). A
/// tap puts it in use or takes the collecting face out of use again; its preview button shows it
/// on a table first. When a bought card lands on it, it plays its feedback; a face whose first card
/// just landed is put in use without a tap.
/// </summary>
public sealed class PlayerBagCardSurfaceTabSingleItemCtrl : BasePlayerBagSingleItem<CardSurfaceInfo>
{
    private BagThumbnail thumbnail = null!;

    public BaseButtonWithTextController previewBtn { get; set; } = null!;

    public override void Init(BagCellLook cellLook)
    {
        base.Init(cellLook);
        thumbnail = new BagThumbnail(cellLook.previewIcon, PlayerBagUIConst.CardFaceDefaultResAddress);
    }

    public bool IsUnlockedLook => data is { } info && Bag.CheckCardSurfaceUnlocked(info.ID);

    public bool IsSelected => data is { } info && Bag.profileData.usingCardFaces.Contains(info.ID);

    protected override void Listen()
    {
        OnId(PlayerBagEventType.UnlockNewCardSurface, id => { if (id == data?.ID) UpdateUI(); });
        EventMgr<PlayerBagEventType>.Instance.AddListener<int, int>(PlayerBagEventType.UnlockCardSurfaceNewCard, OnNewCard);
        On(PlayerBagEventType.UsingCardSurfaceChanged, UpdateSelectSign);
        OnId(PlayerBagEventType.OnCollectingCard, OnCollectingCard);
        previewBtn.Init(OnPreviewClick, true);
    }

    public override void Dispose()
    {
        base.Dispose();
        EventMgr<PlayerBagEventType>.Instance.RemoveListener<int, int>(PlayerBagEventType.UnlockCardSurfaceNewCard, OnNewCard);
        previewBtn?.Init(null);
        thumbnail?.Cancel();
    }

    private void OnNewCard(int faceId, int cardValue)
    {
        if (faceId == data?.ID) UpdateUI();
    }

    public override void UpdateUI()
    {
        if (data is not { } info) return;
        look.lockMask.SetActive(!IsUnlockedLook);
        look.lockText.Text = TextConfigMgr.Instance.GetText("player_bag_card_face_locked");
        look.vipIconTrans.SetActive(info.IsVip);
        look.caption.Text = info.IsVip ? "" : string.Create(CultureInfo.InvariantCulture, $"{Bag.GetCardSurfaceUnlockProgress(info.ID)}/{PlayerBagUIConst.CARD_SURFACE_ALL_CARDS_COUNT}");
        if (!thumbnail.IsPreviewImgExist) LoadThumbnail(info);
        look.redPointObj.SetActive(false);
        UpdateSelectSign();
    }

    private void LoadThumbnail(CardSurfaceInfo info) =>
        thumbnail.Load(CardFaceAddresses.Preview(info.ID), RemoteResDownloadMgr.CheckHasDownloadRemoteConfig(CardFaceAddresses.Preview(info.ID)).isCached);

    private void UpdateSelectSign() => look.selectSign.SetActive(IsSelected);

    protected override void OnMainClick()
    {
        if (data is not { } info || !IsUnlockedLook) return;
        if (!Bag.CheckCardFaceDownloaded(info.ID)) OnPreviewClick();
        else if (!info.IsVip || Bag.CheckVip()) Bag.SwitchCardSurface(info.ID);
        else VIPShopUI.Show(VipEnterType.cardFace, info.ID);
    }

    private void OnPreviewClick()
    {
        if (data is not { } info || !IsUnlockedLook) return;
        if (!thumbnail.IsPreviewImgExist)
        {
            LoadThumbnail(info);
            return;
        }
        if (info.IsVip && !Bag.CheckVip())
        {
            VIPShopUI.Show(VipEnterType.cardFace, info.ID);
            return;
        }
        OpenOrAskDownload(RemoteResDownloadMgr.CheckHasDownloadCardFace(info.ID), () => OpenPreview(info));
    }

    private void OpenPreview(CardSurfaceInfo info)
    {
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.CleanGameBackground);
        PlayerBagItemPreviewUI.Show(new PlayerBagItemPreviewUIData
        {
            cardSurfaceInfo = info,
            isPreviewCardFace = true,
            OnBackBtnClick = () => EventMgr<GameEventType>.Instance.Broadcast(GameEventType.RestoreGameBackground),
            OnSetBtnClick = () =>
            {
                if (!IsSelected) Bag.SwitchCardSurface(info.ID);
                EventMgr<GameEventType>.Instance.Broadcast(GameEventType.RestoreGameBackground);
            },
        });
    }

    // A bought card has landed: the face it landed on shows its new count; a face whose first card it was goes into use.
    private void OnCollectingCard(int faceId)
    {
        if (data is not { } info) return;
        if (faceId == info.ID)
        {
            SoundMgr.Instance.PlayAudio(nameof(SoundName.au_playerbag_cardhit));
            UpdateUI();
        }
        if (!IsSelected && Bag.GetCardSurfaceUnlockProgress(info.ID) == 1) Bag.SwitchCardSurface(info.ID);
    }
}
