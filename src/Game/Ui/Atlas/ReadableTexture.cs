namespace Spider.Game.Ui;

/// <summary>A picture whose pixels the processor can read: what the atlas copies into its pages.</summary>
public sealed class ReadableTexture(string name, int width, int height, byte[] pixels)
{
    public string name { get; } = name;

    public int width { get; } = width;

    public int height { get; } = height;

    /// <summary>RGBA bytes with straight alpha, row-major, width × height × 4 of them.</summary>
    public byte[] pixels { get; } = pixels.Length == width * height * 4
        ? pixels
        : throw new ArgumentException($"ReadableTexture: '{name}' has {pixels.Length} bytes for {width}x{height}", nameof(pixels));
}
