/*
 * Checks which window ShopUI.Show opens: the coming-soon notice while no shop window is
 * registered, otherwise the shop window, with the view it was opened from as its data. Each test
 * calls Show, lets the UI settle and asks the manager for the active views.
 */
using Spider.Engine.Scene;
using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Services;
using Spider.Game.Tests.Foundation;
using Spider.Game.Tests.Ui;
using Spider.Game.Ui;

namespace Spider.Game.Tests.Services;

[Collection(GameStatics.Name)]
public sealed class ShopUITests : IDisposable
{
    private readonly UiFixture ui = new();

    public ShopUITests() =>
        TextConfigMgr.Instance.allTextDict["common_coming_soon"] = new TextConfig { TextKey = "common_coming_soon", en = "Coming soon" };

    public void Dispose()
    {
        // The text dictionary belongs to a shared singleton, so the entry is taken out again to
        // keep it from reaching other tests.
        TextConfigMgr.Instance.allTextDict.Remove("common_coming_soon");
        ui.Dispose();
    }

    [Fact]
    public void Without_a_shop_window_the_player_gets_the_coming_soon_notice()
    {
        ShopUI.Show(ViewId.LoseUI);
        ui.Settle();

        var notice = Assert.IsType<ComingSoonUI>(ui.Mgr.GetViewActiveByID(ViewId.ComingSoonUI));
        Assert.Equal("Coming soon", notice.contentText!.Text);
        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.ShopUI));
    }

    [Fact]
    public void A_registered_shop_window_opens_with_its_origin()
    {
        var hooks = new List<string>();
        // Registering a prefab under the shop's address is the only difference from the test
        // above.
        AddressObjectPool.Prefabs.Register(ResAddressTable.GetAddressByKey(nameof(ViewId.ShopUI)), () =>
        {
            var node = new Node(nameof(ViewId.ShopUI));
            node.AddComponent(new TestWindow(hooks));
            return node;
        });

        ShopUI.Show(ViewId.LoseUI);
        ui.Settle();

        var shop = Assert.IsType<TestWindow>(ui.Mgr.GetViewActiveByID(ViewId.ShopUI));
        Assert.Equal(ViewId.LoseUI, shop.Data);
        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.ComingSoonUI));
    }
}
