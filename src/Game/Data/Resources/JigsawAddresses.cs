namespace Spider.Game.Data;

/// <summary>The content addresses of the puzzles: their table, each one's whole picture (WebP bytes) and its preview.</summary>
public static class JigsawAddresses
{
    /// <summary>The puzzle whose addresses stand in for an id the config does not know.</summary>
    public const int FallbackPuzzleId = 80001;

    /// <summary>The puzzle table.</summary>
    public const string TableAddress = "DictData_JigsawPuzzleConfigs_JigsawPuzzleConfig";

    public static string Webp(int id) => $"ListJigsawPuzzle_Puzzle_{id}_Res_webp";

    public static string Preview(int id) => $"ListJigsawPuzzle_Puzzle_{id}_Thumb_puzzle";
}
