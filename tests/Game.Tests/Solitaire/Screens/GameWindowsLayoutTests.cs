using System.Numerics;
using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Foundation;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>The small windows fit on the screen, over the game window, at phone sizes and in a wide window.</summary>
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
        var corners = new[] { panel.Rect.Position, panel.Rect.Position + panel.Rect.Size }.Select(c => screen.ToWindow(panel.LocalToWorld(c))).ToList();
        Assert.All(corners, c => Assert.True(c.X >= 0 && c.X <= width && c.Y >= 0 && c.Y <= height, $"corner {c} is off the {width}x{height} window"));
        Assert.True(Vector2.Distance(corners[0], corners[1]) > 0.4f * Math.Min(width, height), "the panel is too small to read");
        Assert.True(screen.Windows.GameUI.Node.ActiveInHierarchy);
    }
}
