namespace Spider.Game.Solitaire;

/// <summary>A stored card badge: the card by its place in the snapshot's pile listing, and the badge's kind.</summary>
public sealed class CardBadgeSnapshot
{
    public int card;
    public CardRewardType kind;
}
