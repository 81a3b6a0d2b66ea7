namespace Spider.Game.Data;

/// <summary>Number of suits in a deal; indexes the per-difficulty lists in this order.</summary>
public enum SuitHardType
{
    OneSuit = 0,
    TwoSuit = 1,
    FourSuit = 2,
}
