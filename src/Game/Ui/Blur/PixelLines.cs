namespace Spider.Game.Ui;

/// <summary>Reads and writes a picture's pixels along rows or columns, for the processor-side blurs.</summary>
internal readonly struct PixelLines(ReadableTexture picture, bool horizontal)
{
    public int Count => horizontal ? picture.height : picture.width;

    public int Length => horizontal ? picture.width : picture.height;

    /// <summary>The byte offset of position <paramref name="p"/> of line <paramref name="line"/>.</summary>
    public int At(int line, int p) => (horizontal ? line * picture.width + p : p * picture.width + line) * 4;
}
