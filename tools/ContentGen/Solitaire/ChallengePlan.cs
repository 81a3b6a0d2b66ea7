using System.Text.Json.Serialization;
using Spider.Game.Solitaire;
using Spider.Game.Data;

namespace Spider.ContentGen.Solitaire;

/// <summary>
/// The challenge table: one row per day of the year, each naming an ordinary (non-starter)
/// deal of every suit count. Days walk the ordinary rows with a different fixed stride per
/// suit count, so consecutive days get unrelated deals and the plan never changes.
/// </summary>
public static class ChallengePlan
{
    private static readonly Dictionary<SuitHardType, (int Stride, int Offset)> Walks = new()
    {
        [SuitHardType.OneSuit] = (37, 0),
        [SuitHardType.TwoSuit] = (53, 11),
        [SuitHardType.FourSuit] = (71, 23),
    };

    public static IEnumerable<ChallengeRow> Rows(IReadOnlyDictionary<SuitHardType, List<LevelTableRow>> tables) =>
        Enumerable.Range(0, LevelTableGenerator.ChallengeDays).Select(day => new ChallengeRow(day,
            Pick(tables[SuitHardType.OneSuit], SuitHardType.OneSuit, day),
            Pick(tables[SuitHardType.TwoSuit], SuitHardType.TwoSuit, day),
            Pick(tables[SuitHardType.FourSuit], SuitHardType.FourSuit, day)));

    private static int Pick(List<LevelTableRow> table, SuitHardType suits, int day)
    {
        var (stride, offset) = Walks[suits];
        var ordinary = table.Count - LevelTableGenerator.FirstOrdinaryRow;
        return table[LevelTableGenerator.FirstOrdinaryRow + (offset + day * stride) % ordinary].LevelId;
    }
}
