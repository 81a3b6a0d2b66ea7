/*
 * Checks real content instead of made-up tables: it finds the content folder, loads the shipped
 * configs and builds a PlayerBagConfig from them. One test follows each background, card back and
 * card face to its picture, either as a file under art or as an asset in the bundle catalog. The
 * other checks that the ids and prices the bag starts from hold together. A failure here usually
 * points at a table or at the published content rather than at code.
 */
using Spider.ContentGen;
using Spider.Engine.Resources.Bundles;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Data.PlayerBag;

/// <summary>The shipped bag tables against the shipped art and the published bundles.</summary>
[Collection(GameStatics.Name)]
public sealed class BagContentTests : IDisposable
{
    private static readonly string ContentRoot = ContentBuild.FindContentRoot(AppContext.BaseDirectory);
    private readonly DataScope scope = new();
    private readonly PlayerBagConfig config;

    public BagContentTests()
    {
        // The content root is set before the tables are loaded. The global config comes before the
        // bag config because the lists of free items are asked for by global config names.
        AddressableResMgr.ContentRoot = ContentRoot;
        AllConfigs.LoadAllConfig();
        GlobalConfigMgr.Init();
        config = new PlayerBagConfig();
        config.LoadConfig();
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Searches all folders below art and accepts any file extension, so only the file name has to
    /// equal the address.
    /// </summary>
    private static bool Shipped(string address) =>
        Directory.EnumerateFiles(Path.Combine(ContentRoot, "art"), address + ".*", SearchOption.AllDirectories).Any();

    private static ContentCatalog Catalog() =>
        ContentCatalog.Parse(File.ReadAllBytes(Path.Combine(ContentRoot, "bundles", "content-catalog.json"))).Catalog!;

    [Fact]
    public void Every_item_of_the_tables_has_its_pictures_shipped_or_published_and_the_published_ones_are_remote()
    {
        var catalog = Catalog();
        // Backgrounds need a full picture and a thumbnail. A face is sampled by its preview and
        // its ace of spades, so the other 51 cards are not checked here.
        var addresses = config.GetAllGameBgId().SelectMany(id => new[] { CardArt.BackgroundAddress(id), GameBackgroundInfo.GetThumbAddressById(id) })
            .Concat(config.GetAllCardBackId().Select(CardBackgroundInfo.GetCardBackAddressById))
            .Concat(config.GetAllCardFaceId().SelectMany(id => new[] { CardFaceAddresses.Preview(id), CardArt.FaceAddress(new CardValue(CardSuit.spade, CardRank.One), id) }));

        Assert.All(addresses, address =>
        {
            // A file in art is enough. Otherwise the catalog must hold the address, and in a
            // remote bundle.
            if (Shipped(address)) return;
            var asset = catalog.Find(address);
            Assert.True(asset is not null, address + " is neither shipped nor published");
            Assert.True(catalog.Bundle(asset.Bundle)!.Remote, address + " is published in a shipped bundle");
        });
        // These two lines require a background and a card back without a file in art, so that the
        // catalog branch above is really exercised.
        Assert.Contains(config.GetAllGameBgId(), id => !Shipped(CardArt.BackgroundAddress(id)));
        Assert.Contains(config.GetAllCardBackId(), id => !Shipped(CardBackgroundInfo.GetCardBackAddressById(id)));
    }

    [Fact]
    public void The_defaults_and_free_items_are_configured_and_every_obtain_way_the_rewards_ask_for_has_items()
    {
        Assert.True(config.CheckGameBackgroundValid(config.defaultGameBackground) && config.CheckCardBackgroundValid(config.defaultCardBackground));
        Assert.True(config.CheckCardSurfaceValid(config.defaultCompleteCardSurface) && config.CheckCardSurfaceValid(config.defaultCollectingCardSurface));
        Assert.True(config.CheckWinningAnimationValid(config.defaultWinningAnimation));
        // The free lists and the defaults name items by id, so each id must also have a row in its
        // table.
        Assert.All(config.GetFreeGameBackgrounds(), id => Assert.True(config.CheckGameBackgroundValid(id)));
        Assert.All(config.GetFreeCardSurfaces(), id => Assert.True(config.CheckCardSurfaceValid(id)));
        var backgroundWays = config.allGameBackgroundInfos.Values.Select(b => b.ObtainWay).ToHashSet();
        var cardBackWays = config.allCardBackgroundInfos.Values.Select(b => b.ObtainWay).ToHashSet();
        Assert.Superset(backgroundWays, new HashSet<ItemSourceType> { ItemSourceType.Common, ItemSourceType.DailyGiftByRv, ItemSourceType.StarBox, ItemSourceType.Vip, ItemSourceType.Coin });
        Assert.Superset(cardBackWays, new HashSet<ItemSourceType> { ItemSourceType.Common, ItemSourceType.GardenPackage, ItemSourceType.StarBox, ItemSourceType.Vip, ItemSourceType.Coin });
        // A face that is not free needs a price list.
        Assert.All(config.allCardSurfaceInfos.Values.Where(f => !config.GetFreeCardSurfaces().Contains(f.ID)), face => Assert.NotEmpty(face.Cost));
        // A fixed count: adding or removing a winning animation in the table means changing this
        // number too.
        Assert.Equal(32, config.GetAllWinAnimId().Count);
    }
}
