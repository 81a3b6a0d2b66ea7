namespace Spider.Game.Solitaire;

/// <summary>How the cards of a completed run fly into their result pile.</summary>
public enum BingoType
{
    CurveJ = 0,
    CurveS = 1,
    Rotate = 2,
    Wriggle = 3,
    Explode = 4,
}
