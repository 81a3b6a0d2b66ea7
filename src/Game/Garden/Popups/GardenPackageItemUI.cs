/*
 * Draws one reward cell that can show coins, a card back or a card face. Build creates the coin
 * picture, the display card and the count label together, and Init picks which of them to show
 * from the item type. Init also stores the type and pair, which CopyTo uses to make a matching
 * cell under another parent.
 */
using Spider.Game.Solitaire;
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>One reward of an opened package: coins with their "+n", or the card back or card-face card it gives, on a display card.</summary>
public sealed class GardenPackageItemUI : Component
{
    public static readonly Vector2 Size = new(220, 260);
    public static readonly Vector2 CardSize = new(140, 200);

    public Image? goldImg { get; set; }
    public Label? countText { get; set; }
    public FakeCard? fakeCard { get; set; }
    public ItemType itemType { get; private set; }
    /// <summary>
    /// The meaning depends on itemType: for coins x is the amount, for a card back x is its id, and
    /// for a card face x is the face id and y the card id.
    /// </summary>
    public (int x, int y) item { get; private set; }

    public void Init(ItemType type, (int x, int y) pair)
    {
        (itemType, item) = (type, pair);
        // Cleared first because only the coin case writes it; a cell changed from coins to a card
        // would otherwise keep its old amount.
        if (countText is not null) countText.Text = "";
        switch (type)
        {
            case ItemType.CardFace:
                ShowCardFace(pair);
                break;
            case ItemType.CardBack:
                ShowCardBack(pair.x);
                break;
            case ItemType.CommonProperty:
                ShowCoinIcon();
                if (countText is not null) countText.Text = "+" + pair.x.ToString(CultureInfo.InvariantCulture);
                break;
        }
    }

    public void ShowCoinIcon() => ShowCard(false);

    public void ShowCardFace((int cardFaceId, int cardId) card)
    {
        ShowCard(true);
        fakeCard?.cardBgImg?.Node.SetActive(false);
        fakeCard?.SetCardFace(PlayerBagModel.Instance.GetCardSurfaceInfoById(card.cardFaceId), new CardValue(card.cardId), false);
    }

    public void ShowCardBack(int cardBackId)
    {
        ShowCard(true);
        fakeCard?.ShowSpecialCardBack(cardBackId);
    }

    private void ShowCard(bool card)
    {
        // Coin picture and card are switched as opposites, so a repeated Init leaves nothing of
        // the previous kind visible.
        goldImg?.Node.SetActive(!card);
        fakeCard?.Node.SetActive(card);
    }

    /// <summary>A second cell showing the same reward under <paramref name="parent"/>, at this cell's place on screen.</summary>
    public GardenPackageItemUI CopyTo(Node parent)
    {
        var copy = Build(parent, Vector2.Zero);
        copy.Node.Name = "Flying" + Node.Name;
        copy.Init(itemType, item);
        // Uses Position rather than AnchoredPosition because the new parent may have a different
        // origin; the zero given to Build is only a placeholder. This cell itself is left as it
        // is.
        copy.Transform.Position = Transform.Position;
        return copy;
    }

    public static GardenPackageItemUI Build(Node parent, Vector2 at)
    {
        var node = UiBuilder.Place(parent, "PackItem", at, Size);
        var gold = UiBuilder.Place(node, "Gold", new Vector2(0, 30), new Vector2(150, 150)).AddComponent(new Image { Sprite = SpriteLoadUtil.Load(Home.RewardParts.ItemIcon(ItemIds.GoldID)), RaycastTarget = false });
        var card = FakeCardTemplate.Create(node, "FakeCard");
        card.Transform.AnchoredPosition = new Vector2(0, 20);
        card.SetSize(CardSize);
        var count = UiBuilder.Text(node, "Count", new Vector2(0, -90), new Vector2(220, 70), UiStyle.TitleSize, UiStyle.Title, bold: true);
        return node.AddComponent(new GardenPackageItemUI { goldImg = gold, fakeCard = card, countText = count });
    }
}
