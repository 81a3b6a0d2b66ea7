using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>
/// One piece view: its part of the puzzle picture, cut to shape, and the four edge pictures that
/// outline the sides whose neighbour is not collected yet.
/// </summary>
public sealed class JigsawPuzzlePiece : Component
{
    public const float EdgeFadeTime = 0.2f;
    private const float AppearScale = 1.25f, AppearTime = 0.25f;

    private JigsawMaterial? ownMaterial;
    private BaseTween? edgeFade;

    public JigsawPieceImage sourceImage { get; private set; } = null!;
    public Image edgeTop { get; private set; } = null!;
    public Image edgeLeft { get; private set; } = null!;
    public Image edgeBottom { get; private set; } = null!;
    public Image edgeRight { get; private set; } = null!;
    public int nodeId { get; private set; }
    public JigsawPuzzlePieceContainer? pieceContainer { get; private set; }
    public bool isHasOwnMat { get; private set; }

    private IReadOnlyList<Image> Edges => [edgeTop, edgeLeft, edgeBottom, edgeRight];

    /// <summary>A piece view of the board's piece size under <paramref name="parent"/>: "AnimLayer" holding the picture and the edges.</summary>
    public static JigsawPuzzlePiece Create(Node parent, string name)
    {
        var size = new Vector2(JigsawBoardLayout.PieceSize);
        var node = UiBuilder.Place(parent, name, Vector2.Zero, size);
        var anim = UiBuilder.Stretch(node, "AnimLayer");
        var half = JigsawBoardLayout.CellSize / 2;
        var piece = node.AddComponent(new JigsawPuzzlePiece
        {
            sourceImage = UiBuilder.Stretch(anim, "Source").AddComponent(new JigsawPieceImage
            {
                RaycastTarget = false,
                Mask = SpriteLoadUtil.Load(ResAddressTable.GetAddressByKey("puzzle_pieces_set"))?.Texture,
            }),
            edgeTop = Edge(anim, "EdgeTop", new Vector2(0, half)),
            edgeLeft = Edge(anim, "EdgeLeft", new Vector2(-half, 0)),
            edgeBottom = Edge(anim, "EdgeBottom", new Vector2(0, -half)),
            edgeRight = Edge(anim, "EdgeRight", new Vector2(half, 0)),
        });
        return piece;
    }

    private static Image Edge(Node parent, string name, Vector2 at) =>
        UiBuilder.Place(parent, name, at, Vector2.Zero).AddComponent(new Image { RaycastTarget = false });

    public void Init(JigsawPuzzlePieceContainer pPieceContainer, int pNodeId)
    {
        pieceContainer = pPieceContainer;
        nodeId = pNodeId;
        SetSourceMaterial(pPieceContainer.JigsawCtrl?.PuzzleMaterial);
    }

    /// <summary>Takes the picture of <paramref name="material"/>, into a copy of its own made the first time.</summary>
    public void SetSourceMaterial(JigsawMaterial? material)
    {
        if (material is null) return;
        if (!isHasOwnMat)
        {
            ownMaterial = material.Copy();
            isHasOwnMat = true;
        }
        ownMaterial!.mainTexture = material.mainTexture;
        sourceImage.Picture = material.mainTexture?.Texture;
        sourceImage.UvRect = InPicture(cellUv, material.mainTexture);
    }

    private Rect cellUv = new(0, 0, 1, 1);

    /// <summary>Dresses the view as the piece of (row, col): its cell code and its part of the picture.</summary>
    public void SetTextureAndMask(int rowId, int colId)
    {
        sourceImage.Color = JigsawCellCode.Tint(rowId, colId);
        cellUv = JigsawBoardLayout.PieceUv(rowId, colId);
        sourceImage.UvRect = InPicture(cellUv, ownMaterial?.mainTexture);
    }

    public void SetTextureAndMask((int x, int y) pos) => SetTextureAndMask(pos.x, pos.y);

    // The picture may be a part of a larger texture.
    private static Rect InPicture(Rect uv, Sprite? picture) => picture?.Uv is not { } whole
        ? uv
        : new Rect(whole.X + uv.X * whole.Width, whole.Y + uv.Y * whole.Height, uv.Width * whole.Width, uv.Height * whole.Height);

    /// <summary>Loads the four edge pictures of piece <paramref name="pNodeId"/>, each at its own size.</summary>
    public void SetBorder(int pNodeId)
    {
        var edges = Edges;
        for (var side = 0; side < edges.Count; side++)
        {
            var edge = edges[side];
            var key = string.Create(CultureInfo.InvariantCulture, $"piece_edge_{pNodeId}_{side + 1:00}");
            SpriteLoadUtil.SetSpriteByAddress(edge, ResAddressTable.GetAddressByKey(key), edge.SetNativeSize);
        }
    }

    /// <summary>
    /// Shows the piece, last in drawing order, with the edges toward neighbours not collected yet
    /// (popping in with <paramref name="withAni"/>); or hides it, with <paramref name="withAni"/> only fading its edges.
    /// </summary>
    public void ShowPieceNode(bool isShow, bool withAni)
    {
        var anim = Node.FindChild("AnimLayer");
        if (anim is not null) anim.Transform.LocalScale = Vector2.One;
        if (!isShow)
        {
            if (withAni) ShowSubImgs(false);
            else Node.SetActive(false);
            return;
        }
        Node.SetAsLastSibling();
        Node.SetActive(true);
        ShowSubImgs(true);
        edgeTop.Node.SetActive(!NeighbourCollected(MoveDirection.Up));
        edgeLeft.Node.SetActive(!NeighbourCollected(MoveDirection.Left));
        edgeBottom.Node.SetActive(!NeighbourCollected(MoveDirection.Down));
        edgeRight.Node.SetActive(!NeighbourCollected(MoveDirection.Right));
        if (withAni && anim is not null) PopIn(anim.Transform);
    }

    private bool NeighbourCollected(MoveDirection direction) => pieceContainer?.JigsawCtrl?.CheckNearByPieceExists(nodeId, direction) ?? false;

    private static void PopIn(RectTransform layer)
    {
        layer.LocalScale = new Vector2(AppearScale);
        TweenShortcuts.DoScale(layer, Vector3.One, AppearTime).SetEase(EaseUtil.EaseOutBack);
    }

    /// <summary>Edges opaque at once, or fading to clear in <see cref="EdgeFadeTime"/>.</summary>
    public void ShowSubImgs(bool show)
    {
        if (edgeFade is not null) TweenShortcuts.DoKill(edgeFade);
        edgeFade = null;
        if (show)
        {
            foreach (var edge in Edges) edge.Color = Color.White;
            return;
        }
        edgeFade = TweenShortcuts.StartTween(new EdgeFadeTween(Edges, EdgeFadeTime));
    }
}
