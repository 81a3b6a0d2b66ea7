using System.Text;
using System.Text.Json;
using Spider.Game.Solitaire;
using Spider.Game.Data;

namespace Spider.ContentGen.Solitaire;

/// <summary>
/// Writes the three suit level tables and the 366-day challenge table. Every stored deal comes
/// from the seeded generator and is kept only when the solver wins it; each table is ordered
/// easiest first by the solver's effort (positions expanded up to the first win over beams of
/// rising width; ties by seed), so the starter rows 0..27 are the easiest deals of their suit
/// count. Rows carry the seed, the difficulty and the shortest winning line found.
/// </summary>
public sealed class LevelTableGenerator : IContentGenerator
{
    public const int RowsPerTable = 520;
    public const int FirstOrdinaryRow = 29;
    public const int ChallengeDays = 366;
    /// <summary>Positions one deal's proof may expand, over all its beam widths together.</summary>
    public const int NodeBudget = 3_000_000;

    /// <summary>The single beam the tables were first made with; kept so benches can compare against it.</summary>
    public const int BeamWidth = 200;

    public const int PreviousNodeBudget = 300_000;

    /// <summary>The beam widths a deal is tried with, narrowest first, each double the last.</summary>
    public static readonly IReadOnlyList<int> Widths = [8, 16, 32, 64, 128, 256, 512, 1024, 2048, 4096];

    /// <summary>Wider beams tried after the first win, for a shorter line.</summary>
    public const int WidthsAfterWin = 1;

    /// <summary>After the first win every width up to this one is tried too, for a shorter line.</summary>
    public const int LineWidth = 256;

    public static IDealSolver Solver => new WideningSolver(NodeBudget, Widths, WidthsAfterWin, LineWidth);

    public static IDealSolver PreviousSolver => new SpiderSolver(PreviousNodeBudget, BeamWidth);

    public string Name => "levels";

    public bool RunsOnlyWhenNamed => true;

    public static string TablePath(SuitHardType suits) => $"config/{LevelTables.Address(suits)}.json";

    public static string ChallengePath => $"config/{LevelTables.ChallengeAddress}.json";

    public void Generate(ContentWriter output)
    {
        var tables = new Dictionary<SuitHardType, List<LevelTableRow>>();
        foreach (var suits in Enum.GetValues<SuitHardType>())
        {
            var search = new LevelDealSearch(Solver, FirstSeed(suits));
            var proven = search.Find(suits, RowsPerTable);
            Console.WriteLine($"{suits}: {proven.Count} of {search.Attempts} deals proven winnable, " +
                              $"mean {proven.Average(p => p.Difficulty):F0} nodes");
            tables[suits] = LevelTableRow.Number(suits, proven);
            output.WriteText(TablePath(suits), JsonLines(tables[suits]));
        }
        output.WriteText(ChallengePath, JsonLines(ChallengePlan.Rows(tables)));
    }

    /// <summary>The first seed tried for a suit count; the three ranges never meet.</summary>
    public static int FirstSeed(SuitHardType suits) => 1 + 10_000_000 * (int)suits;

    private static string JsonLines<T>(IEnumerable<T> rows)
    {
        var sb = new StringBuilder("[\n");
        sb.AppendJoin(",\n", rows.Select(r => JsonSerializer.Serialize(r)));
        return sb.Append("\n]\n").ToString();
    }
}
