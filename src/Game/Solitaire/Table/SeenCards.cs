namespace Spider.Game.Solitaire;

/// <summary>A list of table cards as a player sees them, for <see cref="SpiderRules"/>.</summary>
public readonly struct SeenCards(List<CardBehav> cards) : ISeenPile
{
    public int Count => cards.Count;

    public CardValue? this[int index] => cards[index].FaceValue;
}
