using Spider.Game.Ui;

namespace Spider.Game.Solitaire;

/// <summary>
/// A card that is only shown, never played: one value in a card face, or a card back. While a face
/// is not downloaded it shows a loading or a default picture instead; a plain picture can stand in
/// for the whole card.
/// </summary>
public sealed class FakeCard : BaseBehaviour, IFlyCardFace
{
    public const string DefaultCardBackIcon = "Images_ItemIcon_default_icon_cardback";
    public const string LoadingCardFaceAddress = "Images_SolitaireGame_card_slot";
    public static readonly Vector2 CardSize = new(SpiderConst.CardWidth, SpiderConst.CardHight);

    public Node? cardFace;
    public Image? cardPicImg;
    public Image? cardValueImg;
    public Image? cardTypeImg;
    public Image? cardShadowImg;
    public Image? loadingCardFaceImg;
    public Image? defaultCardFaceImg;
    public Image? cardBgImg;
    public RectTransform? cardValueTransform;
    public RectTransform? cardTypeTransform;
    public RectTransform? cardShadowTransform;
    public RectTransform? scaleTransform;

    /// <summary>The default face: the spade Ace of the card face every player owns.</summary>
    public static string DefaultCardFaceAddress => CardBehav.GetCardFaceDefaultAddress(ItemIds.DefaultCardFace);

    /// <summary>
    /// Shows <paramref name="value"/> in <paramref name="face"/> when that face is downloaded; otherwise
    /// only the loading picture (when <paramref name="isLoadingOnNoCache"/>) or only the default face.
    /// </summary>
    public void SetCardFace(CardSurfaceInfo? face, CardValue value, bool isLoadingOnNoCache)
    {
        SetScale(cardValueTransform, 1);
        SetScale(cardPicImg?.Transform, 1);
        SetScale(cardShadowTransform, 1);
        SetScale(cardFace?.Transform, 1);
        var downloaded = face is not null && RemoteResDownloadMgr.CheckHasDownloadCardFace(face.ID).isCached;
        cardPicImg?.Node.SetActive(downloaded);
        cardValueTransform?.Node.SetActive(downloaded);
        loadingCardFaceImg?.Node.SetActive(!downloaded && isLoadingOnNoCache);
        defaultCardFaceImg?.Node.SetActive(!downloaded && !isLoadingOnNoCache);
        if (!downloaded) return;
        SpriteLoadUtil.SetSpriteByAddress(cardPicImg, CardBehav.GetCardBgRes(value, face!.ID));
        SpriteLoadUtil.SetSpriteByAddress(cardValueImg, CardBehav.GetCardValueRes(value, face.ID));
        SpriteLoadUtil.SetSpriteByAddress(cardShadowImg, CardBehav.GetCardShadowRes(face.ID));
    }

    /// <summary>Shows the card back the player uses.</summary>
    public void ShowCurrUsingCardBack() => ShowSpecialCardBack(PlayerBagModel.Instance.profileData.usingCardBackground);

    /// <summary>Shows card back <paramref name="id"/> when it is downloaded, else the default card-back icon.</summary>
    public void ShowSpecialCardBack(int id)
    {
        var address = RemoteResDownloadMgr.CheckHasDownloadCardBack(id).isCached ? CardBackgroundInfo.GetCardBackAddressById(id) : DefaultCardBackIcon;
        SpriteLoadUtil.SetSpriteByAddress(cardBgImg, address);
        cardBgImg?.Node.SetActive(true);
    }

    /// <summary>Scales the card so that it covers <paramref name="size"/>.</summary>
    public void SetSize(Vector2 size)
    {
        var rect = rectTransform.Rect;
        if (rect.Width <= 0 || rect.Height <= 0) throw new InvalidOperationException("FakeCard: cannot size a card whose rect is empty");
        rectTransform.LocalScale = new Vector2(size.X / rect.Width, size.Y / rect.Height);
    }

    /// <summary>Puts a plain picture in place of the card: the value and the suit mark shrink away.</summary>
    public void ResetCard(Sprite? picture)
    {
        SetScale(cardValueTransform, 0);
        SetScale(cardTypeTransform, 0);
        if (cardPicImg is not null) cardPicImg.Sprite = picture;
    }

    private static void SetScale(RectTransform? transform, float scale)
    {
        if (transform is not null) transform.LocalScale = new Vector2(scale);
    }
}
