/*
 * Builds a jigsaw board on a bare node, without a window, and checks which piece views are shown,
 * which edges they outline and how they sample the picture. The constructor registers a fresh
 * JigsawCtrl in LogicCenter, because the board is handed no controller of its own. Tests that
 * depend on progress fill the save data through Collect first, then call Init or ShowPieceNode and
 * read the result from pieceNodes.
 */
using System.Numerics;
using Spider.Game.Boot;
using Spider.Game.Events;

namespace Spider.Game.Tests.Events;

/// <summary>The board's pieces and the edges they show toward neighbours that are or are not collected.</summary>
[Collection(GameStatics.Name)]
public sealed class JigsawBoardTests : IDisposable
{
    private readonly GameScope scope = new();
    private readonly JigsawCtrl ctrl = new();
    private readonly JigsawPuzzlePieceContainer board = JigsawPuzzlePieceContainer.Create(new Node("Window"), Vector2.Zero);

    public JigsawBoardTests() => LogicCenter.Instance.jigsawCtrl = ctrl;

    public void Dispose() => scope.Dispose();

    // placed and cached: piece ids in the order collected; edges: the sides shown of the piece, T(op) L(eft) B(ottom) R(ight).
    public static TheoryData<int[], int[], int, string> Edges => new()
    {
        { [1], [], 1, "TLBR" },
        { [1, 2], [], 1, "TLB" },
        { [1, 2], [], 2, "TBR" },
        { [6, 7], [], 7, "TLBR" },
        { [6, 7], [], 6, "TLBR" },
        { [1, 7], [], 1, "LBR" },
        { [1, 7], [], 7, "TLR" },
        { [1], [2], 1, "TLB" },
        { [8, 2, 7, 9, 14], [], 8, "" },
    };

    /// <summary>
    /// Ids run six to a row from the bottom, so 7 lies above 1, while 6 and 7 sit on different rows
    /// and both keep four edges. A cached neighbour hides an edge just as a placed one does: with 2
    /// cached, piece 1 loses its right side.
    /// </summary>
    [Theory]
    [MemberData(nameof(Edges))]
    public void A_shown_piece_outlines_only_the_sides_whose_neighbour_is_not_collected(int[] placed, int[] cached, int piece, string edges)
    {
        Collect(placed, cached);
        board.Init();

        var view = board.pieceNodes[piece - 1];
        Assert.True(view.Node.ActiveSelf);
        var shown = string.Concat(new[] { ('T', view.edgeTop), ('L', view.edgeLeft), ('B', view.edgeBottom), ('R', view.edgeRight) }
            .Where(side => side.Item2.Node.ActiveSelf).Select(side => side.Item1));
        Assert.Equal(edges, shown);
    }

    [Fact]
    public void Laying_the_board_out_shows_the_placed_pieces_and_hides_the_rest_and_the_cache()
    {
        Collect([5, 40], [12]);
        board.Init();

        var visible = board.pieceNodes.Where(view => view.Node.ActiveSelf).Select(view => view.nodeId).Order();
        Assert.Equal([5, 40], visible);
    }

    [Fact]
    public void Each_view_carries_its_cells_code_and_part_of_the_picture()
    {
        var corner = board.pieceNodes[JigsawConst.PosInMapToId(8, 6) - 1].sourceImage;

        Assert.Equal(0.685f, corner.Color.R, 4);
        Assert.Equal(corner.Color.R, corner.Color.G);
        // Row 8 is the picture's top row: its knob room reaches above the picture and past its right side.
        Assert.Equal(-0.25f / 8, corner.UvRect.Y, 4);
        Assert.Equal(1f + 0.25f / 6, corner.UvRect.X + corner.UvRect.Width, 4);
    }

    [Fact]
    public void A_board_without_its_48_views_shows_nothing_and_says_so()
    {
        Collect([1], []);
        // Piece 1 still has its view here; it is the total of 47 instead of 48 that makes
        // ShowPieceNode refuse.
        board.pieceNodes.RemoveAt(47);
        board.pieceNodes[0].Node.SetActive(false);

        board.ShowPieceNode(1, true, false);

        Assert.False(board.pieceNodes[0].Node.ActiveSelf);
        Assert.Contains(scope.Log.Messages, message => message.Contains("error in ShowPieceNode"));
    }

    private void Collect(int[] placed, int[] cached)
    {
        var rest = Enumerable.Range(1, JigsawConst.TotalPieceCount).Except(placed).Except(cached);
        // The two counts split this one list: placed [5, 40] and cached [12] give counts 2 and 1,
        // so index 2 is the cached piece and the rest is uncollected.
        ctrl.saveData.pieceIdOrderList = [.. placed, .. cached, .. rest];
        ctrl.saveData.gotPieceCount = placed.Length;
        ctrl.saveData.gotPieceCountCache = cached.Length;
    }
}
