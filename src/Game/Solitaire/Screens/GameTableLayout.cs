namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// Where the game screen puts its piles and bars for one logical screen size and hand setting.
/// Positions are canvas points (y up, origin at the screen's centre) of a pile's first card
/// centre. Horizontally the ten columns share the width beyond 1020: an eighth of it is a margin
/// on each side, three quarters are split over the nine gaps. The result piles (left) and the
/// stock (right) sit in one row under the top bar, mirrored in left-hand mode; the columns hang
/// below that row down to the bottom bar.
/// </summary>
public sealed class GameTableLayout
{
    public const float TopBarHeight = 105.5f;
    public const float BottomBarHeight = 180f;
    public const float RowGap = 24f;
    public const float PileStep = SpiderConst.CardWidthMargin;

    private GameTableLayout(Vector2 screen, bool leftHand, float cardScale)
    {
        Screen = screen;
        LeftHand = leftHand;
        CardSize = new Vector2(SpiderConst.CardWidth, SpiderConst.CardHight) * cardScale;
    }

    /// <summary>The logical screen size in canvas units.</summary>
    public Vector2 Screen { get; }

    public bool LeftHand { get; }

    /// <summary>The drawn size of one card (the card scale applied).</summary>
    public Vector2 CardSize { get; }

    private float Width => Screen.X;

    private Vector2 HalfCard => CardSize / 2;

    /// <summary>Distance from the screen's top edge to the centre of the stock and result row.</summary>
    private float RowCentreFromTop => TopBarHeight + HalfCard.Y;

    /// <summary>Distance from the screen's top edge to the centre of each column's first card.</summary>
    private float ColumnCentreFromTop => RowCentreFromTop + HalfCard.Y + RowGap + HalfCard.Y;

    public static GameTableLayout For(Vector2 screen, bool leftHand, float cardScale) => new(screen, leftHand, cardScale);

    /// <summary>Horizontal centre of column <paramref name="index"/>, from the screen's left edge.</summary>
    public static float ColumnX(float width, int index)
    {
        var extra = width - SpiderConst.PlayHolderNum * SpiderConst.CardWidth;
        return extra * 0.125f + SpiderConst.CardWidth / 2 + (extra * 0.75f / 9 + SpiderConst.CardWidth) * index;
    }

    public Vector2 Column(int index) => FromTopLeft(ColumnX(Width, index), ColumnCentreFromTop);

    /// <summary>Stock pile <paramref name="index"/>: five piles fanned 50 apart, the last one (dealt first) at the outer end.</summary>
    public Vector2 Stock(int index)
    {
        var right = LeftHand ? 366f : Width - 50f;
        var left = right - (SpiderConst.HelpHolderNum - 1) * PileStep - CardSize.X;
        return FromTopLeft(left + HalfCard.X + PileStep * index, RowCentreFromTop);
    }

    /// <summary>Result pile <paramref name="index"/>: eight piles fanned 50 apart from the left (right in left-hand mode).</summary>
    public Vector2 Result(int index)
    {
        var left = LeftHand ? Width - 500f : 50f;
        return FromTopLeft(left + HalfCard.X + PileStep * index, RowCentreFromTop);
    }

    /// <summary>The pile the deal flies from, over the stock: its right edge 262 from the screen's right (364 from the left in left-hand mode).</summary>
    public Vector2 Begin => FromTopLeft((LeftHand ? 364f : Width - 262f) - HalfCard.X, RowCentreFromTop);

    /// <summary>The top bar's rectangle in canvas space.</summary>
    public Rect TopBar => Rect.FromEdges(-Width / 2, Screen.Y / 2 - TopBarHeight, Width / 2, Screen.Y / 2);

    /// <summary>The bottom bar's rectangle in canvas space.</summary>
    public Rect BottomBar => Rect.FromEdges(-Width / 2, -Screen.Y / 2, Width / 2, -Screen.Y / 2 + BottomBarHeight);

    /// <summary>Canvas-space room a column may fill: from its first card's top edge down to the bottom bar.</summary>
    public Rect ColumnArea(int index)
    {
        var top = Column(index);
        // Rect edges are named for y-down space: in canvas space Y is the lower edge and Bottom the upper one.
        return Rect.FromEdges(top.X - HalfCard.X, BottomBar.Bottom, top.X + HalfCard.X, top.Y + HalfCard.Y);
    }

    /// <summary>The rectangle of a card whose centre is at <paramref name="centre"/>.</summary>
    public Rect CardRect(Vector2 centre) => new(centre.X - HalfCard.X, centre.Y - HalfCard.Y, CardSize.X, CardSize.Y);

    private Vector2 FromTopLeft(float x, float down) => new(x - Width / 2, Screen.Y / 2 - down);
}
