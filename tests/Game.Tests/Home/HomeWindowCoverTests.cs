using Spider.Engine.Input;
using Spider.Engine.Scene;
using Spider.Engine.Ui;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Tests.Data;
using Spider.Game.Tests.Solitaire.Screens;

namespace Spider.Game.Tests.Home;

/// <summary>
/// Every window the home screen opens, each through its own entry, on the started game: while it
/// is up no control of the home screen or of the navigation bar under it takes a tap (only the
/// bar's tabs over the calendar and the bag, the pages those tabs lead between), and the back key closes it
/// and leaves the home tab selected.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class HomeWindowCoverTests
{
    private static LogicCenter Hub => LogicCenter.Instance;

    // The controls of the home screen and the bar, by name, each with the graphic a tap must reach.
    private static List<(string Name, Node Target)> HomeControls(HomeUI home, Spider.Game.Ui.NavigationBar bar)
    {
        var controls = new List<(string, Graphic?)>
        {
            ("settings", home.settingBtn?.clickArea), ("daily tasks", home.dailyTaskItem!.clickBtn?.clickArea), ("VIP", home.vipShopItem!.clickBtn?.clickArea),
            ("wheel", home.spinItem!.clickBtn?.clickArea), ("passport", home.passportBtn!.clickBtn?.clickArea), ("star chest", home.startChest!.clickBtn?.clickArea),
            ("profile", home.profileItem!.clickBtn?.clickArea), ("jigsaw", home.jigsawPuzzleBtn!.clickBtn?.clickArea), ("garden", home.gardenItem!.clickBtn?.clickArea),
            ("level", home.flyExpBar!.clickBtn?.clickArea), ("play", bar.playBtn?.clickArea),
        };
        controls.AddRange(bar.navigationBtnItems.Select(tab => ($"{tab.navigationBtnType} tab", tab.clickBtn?.clickArea)));
        return [.. controls.Where(c => c.Item2 is { Node.ActiveInHierarchy: true }).Select(c => (c.Item1, c.Item2!.Node))];
    }

    private static bool IsTab(string control) => control.EndsWith(" tab", StringComparison.Ordinal);

    private static bool Under(Node node, Node target)
    {
        for (var up = node; up is not null; up = up.Parent)
        {
            if (up == target) return true;
        }
        return false;
    }

    [Fact]
    public void Every_home_window_covers_the_home_controls_under_it_and_the_back_key_closes_it()
    {
        using var data = new DataScope();
        using var screen = new GameScreenScope(bootedDataDirectory: data.DataDirectory);
        screen.Settle();
        ReturningPlayer.Make(Hub, 5);
        HomeUI.Show(ViewId.SolitaireGameUI, null);
        screen.Settle();
        screen.App.RunFor(1);
        var home = screen.Shown<HomeUI>() ?? throw new InvalidOperationException("the home screen did not open");
        var bar = Spider.Game.Ui.NavigationBar.Instance ?? throw new InvalidOperationException("the start made no navigation bar");
        var faults = new List<string>();

        foreach (var (entry, target) in HomeControls(home, bar).Where(c => c.Name is not ("play" or "Home tab")))
        {
            screen.Click(target);
            screen.App.RunFor(1);
            var window = screen.WindowManager.GetTopShowView();
            if (window is null || window == home)
            {
                faults.Add($"{entry} opened no window");
                continue;
            }
            var name = window.GetViewId().ToString();
            var page = window.GetViewId() is ViewId.ChallengeCalendarUI or ViewId.PlayerBagUI;
            foreach (var (control, under) in HomeControls(home, bar).Where(c => !(page && IsTab(c.Name))))
            {
                var at = screen.ToWindow(under.Transform.LocalToWorld(under.Transform.Rect.Center));
                // A control moved out of the window (the bar making way) cannot be tapped.
                if (at.X < 0 || at.Y < 0 || at.X > screen.App.Backend.WindowWidth || at.Y > screen.App.Backend.WindowHeight) continue;
                var hit = screen.App.Loop.Ui.Events.RaycastAll(at).FirstOrDefault();
                if (hit is not null && Under(hit.Node, under)) faults.Add($"over {name} (from {entry}) the {control} takes a tap");
            }
            screen.App.Input.PressKey(Key.Escape);
            screen.App.RunFor(1);
            if (screen.WindowManager.GetTopShowView() != home) faults.Add($"the back key left {name} (from {entry}) up");
            if (bar.CurrentBtnType != NavigationBtnType.Home) faults.Add($"after {name} (from {entry}) the {bar.CurrentBtnType} tab stayed selected");
            while (screen.WindowManager.GetTopShowView() is { } left && left != home) screen.WindowManager.CloseViewImmediately(left);
            screen.App.RunFor(1);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
