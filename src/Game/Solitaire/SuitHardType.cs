namespace Spider.Game.Solitaire;

/// <summary>How many suits a deal uses.</summary>
public enum SuitHardType
{
    OneSuit = 0,
    TwoSuit = 1,
    FourSuit = 2,
}
