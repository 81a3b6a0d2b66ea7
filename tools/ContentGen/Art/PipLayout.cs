namespace Spider.ContentGen.Art;

/// <summary>
/// The classic places of the suit pips on the number cards 2 to 10, in a unit field: x 0 is the
/// left column, 0.5 the middle and 1 the right; y runs from 0 at the top to 1 at the bottom.
/// Pips below the middle are printed upside down.
/// </summary>
internal static class PipLayout
{
    private static readonly (float X, float Y)[] Sides = [(0, 0), (1, 0), (0, 1), (1, 1)];
    private static readonly (float X, float Y)[] SixSides = [.. Sides, (0, 0.5f), (1, 0.5f)];
    private static readonly (float X, float Y)[] EightSides = [.. Sides, (0, 1 / 3f), (1, 1 / 3f), (0, 2 / 3f), (1, 2 / 3f)];

    public static IReadOnlyList<(float X, float Y)> For(int rank) => rank switch
    {
        2 => [(0.5f, 0), (0.5f, 1)],
        3 => [(0.5f, 0), (0.5f, 0.5f), (0.5f, 1)],
        4 => Sides,
        5 => [.. Sides, (0.5f, 0.5f)],
        6 => SixSides,
        7 => [.. SixSides, (0.5f, 0.25f)],
        8 => [.. SixSides, (0.5f, 0.25f), (0.5f, 0.75f)],
        9 => [.. EightSides, (0.5f, 0.5f)],
        10 => [.. EightSides, (0.5f, 1 / 6f), (0.5f, 5 / 6f)],
        _ => throw new ArgumentOutOfRangeException(nameof(rank), rank, "PipLayout: only the number cards 2 to 10 have a pip layout"),
    };

    public static bool IsUpsideDown((float X, float Y) pip) => pip.Y > 0.5f;
}
