using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>One reward of an opened package: coins with their "+n", or the card back or card-face card it gives.</summary>
public sealed class GardenPackageItemUI : Component
{
    public Image? goldImg { get; set; }
    public Label? countText { get; set; }
    public Image? cardImg { get; set; }

    public void Init(ItemType type, (int x, int y) item)
    {
        if (countText is not null) countText.Text = "";
        switch (type)
        {
            case ItemType.CommonProperty:
                Show(false);
                if (countText is not null) countText.Text = "+" + item.x.ToString(CultureInfo.InvariantCulture);
                break;
            case ItemType.CardBack:
                ShowCard(CardBackgroundInfo.GetCardBackAddressById(item.x));
                break;
            case ItemType.CardFace:
                ShowCard(CardFaceAddresses.Preview(item.x));
                break;
        }
    }

    private void ShowCard(string address)
    {
        Show(true);
        SpriteLoadUtil.SetSpriteByAddress(cardImg, address);
    }

    private void Show(bool card)
    {
        goldImg?.Node.SetActive(!card);
        cardImg?.Node.SetActive(card);
    }

    public static GardenPackageItemUI Build(Node parent, Vector2 at)
    {
        var node = UiBuilder.Place(parent, "PackItem", at, new Vector2(220, 260));
        var gold = UiBuilder.Place(node, "Gold", new Vector2(0, 30), new Vector2(150, 150)).AddComponent(new Image { Sprite = SpriteLoadUtil.Load(Home.RewardParts.ItemIcon(ItemIds.GoldID)), RaycastTarget = false });
        var card = UiBuilder.Place(node, "Card", new Vector2(0, 20), new Vector2(140, 200)).AddComponent(new Image { RaycastTarget = false });
        var count = UiBuilder.Text(node, "Count", new Vector2(0, -90), new Vector2(220, 70), UiStyle.TitleSize, UiStyle.Title, bold: true);
        return node.AddComponent(new GardenPackageItemUI { goldImg = gold, cardImg = card, countText = count });
    }
}
