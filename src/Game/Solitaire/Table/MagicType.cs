namespace Spider.Game.Solitaire;

/// <summary>Where a magic-wand use came from; the argument of the wand event.</summary>
public enum MagicType
{
    Nor = 0,
    NorAd = 1,
    NorCoin = 2,
    NoMove = 3,
    NoMoveAd = 4,
    NoMoveCoin = 5,
    BackDoor = 6,
}
