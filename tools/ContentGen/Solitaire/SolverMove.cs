namespace Spider.ContentGen.Solitaire;

/// <summary>One step of a solution: a run of <see cref="Count"/> cards from column to column, or a stock deal.</summary>
public readonly record struct SolverMove(int Source, int Target, int Count)
{
    public static readonly SolverMove Deal = new(-1, -1, 0);

    public bool IsDeal => Source < 0;

    /// <summary>Text form used in the level tables: "D" for a deal, else source digit, target digit, count letter (A = 1).</summary>
    public override string ToString() => IsDeal ? "D" : $"{Source}{Target}{(char)('A' + Count - 1)}";

    public static SolverMove Parse(string token)
    {
        if (token == "D") return Deal;
        if (token.Length != 3 || !char.IsAsciiDigit(token[0]) || !char.IsAsciiDigit(token[1]) || token[2] is < 'A' or > 'Z')
            throw new FormatException($"SolverMove: '{token}' is not a move");
        return new SolverMove(token[0] - '0', token[1] - '0', token[2] - 'A' + 1);
    }

    public static string Format(IEnumerable<SolverMove> moves) => string.Join(" ", moves);

    public static List<SolverMove> ParseAll(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse).ToList();
}
