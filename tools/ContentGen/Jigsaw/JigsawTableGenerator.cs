using Spider.ContentGen.Data;
using Spider.Game.Data;
using Spider.Game.Events;

namespace Spider.ContentGen.Jigsaw;

/// <summary>
/// Writes the puzzle table: one row per puzzle, the first chest at half the picture and the
/// second at the full picture (coins and a magic wand, the second richer).
/// </summary>
public sealed class JigsawTableGenerator : IContentGenerator
{
    public string Name => "jigsaw-table";

    public void Generate(ContentWriter output) =>
        output.WriteText(ConfigPaths.Plain(JigsawPuzzleConfig.Address), ConfigTableText.Of(PuzzleDesigns.All.Select(Row)));

    private static JigsawPuzzleConfig Row(PuzzleDesign puzzle, int index) => new()
    {
        ID = puzzle.Id,
        Name = puzzle.Name,
        Type = puzzle.Type.ToString(),
        Index = index + 1,
        KeyAreaInfo = string.Join(",", puzzle.KeyAreas),
        costs = $"{JigsawConst.TotalPieceCount / 2},{JigsawConst.TotalPieceCount}",
        reward1 = $"{ItemIds.GoldID}|200,{ItemIds.MagicWand}|1",
        reward2 = $"{ItemIds.GoldID}|500,{ItemIds.MagicWand}|2",
    };
}
