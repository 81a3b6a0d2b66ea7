namespace Spider.Game.Data;

/// <summary>
/// The puzzle's constants and grid numbering: ids 1..48 run row by row, six to a row, and row
/// numbers grow upwards in the picture (the piece above has the id + 6).
/// </summary>
public static class JigsawConst
{
    public const int InvalidId = -1;
    public const int TotalPieceCount = 48;
    public const int PuzzleMapWidth = 6;
    public const int PuzzleMapHeight = 8;
    public const int TotalRewardCount = 2;
    public const int MinKeyAreaCount = 2;
    public const int WebpAddressIndex = 0;
    public const int PreviewAddressIndex = 1;

    /// <summary>The id of the piece in <paramref name="row"/> (1..8) and <paramref name="col"/> (1..6); 1 off the grid.</summary>
    public static int PosInMapToId(int row, int col) =>
        row is < 1 or > PuzzleMapHeight || col is < 1 or > PuzzleMapWidth ? 1 : (row - 1) * PuzzleMapWidth + col;

    /// <summary>(row, column) of a piece id; (0, 0) for an id off the grid.</summary>
    public static (int x, int y) IdToPosInMap(int id) =>
        id is < 1 or > TotalPieceCount ? (0, 0) : ((id - 1) / PuzzleMapWidth + 1, (id - 1) % PuzzleMapWidth + 1);

    /// <summary>True for an id of the grid.</summary>
    public static bool IsPieceId(int id) => id is >= 1 and <= TotalPieceCount;
}
