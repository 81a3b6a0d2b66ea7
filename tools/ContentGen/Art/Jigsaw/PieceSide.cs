namespace Spider.ContentGen.Art;

/// <summary>A side of a piece, numbered as its edge picture is ("piece_edge_{id}_01" is the top).</summary>
public enum PieceSide
{
    Top = 1,
    Left = 2,
    Bottom = 3,
    Right = 4,
}
