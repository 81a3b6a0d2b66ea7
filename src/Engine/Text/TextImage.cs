namespace Spider.Engine.Text;

/// <summary>
/// Rasterised text: straight-alpha RGBA bytes, row after row, ready to upload as a texture.
/// The ink starts <see cref="Padding"/> pixels in from each edge so antialiased and emboldened
/// edges are not cut.
/// </summary>
public sealed class TextImage(int width, int height, byte[] pixels, int padding)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels;

    public int Padding { get; } = padding;

    /// <summary>Alpha of the pixel at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public byte AlphaAt(int x, int y) => Pixels[(y * Width + x) * 4 + 3];
}
