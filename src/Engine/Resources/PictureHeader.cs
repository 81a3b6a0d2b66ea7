using SkiaSharp;

namespace Spider.Engine.Resources;

/// <summary>The size of a picture, read from its header alone without decoding its pixels.</summary>
public static class PictureHeader
{
    /// <summary>The picture file's width and height; null for a file that is not a picture that can be read.</summary>
    public static (int Width, int Height)? SizeOf(string path)
    {
        using var codec = SKCodec.Create(path);
        return SizeOf(codec);
    }

    /// <summary>The width and height of the picture in <paramref name="bytes"/>; null when they are not a picture that can be read.</summary>
    public static (int Width, int Height)? SizeOf(byte[] bytes)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(bytes));
        return SizeOf(codec);
    }

    private static (int Width, int Height)? SizeOf(SKCodec? codec) => codec is null ? null : (codec.Info.Width, codec.Info.Height);
}
