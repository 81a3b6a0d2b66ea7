/*
 * Tests how a server's catalog is merged with the one the game ships with. WithShipped is called
 * on the server's catalog, which wins wherever both know a bundle or an address, and the shipped
 * one only fills the gaps. The helpers build entries with just the members the merge needs.
 */
using Spider.Engine.Resources.Bundles;

namespace Spider.Engine.Tests.Resources.Bundles;

public sealed class ContentCatalogTests
{
    /// <summary>
    /// Has the 64 hex digits of a SHA-256 but belongs to no content; nothing is downloaded here.
    /// </summary>
    private static readonly string Sha = new('a', 64);

    private static CatalogBundle Bundle(string name, bool remote) => new() { Name = name, File = name + ".bundle", Sha256 = Sha, Remote = remote };

    private static CatalogAsset Asset(string address, string bundle) => new() { Address = address, Bundle = bundle, File = address + ".png" };

    [Fact]
    public void A_server_catalog_keeps_the_content_the_game_ships_with_known()
    {
        var shipped = new ContentCatalog
        {
            ContentVersion = 1,
            Bundles = [Bundle("puzzle_1", remote: false), Bundle("puzzle_2", remote: true)],
            Assets = [Asset("puzzle/1", "puzzle_1"), Asset("puzzle/2", "puzzle_2")],
        };
        // Leaves out puzzle_1, shares puzzle_2 and adds puzzle_3, so the merge meets each case
        // once.
        var server = new ContentCatalog
        {
            ContentVersion = 2,
            Bundles = [Bundle("puzzle_2", remote: true), Bundle("puzzle_3", remote: true)],
            Assets = [Asset("puzzle/2", "puzzle_2"), Asset("puzzle/3", "puzzle_3")],
        };

        var merged = server.WithShipped(shipped);

        Assert.Equal(2, merged.ContentVersion);
        // The server's bundles come first in their own order, then the shipped ones it lacks;
        // puzzle_2 is not doubled.
        Assert.Equal(["puzzle_2", "puzzle_3", "puzzle_1"], merged.Bundles.Select(b => b.Name));
        Assert.Equal("puzzle_1", merged.Find("puzzle/1")?.Bundle);
        Assert.Equal("puzzle_2", merged.Find("puzzle/2")?.Bundle);
        // With nothing to add, the same instance comes back.
        Assert.Same(server, server.WithShipped(new ContentCatalog()));
    }

    [Fact]
    public void An_address_the_server_moved_stays_where_the_server_says()
    {
        var shipped = new ContentCatalog { Bundles = [Bundle("old", remote: false)], Assets = [Asset("bg/1", "old")] };
        var server = new ContentCatalog { ContentVersion = 2, Bundles = [Bundle("new", remote: true)], Assets = [Asset("bg/1", "new")] };

        var merged = server.WithShipped(shipped);

        Assert.Equal("new", merged.Find("bg/1")?.Bundle);
        // The shipped entry for the address is dropped, not kept as a second one.
        Assert.Single(merged.Assets);
    }
}
