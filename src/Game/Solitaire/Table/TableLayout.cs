namespace Spider.Game.Solitaire;

/// <summary>
/// Where the piles stand until the game screen places them: ten columns across the top of the
/// 1080 x 1920 design canvas (y up, origin at its centre), the stock at the bottom right and
/// the result piles at the bottom left.
/// </summary>
public static class TableLayout
{
    public static readonly Vector2 Begin = new(0, -1100);

    public static Vector2 Column(int index) => new(-486 + 108 * index, 700);

    public static Vector2 Stock(int index) => new(300 + 25 * index, -800);

    public static Vector2 Result(int index) => new(-480 + 25 * index, -800);
}
