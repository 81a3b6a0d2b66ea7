namespace Spider.Game.Data;

/// <summary>How <see cref="JsonUtil"/> lays out JSON text.</summary>
public enum Formatting
{
    None = 0,
    Indented = 1,
}
