/*
 * Checks that PictureBytes makes a sprite whose size is known from the header at once, while its
 * pixels are decoded when Texture is first read. The tests write a real PNG to a temporary folder,
 * read its bytes back and pass them on whole or damaged. A headless backend takes the place of
 * UiArt.Backend for the test, and Dispose restores the saved one.
 */
using System.Numerics;
using Spider.Engine.Core;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Rendering;
using Spider.Game.Tests.Foundation;

namespace Spider.Game.Tests.Ui;

/// <summary>Pictures from loaded bytes decoded at their first draw: sized from the header at once, the pixels decoded only when asked for.</summary>
[Collection(GameStatics.Name)]
public sealed class PictureBytesTests : IDisposable
{
    /// <summary>
    /// Saved by the field initializer, which runs before the constructor body replaces the shared
    /// backend.
    /// </summary>
    private readonly IRenderBackend? savedBackend = UiArt.Backend;
    private readonly HeadlessBackend backend = new();
    private readonly string folder = Directory.CreateTempSubdirectory("spider-picture-").FullName;

    public PictureBytesTests() => UiArt.Backend = backend;

    public void Dispose()
    {
        UiArt.Backend = savedBackend;
        Directory.Delete(folder, recursive: true);
    }

    private byte[] Png(int width, int height)
    {
        var path = Path.Combine(folder, "picture.png");
        PngWriter.Write(path, width, height, Enumerable.Repeat((byte)200, width * height * 4).ToArray());
        return File.ReadAllBytes(path);
    }

    [Fact]
    public void A_picture_is_sized_from_its_header_and_uploaded_only_when_first_drawn()
    {
        var sprite = PictureBytes.WhenDrawn(Png(30, 20), "picture", out var error)!;

        // Size and IsLoaded are read before Texture, because reading Texture is what starts the
        // decoding.
        Assert.Equal(("", false, new Vector2(30, 20)), (error, sprite.IsLoaded, sprite.Size));
        Assert.Equal((30, 20), (sprite.Texture.Width, sprite.Texture.Height));
        // A second read gives the same texture instead of decoding again.
        Assert.Same(sprite.Texture, sprite.Texture);
    }

    [Fact]
    public void Bytes_that_are_no_picture_give_no_sprite_and_say_why()
    {
        Assert.Null(PictureBytes.WhenDrawn([1, 2, 3, 4, 5, 6, 7, 8], "junk", out var error));
        Assert.Equal("it is not a picture", error);
    }

    [Fact]
    public void A_picture_whose_pixels_do_not_decode_draws_as_nothing_and_is_logged_when_drawn()
    {
        var damaged = Png(30, 20);
        // In a PNG the chunk's data follows its four letter type, so this is the start of the
        // compressed pixels. Two 0xff bytes there are no valid zlib header, while the size in the
        // earlier header chunk stays readable.
        var pixels = damaged.AsSpan().IndexOf("IDAT"u8) + 4;
        damaged[pixels] = damaged[pixels + 1] = 0xff;
        var sprite = PictureBytes.WhenDrawn(damaged, "cut", out _)!;
        // Capturing starts after the sprite is made, so the line found below comes from the draw.
        using var log = new CapturedLog();

        var texture = sprite.Texture;

        Assert.Equal((1, 1), (texture.Width, texture.Height));
        Assert.Equal(new Rect(0, 0, 1, 1), sprite.Uv);
        Assert.Single(log.Messages, m => m.Contains("\"cut\"") && m.Contains("draws as nothing"));
    }
}
