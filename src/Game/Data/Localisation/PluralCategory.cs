namespace Spider.Game.Data;

/// <summary>The grammatical number a count takes in a language; a member's name is the suffix of its text key.</summary>
public enum PluralCategory
{
    zero,
    one,
    two,
    few,
    many,
    other,
}
