using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>
/// The board: one piece view per cell of the 6 x 8 grid (the view of piece k at index k − 1),
/// each dressed with its cell code and edges when the board is built; opening the window only
/// gives them the current picture.
/// </summary>
public sealed class JigsawPuzzlePieceContainer : Component
{
    private JigsawCtrl? jigsawCtrl;

    public List<JigsawPuzzlePiece> pieceNodes { get; } = [];

    public JigsawCtrl? JigsawCtrl => jigsawCtrl;

    /// <summary>A board of 48 views at their cells under <paramref name="parent"/>, centred at <paramref name="at"/>.</summary>
    public static JigsawPuzzlePieceContainer Create(Node parent, Vector2 at)
    {
        var node = UiBuilder.Place(parent, "PieceContainer", at, JigsawBoardLayout.BoardSize);
        var board = node.AddComponent(new JigsawPuzzlePieceContainer());
        for (var id = 1; id <= JigsawConst.TotalPieceCount; id++)
        {
            var piece = JigsawPuzzlePiece.Create(node, id.ToString(CultureInfo.InvariantCulture));
            var (row, col) = JigsawConst.IdToPosInMap(id);
            piece.Transform.AnchoredPosition = JigsawBoardLayout.CellCentre(row, col);
            piece.SetTextureAndMask(row, col);
            piece.SetBorder(id);
            board.pieceNodes.Add(piece);
        }
        return board;
    }

    public void Init()
    {
        jigsawCtrl = LogicCenter.Instance?.jigsawCtrl;
        InitAllPieceOnEnter();
    }

    /// <summary>Hides every piece, then shows the placed ones without animation.</summary>
    public void InitAllPieceOnEnter()
    {
        for (var id = 1; id <= JigsawConst.TotalPieceCount; id++) ShowPieceNode(id, false, false);
        ShowAllCollectedPiece(true, false);
    }

    public void ShowPieceNode(int pieceId, bool isShow, bool withAni)
    {
        if (pieceNodes.Count != JigsawConst.TotalPieceCount || !JigsawConst.IsPieceId(pieceId))
        {
            GameLogger.Log("error in ShowPieceNode");
            return;
        }
        var piece = pieceNodes[pieceId - 1];
        piece.Init(this, pieceId);
        piece.ShowPieceNode(isShow, withAni);
    }

    /// <summary>Shows (or hides) the placed pieces; earned pieces not placed yet are left alone.</summary>
    public void ShowAllCollectedPiece(bool show, bool withAnim)
    {
        if (jigsawCtrl is null) return;
        for (var index = 0; index < jigsawCtrl.GetPieceCount(false); index++)
            ShowPieceNode(jigsawCtrl.GetPieceItemIdByOrderIndex(index), show, withAnim);
    }

    /// <summary>Gives the views of every earned piece, placed or not, the current picture without showing them.</summary>
    public void InitAllCollectedPiece()
    {
        if (jigsawCtrl is null) return;
        for (var index = 0; index < jigsawCtrl.GetPieceCount(true); index++)
        {
            var id = jigsawCtrl.GetPieceItemIdByOrderIndex(index);
            if (JigsawConst.IsPieceId(id) && pieceNodes.Count == JigsawConst.TotalPieceCount) pieceNodes[id - 1].Init(this, id);
        }
    }
}
