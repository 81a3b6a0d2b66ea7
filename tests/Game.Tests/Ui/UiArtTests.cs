/*
 * Checks that the spider picture has the same pixels whether PaintAhead runs before the first read
 * or only after it, and that later reads return the same object. The helper plays one order inside
 * its own GameScope and hands back the pixels to compare.
 */
using Spider.Engine.Backends.Headless;

namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class UiArtTests
{
    private static byte[] SpiderPixels(HeadlessBackend backend, bool paintedAhead)
    {
        using var scope = new GameScope();
        UiArt.Backend = backend;
        if (paintedAhead) UiArt.PaintAhead();
        var spider = UiArt.Spider;
        Assert.Same(spider, UiArt.Spider);
        UiArt.PaintAhead();
        Assert.Same(spider, UiArt.Spider);
        var pixels = ((HeadlessTexture)spider.Texture).Pixels!;
        UiArt.Backend = null;
        return pixels;
    }

    [Fact]
    public void The_spider_painted_ahead_on_a_worker_is_the_picture_painted_when_asked_for_and_made_once()
    {
        var direct = SpiderPixels(new HeadlessBackend(), paintedAhead: false);
        var ahead = SpiderPixels(new HeadlessBackend(), paintedAhead: true);

        Assert.Equal(256 * 256 * 4, ahead.Length);
        Assert.Equal(direct, ahead);
        // Two blank pictures would also be equal, so some byte must be non-zero.
        Assert.Contains(ahead, value => value != 0);
    }
}
