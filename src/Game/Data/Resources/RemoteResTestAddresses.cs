namespace Spider.Game.Data;

/// <summary>
/// The fixed content the developer's remote resource window tries: a shipped, a remote and a
/// later-added remote picture, a garden preview, and the game background published with a WebP picture.
/// </summary>
public static class RemoteResTestAddresses
{
    public const string Local = "ListJigsawPuzzle_Puzzle_1_Images_puzzle_1_piece_1";
    public const string Remote = "ListJigsawPuzzle_Puzzle_2_Images_puzzle_2_piece_1";
    public const string Dynamic = "ListJigsawPuzzle_Puzzle_3_Images_puzzle_3_piece_1";
    /// <summary>The first garden's preview, at the address the garden map and window load it from.</summary>
    public static readonly string GardenPreview = RemoteResDownloadMgr.GardenPreviewAddress(70001);
    public const int WebpBackgroundId = 30101;
}
