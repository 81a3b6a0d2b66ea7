namespace Spider.Game.Events;

/// <summary>
/// Where the pieces lie on the board: a grid of 6 columns and 8 rows, row 1 at the bottom. A piece
/// view is its cell grown by <see cref="PieceMargin"/> of a cell on every side, room for the knobs
/// that reach into the neighbours; it shows the same part of the picture, and its edge pictures
/// (drawn at <see cref="CellSize"/> pixels a cell) sit on its cell's four sides.
/// </summary>
public static class JigsawBoardLayout
{
    public const int Columns = 6;
    public const int Rows = 8;

    /// <summary>A cell's side in canvas units, and in pixels of the edge pictures.</summary>
    public const float CellSize = 130f;

    public const float PieceMargin = 0.25f;

    public static Vector2 BoardSize => new(Columns * CellSize, Rows * CellSize);

    public static float PieceSize => CellSize * (1 + 2 * PieceMargin);

    /// <summary>The centre of the cell (row, col) from the board's centre, y up.</summary>
    public static Vector2 CellCentre(int row, int col) =>
        new((col - 0.5f - Columns / 2f) * CellSize, (row - 0.5f - Rows / 2f) * CellSize);

    /// <summary>The part of the picture (uv, y down) a piece view of (row, col) shows; it passes the picture's edge at the border.</summary>
    public static Rect PieceUv(int row, int col) => new(
        (col - 1 - PieceMargin) / Columns,
        (Rows - row - PieceMargin) / Rows,
        (1 + 2 * PieceMargin) / Columns,
        (1 + 2 * PieceMargin) / Rows);
}
