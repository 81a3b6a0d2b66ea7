namespace Spider.Game.Solitaire;

/// <summary>
/// A pile as a player sees it, bottom card first: each card's value, none for a face-down card.
/// Implemented by small structs, so the rules read a pile without a call through an interface.
/// </summary>
public interface ISeenPile
{
    int Count { get; }

    CardValue? this[int index] { get; }
}
