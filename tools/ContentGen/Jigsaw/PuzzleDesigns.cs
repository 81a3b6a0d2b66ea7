using Spider.Game.Events;

namespace Spider.ContentGen.Jigsaw;

/// <summary>One puzzle of the table: its id, name, type, the motif its picture is painted from and its key areas (the pieces showing the subject).</summary>
public sealed record PuzzleDesign(int Id, string Name, JigsawPuzzleType Type, int Motif, int[] KeyAreas);

/// <summary>The puzzles in the order they are offered: every type in turn, each type's pictures painted from its own motif.</summary>
public static class PuzzleDesigns
{
    public static readonly IReadOnlyList<PuzzleDesign> All =
    [
        new(80001, "Lake at dawn", JigsawPuzzleType.Scenery, 0, [21, 22, 27, 28]),
        new(80002, "The hunter", JigsawPuzzleType.Constellation, 0, [26, 27, 32, 33]),
        new(80003, "Fruit bowl", JigsawPuzzleType.Life, 0, [15, 16, 21, 22]),
        new(80004, "Red fox", JigsawPuzzleType.Animal, 0, [14, 15, 20, 21]),
        new(80005, "Happy robot", JigsawPuzzleType.Cartoon, 0, [27, 28, 33, 34]),
        new(80006, "Desert dunes", JigsawPuzzleType.Scenery, 1, [33, 34, 39, 40]),
        new(80007, "The great bear", JigsawPuzzleType.Constellation, 1, [28, 29, 34, 35]),
        new(80008, "Tea and flowers", JigsawPuzzleType.Life, 1, [20, 21, 26, 27]),
        new(80009, "Snowy owl", JigsawPuzzleType.Animal, 1, [21, 22, 27, 28]),
        new(80010, "Rocket ride", JigsawPuzzleType.Cartoon, 1, [27, 28, 33, 34]),
    ];
}
