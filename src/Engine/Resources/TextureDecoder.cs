using SkiaSharp;
using Spider.Engine.Rendering;

namespace Spider.Engine.Resources;

/// <summary>
/// Loads pictures (PNG, JPEG, WebP) as textures: decoded to straight-alpha RGBA on a worker,
/// uploaded by the backend on the main thread. Released textures are disposed with their last handle.
/// </summary>
public sealed class TextureDecoder(IRenderBackend backend) : IResourceDecoder<ITexture>
{
    public const string NotAPicture = "it is not a picture";

    // The decoded pixels stay in the decoder's own memory until the upload frees them: a managed copy
    // of each picture (a card face is a quarter of a megabyte, a background eight) would be
    // large-object garbage the collector keeps committed long after start-up.
    public object Decode(byte[] bytes, string address)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(bytes)) ?? throw new InvalidDataException(NotAPicture);
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return SKBitmap.Decode(codec, info) ?? throw new InvalidDataException("the picture could not be decoded");
    }

    public ITexture Finish(object decoded, string address)
    {
        using var bitmap = (SKBitmap)decoded;
        return backend.CreateTexture(bitmap.Width, bitmap.Height, TightRows(bitmap));
    }

    private static ReadOnlySpan<byte> TightRows(SKBitmap bitmap)
    {
        var rowBytes = bitmap.Width * 4;
        var source = bitmap.GetPixelSpan();
        if (bitmap.RowBytes == rowBytes) return source[..(rowBytes * bitmap.Height)];
        var rgba = new byte[rowBytes * bitmap.Height];
        for (var y = 0; y < bitmap.Height; y++)
            source.Slice(y * bitmap.RowBytes, rowBytes).CopyTo(rgba.AsSpan(y * rowBytes));
        return rgba;
    }
}
