namespace Spider.ContentGen.Art;

/// <summary>
/// Which side of which piece has a knob: a fixed, repeatable choice per shared side, so a knob of
/// one piece always meets a socket of its neighbour, and the picture's border stays straight.
/// Rows count from the bottom of the picture (row 1) up to row 8, columns from the left.
/// </summary>
internal static class JigsawEdgeLayout
{
    public const int Columns = 6;
    public const int Rows = 8;

    private static readonly HashNoise Choice = new(0x5EED_0A11u);

    public static int PieceId(int row, int col) => (row - 1) * Columns + col;

    public static (int Row, int Col) Cell(int id) => ((id - 1) / Columns + 1, (id - 1) % Columns + 1);

    /// <summary>The shape of <paramref name="side"/> of the piece in the cell (row, col).</summary>
    public static EdgeKind Edge(int row, int col, PieceSide side) => side switch
    {
        PieceSide.Top => row == Rows ? EdgeKind.Flat : Own(LowerHasTab(row, col)),
        PieceSide.Bottom => row == 1 ? EdgeKind.Flat : Opposite(LowerHasTab(row - 1, col)),
        PieceSide.Right => col == Columns ? EdgeKind.Flat : Own(LeftHasTab(row, col)),
        PieceSide.Left => col == 1 ? EdgeKind.Flat : Opposite(LeftHasTab(row, col - 1)),
        _ => throw new ArgumentOutOfRangeException(nameof(side), side, "JigsawEdgeLayout: no such side"),
    };

    // The side between (row, col) and the cell on its right: true when the left piece has the knob.
    private static bool LeftHasTab(int row, int col) => Choice.Unit(row * 2, col) < 0.5f;

    // The side between (row, col) and the cell above it: true when the lower piece has the knob.
    private static bool LowerHasTab(int row, int col) => Choice.Unit(row * 2 + 1, col) < 0.5f;

    // The first piece of a shared side is the one whose choice is asked about; the other gets the opposite shape.
    private static EdgeKind Own(bool hasTab) => hasTab ? EdgeKind.Tab : EdgeKind.Blank;

    private static EdgeKind Opposite(bool hasTab) => hasTab ? EdgeKind.Blank : EdgeKind.Tab;
}
