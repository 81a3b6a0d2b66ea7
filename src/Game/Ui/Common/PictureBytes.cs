using Spider.Engine.Resources;

namespace Spider.Game.Ui;

/// <summary>
/// Pictures made from loaded bytes (PNG, JPEG, WebP), on the style's backend. The decoder checks
/// the bytes before decoding (a picture it cannot read is an error, never a crash).
/// </summary>
public static class PictureBytes
{
    /// <summary>The picture, or null with <paramref name="error"/> saying why.</summary>
    public static Sprite? Decode(byte[] bytes, string address, out string error)
    {
        error = "";
        if (UiArt.Backend is not { } backend)
        {
            error = "no backend to draw on";
            return null;
        }
        try
        {
            var decoder = new TextureDecoder(backend);
            return new Sprite(decoder.Finish(decoder.Decode(bytes, address), address), name: address);
        }
        catch (InvalidDataException e)
        {
            error = e.Message;
            return null;
        }
    }
}
