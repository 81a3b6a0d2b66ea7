/*
 * Checks the jigsaw's geometry from both sides: the edge kinds in JigsawEdgeLayout and the
 * generated mask, whose red channel says which piece owns a pixel. Rows and columns count from 1,
 * with row 1 at the bottom, while the mask's pixel rows run downwards; OwnerAt does that
 * conversion for the mask test. AllCells and InnerCells supply the cells the tests walk over.
 */
using SkiaSharp;
using Spider.ContentGen.Art;
using Spider.Game.Events;

namespace Spider.Game.Tests.Art;

public sealed class JigsawPieceArtTests
{
    private const int Rows = JigsawEdgeLayout.Rows, Columns = JigsawEdgeLayout.Columns;

    /// <summary>
    /// Drawn and decoded once on first use, then shared by the many single-pixel reads in OwnerAt.
    /// </summary>
    private static readonly Lazy<SKBitmap> Mask = new(() => SKBitmap.Decode(JigsawPieceArtGenerator.Mask()));

    /// <summary>
    /// Right and Top are enough, because a Left or Bottom side is the same pair seen from the other
    /// piece.
    /// </summary>
    public static TheoryData<PieceSide, PieceSide, int, int> Neighbours() => new()
    {
        { PieceSide.Right, PieceSide.Left, 0, 1 },
        { PieceSide.Top, PieceSide.Bottom, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void Every_shared_side_is_a_knob_on_one_piece_and_a_socket_on_the_other(PieceSide side, PieceSide facing, int rowStep, int colStep)
    {
        foreach (var (row, col) in InnerCells(rowStep, colStep))
        {
            var pair = new[] { JigsawEdgeLayout.Edge(row, col, side), JigsawEdgeLayout.Edge(row + rowStep, col + colStep, facing) };
            // Order sorts by enum value, so this relies on Tab being declared before Blank. Two
            // knobs, two sockets or a straight side all fail.
            Assert.True(pair.Order().SequenceEqual([EdgeKind.Tab, EdgeKind.Blank]), $"({row},{col}) {side} against its neighbour: {pair[0]} and {pair[1]}");
        }
    }

    /// <summary>
    /// A null means that coordinate does not matter: comparing a row or column with null is false.
    /// </summary>
    public static TheoryData<PieceSide, int?, int?> Borders() => new()
    {
        { PieceSide.Top, Rows, null },
        { PieceSide.Bottom, 1, null },
        { PieceSide.Left, null, 1 },
        { PieceSide.Right, null, Columns },
    };

    [Theory]
    [MemberData(nameof(Borders))]
    public void Only_the_sides_on_the_pictures_border_are_straight(PieceSide side, int? borderRow, int? borderCol)
    {
        foreach (var (row, col) in AllCells())
        {
            var onBorder = row == borderRow || col == borderCol;
            // Works both ways: a border side must be flat, and an inner side must not be.
            Assert.True(onBorder == (JigsawEdgeLayout.Edge(row, col, side) == EdgeKind.Flat), $"({row},{col}) {side}");
        }
    }

    [Fact]
    public void The_mask_gives_each_cells_middle_to_its_piece_and_each_knob_to_the_piece_it_sticks_out_of()
    {
        foreach (var (row, col) in AllCells())
        {
            Assert.Equal(JigsawCellCode.Byte(row, col), OwnerAt(row, col, 0f, 0f));
            foreach (var side in new[] { PieceSide.Right, PieceSide.Top })
            {
                var kind = JigsawEdgeLayout.Edge(row, col, side);
                // A flat side lies on the border, where there is no neighbour to look up.
                if (kind == EdgeKind.Flat) continue;
                var (neighbourRow, neighbourCol) = side == PieceSide.Right ? (row, col + 1) : (row + 1, col);
                // The side lies 0.5 from the centre, so 0.62 is 0.12 of a cell inside the
                // neighbour. A knob there must claim the point for this piece; with a socket it
                // stays the neighbour's.
                var (x, y) = side == PieceSide.Right ? (0.62f, 0f) : (0f, 0.62f);
                var knobOwner = kind == EdgeKind.Tab ? JigsawCellCode.Byte(row, col) : JigsawCellCode.Byte(neighbourRow, neighbourCol);
                Assert.True(knobOwner == OwnerAt(row, col, x, y), $"the knob on the {side} of ({row},{col}) belongs to the wrong piece");
            }
        }
    }

    [Fact]
    public void Each_cells_code_survives_the_backends_eight_bits_and_names_its_cell_alone()
    {
        // A byte of 83 reads back as 83 / 255 = 0.3255, less 0.005 and times 100 = 32.05, which
        // rounds to 32: column 3, row 2.
        var codes = AllCells().Select(cell => (Cell: cell, Byte: JigsawCellCode.Byte(cell.Row, cell.Col))).ToList();
        foreach (var (cell, code) in codes)
        {
            Assert.Equal(cell, JigsawEdgeLayout.Cell(JigsawEdgeLayout.PieceId(cell.Row, cell.Col)));
            // The nearest code to the byte is the cell's own: 10 x column + row.
            Assert.Equal(10 * cell.Col + cell.Row, (int)Math.Round((code / 255.0 - 0.005) * 100));
        }
        var sorted = codes.Select(c => (int)c.Byte).Order().ToList();
        // One code step is 0.01 x 255 = 2.55, so whole bytes end up 2 or 3 apart. In sorted order,
        // checking neighbours covers all pairs, and equal codes fail with 0.
        Assert.All(sorted.Zip(sorted.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 2, $"codes {pair.First} and {pair.Second} are too close for the shader to tell apart"));
    }

    // The mask's red at the cell's centre moved by (x, y) cells, x right, y up.
    private static byte OwnerAt(int row, int col, float x, float y)
    {
        const int cell = JigsawPieceArtGenerator.MaskCell;
        var px = (int)((col - 0.5f + x) * cell);
        // Flips the axis: row 1 has its centre half a cell above the bottom, the top row half a
        // cell below the top.
        var py = (int)((Rows - row + 0.5f - y) * cell);
        return Mask.Value.GetPixel(px, py).Red;
    }

    private static IEnumerable<(int Row, int Col)> AllCells() =>
        from row in Enumerable.Range(1, Rows) from col in Enumerable.Range(1, Columns) select (row, col);

    /// <summary>
    /// Only the upper bounds are tested, so the steps must not be negative. A step of (0, 1) drops
    /// the last column, (1, 0) the top row.
    /// </summary>
    private static IEnumerable<(int Row, int Col)> InnerCells(int rowStep, int colStep) =>
        AllCells().Where(cell => cell.Row + rowStep <= Rows && cell.Col + colStep <= Columns);
}
