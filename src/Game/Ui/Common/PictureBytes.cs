using Spider.Engine.Rendering;
using Spider.Engine.Resources;

namespace Spider.Game.Ui;

/// <summary>
/// Pictures made from loaded bytes (PNG, JPEG, WebP), on the style's backend. The decoder checks
/// the bytes before decoding (a picture it cannot read is an error, never a crash).
/// </summary>
public static class PictureBytes
{
    private const string NoBackend = "no backend to draw on";

    /// <summary>The picture, or null with <paramref name="error"/> saying why.</summary>
    public static Sprite? Decode(byte[] bytes, string address, out string error) =>
        DecodedTexture(bytes, address, out error) is { } texture ? new Sprite(texture, name: address) : null;

    /// <summary>
    /// The picture decoded at its first draw, for one fetched ahead that may not show for long (its
    /// texture would hold megabytes meanwhile); null with <paramref name="error"/> saying why when its
    /// header cannot be read. Pixels that then do not decode are logged and draw as nothing.
    /// </summary>
    public static Sprite? WhenDrawn(byte[] bytes, string address, out string error)
    {
        if (UiArt.Backend is null)
        {
            error = NoBackend;
            return null;
        }
        if (PictureHeader.SizeOf(bytes) is not var (width, height))
        {
            error = TextureDecoder.NotAPicture;
            return null;
        }
        error = "";
        // The backend is the style's at the draw: a sprite kept past its window must not keep an old one alive.
        return Sprite.WhenDrawn(width, height, () => DecodedTexture(bytes, address, out var late) ?? Blank(address, late), address);
    }

    private static ITexture? DecodedTexture(byte[] bytes, string address, out string error)
    {
        error = "";
        if (UiArt.Backend is not { } backend)
        {
            error = NoBackend;
            return null;
        }
        try
        {
            var decoder = new TextureDecoder(backend);
            return decoder.Finish(decoder.Decode(bytes, address), address);
        }
        catch (InvalidDataException e)
        {
            error = e.Message;
            return null;
        }
    }

    private static ITexture Blank(string address, string error)
    {
        GameLogger.Log($"PictureBytes: the picture \"{address}\" could not be decoded ({error}); it draws as nothing.", LogLevel.Error);
        return (UiArt.Backend ?? throw new InvalidOperationException($"PictureBytes: \"{address}\" drawn without a backend")).CreateTexture(1, 1, new byte[4]);
    }
}
