namespace Spider.Game.Data;

/// <summary>
/// The collected cards of one card face: value v below 26 is bit v of <see cref="x"/>, a value
/// from 26 up bit v - 26 of <see cref="y"/>; bits 26 to 31 stay clear.
/// </summary>
public sealed class CardMask
{
    public const int AllCards = 52;
    public const int HalfCards = 26;
    public const int FullHalf = (1 << HalfCards) - 1;

    public int x;
    public int y;

    public static CardMask Empty => new();

    public static CardMask Full => new() { x = FullHalf, y = FullHalf };

    public bool IsFull => (x & FullHalf) == FullHalf && (y & FullHalf) == FullHalf;

    public static bool IsCardValue(int value) => value is >= 0 and < AllCards;

    public bool Has(int value) => IsCardValue(value) && BitUtil.GetBitValue(value < HalfCards ? x : y, (ushort)(value % HalfCards));

    public void Set(int value)
    {
        if (!IsCardValue(value)) return;
        if (value < HalfCards) x = BitUtil.SetBitValue(x, (ushort)value, true);
        else y = BitUtil.SetBitValue(y, (ushort)(value - HalfCards), true);
    }

    /// <summary>The values not yet collected, ascending.</summary>
    public List<int> Missing() => Enumerable.Range(0, AllCards).Where(v => !Has(v)).ToList();
}
