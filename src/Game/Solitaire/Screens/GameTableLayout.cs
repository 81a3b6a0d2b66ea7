using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// Where the game screen puts its piles and bars for one logical screen size and hand setting.
/// Positions are canvas points (y up, origin at the screen's centre) of a pile's first card
/// centre. Horizontally the ten columns share the width beyond 1020: an eighth of it is a margin
/// on each side, three quarters are split over the nine gaps. The result piles (left) and the
/// stock (right) sit in one row under the top bar, mirrored in left-hand mode; the columns hang
/// below that row down to the bottom bar.
/// A screen wider than the widest supported one (<see cref="ScreenAdaptInfo.MaxScreenWidth"/>, a
/// wide desktop window) gets the same table scaled up by <see cref="Scale"/>: as large as the
/// width allows, and no larger than keeps a long run on its hidden cards (<see cref="LongColumnClosed"/>
/// and <see cref="LongColumnOpen"/>) between the pile row and the bottom bar; the bars stay their
/// size at the screen's edges.
/// </summary>
public sealed class GameTableLayout
{
    public const float TopBarHeight = 105.5f;
    public const float BottomBarHeight = 180f;
    public const float RowGap = 24f;
    public const float PileStep = SpiderConst.CardWidthMargin;

    /// <summary>The column that a scaled-up table keeps clear of the bottom bar at full spacing: a run from King to Ace on the deal's five hidden cards.</summary>
    public const int LongColumnClosed = 5, LongColumnOpen = 13;

    // A scaled table's sizes and places are kept on a grid of 1/64 unit, so a card's edges come out
    // exactly where they were meant to (against the bars, say) however the scale rounds.
    private const float Grid = 64;

    private GameTableLayout(Vector2 screen, bool leftHand, float cardScale)
    {
        Screen = screen;
        LeftHand = leftHand;
        Scale = ScaleFor(screen, cardScale);
        TableCard = new Vector2(SpiderConst.CardWidth, SpiderConst.CardHight) * cardScale;
        CardSize = IsWide ? OnGrid(TableCard * Scale, 2 * Grid) : TableCard;
    }

    /// <summary>The logical screen size in canvas units.</summary>
    public Vector2 Screen { get; }

    public bool LeftHand { get; }

    /// <summary>True on a screen wider than the widest supported one: the table is scaled and the bars span the screen.</summary>
    public bool IsWide => Screen.X > ScreenAdaptInfo.MaxScreenWidth;

    /// <summary>Canvas units per unit of the table (1 unless <see cref="IsWide"/>): cards, their spacing and the pile gaps grow by it.</summary>
    public float Scale { get; }

    /// <summary>The drawn size of one card (the card scale and <see cref="Scale"/> applied).</summary>
    public Vector2 CardSize { get; }

    /// <summary>The width of the top and bottom bars: the design width, the whole screen when wide.</summary>
    public float BarWidth => IsWide ? Screen.X : ScreenAdaptInfo.DesignScreenWidth;

    // The table is laid out in its own units (canvas units divided by the scale), then scaled.
    private Vector2 TableCard { get; }

    private float Width => Screen.X / Scale;

    private Vector2 HalfCard => TableCard / 2;

    /// <summary>Distance in canvas units from the screen's top edge to the centre of the stock and result row.</summary>
    private float RowCentreFromTop => TopBarHeight + CardSize.Y / 2;

    /// <summary>Distance in canvas units from the screen's top edge to the centre of each column's first card.</summary>
    private float ColumnCentreFromTop => RowCentreFromTop + CardSize.Y / 2 + OnGrid(RowGap * Scale) + CardSize.Y / 2;

    public static GameTableLayout For(Vector2 screen, bool leftHand, float cardScale) => new(screen, leftHand, cardScale);

    /// <summary>Horizontal centre of column <paramref name="index"/>, from the screen's left edge.</summary>
    public static float ColumnX(float width, int index)
    {
        var extra = width - SpiderConst.PlayHolderNum * SpiderConst.CardWidth;
        return extra * 0.125f + SpiderConst.CardWidth / 2 + (extra * 0.75f / 9 + SpiderConst.CardWidth) * index;
    }

    /// <summary>
    /// The table's scale on a screen: 1 up to the widest supported screen; beyond it the width
    /// over that widest one, at most what the height gives the long column.
    /// </summary>
    public static float ScaleFor(Vector2 screen, float cardScale)
    {
        if (screen.X <= ScreenAdaptInfo.MaxScreenWidth) return 1;
        var cardHeight = SpiderConst.CardHight * cardScale;
        var longColumn = LongColumnClosed * SpiderConst.cardsDistanceSmallV.Y + (LongColumnOpen - 1) * SpiderConst.cardsDistanceV.Y;
        var tableHeight = cardHeight + RowGap + cardHeight + longColumn;
        var byHeight = (screen.Y - TopBarHeight - BottomBarHeight) / tableHeight;
        return Math.Max(1, Math.Min(screen.X / ScreenAdaptInfo.MaxScreenWidth, byHeight));
    }

    public Vector2 Column(int index) => FromTopLeft(ColumnX(Width, index), ColumnCentreFromTop);

    /// <summary>Stock pile <paramref name="index"/>: five piles fanned 50 apart, the last one (dealt first) at the outer end.</summary>
    public Vector2 Stock(int index)
    {
        var right = LeftHand ? 366f : Width - 50f;
        var left = right - (SpiderConst.HelpHolderNum - 1) * PileStep - TableCard.X;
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
    public Rect TopBar => Rect.FromEdges(-Screen.X / 2, Screen.Y / 2 - TopBarHeight, Screen.X / 2, Screen.Y / 2);

    /// <summary>The bottom bar's rectangle in canvas space.</summary>
    public Rect BottomBar => Rect.FromEdges(-Screen.X / 2, -Screen.Y / 2, Screen.X / 2, -Screen.Y / 2 + BottomBarHeight);

    /// <summary>Canvas-space room a column may fill: from its first card's top edge down to the bottom bar.</summary>
    public Rect ColumnArea(int index)
    {
        var top = Column(index);
        var half = CardSize / 2;
        // Rect edges are named for y-down space: in canvas space Y is the lower edge and Bottom the upper one.
        return Rect.FromEdges(top.X - half.X, BottomBar.Bottom, top.X + half.X, top.Y + half.Y);
    }

    /// <summary>
    /// How far below its first card's centre a column's last card may lie: to the bottom bar on a
    /// wide screen, where longer columns close up to stay clear of it; unbounded otherwise.
    /// </summary>
    public float ColumnReach(int index) => IsWide ? ColumnArea(index).Height - CardSize.Y : float.PositiveInfinity;

    /// <summary>The rectangle of a card whose centre is at <paramref name="centre"/>.</summary>
    public Rect CardRect(Vector2 centre) => new(centre.X - CardSize.X / 2, centre.Y - CardSize.Y / 2, CardSize.X, CardSize.Y);

    /// <summary>A canvas point <paramref name="x"/> table units from the left edge and <paramref name="down"/> canvas units from the top.</summary>
    private Vector2 FromTopLeft(float x, float down) => new(OnGrid((x - Width / 2) * Scale), Screen.Y / 2 - down);

    private float OnGrid(float value, float grid = Grid) => IsWide ? MathF.Round(value * grid) / grid : value;

    private Vector2 OnGrid(Vector2 value, float grid) => new(OnGrid(value.X, grid), OnGrid(value.Y, grid));
}
