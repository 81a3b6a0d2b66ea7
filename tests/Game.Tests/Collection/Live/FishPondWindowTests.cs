/*
 * Opens the pond screen and the fish shop through the real window manager and looks at what they
 * show. Each test makes a pond controller from an empty record and passes it to a window's Show;
 * Open then lets the UI settle and fetches the window. The tables are loaded before that, because
 * the windows draw on the pond's fish list.
 */
using Spider.Game.Collection;
using Spider.Game.Tests.Data;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Collection.Live;

[Collection(GameStatics.Name)]
public sealed class FishPondWindowTests : IDisposable
{
    private readonly DataScope data = new();
    private readonly UiFixture ui = new();

    public FishPondWindowTests()
    {
        CollectionPrefabs.Register(AAGameobjectPool.Prefabs);
        data.LoadTables(new Dictionary<string, string>
        {
            [PondConfig.Address] = """[{"ID":30002,"FishList":"20001,20002,20003,20004,20005,20006,20007"}]""",
            [PondListConfig.Address] = """[{"PondId":30002}]""",
        });
    }

    public void Dispose()
    {
        // The window manager outlives no test, but the windows it made would keep their coin bar's listeners on the game bus.
        foreach (var view in new[] { ViewId.FishPondUI, ViewId.FishPondShop }) ui.Mgr.GetViewActiveByID(view)?.Node.Destroy();
        ui.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// An empty record starts on the first pond with the help still due, which the help test relies
    /// on.
    /// </summary>
    private static FishPondCtrl Pond()
    {
        var pond = new FishPondCtrl();
        pond.GetLoadProfile("");
        return pond;
    }

    /// <summary>
    /// The window is looked up only after settling. IsType fails when none is active or when it is
    /// of another type, derived ones included.
    /// </summary>
    private T Open<T>(ViewId view, Action show) where T : FishPondWindow
    {
        show();
        ui.Settle();
        return Assert.IsType<T>(ui.Mgr.GetViewActiveByID(view));
    }

    private static bool HelpShown(FishPondWindow window) => window.Node.FindChild("Help")!.ActiveSelf;

    [Fact]
    public void The_pond_screen_shows_its_help_on_the_first_visit_and_never_again_once_closed()
    {
        // Both openings get this same controller, so the closed help is remembered there and not
        // in the window.
        var pond = Pond();
        var first = Open<FishPondUI>(ViewId.FishPondUI, () => FishPondUI.Show(pond));
        Assert.True(HelpShown(first));

        first.CloseHelp();
        first.CloseView();
        // Settling lets the first window finish closing before the second is asked for.
        ui.Settle();
        var again = Open<FishPondUI>(ViewId.FishPondUI, () => FishPondUI.Show(pond));

        Assert.False(HelpShown(again));
    }

    [Fact]
    public void Going_home_from_the_pond_screen_ends_the_preview_of_the_pond_s_background()
    {
        var ended = new List<int>();
        EventMgr<GameEventType>.Instance.AddListener<int>(GameEventType.RemainGameBackgroundAndFinishPreview, ended.Add);
        var pond = Pond();
        var window = Open<FishPondUI>(ViewId.FishPondUI, () => FishPondUI.Show(pond));

        window.OnCloseBtnClick();

        // Exactly one broadcast is expected, carrying the id of the pond's background.
        Assert.Equal([30002], ended);
        // The bus is shared between tests, so the listener has to go. A second ended.Add delegate
        // equals the first, having the same list and method, which lets it stand for the one
        // added.
        EventMgr<GameEventType>.Instance.RemoveListener<int>(GameEventType.RemainGameBackgroundAndFinishPreview, ended.Add);
    }

    [Theory]
    [InlineData("20001,20002,20003,20004,20005,20006,20007", new[] { true, true, true })]
    [InlineData("20001,20002,20003,20004", new[] { true, true, false })]
    [InlineData("", new[] { false, false, false })]
    public void The_shop_shows_a_row_per_three_fish_of_the_pond(string fish, bool[] rows)
    {
        // Swapped in before Pond is called, so the shop opens on this case's fish. Four fish fill
        // one row and start a second, leaving the third row hidden.
        data.LoadTables(new Dictionary<string, string> { [PondConfig.Address] = "[{\"ID\":30002,\"FishList\":\"" + fish + "\"}]" });

        var shop = Open<FishPondShop>(ViewId.FishPondShop, () => FishPondShop.Show(new FishPondUIData(Pond())));

        Assert.Equal(rows, shop.rows.Select(r => r.Node.ActiveSelf));
    }
}
