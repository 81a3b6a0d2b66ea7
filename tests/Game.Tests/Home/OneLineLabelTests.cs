/*
 * Checks that a fitted caption shrinks for a long text and returns to full size for a short one.
 */
using System.Numerics;
using Spider.Engine.Text;
using Spider.Game.Home;
using Spider.Game.Tests.Solitaire.Screens;

namespace Spider.Game.Tests.Home;

/// <summary>A caption of the option windows stays on one line in every language.</summary>
[Collection(GameStatics.Name)]
public sealed class OneLineLabelTests
{
    [Fact]
    public void ALongTextShrinksToOneLineAndAShortOneGetsTheFullSizeBack()
    {
        using var screen = new GameScreenScope();
        var label = OneLineLabel.Fit(UiBuilder.Text(screen.App.Loop.Scene.Root, "Caption", Vector2.Zero, new Vector2(400, 64), 46, UiStyle.Ink));
        // One and a half line heights lie between one line and two, so a wrapped caption fails the
        // height check.
        var oneLine = TextEngine.Default.Measure("Hang", label.Style).Y * 1.5f;

        label.Text = "Győzelmi animáció kihagyása";
        screen.App.Step();
        // The upper bound of 45 lies below the set size of 46, which proves that the text really
        // shrank.
        Assert.InRange(label.FontSize, 46 * OneLineLabel.LeastShare, 45);
        Assert.True(label.PreferredWidth <= 400 && label.PreferredHeight < oneLine, $"{label.PreferredWidth} x {label.PreferredHeight} at {label.FontSize}");

        label.Text = "Hang";
        screen.App.Step();
        Assert.Equal(46, label.FontSize);
    }
}
