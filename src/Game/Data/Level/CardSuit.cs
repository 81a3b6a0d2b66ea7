namespace Spider.Game.Data;

/// <summary>Suit of a card; member names print as they stand in card names such as spade_King.</summary>
public enum CardSuit
{
    None = 0,
    diamond = 1,
    club = 2,
    heart = 3,
    spade = 4,
}
