namespace Spider.Game.Data;

/// <summary>A loaded text asset: its raw bytes, and the bytes read as UTF-8 text.</summary>
public sealed class TextAsset(byte[] bytes)
{
    public byte[] bytes { get; } = bytes;

    public string text => System.Text.Encoding.UTF8.GetString(bytes);
}
