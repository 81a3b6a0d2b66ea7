namespace Spider.Game.Data;

/// <summary>One row of the global table: a key and its value as text.</summary>
public sealed class GlobalConfig
{
    public string Key = "";
    public string Value = "";
}
