using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>What the new-card window shows (one card of a card face) and where it flies: the navigation bar's bag button, else the fly layer's bag bar.</summary>
public sealed class NewUnlockedCardFlyData
{
    public int cardFaceId;
    public CardValue cardValue = CardFaceAddresses.DefaultCardValue;
    public RectTransform? flyEndPos;
    public Action? callBack;
}
