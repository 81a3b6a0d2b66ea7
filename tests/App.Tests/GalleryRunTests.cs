using SkiaSharp;
using Spider.App.Gallery;

namespace Spider.App.Tests;

/// <summary>The real executable on a real X display: one scripted gallery run, its screenshots checked.</summary>
public sealed class GalleryRunTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("spider-app-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [XvfbFact]
    public void The_gallery_draws_every_script_sample_as_text()
    {
        var final = Path.Combine(_folder, "final.png");
        var run = AppRunner.Run(["--data-dir", Path.Combine(_folder, "data"), "--frames", "5", "--screenshot", final], XDisplay.Name);

        Assert.True(run.ExitCode == 0, run.AllText);
        var shot = Screenshot.Load(final);
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        Assert.True(shot.DistinctColours(new SKRectI(0, 0, 540, 960)) > 20, "the frame is nearly blank");
        for (var row = 0; row < GallerySamples.Texts.Count; row++)
        {
            var share = shot.BrightShare(TextRow(row));
            Assert.True(share is > 0.02 and < 0.6, $"{GallerySamples.Texts[row].Script} row: {share:P1} of its pixels are text-coloured");
        }
        Assert.True(File.Exists(Path.Combine(_folder, "data", "spider.log")), "no log file in the data directory");
    }

    /// <summary>Sample row <paramref name="row"/> in window pixels: the page's canvas units halved at scale 1.</summary>
    private static SKRectI TextRow(int row)
    {
        var top = (GalleryScreen.HeaderHeight + WidgetsPage.TextTop + row * WidgetsPage.TextRowHeight) / 2;
        return SKRectI.Create((int)(WidgetsPage.TextLeft / 2), (int)top, (int)(WidgetsPage.TextWidth / 2), (int)(WidgetsPage.TextRowHeight / 2));
    }
}
