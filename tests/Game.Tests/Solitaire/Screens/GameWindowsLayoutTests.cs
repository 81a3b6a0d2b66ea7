/*
 * Measures where things land on the screen at several window sizes, each in its own
 * GameScreenScope. Corners are taken from the laid-out nodes and compared with the window's pixels
 * for the win panel, or with the felt's rectangle for the cards.
 */
using System.Numerics;
using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>The table stays on its felt and the small windows fit on the screen, at phone sizes and in a wide window.</summary>
[Collection(GameStatics.Name)]
public sealed class GameWindowsLayoutTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    public void TheWinScreenLiesWhollyInsideTheWindowOverTheGameWindow(int width, int height)
    {
        using var screen = new GameScreenScope(width, height);
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
        WinUI.Show();
        screen.Settle();
        var win = Assert.IsType<WinUI>(screen.Shown<WinUI>());
        var panel = win.Node.FindChild("Panel")!.Transform;
        // Takes two opposite corners of the panel from local space through world space to window
        // pixels, where they can be compared with width and height.
        var corners = new[] { panel.Rect.Position, panel.Rect.Position + panel.Rect.Size }.Select(c => screen.ToWindow(panel.LocalToWorld(c))).ToList();
        Assert.All(corners, c => Assert.True(c.X >= 0 && c.X <= width && c.Y >= 0 && c.Y <= height, $"corner {c} is off the {width}x{height} window"));
        // Guards against a panel that fits only because it shrank: at 540x960 its diagonal must
        // exceed 0.4 * 540 = 216 pixels.
        Assert.True(Vector2.Distance(corners[0], corners[1]) > 0.4f * Math.Min(width, height), "the panel is too small to read");
        Assert.True(screen.Windows.GameUI.Node.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    [InlineData(1200, 700)]
    [InlineData(1920, 1080)]
    public void EveryDealtCardLiesOnTheFelt(int width, int height)
    {
        using var screen = new GameScreenScope(width, height);
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
        screen.Settle();
        var felt = screen.Windows.GameUI.Node.FindChild("GameBackground")!.Transform;
        var cards = screen.Columns.SelectMany(c => c.cardList).Concat(screen.Mgr.helpHolderList.SelectMany(h => h.cardList)).ToList();
        // 54 cards in the columns and 50 in the help holders; the count also keeps the loop below
        // from passing on an empty or partial list.
        Assert.Equal(104, cards.Count);
        // One buffer serves every card, as GetWorldCorners overwrites all four entries.
        var corners = new Vector2[4];
        foreach (var card in cards)
        {
            // The whole card, which a wide window's table draws larger: its four corners.
            card.Node.Transform.GetWorldCorners(corners);
            foreach (var corner in corners)
                Assert.True(felt.ContainsWorldPoint(corner), $"{card.cardValue}'s corner {corner} is off the felt {felt.Rect} in a {width}x{height} window");
        }
    }
}
