using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// The shape of a piece's sides in picture pixels (y down). A side runs along its cell's edge and
/// bulges out (knob) or in (socket) by up to <see cref="KnobHeight"/> of a cell; the curve is the
/// same read from either end, so the knob of one piece and the socket of its neighbour are one line.
/// </summary>
internal static class JigsawPieceOutline
{
    /// <summary>How far a knob reaches past its cell's edge, in cells; less than the piece view's margin.</summary>
    public const float KnobHeight = 0.22f;

    // One side from (0, 0) to (1, 0), bulging towards +y: (along, out) control points of its cubic arcs after a straight start.
    private static readonly (float Along, float Out)[] Knob =
    [
        (0.42f, 0f), (0.45f, 0.04f), (0.41f, 0.09f),
        (0.36f, 0.17f), (0.42f, KnobHeight), (0.5f, KnobHeight),
        (0.58f, KnobHeight), (0.64f, 0.17f), (0.59f, 0.09f),
        (0.55f, 0.04f), (0.58f, 0f), (0.64f, 0f),
    ];

    private const float StraightStart = 0.36f;

    /// <summary>Adds the side from <paramref name="from"/> to <paramref name="to"/> (the path is already at <paramref name="from"/>).</summary>
    public static void AddSide(SKPathBuilder path, SKPoint from, SKPoint to, SKPoint outward, EdgeKind kind)
    {
        if (kind == EdgeKind.Flat)
        {
            path.LineTo(to);
            return;
        }
        var sign = kind == EdgeKind.Tab ? 1f : -1f;
        var length = SKPoint.Distance(from, to);
        SKPoint At(float along, float bulge) => new(
            from.X + (to.X - from.X) * along + outward.X * bulge * sign * length,
            from.Y + (to.Y - from.Y) * along + outward.Y * bulge * sign * length);
        path.LineTo(At(StraightStart, 0));
        for (var i = 0; i < Knob.Length; i += 3)
            path.CubicTo(At(Knob[i].Along, Knob[i].Out), At(Knob[i + 1].Along, Knob[i + 1].Out), At(Knob[i + 2].Along, Knob[i + 2].Out));
        path.LineTo(to);
    }

    /// <summary>The whole outline of the piece in (row, col), clockwise on screen, in a picture of <paramref name="cell"/> pixels a cell.</summary>
    public static SKPath Piece(int row, int col, float cell) => Paths.Build(path =>
    {
        var (left, top) = ((col - 1) * cell, (JigsawEdgeLayout.Rows - row) * cell);
        var corners = new SKPoint[] { new(left, top), new(left + cell, top), new(left + cell, top + cell), new(left, top + cell) };
        path.MoveTo(corners[0]);
        foreach (var (side, index) in ClockwiseSides.Select((side, index) => (side, index)))
            AddSide(path, corners[index], corners[(index + 1) % 4], Outward(side), JigsawEdgeLayout.Edge(row, col, side));
        path.Close();
    });

    /// <summary>The sides in the order a clockwise walk from the top-left corner meets them.</summary>
    public static readonly PieceSide[] ClockwiseSides = [PieceSide.Top, PieceSide.Right, PieceSide.Bottom, PieceSide.Left];

    public static SKPoint Outward(PieceSide side) => side switch
    {
        PieceSide.Top => new SKPoint(0, -1),
        PieceSide.Right => new SKPoint(1, 0),
        PieceSide.Bottom => new SKPoint(0, 1),
        _ => new SKPoint(-1, 0),
    };
}
