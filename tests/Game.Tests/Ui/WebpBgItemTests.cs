/*
 * Checks how WebpBgItem ends a load in three states: bundle not in the cache, bundle installed,
 * and installed file overwritten with bytes that are no picture. The constructor starts the game's
 * files from the content folder, sets a headless backend and listens for the finish event. Each
 * test starts a load, has the pending loads finished, and then compares the event count, the
 * item's own count and the sprite.
 */
using Spider.Engine.Backends.Headless;
using Spider.Engine.Resources.Bundles;
using Spider.Engine.Ui;
using Spider.Game.Boot;
using Spider.Game.Tests.Data;
using Spider.ContentGen;
using Spider.ContentGen.Boot;

namespace Spider.Game.Tests.Ui;

/// <summary>The remote WebP background of the shipped content, before and after its bundle is in the cache.</summary>
[Collection(GameStatics.Name)]
public sealed class WebpBgItemTests : IDisposable
{
    private const int Id = ContentBundleGenerator.RemoteBackgroundId;
    private readonly DataScope scope = new();
    private readonly WebpBgItem item = new Node("Background").AddComponent(new WebpBgItem());
    /// <summary>
    /// Counts LoadWebImageFinished events; xUnit makes a new instance for each test, so it starts
    /// at 0.
    /// </summary>
    private int finished;

    public WebpBgItemTests()
    {
        var content = ContentBuild.FindContentRoot(AppContext.BaseDirectory);
        GameBoot.StartFilesAndTexts(content, scope.DataDirectory);
        UiArt.Backend = new HeadlessBackend();
        item.webpRawImage = item.Node.AddComponent(new Image());
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.LoadWebImageFinished, Finished);
    }

    public void Dispose()
    {
        // The event manager is static and would keep calling this instance after the test.
        EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.LoadWebImageFinished, Finished);
        UiArt.Backend = null;
        scope.Dispose();
    }

    [Fact]
    public void A_background_not_downloaded_finishes_at_once_without_a_picture()
    {
        item.LoadWebpImageById(Id);
        Spider.Game.Tests.Data.Resources.Loads.Finish();

        // A load without a picture must still report its end exactly once, or a caller waiting for
        // it would hang.
        Assert.Equal((1, 1, (Sprite?)null), (finished, item.webpLoadFinishedCount, item.webpRawImage!.Sprite));
        Assert.Contains("[Default] error in Load webp ImageById rawImage is null", scope.Messages);
    }

    [Fact]
    public void A_downloaded_background_shows_its_decoded_picture()
    {
        Download();

        item.LoadWebpImageById(Id);
        Spider.Game.Tests.Data.Resources.Loads.Finish();

        Assert.True(item.IsWebpLoadOver());
        Assert.Equal(1, finished);
        Assert.Equal((270, 480), (item.webpRawImage!.Sprite!.Texture.Width, item.webpRawImage.Sprite.Texture.Height));
    }

    [Fact]
    public void Bytes_that_are_not_a_picture_are_reported_and_still_finish_the_load()
    {
        Download();
        // The file is overwritten after the install has accepted it, so the load still finds it
        // and fails at decoding.
        File.WriteAllBytes(AddressableResMgr.FindFile(WebpBgItem.WebpAddress(Id))!, [0x52, 0x49, 0x46, 0x46, 1, 2, 3]);

        item.LoadWebpImageById(Id);
        Spider.Game.Tests.Data.Resources.Loads.Finish();

        Assert.Equal((1, 1, (Sprite?)null), (finished, item.webpLoadFinishedCount, item.webpRawImage!.Sprite));
        Assert.Contains(scope.Messages, m => m.StartsWith("[Default] webp Load Error from up bytes data : ", StringComparison.Ordinal));
    }

    private void Finished() => finished++;

    /// <summary>
    /// Puts the bundle in the cache without a network: copies it to the cache's incoming path, then
    /// installs it from there.
    /// </summary>
    private static void Download()
    {
        var bundle = RemoteContent.Catalog.Bundle("game_background_" + Id)!;
        var file = RemoteContent.Cache!.IncomingFile(bundle);
        File.Copy(Path.Combine(ContentBuild.FindContentRoot(AppContext.BaseDirectory), ContentBundleGenerator.RemoteFolder, bundle.File), file);
        Assert.Null(RemoteContent.Cache.Install(file, bundle));
        // The locator has to look again after the install, so that the address leads to the new
        // file.
        GameResources.Locator!.Refresh();
    }
}
