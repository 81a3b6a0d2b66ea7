namespace Spider.Game.Solitaire;

/// <summary>One row of a suit level table: the level id, its 104-letter deal and the old id the back door also accepts.</summary>
public sealed class SuitLevelConfig
{
    public int levelId { get; set; }

    public string speedStr { get; set; } = "";

    public int oldId { get; set; }
}
