/*
 * Checks which of a display card's pictures are visible, depending on whether the face or back
 * asked for exists in the content folder. The constructor points the folder at an empty temporary
 * directory and replaces the sprite loader with one that names each sprite after its address. A
 * test then calls Download to make a picture exist, drives the card, and reads the active nodes
 * and sprite names. Loader and folder are static, so Dispose puts the earlier values back.
 */
using System.Numerics;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Ui;
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

/// <summary>The display card over a content folder that holds only the pictures a test puts there.</summary>
[Collection(GameStatics.Name)]
public sealed class FakeCardTests : IDisposable
{
    private static readonly CardValue NineOfHearts = new(CardSuit.heart, CardRank.Nine);
    private static readonly CardSurfaceInfo Face = new() { ID = ItemIds.DefaultCardFace };

    private readonly GameScope scope = new();
    private readonly HeadlessBackend backend = new(64, 64);
    /// <summary>
    /// Field initializers run before the constructor body, so this and the next field keep the
    /// values from before they are replaced.
    /// </summary>
    private readonly Func<string, Sprite?> savedLoad = SpriteLoadUtil.Load;
    private readonly string? savedContent = AddressableResMgr.ContentRoot;
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("spider-fakecard-");
    private readonly FakeCard card;

    public FakeCardTests()
    {
        // No image is decoded: a one-pixel texture of four bytes stands behind each sprite, and
        // its name tells which address was requested.
        SpriteLoadUtil.Load = address => new Sprite(backend.CreateTexture(1, 1, new byte[4]), name: address);
        AddressableResMgr.ContentRoot = content.FullName;
        card = FakeCardTemplate.Create(new Engine.Scene.Node("Root"), "Card");
    }

    /// <summary>
    /// The static loader and folder are restored before the temporary directory is deleted with
    /// whatever a test downloaded into it.
    /// </summary>
    public void Dispose()
    {
        SpriteLoadUtil.Load = savedLoad;
        AddressableResMgr.ContentRoot = savedContent;
        content.Delete(recursive: true);
        scope.Dispose();
    }

    /// <summary>Puts the picture of <paramref name="address"/> in the content folder, as a finished download would.</summary>
    private void Download(string address) => File.WriteAllBytes(Path.Combine(content.FullName, address + ".png"), []);

    private (bool Picture, bool Value, bool Loading, bool Default) Shown() => Shown(card);

    /// <summary>
    /// Reads the visibility in a fixed order: face picture, value, loading face, default face. The
    /// expected tuples below follow it.
    /// </summary>
    private static (bool Picture, bool Value, bool Loading, bool Default) Shown(FakeCard shown) =>
        (shown.cardPicImg!.Node.ActiveSelf, shown.cardValueTransform!.Node.ActiveSelf, shown.loadingCardFaceImg!.Node.ActiveSelf, shown.defaultCardFaceImg!.Node.ActiveSelf);

    /// <summary>
    /// Without the download, the flag chooses between the loading face and the default face;
    /// picture and value stay hidden either way.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true, false)]
    [InlineData(false, false, false, false, true)]
    public void A_face_not_downloaded_shows_only_the_loading_or_only_the_default_face(bool isLoadingOnNoCache, bool picture, bool value, bool loading, bool fallback)
    {
        card.SetCardFace(Face, NineOfHearts, isLoadingOnNoCache);

        Assert.Equal((picture, value, loading, fallback), Shown());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_downloaded_face_shows_the_value_in_the_face_pictures(bool isLoadingOnNoCache)
    {
        // The file is empty, since its presence is what counts as downloaded.
        Download(CardBehav.GetCardFaceDefaultAddress(Face.ID));
        card.SetCardFace(Face, NineOfHearts, isLoadingOnNoCache);

        // With the face present, the loading flag makes no difference.
        Assert.Equal((true, true, false, false), Shown());
        Assert.Equal(CardBehav.GetCardBgRes(NineOfHearts, Face.ID), card.cardPicImg!.Sprite!.Name);
        Assert.Equal(CardBehav.GetCardValueRes(NineOfHearts, Face.ID), card.cardValueImg!.Sprite!.Name);
        Assert.Equal(CardBehav.GetCardShadowRes(Face.ID), card.cardShadowImg!.Sprite!.Name);
    }

    [Fact]
    public void After_a_plain_picture_a_face_shows_its_value_again_but_the_suit_mark_stays_shrunk()
    {
        Download(CardBehav.GetCardFaceDefaultAddress(Face.ID));
        var plain = new Sprite(backend.CreateTexture(1, 1, new byte[4]), name: "plain");
        // Starts the suit mark at full size, so the zero found after ResetCard is known to come
        // from that call.
        card.cardTypeTransform!.LocalScale = Vector2.One;

        // A plain picture hides value and suit mark by scaling them to zero and leaves their nodes
        // alone.
        card.ResetCard(plain);
        Assert.Equal((Vector2.Zero, Vector2.Zero, "plain"), (card.cardValueTransform!.LocalScale, card.cardTypeTransform.LocalScale, card.cardPicImg!.Sprite!.Name));

        card.SetCardFace(Face, NineOfHearts, false);
        Assert.Equal(Vector2.One, card.cardValueTransform.LocalScale);
        Assert.Equal(Vector2.One, card.cardPicImg.Transform.LocalScale);
        // SetCardFace brings the value and the picture back to full scale but not the suit mark,
        // so the mark stays invisible on a card that is used again.
        Assert.Equal(Vector2.Zero, card.cardTypeTransform.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_card_back_shows_its_picture_once_downloaded_else_the_default_back(bool downloaded)
    {
        const int back = 40003;
        // A back that is not in the folder falls back to DefaultCardBackIcon, and the back image
        // is active in both cases.
        if (downloaded) Download(CardBackgroundInfo.GetCardBackAddressById(back));
        card.ShowSpecialCardBack(back);

        Assert.True(card.cardBgImg!.Node.ActiveSelf);
        Assert.Equal(downloaded ? CardBackgroundInfo.GetCardBackAddressById(back) : FakeCard.DefaultCardBackIcon, card.cardBgImg.Sprite!.Name);
    }

    [Fact]
    public void The_back_in_use_is_the_player_bags()
    {
        // The back differs from the one used above and is set in a fresh player bag, so the
        // picture can match only if the card reads the bag.
        new Spider.Game.Tests.Data.PlayerBag.BagTables().Fresh().profileData.usingCardBackground = 40002;
        try
        {
            Download(CardBackgroundInfo.GetCardBackAddressById(40002));
            card.ShowCurrUsingCardBack();
            Assert.Equal(CardBackgroundInfo.GetCardBackAddressById(40002), card.cardBgImg!.Sprite!.Name);
        }
        finally
        {
            // The bag model is shared, so it is reset even when an assertion fails.
            PlayerBagModel.Reset();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flying_card_face_shows_its_value_once_downloaded_else_the_default_face_and_never_the_suit_mark(bool downloaded)
    {
        if (downloaded) Download(CardBehav.GetCardFaceDefaultAddress(Face.ID));
        // Registered before the flight starts, because the flying layer's card is cast to FakeCard
        // below.
        FakeCardTemplate.RegisterForFlights();
        var layer = FlyObjects.Create(null)!;
        try
        {
            layer.FlyCardFace1(NineOfHearts, Face, FlyCardFaceEase.FromMid, 0, false, false);
            var flying = (FakeCard)layer.fakeCard1!;

            // The loading face stays hidden here in both cases: a flight shows either the
            // downloaded face or the default one.
            Assert.Equal((downloaded, downloaded, false, !downloaded), Shown(flying));
            Assert.Equal(Vector2.Zero, flying.cardTypeTransform!.LocalScale);
        }
        finally
        {
            // The flight is never run to its end, so its layer is destroyed by hand and the input
            // lock is released for the tests that follow.
            layer.Node.Destroy();
            InputBlockMgr.Instance.ForceResetUnLock();
        }
    }

    [Fact]
    public void Sizing_scales_the_card_rect_to_the_size_asked_for()
    {
        // Asks for half the width and twice the height of CardSize. The size is reached through
        // the scale, size divided by CardSize on each axis, which gives 0.5 and 2.
        card.SetSize(FakeCard.CardSize * new Vector2(0.5f, 2));

        Assert.Equal(new Vector2(0.5f, 2), card.rectTransform.LocalScale);
    }
}
