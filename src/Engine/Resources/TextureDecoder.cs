using SkiaSharp;
using Spider.Engine.Rendering;

namespace Spider.Engine.Resources;

/// <summary>
/// Loads pictures (PNG, JPEG, WebP) as textures: decoded to straight-alpha RGBA on a worker,
/// uploaded by the backend on the main thread. Released textures are disposed with their last handle.
/// </summary>
public sealed class TextureDecoder(IRenderBackend backend) : IResourceDecoder<ITexture>
{
    public object Decode(byte[] bytes, string address)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(bytes)) ?? throw new InvalidDataException("it is not a picture");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(codec, info) ?? throw new InvalidDataException("the picture could not be decoded");
        return new Pixels(info.Width, info.Height, TightRows(bitmap));
    }

    public ITexture Finish(object decoded, string address)
    {
        var pixels = (Pixels)decoded;
        return backend.CreateTexture(pixels.Width, pixels.Height, pixels.Rgba);
    }

    private static byte[] TightRows(SKBitmap bitmap)
    {
        var rowBytes = bitmap.Width * 4;
        var source = bitmap.GetPixelSpan();
        if (bitmap.RowBytes == rowBytes) return source[..(rowBytes * bitmap.Height)].ToArray();
        var rgba = new byte[rowBytes * bitmap.Height];
        for (var y = 0; y < bitmap.Height; y++)
            source.Slice(y * bitmap.RowBytes, rowBytes).CopyTo(rgba.AsSpan(y * rowBytes));
        return rgba;
    }

    private sealed record Pixels(int Width, int Height, byte[] Rgba);
}
