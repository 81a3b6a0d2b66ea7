using Spider.Game.Solitaire;
using Spider.Game.Data;

namespace Spider.ContentGen.Solitaire;

/// <summary>
/// The solver's compact table: ten columns of one byte per card (suit in bits 4-5, rank in
/// bits 0-3, bit 7 set while face down), the number of stock rows dealt and of completed runs.
/// It follows the game's rules: a run of one suit moves onto a card one rank higher of any
/// suit or onto an empty column, the uncovered card turns up, a stock row may be dealt at any
/// time, and a King-to-Ace run of one suit leaves as soon as its Ace lands.
/// </summary>
public sealed class SolverBoard
{
    public const int Columns = 10;
    public const byte FaceDown = 0x80;
    private const int Rows = 5;

    private readonly byte[][] cols = new byte[Columns][];
    private readonly int[] len = new int[Columns];
    private readonly byte[] stock;

    private SolverBoard(byte[] stock)
    {
        this.stock = stock;
        for (var c = 0; c < Columns; c++) cols[c] = new byte[SpiderConst.AllCardNum];
    }

    public int Dealt { get; private set; }

    public int Completed { get; private set; }

    public bool IsWon => Completed == SpiderConst.ResultHolderNum;

    /// <summary>The opening position of a deal string, laid out as the game lays it.</summary>
    public static SolverBoard FromDeal(string deal)
    {
        var cards = deal.Select(l => Encode(DealGenerator.LetterToCard(l)
            ?? throw new ArgumentException($"SolverBoard: '{l}' is not a deal letter", nameof(deal)))).ToArray();
        var stock = new byte[Rows * Columns];
        for (var row = 0; row < Rows; row++)
            Array.Copy(cards, 94 - 10 * row, stock, row * Columns, Columns);
        var board = new SolverBoard(stock);
        for (var i = 0; i < 54; i++) board.Push(i % Columns, (byte)(cards[i] | FaceDown));
        for (var c = 0; c < Columns; c++) board.TurnLast(c);
        return board;
    }

    public static byte Encode(CardValue card) => (byte)(((int)card.type - 1) << 4 | (int)card.variable);

    public static int Rank(byte card) => card & 0x0F;

    public static int Suit(byte card) => (card >> 4) & 0x03;

    public static bool IsUp(byte card) => (card & FaceDown) == 0;

    public int Length(int column) => len[column];

    public byte Card(int column, int index) => cols[column][index];

    public ReadOnlySpan<byte> Column(int column) => cols[column].AsSpan(0, len[column]);

    public bool CanDeal => Dealt < Rows;

    /// <summary>Index of the first card of the column's movable run (the column length when empty).</summary>
    public int RunStart(int column)
    {
        var col = cols[column];
        var i = len[column] - 1;
        if (i < 0 || !IsUp(col[i])) return len[column];
        while (i > 0 && Continues(col[i - 1], col[i])) i--;
        return i;
    }

    /// <summary>True when <paramref name="lower"/> lies on <paramref name="upper"/> as part of one run: face up, same suit, one rank below.</summary>
    public static bool Continues(byte upper, byte lower) =>
        IsUp(upper) && IsUp(lower) && Suit(upper) == Suit(lower) && Rank(upper) == Rank(lower) + 1;

    public SolverBoard Clone()
    {
        var copy = new SolverBoard(stock);
        copy.CopyFrom(this);
        return copy;
    }

    public void CopyFrom(SolverBoard other)
    {
        for (var c = 0; c < Columns; c++)
        {
            len[c] = other.len[c];
            Array.Copy(other.cols[c], cols[c], len[c]);
        }
        Dealt = other.Dealt;
        Completed = other.Completed;
    }

    public void Apply(SolverMove move)
    {
        if (move.IsDeal) DealRow();
        else MoveRun(move.Source, move.Target, move.Count);
    }

    private void MoveRun(int source, int target, int count)
    {
        var from = len[source] - count;
        Array.Copy(cols[source], from, cols[target], len[target], count);
        len[target] += count;
        len[source] = from;
        TurnLast(source);
        CollectIfComplete(target);
    }

    private void DealRow()
    {
        var row = Dealt++;
        for (var c = 0; c < Columns; c++) Push(c, stock[row * Columns + c]);
        for (var c = 0; c < Columns; c++) CollectIfComplete(c);
    }

    private void CollectIfComplete(int column)
    {
        var n = len[column];
        if (n < 13) return;
        var col = cols[column];
        if (!IsUp(col[n - 1]) || Rank(col[n - 1]) != 1) return;
        for (var i = n - 13; i < n - 1; i++)
        {
            if (!Continues(col[i], col[i + 1])) return;
        }
        len[column] = n - 13;
        Completed++;
        TurnLast(column);
    }

    private void Push(int column, byte card) => cols[column][len[column]++] = card;

    private void TurnLast(int column)
    {
        if (len[column] > 0) cols[column][len[column] - 1] &= unchecked((byte)~FaceDown);
    }

    /// <summary>Appends the whole position to <paramref name="into"/>: dealt rows, completed runs, then each column's length and cards.</summary>
    public void Save(List<byte> into)
    {
        into.Add((byte)Dealt);
        into.Add((byte)Completed);
        for (var c = 0; c < Columns; c++)
        {
            into.Add((byte)len[c]);
            for (var i = 0; i < len[c]; i++) into.Add(cols[c][i]);
        }
    }

    public void Load(ReadOnlySpan<byte> saved)
    {
        Dealt = saved[0];
        Completed = saved[1];
        var at = 2;
        for (var c = 0; c < Columns; c++)
        {
            len[c] = saved[at++];
            saved.Slice(at, len[c]).CopyTo(cols[c]);
            at += len[c];
        }
    }

    /// <summary>A hash of the position that ignores the order of the columns.</summary>
    public ulong Key()
    {
        Span<ulong> hashes = stackalloc ulong[Columns];
        for (var c = 0; c < Columns; c++)
        {
            var h = 14695981039346656037UL;
            foreach (var b in Column(c)) h = (h ^ b) * 1099511628211UL;
            hashes[c] = h;
        }
        hashes.Sort();
        var key = (ulong)Dealt * 0x9E3779B97F4A7C15UL;
        foreach (var h in hashes) key = (key ^ h) * 0xFF51AFD7ED558CCDUL + 0x2545F4914F6CDD1DUL;
        return key;
    }
}
