using System.Numerics;
using Spider.Engine.Resources;
using Spider.Engine.Ui;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Home;

namespace Spider.Game.Tests.Boot;

/// <summary>
/// Windows over the first deal and over the home screen in a wide window, whose table reaches past
/// the centred column of the windows: a tap at either side (where the table's own buttons stand)
/// reaches the window on top or its dimming, never the screen under it, whether the window opened
/// before or after the widening.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class WideWindowCoverTests
{
    private const int WideWidth = 1600, WideHeight = 900;

    public static TheoryData<string, bool, bool> Windows()
    {
        var data = new TheoryData<string, bool, bool>();
        // Windows dimmed by the window manager, one with its own backdrop too, one with its backdrop only, one painted over whole, one showing the table background through.
        foreach (var name in new[] { nameof(ViewId.SettingUI), nameof(ViewId.ShopUI), nameof(ViewId.PlayerBagUI), nameof(ViewId.GameRuleUI), nameof(ViewId.HouseAdUI), nameof(ViewId.PlayerBagItemPreviewUI) })
        {
            foreach (var wideBeforeOpening in new[] { false, true })
            {
                data.Add(name, wideBeforeOpening, false);
                data.Add(name, wideBeforeOpening, true);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_tap_beside_the_column_under_an_open_window_does_not_reach_the_screen_below(string window, bool wideBeforeOpening, bool overHome)
    {
        using var launch = new Launch(agreed: true);
        // Past the first deal's dealing, whose rules window (closed below with the others) would
        // otherwise open over the screen under test a few frames later.
        launch.App.RunFor(8);
        Assert.True(launch.DealOpen);
        foreach (var shown in UIMgr.Instance!.GetAllView().Where(w => w.GetViewId() != ViewId.SolitaireGameUI).ToList())
            UIMgr.Instance.CloseViewImmediately(shown);
        var table = HolderMgr.Instance.solitaireGameUI!;
        var top = table.GetComponent<SolitaireGameUI>()!.TopUI;
        if (overHome)
        {
            ReturningPlayer.Make(LogicCenter.Instance, 1);
            HomeUI.Show(ViewId.SolitaireGameUI, null);
            launch.App.RunFor(2);
        }
        var below = UIMgr.Instance.GetTopShowView()!;
        Assert.Equal(overHome ? ViewId.HomeUI : ViewId.SolitaireGameUI, below.GetViewId());
        if (wideBeforeOpening) Resize(launch, WideWidth, WideHeight);
        new GameWindowTemplates(new CardArt(_ => null)).Open(window);
        launch.App.RunFor(1);
        if (!wideBeforeOpening) Resize(launch, WideWidth, WideHeight);

        var taps = new List<Vector2> { new(10, WideHeight / 2f), new(WideWidth - 10, WideHeight - 10) };
        if (!overHome)
        {
            var gear = ToWindow(launch, top.SettingButton.Transform);
            var bag = ToWindow(launch, top.ThemeButton.Transform);
            var column = WideHeight * ScreenAdaptInfo.MaxScreenWidth / 1920f;
            Assert.True(gear.X < (WideWidth - column) / 2 && bag.X > (WideWidth + column) / 2, $"the table's buttons at {gear.X} and {bag.X} are not beside the column");
            taps.AddRange([gear, bag]);
        }
        foreach (var at in taps)
        {
            var hit = launch.App.Loop.Ui.Events.RaycastAll(at).FirstOrDefault();
            Assert.True(hit is not null && !IsUnder(hit.Node, below.Node), $"over {window} a tap at {at} reaches {hit?.Node.Name ?? "nothing"}");
        }
    }

    private static void Resize(Launch launch, int width, int height)
    {
        launch.App.Backend.WindowWidth = width;
        launch.App.Backend.WindowHeight = height;
        launch.App.RunFor(0.5);
    }

    private static Vector2 ToWindow(Launch launch, RectTransform transform) =>
        launch.App.Loop.Ui.Screen.ToWindow(transform.LocalToWorld(transform.Rect.Center));

    private static bool IsUnder(Node node, Node target)
    {
        for (var up = node; up is not null; up = up.Parent)
        {
            if (up == target) return true;
        }
        return false;
    }
}
