/*
 * Checks that encoded picture bytes become a backend texture through the ordinary loader path, and
 * that bytes which cannot be decoded fail the load with an error. The headless backend keeps the
 * pixels it was given, so they can be compared directly.
 */
using SkiaSharp;
using Spider.Engine.Rendering;

namespace Spider.Engine.Tests.Resources;

public class TextureDecoderTests
{
    [Fact]
    public void A_png_arrives_as_a_straight_alpha_texture_made_by_the_backend_and_is_disposed_on_release()
    {
        using var fx = new ResourceFixture();
        var path = Path.Combine(fx.ContentRoot, "art", "dot.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Half-transparent on purpose: premultiplied pixels would hold about 100, 50, 25 for the
        // colour, while straight alpha keeps 200, 100, 50 beside the alpha of 128.
        File.WriteAllBytes(path, Png(3, 2, new SKColor(200, 100, 50, 128)));
        var loader = fx.Manager.CreateLoader("art");
        ResourceResult<ITexture>? result = null;

        loader.Load("art/dot.png", new TextureDecoder(new HeadlessBackend()), r => result = r);
        fx.Dispatcher.Pump();

        var texture = Assert.IsType<HeadlessTexture>(result!.Value.Asset);
        Assert.Equal((3, 2), (texture.Width, texture.Height));
        Assert.Equal(3 * 2 * 4, texture.Pixels!.Length);
        Assert.All(texture.Pixels.Chunk(4), pixel => Assert.Equal(new byte[] { 200, 100, 50, 128 }, pixel));
        // The loader holds the only handle, so disposing it must unload the asset and with it the
        // texture.
        loader.Dispose();
        Assert.True(texture.IsDisposed);
    }

    [Fact]
    public void Bytes_that_are_not_a_picture_fail_the_load()
    {
        using var fx = new ResourceFixture();
        fx.Content("art/broken.png", "not a png");
        string? error = null;

        fx.Manager.CreateLoader("art").Load("art/broken.png", new TextureDecoder(new HeadlessBackend()), r => error = r.Error);
        fx.Dispatcher.Pump();

        Assert.Contains("not a picture", error);
    }

    private static byte[] Png(int width, int height, SKColor colour)
    {
        // Unpremul keeps the bitmap's colours unscaled by alpha, so no rounding creeps in before
        // the PNG is encoded.
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(colour);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
