/*
 * Checks how loads, cache queries and catalog changes by address behave for loose, shipped, remote
 * and unknown content. xUnit builds the class anew for each test case, so each one starts from a
 * fresh ContentScope with catalog version 4 and the remote bundle not yet downloaded;
 * scope.Download() moves it into the cache. The state under test is static, in RemoteContent,
 * GameResources and the two managers, which is why the class shares a collection with others that
 * touch it: tests of one collection do not run in parallel.
 */
namespace Spider.Game.Tests.Data.Resources;

[Collection(GameStatics.Name)]
public sealed class CacheCheckTests : IDisposable
{
    private readonly ContentScope scope = new();

    public void Dispose() => scope.Dispose();

    public enum State { Shipped, Downloaded }

    /// <summary>
    /// Size is the number of bytes still to fetch, so it is zero both for content at hand and for
    /// an address nobody knows; the cached flag tells the two apart.
    /// </summary>
    [Theory]
    [InlineData(ContentScope.Loose, State.Shipped, true, false)]
    [InlineData(ContentScope.InBundle, State.Shipped, true, false)]
    [InlineData(ContentScope.Remote, State.Shipped, false, true)]
    [InlineData(ContentScope.Remote, State.Downloaded, true, false)]
    [InlineData("Nobody_Knows_This", State.Shipped, false, false)]
    public void The_cache_check_tells_what_is_at_hand_and_how_many_bytes_are_missing(string address, State state, bool cached, bool missing)
    {
        if (state == State.Downloaded) scope.Download();
        (bool Cached, long Size)? answer = null;

        // No frame is run before the assertion, so the callback has to come within this call; had
        // it not come, answer would still be null and the comparison would fail.
        AddressableResMgr.CheckRemoteAssetsHasInCacheAsync(address, (c, s) => answer = (c, s), withLog: true);

        Assert.Equal((cached, missing ? scope.RemoteBytes.Entry.Size : 0), answer);
        if (address == "Nobody_Knows_This") Assert.Contains(scope.Data.Messages, m => m.EndsWith("Nobody_Knows_This not exist 2", StringComparison.Ordinal));
    }

    [Fact]
    public void An_asset_in_a_shipped_bundle_loads_and_a_remote_one_loads_once_downloaded()
    {
        string? inBundle = null;
        // Starts as a non-null asset, so that finding null afterwards proves the callback ran and
        // delivered null.
        TextAsset? remote = new([]);
        AddressableResMgr.LoadAssetAsync(ContentScope.InBundle, (asset, _) => inBundle = asset?.text).WaitForCompletion();
        AddressableResMgr.LoadAssetAsync(ContentScope.Remote, (asset, _) => remote = asset).WaitForCompletion();
        Assert.Equal(("[7]", (TextAsset?)null), (inBundle, remote));

        scope.Download();
        AddressableResMgr.LoadAssetAsync(ContentScope.Remote, (asset, _) => remote = asset).WaitForCompletion();

        Assert.Equal([1, 2, 3], remote!.bytes);
        Assert.True(RemoteResDownloadMgr.CheckHasDownloadRemoteConfig(ContentScope.Remote) is { isCached: true, downloadSize: 0 });
    }

    [Fact]
    public void A_download_without_a_server_fails_once_to_its_starter_and_leaves_the_address_not_cached()
    {
        var failed = new List<string>();

        // The scope starts no server and this test connects none, so the failure has to arrive
        // before the call returns, with the address as its argument.
        RemoteResDownloadMgr.DownRemoteAssetAsync(ContentScope.Remote, failure: failed.Add);

        Assert.Equal([ContentScope.Remote], failed);
        Assert.False(RemoteResDownloadMgr.CheckHasDownloadRemoteConfig(ContentScope.Remote).isCached);
    }

    [Fact]
    public void A_downloaded_table_set_aside_is_no_longer_cached_and_its_shipped_table_is_read_instead()
    {
        scope.Download();
        Assert.True(RemoteResDownloadMgr.CheckHasDownloadRemoteConfig(ContentScope.Remote).isCached);

        RemoteResDownloadMgr.SetAsideRemoteConfig(ContentScope.Remote);
        TextAsset? after = new([]);
        AddressableResMgr.LoadAssetAsync(ContentScope.Remote, (asset, _) => after = asset).WaitForCompletion();

        Assert.Null(after);
        Assert.False(RemoteResDownloadMgr.CheckHasDownloadRemoteConfig(ContentScope.Remote).isCached);
        Assert.Single(Directory.GetFiles(RemoteContent.Cache!.SetAsideFolder, ContentScope.Remote + ".png", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_cached_bundle_that_lost_its_asset_is_cleared_so_it_is_fetched_again()
    {
        scope.Download();
        File.Delete(AddressableResMgr.FindFile(ContentScope.Remote)!);
        // The cache entry still exists but its payload file is gone; the refresh lets the locator
        // see that before the load.
        GameResources.Locator!.Refresh();
        TextAsset? loaded = new([]);

        AddressableResMgr.LoadAssetAsync(ContentScope.Remote, (asset, _) => loaded = asset).WaitForCompletion();

        Assert.Null(loaded);
        Assert.False(RemoteContent.Cache!.IsCached(scope.RemoteBytes.Entry));
        Assert.Contains(scope.Data.Messages, m => m.Contains("The cached AssetBundle will be cleared from the cache and re-downloaded", StringComparison.Ordinal));
    }

    [Fact]
    public void A_newer_catalog_replaces_the_one_in_use_and_is_kept_while_an_older_one_is_refused()
    {
        // The scope's catalog has version 4, so 9 lies above it and 3 below.
        var newer = RemoteContent.Catalog with { ContentVersion = 9 };
        var older = RemoteContent.Catalog with { ContentVersion = 3 };

        Assert.False(RemoteContent.Accept(older.ToJson(), out var problem));
        Assert.Contains("not above 4", problem);
        Assert.True(RemoteContent.Accept(newer.ToJson(), out _));
        // Starting again from the same data directory shows that the accepted catalog was stored:
        // version 9 is in use while the shipped version stays 4.
        RemoteContent.Start(scope.Data.DataDirectory);

        Assert.Equal((9, 4), (RemoteContent.Catalog.ContentVersion, RemoteContent.ShippedVersion));
    }
}
