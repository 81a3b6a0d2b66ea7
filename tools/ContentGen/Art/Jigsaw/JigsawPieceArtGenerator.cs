using System.Globalization;
using SkiaSharp;
using Spider.Game.Events;

namespace Spider.ContentGen.Art;

/// <summary>
/// The jigsaw board's pictures, the same for every puzzle: the owner mask, which gives each pixel
/// of a picture to the piece it belongs to (its cell code in red and green, for the piece shader),
/// and the four edge pictures of each of the 48 pieces, the outline of one side each, laid on the
/// side of a piece whose neighbour there is not on the board yet.
/// </summary>
public sealed class JigsawPieceArtGenerator : IContentGenerator
{
    public const string MaskAddress = "Images_JigsawPuzzleEdges_puzzle_pieces_set";

    /// <summary>Mask pixels a cell: the pieces' shapes are exact to this grain.</summary>
    public const int MaskCell = 100;

    private const float Cell = JigsawBoardLayout.CellSize;
    private const float Margin = JigsawBoardLayout.PieceMargin * Cell;

    public string Name => "jigsaw-pieces";

    internal static string EdgeAddress(int id, PieceSide side) =>
        string.Create(CultureInfo.InvariantCulture, $"Images_JigsawPuzzleEdges_piece_edge_{id}_{(int)side:00}");

    public void Generate(ContentWriter output)
    {
        output.WriteBytes(ArtAddresses.File(ArtAddresses.JigsawBoardFolder, MaskAddress), Mask());
        for (var id = 1; id <= JigsawBoardLayout.Columns * JigsawBoardLayout.Rows; id++)
        {
            var (row, col) = JigsawEdgeLayout.Cell(id);
            foreach (var side in Enum.GetValues<PieceSide>())
                output.WriteBytes(ArtAddresses.File(ArtAddresses.JigsawBoardFolder, EdgeAddress(id, side)), Edge(JigsawEdgeLayout.Edge(row, col, side), side));
        }
    }

    internal static byte[] Mask() => ArtImage.OpaquePng(JigsawBoardLayout.Columns * MaskCell, JigsawBoardLayout.Rows * MaskCell, canvas =>
    {
        // Cells first, so a pixel the shapes' hard edges leave out still has the owner of its cell.
        ForEachCell((row, col) =>
        {
            using var paint = Owner(row, col);
            canvas.DrawRect(SKRect.Create((col - 1) * MaskCell, (JigsawEdgeLayout.Rows - row) * MaskCell, MaskCell, MaskCell), paint);
        });
        ForEachCell((row, col) =>
        {
            using var paint = Owner(row, col);
            using var shape = JigsawPieceOutline.Piece(row, col, MaskCell);
            canvas.DrawPath(shape, paint);
        });
    });

    // Hard-edged, so no pixel blends two codes into a third.
    private static SKPaint Owner(int row, int col)
    {
        var code = JigsawCellCode.Byte(row, col);
        return new SKPaint { IsAntialias = false, Color = new SKColor(code, code, 255), Style = SKPaintStyle.Fill };
    }

    private static void ForEachCell(Action<int, int> draw)
    {
        for (var row = 1; row <= JigsawEdgeLayout.Rows; row++)
            for (var col = 1; col <= JigsawEdgeLayout.Columns; col++) draw(row, col);
    }

    /// <summary>A strip along the side, reaching <see cref="JigsawBoardLayout.PieceMargin"/> of a cell to either side of it.</summary>
    internal static (int Width, int Height) EdgeSize(PieceSide side) =>
        side is PieceSide.Top or PieceSide.Bottom ? ((int)(Cell + 2 * Margin), (int)(2 * Margin)) : ((int)(2 * Margin), (int)(Cell + 2 * Margin));

    private static byte[] Edge(EdgeKind kind, PieceSide side)
    {
        var (width, height) = EdgeSize(side);
        return ArtImage.Png(width, height, canvas =>
        {
            var horizontal = side is PieceSide.Top or PieceSide.Bottom;
            var from = horizontal ? new SKPoint(Margin, Margin) : new SKPoint(Margin, Margin + Cell);
            var to = horizontal ? new SKPoint(Margin + Cell, Margin) : new SKPoint(Margin, Margin);
            using var line = Paths.Build(path =>
            {
                path.MoveTo(from);
                JigsawPieceOutline.AddSide(path, from, to, JigsawPieceOutline.Outward(side), kind);
            });
            using var shade = ArtImage.Stroke(new SKColor(0x1A, 0x12, 0x08, 0x80), Cell * 0.055f);
            using var light = ArtImage.Stroke(new SKColor(0xFF, 0xF6, 0xE0, 0xF0), Cell * 0.028f);
            canvas.DrawPath(line, shade);
            canvas.DrawPath(line, light);
        });
    }
}
