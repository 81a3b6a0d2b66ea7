using System.Text.Json.Serialization;
using Spider.Game.Solitaire;
using Spider.Game.Data;

namespace Spider.ContentGen.Solitaire;

/// <summary>One row of a suit level table as written: the game's three fields, then seed, difficulty and the solver's line.</summary>
public sealed record LevelTableRow(
    [property: JsonPropertyName("levelId")] int LevelId,
    [property: JsonPropertyName("speedStr")] string SpeedStr,
    [property: JsonPropertyName("oldId")] int OldId,
    [property: JsonPropertyName("seed")] int Seed,
    [property: JsonPropertyName("difficulty")] int Difficulty,
    [property: JsonPropertyName("solution")] string Solution)
{
    /// <summary>Orders the deals easiest first and gives them their ids: suit digit x 10000 + row, and suit digit x 1000 + row + 1 as the old id.</summary>
    public static List<LevelTableRow> Number(SuitHardType suits, IEnumerable<ProvenDeal> deals)
    {
        var digit = LevelTables.SuitDigit(suits);
        return deals.OrderBy(d => d.Difficulty).ThenBy(d => d.Seed)
            .Select((d, row) => new LevelTableRow(digit * 10_000 + row, d.Deal, digit * 1_000 + row + 1,
                d.Seed, d.Difficulty, SolverMove.Format(d.Solution)))
            .ToList();
    }
}
