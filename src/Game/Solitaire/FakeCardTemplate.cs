using Spider.Game.Ui;

namespace Spider.Game.Solitaire;

/// <summary>
/// Builds a display card: a scale container holding the face (shadow, picture, value, suit mark,
/// loading and default pictures) and, above it, the back. Only the face picture and the value show
/// at first; the suit mark stays shrunk until its owner sets it.
/// </summary>
public static class FakeCardTemplate
{
    private static readonly Vector2 ShadowOffset = new(3, -5);

    /// <summary>A new display card named <paramref name="name"/> under <paramref name="parent"/>.</summary>
    public static FakeCard Create(Node parent, string name) => Build(parent.CreateChild(name));

    /// <summary>Lets the fly layer carry display cards in its card-face flights; made before the layer is.</summary>
    public static void RegisterForFlights() => FlyCardFaces.Register(Build, FakeCard.DefaultCardFaceAddress);

    /// <summary>Makes <paramref name="root"/> a display card of the table's card size.</summary>
    public static FakeCard Build(Node root)
    {
        root.Transform.SizeDelta = FakeCard.CardSize;
        var scale = Stretch(root, "Scale");
        var face = Stretch(scale, "CardFace");
        var shadow = Stretch(face, "Shadow");
        shadow.Transform.AnchoredPosition = ShadowOffset;
        var card = root.AddComponent(new FakeCard
        {
            scaleTransform = scale.Transform,
            cardFace = face,
            cardShadowTransform = shadow.Transform,
            cardShadowImg = Picture(shadow, "CardShadow", CardBehav.GetCardShadowRes(ItemIds.DefaultCardFace)),
            cardPicImg = Picture(face, "CardPic", FakeCard.DefaultCardFaceAddress),
        });
        card.cardValueTransform = Stretch(face, "Value").Transform;
        card.cardValueImg = Picture(card.cardValueTransform.Node, "CardValue", null);
        card.cardTypeTransform = Stretch(face, "Type").Transform;
        card.cardTypeTransform.LocalScale = Vector2.Zero;
        card.cardTypeImg = Picture(card.cardTypeTransform.Node, "CardType", null);
        card.loadingCardFaceImg = Picture(face, "LoadingFace", FakeCard.LoadingCardFaceAddress);
        card.defaultCardFaceImg = Picture(face, "DefaultFace", FakeCard.DefaultCardFaceAddress);
        card.loadingCardFaceImg.Node.SetActive(false);
        card.defaultCardFaceImg.Node.SetActive(false);
        card.cardBgImg = Picture(scale, "CardBg", null);
        card.cardBgImg.Node.SetActive(false);
        return card;
    }

    private static Node Stretch(Node parent, string name)
    {
        var node = parent.CreateChild(name);
        node.Transform.Stretch();
        return node;
    }

    private static Image Picture(Node parent, string name, string? address)
    {
        var image = Stretch(parent, name).AddComponent(new Image { RaycastTarget = false });
        if (address is not null) SpriteLoadUtil.SetSpriteByAddress(image, address);
        return image;
    }
}
