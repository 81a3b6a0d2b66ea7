namespace Spider.Game.Ui;

/// <summary>A picture whose pixels the processor can read: what the atlas copies into its pages.</summary>
public sealed class ReadableTexture(string name, int width, int height, uint[] pixels)
{
    public string name { get; } = name;

    public int width { get; } = width;

    public int height { get; } = height;

    /// <summary>32-bit RGBA pixels, row-major, width × height of them.</summary>
    public uint[] pixels { get; } = pixels.Length == width * height
        ? pixels
        : throw new ArgumentException($"ReadableTexture: '{name}' has {pixels.Length} pixels for {width}x{height}", nameof(pixels));
}
