/*
 * Judges screenshots from one scripted run by measuring the pixels inside fixed regions. The tests
 * share a single fixture, whose lazy result plays the whole run when a screenshot is first read; a
 * failed run is cached too, so it fails each test here.
 */
using SkiaSharp;

namespace Spider.App.Tests;

/// <summary>The UI framework's sample windows in the real executable, checked through screenshots.</summary>
public sealed class UiWindowsRunTests(UiWindowsRun ui) : IClassFixture<UiWindowsRun>
{
    [XvfbFact]
    public void The_toast_shows_light_text_on_its_dark_strip()
    {
        var share = ui.Samples.BrightShare(UiWindowsRun.Toast);

        Assert.True(share is > 0.03 and < 0.5, $"{share:P1} of the toast is text-coloured");
    }

    [XvfbFact]
    public void The_progress_bar_shows_its_green_fill()
    {
        // The margin of 40 over red and blue keeps out white and grey: 240, 240, 240 is bright
        // enough but fails because 240 is not above 280.
        var green = Share(ui.Samples, UiWindowsRun.Bar, c => c.Green > 150 && c.Green > c.Red + 40 && c.Green > c.Blue + 40);

        Assert.True(green is > 0.1 and < 0.95, $"{green:P1} of the bar is the fill's green");
    }

    [XvfbFact]
    public void Dragging_the_recycling_list_shows_other_rows()
    {
        Assert.True(ui.Scrolled.DifferenceShare(ui.Samples, UiWindowsRun.List) > 0.15, "the list looks the same after the drag");
        // A list that went blank would also pass the difference check above, so this one asks for
        // real content.
        Assert.True(ui.Scrolled.DistinctColours(UiWindowsRun.List) > 10, "the list is blank after the drag");
    }

    [XvfbFact]
    public void The_confirmation_dialog_sits_over_the_blurred_table()
    {
        var cream = Share(ui.Confirm, UiWindowsRun.DialogMiddle, c => c.Red > 230 && c.Green > 220 && c.Blue > 190);
        var besideDialog = ui.Confirm.DifferenceShare(ui.Samples, UiWindowsRun.BesideDialog);

        Assert.True(cream > 0.6, $"only {cream:P1} of the dialog's middle is its cream panel");
        Assert.True(besideDialog > 0.5, "the sample screen still shows beside the dialog instead of the blurred table");
        Assert.True(ui.Confirm.DistinctColours(UiWindowsRun.BesideDialog) < ui.Samples.DistinctColours(UiWindowsRun.BesideDialog) + 40, "the table beside the dialog is not smooth");
    }

    /// <summary>
    /// Right and Bottom are exclusive, matching Width times Height. An empty region gives NaN,
    /// which fails the callers' comparisons.
    /// </summary>
    private static double Share(Screenshot shot, SKRectI region, Func<SKColor, bool> test)
    {
        var hits = 0;
        for (var y = region.Top; y < region.Bottom; y++)
        {
            for (var x = region.Left; x < region.Right; x++)
            {
                if (test(shot[x, y])) hits++;
            }
        }
        return hits / (double)(region.Width * region.Height);
    }
}
