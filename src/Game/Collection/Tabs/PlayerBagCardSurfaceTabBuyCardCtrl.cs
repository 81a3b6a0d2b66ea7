/*
 * Sells the next card and starts its flight to the list. CheckBuyCard goes through guide, stock,
 * coins and purchase in that order, then broadcasts OnBuyCardStart, on which the tab scrolls to
 * the face, and launches the shared flying card. When the flight calls back, OnBuyCardFinished
 * tells the tab to land the card in its row; if it cannot, the tab answers with
 * SkipCollectingCard, which comes back here to end the flight. Init must run before the button
 * works, and Dispose undoes its subscriptions.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Services;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// The card-face tab's buy button: it sells, for the price of the next card, one random card not
/// yet collected of the face being collected. Nothing is charged for a card that cannot be bought;
/// without the coins the shop opens. A bought card flies into its face's row.
/// </summary>
public sealed class PlayerBagCardSurfaceTabBuyCardCtrl : Behaviour
{
    public BaseButtonWithTextController btnBuyCard { get; private set; } = null!;
    public Label soldOutSign { get; private set; } = null!;
    public PlayerBagNewUnlockedCard flyCard { get; private set; } = null!;

    private static PlayerBagModel Bag => PlayerBagModel.Instance;

    public static PlayerBagCardSurfaceTabBuyCardCtrl Build(Node tab, Vector2 at, PlayerBagNewUnlockedCard flyCard)
    {
        var node = UiBuilder.Place(tab, "BuyCard", at, new Vector2(600, PlayerBagCardSurfaceTabCtrl.BuyControlHeight));
        var anchor = node.Transform;
        (anchor.AnchorMin, anchor.AnchorMax) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        // Set again after the anchors have moved to the tab's bottom centre, so that the offset
        // counts from there.
        anchor.AnchoredPosition = at;
        var button = UiBuilder.Button(node, "BtnBuyCard", new Vector2(0, -20), UiStyle.ButtonGreen);
        button.Transform.SizeDelta = new Vector2(440, UiStyle.ButtonHeight);
        RewardParts.Icon(button.Node, "Coin", new Vector2(-160, 0), 80, RewardParts.ItemIcon(ItemIds.GoldID));
        var title = RewardParts.Caption(node, "Title", new Vector2(0, 80), new Vector2(600, 60), UiStyle.SmallSize, UiStyle.Ink, bold: true);
        HomeTexts.Bind(title, "player_bag_buy_card");
        var soldOut = RewardParts.Caption(node, "SoldOut", new Vector2(0, -20), new Vector2(600, 100), UiStyle.BodySize, UiStyle.Title, bold: true);
        HomeTexts.Bind(soldOut, "player_bag_sold_out");
        return node.AddComponent(new PlayerBagCardSurfaceTabBuyCardCtrl { btnBuyCard = button, soldOutSign = soldOut, flyCard = flyCard });
    }

    public void Init()
    {
        // Removing first keeps a repeated Init from registering the same handlers twice.
        Dispose();
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.GuideClickBuyCardface, GuideClickBuyCardface);
        EventMgr<PlayerBagEventType>.Instance.AddListener(PlayerBagEventType.SkipCollectingCard, SkipCollectingCard);
        btnBuyCard.Init(CheckBuyCard, false);
    }

    public void Dispose()
    {
        EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.GuideClickBuyCardface, GuideClickBuyCardface);
        EventMgr<PlayerBagEventType>.Instance.RemoveListener(PlayerBagEventType.SkipCollectingCard, SkipCollectingCard);
    }

    protected override void OnDestroy() => Dispose();

    /// <summary>
    /// Asks the model for one card still to be had; an empty answer means sold out, and then no
    /// price is looked up.
    /// </summary>
    public void UpdateUI()
    {
        var soldOut = Bag.GetCardSurfaceNextRandomCardValue(1).Count == 0;
        ShowSoldOut(soldOut);
        // The leading spaces push the price to the right, clear of the coin icon at the button's
        // left.
        if (!soldOut) btnBuyCard.RefreshText("      " + Bag.GetCardSurfaceNextCost().ToString(CultureInfo.InvariantCulture));
    }

    public void ShowSoldOut(bool soldOut)
    {
        soldOutSign.Node.SetActive(soldOut);
        btnBuyCard.Node.SetActive(!soldOut);
    }

    private void GuideClickBuyCardface() => LogicCenter.Instance.newPlayerGuideCtrl?.TryGuide(GuideStep.BuyOneCardFaceStep, btnBuyCard.Node, 0.5f);

    public void CheckBuyCard()
    {
        // The guide step ends with the tap itself, even if no card is bought afterwards.
        LogicCenter.Instance.newPlayerGuideCtrl?.TryFinish(GuideStep.BuyOneCardFaceStep);
        // A missing wallet is handled like an empty stock: the sign replaces the button and
        // nothing is charged.
        if (Bag.GetCardSurfaceNextRandomCardValue(1).Count == 0 || LogicCenter.Instance.playerPropertyCtrl is not { } wallet)
        {
            ShowSoldOut(true);
            return;
        }
        // Holding exactly the cost is enough; with a cost of 100, 99 coins open the shop and 100
        // go on to the purchase.
        if (wallet.GetItemCount(ItemIds.GoldID, true) < Bag.GetCardSurfaceNextCost())
        {
            ShopUI.Show(ViewId.PlayerBagUI);
            return;
        }
        // The purchase can still come back empty; the control is then refreshed and no card flies.
        if (new BagPurchases(Bag, wallet).BuyNextCard() is not { } card)
        {
            UpdateUI();
            return;
        }
        // Sent before the flight starts, so the list is already scrolling to the face's row while
        // the card is in the air.
        EventMgr<PlayerBagEventType>.Instance.Broadcast(PlayerBagEventType.OnBuyCardStart, card.CardFaceId);
        // The purchase has changed what comes next, so the button now shows the following card's
        // price or gives way to the sold-out sign.
        UpdateUI();
        SoundMgr.Instance.PlayLongAudio(nameof(SoundName.au_playerbag_buycard), false);
        FlyCard(card.CardFaceId, card.CardValue);
    }

    /// <summary>
    /// The callback passes false for skipped, which tells the tab to look for a landing row; the
    /// guide for winning animations is prompted after that.
    /// </summary>
    private void FlyCard(int faceId, int cardValue) => flyCard.DoFly(faceId, cardValue, btnBuyCard.Transform.Position, () =>
    {
        EventMgr<PlayerBagEventType>.Instance.Broadcast(PlayerBagEventType.OnBuyCardFinished, faceId, false);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GuideClickWinAni);
    });

    public void SkipCollectingCard() => flyCard.OnClickSkip();
}
