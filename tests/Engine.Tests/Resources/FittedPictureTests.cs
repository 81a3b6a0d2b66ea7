using SkiaSharp;

namespace Spider.Engine.Tests.Resources;

public sealed class FittedPictureTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("spider-fitted-").FullName;
    private readonly FrameClock clock = new();

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData(50, 75, 50, 75)] // a quarter: one step of sixteen covers it exactly
    [InlineData(51, 60, 62, 93)] // just over a quarter: the next sixteenth up
    [InlineData(10, 10, 12, 18)] // tiny: never below one sixteenth
    [InlineData(400, 600, 200, 300)] // drawn larger than the file: the file's own size
    public void It_is_decoded_at_the_smallest_sixteenth_of_its_size_that_covers_the_drawn_size(float drawnWidth, float drawnHeight, int width, int height)
    {
        var picture = new FittedPicture(new HeadlessBackend(), Write(Stripes(200, 300)), clock);

        var texture = picture.TextureFor(new Vector2(drawnWidth, drawnHeight));

        Assert.Equal((width, height), (texture.Width, texture.Height));
    }

    [Fact]
    public void Drawn_smaller_it_keeps_its_texture_and_drawn_larger_it_grows_freeing_the_old_one_a_frame_later()
    {
        var picture = new FittedPicture(new HeadlessBackend(), Write(Stripes(200, 300)), clock);
        var small = picture.TextureFor(new Vector2(50, 75));

        Assert.Same(small, picture.TextureFor(new Vector2(20, 30)));
        var large = picture.TextureFor(new Vector2(100, 150));
        Assert.Equal((100, 150), (large.Width, large.Height));
        // Quads of this frame may still draw the small one.
        Assert.False(small.IsDisposed);

        clock.Advance(1 / 60.0);
        Assert.Same(large, picture.TextureFor(new Vector2(100, 150)));
        Assert.True(small.IsDisposed);
        Assert.False(large.IsDisposed);
    }

    [Fact]
    public void Decoded_on_a_worker_it_answers_nothing_new_until_the_call_after_the_decoding_ended()
    {
        var picture = new FittedPicture(new HeadlessBackend(), Write(Stripes(200, 300)), clock);
        using var decoded = new ManualResetEventSlim();

        Assert.Null(picture.TextureWhenReady(new Vector2(50, 75), decoded.Set));
        Assert.True(decoded.Wait(TimeSpan.FromSeconds(20)), "the worker never finished");
        // The worker tells before its task has ended.
        Assert.True(SpinWait.SpinUntil(() => picture.IsDecoded, TimeSpan.FromSeconds(5)));
        var texture = picture.TextureWhenReady(new Vector2(50, 75), decoded.Set);

        Assert.Equal((50, 75), (texture!.Width, texture.Height));
        Assert.False(picture.IsDecoding);
        Assert.Same(texture, picture.TextureWhenReady(new Vector2(50, 75), decoded.Set));
    }

    [Fact]
    public void A_file_a_worker_cannot_decode_fails_at_the_call_that_would_upload_it()
    {
        var path = Path.Combine(root, "broken.png");
        File.WriteAllBytes(path, [1, 2, 3, 4]);
        var picture = new FittedPicture(new HeadlessBackend(), path, clock);
        using var decoded = new ManualResetEventSlim();

        picture.TextureWhenReady(new Vector2(50, 75), decoded.Set);
        Assert.True(decoded.Wait(TimeSpan.FromSeconds(20)), "the worker never finished");
        Assert.True(SpinWait.SpinUntil(() => picture.IsDecoded, TimeSpan.FromSeconds(5)));

        Assert.Throws<InvalidDataException>(() => picture.TextureWhenReady(new Vector2(50, 75), decoded.Set));
    }

    [Theory]
    [InlineData(50, 75)] // decoded ahead at the size drawn: taken
    [InlineData(20, 30)] // ahead at a smaller size: not taken, the drawn size is decoded
    [InlineData(100, 150)] // ahead at a larger size: not taken either, or the first texture would be larger than a decode now makes
    [InlineData(50, 75, true)] // decoded ahead and let go of before any draw: the first draw decodes for itself
    public void Decoded_ahead_the_first_texture_is_the_one_a_decode_of_the_drawn_size_makes(float aheadWidth, float aheadHeight, bool forgotten = false)
    {
        var path = Write(Stripes(200, 300));
        var ahead = new FittedPicture(new HeadlessBackend(), path, clock);
        ahead.DecodeAhead(new Vector2(aheadWidth, aheadHeight));
        if (forgotten) ahead.ForgetDecodeAhead();

        var texture = (HeadlessTexture)ahead.TextureFor(new Vector2(50, 75));
        var direct = (HeadlessTexture)new FittedPicture(new HeadlessBackend(), path, clock).TextureFor(new Vector2(50, 75));

        Assert.Equal((direct.Width, direct.Height), (texture.Width, texture.Height));
        Assert.Equal(direct.Pixels, texture.Pixels);
        Assert.Same(texture, ahead.TextureFor(new Vector2(50, 75)));
    }

    [Fact]
    public void A_file_that_cannot_be_decoded_ahead_fails_at_the_first_texture_as_a_decode_there_would()
    {
        var path = Path.Combine(root, "broken.png");
        File.WriteAllBytes(path, [1, 2, 3, 4]);
        var picture = new FittedPicture(new HeadlessBackend(), path, clock);

        picture.DecodeAhead(new Vector2(50, 75));

        Assert.Throws<InvalidDataException>(() => picture.TextureFor(new Vector2(50, 75)));
    }

    [Fact]
    public void Shrinking_averages_every_source_pixel_so_fine_stripes_turn_to_their_mean_grey()
    {
        var picture = new FittedPicture(new HeadlessBackend(), Write(Stripes(200, 300)), clock);

        // Three sixteenths: not a whole ratio, so a sampler that reads a pixel or two per texel shows the stripes.
        var texture = (HeadlessTexture)picture.TextureFor(new Vector2(37, 56));

        var pixels = texture.Pixels!;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            Assert.InRange(pixels[i], 100, 155);
            Assert.Equal(255, pixels[i + 3]);
        }
    }

    [Fact]
    public void Transparent_edges_keep_their_colour_in_straight_alpha()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(SKColors.Transparent);
        bitmap.Erase(new SKColor(200, 40, 40, 255), new SKRectI(0, 0, 30, 64));
        var picture = new FittedPicture(new HeadlessBackend(), Write(bitmap), clock);

        var pixels = ((HeadlessTexture)picture.TextureFor(new Vector2(16, 16))).Pixels!;

        // The column at the edge is half covered: half alpha, but the colour of the covered half, not darkened.
        var edge = (8 * 16 + 7) * 4;
        Assert.InRange(pixels[edge + 3], 40, 215);
        Assert.InRange(pixels[edge], 190, 210);
    }

    [Fact]
    public void A_file_that_is_not_a_picture_fails_with_invalid_data()
    {
        var path = Path.Combine(root, "broken.png");
        File.WriteAllText(path, "not a png");

        Assert.Throws<InvalidDataException>(() => new FittedPicture(new HeadlessBackend(), path, clock).TextureFor(new Vector2(10, 10)));
    }

    private static SKBitmap Stripes(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
            bitmap.SetPixel(x, y, x % 2 == 0 ? SKColors.Black : SKColors.White);
        return bitmap;
    }

    private string Write(SKBitmap bitmap)
    {
        var path = Path.Combine(root, Guid.NewGuid() + ".png");
        using (bitmap)
        using (var data = bitmap.Encode(SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(path, data.ToArray());
        return path;
    }
}
