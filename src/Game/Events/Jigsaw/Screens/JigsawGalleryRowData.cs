namespace Spider.Game.Events;

/// <summary>One row of the gallery: a picture type's title, or an image row of one or two finished puzzles.</summary>
public sealed class JigsawGalleryRowData
{
    public bool isTitle;
    public string titleTextKey = string.Empty;
    public List<CompletedPuzzleData>? puzzleData;
}
