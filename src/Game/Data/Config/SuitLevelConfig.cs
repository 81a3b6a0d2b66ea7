namespace Spider.Game.Data;

/// <summary>A row of the one-, two- and four-suit level tables.</summary>
public sealed class SuitLevelConfig
{
    public int levelId;
    public string speedStr = "";
    public int oldId;
}
