/*
 * Checks the gallery's drawing by measuring shares of pixels in screenshots, with no stored images
 * to compare against. The tests of the first class share one GalleryRun: the first to read from it
 * starts the app, and the others reuse that result, or its failure. GalleryGeometry turns the
 * pages' layout constants into the pixel boxes that are measured. The walk test starts the app
 * itself, with its own script and folder, and judges by exit code and output alone.
 */
using SkiaSharp;
using Spider.App.Gallery;
using Spider.Engine.Rendering;

namespace Spider.App.Tests;

/// <summary>The real executable on a real X display, checked through its screenshots.</summary>
public sealed class GalleryRunTests(GalleryRun gallery) : IClassFixture<GalleryRun>
{
    [XvfbFact]
    public void The_window_is_540_by_960_and_not_blank()
    {
        Assert.Equal((540, 960), (gallery.Start.Width, gallery.Start.Height));
        Assert.True(gallery.Start.DistinctColours(new SKRectI(0, 0, 540, 960)) > 20, "the frame is nearly blank");
        Assert.True(File.Exists(Path.Combine(gallery.DataDirectory, "spider.log")), "no log file in the data directory");
        // The exit code needs no check here: reading the screenshots above would already have
        // thrown if it was not 0.
        Assert.DoesNotContain("[Error]", gallery.Run.AllText);
    }

    [XvfbFact]
    public void Every_script_sample_shows_as_text_in_its_row()
    {
        for (var row = 0; row < GallerySamples.Texts.Count; row++)
        {
            var share = gallery.Start.BrightShare(GalleryGeometry.TextRow(row));
            // The lower bound catches a row with no text, the upper one a row filled by something
            // bright that is not text.
            Assert.True(share is > 0.02 and < 0.6, $"{GallerySamples.Texts[row].Script} row: {share:P1} of its pixels are text-coloured");
        }
    }

    [XvfbFact]
    public void Dragging_the_list_scrolls_its_rows_and_nothing_else()
    {
        var list = GalleryGeometry.List;
        // A strip across the full window width, from the top of text row 0 to the bottom of row 5.
        var texts = SKRectI.Create(0, GalleryGeometry.TextRow(0).Top, 540, GalleryGeometry.TextRow(5).Bottom - GalleryGeometry.TextRow(0).Top);

        Assert.True(gallery.Scrolled.DifferenceShare(gallery.Start, list) > 0.2, "the list looks the same after the drag");
        Assert.True(gallery.Scrolled.DifferenceShare(gallery.Start, texts) < 0.005, "the texts above the list moved");
    }

    [XvfbFact]
    public void The_clip_and_the_particles_move_on_their_own()
    {
        // The two screenshots are taken at 0.2 and 1.5 seconds of the script, which leaves 1.3
        // seconds for each box to change by itself.
        foreach (var particles in new[] { false, true })
        {
            var box = GalleryGeometry.MotionBox(particles);
            Assert.True(gallery.Start.DistinctColours(box) > 4, $"nothing drawn in the {(particles ? "particle" : "clip")} box");
            Assert.True(gallery.Scrolled.DifferenceShare(gallery.Start, box) > 0.01, $"the {(particles ? "particles" : "clip")} did not move");
        }
    }

    [XvfbFact]
    public void The_next_arrow_opens_the_effects_page_and_its_shaders_draw()
    {
        var samples = EffectsPage.Samples;
        // Boxes are looked up by shader kind, so reordering the page's samples does not break the
        // test.
        var plain = GalleryGeometry.EffectSample(samples.ToList().IndexOf(ShaderKind.None));
        var grey = GalleryGeometry.EffectSample(samples.ToList().IndexOf(ShaderKind.Grey));
        var blur = GalleryGeometry.EffectSample(samples.ToList().IndexOf(ShaderKind.Blur));
        var mask = GalleryGeometry.EffectSample(samples.ToList().IndexOf(ShaderKind.SoftMask));

        Assert.True(gallery.Effects.SaturatedShare(plain) > 0.8, "the plain stripes are not pure colours");
        Assert.True(gallery.Effects.SaturatedShare(grey) < 0.01, "the grey sample still has colour");
        Assert.True(gallery.Effects.SaturatedShare(blur) < 0.5, "the blurred stripes keep their hard pure colours");
        // Bounded on both sides: too low a share means the sample is hardly drawn, too high a one
        // that it is as uncut as the plain stripes.
        Assert.True(gallery.Effects.SaturatedShare(mask) is > 0.2 and < 0.8, "the soft mask does not cut the sample to a disc");
        Assert.True(gallery.Effects.SaturatedShare(GalleryGeometry.PieceSampleHalf(right: false)) > 0.8, "the piece's own half is not drawn");
        Assert.True(gallery.Effects.SaturatedShare(GalleryGeometry.PieceSampleHalf(right: true)) < 0.01, "the neighbour's half, one code away, shows through the piece");
    }
}

/// <summary>Every gallery page in turn: turning a page tears the last one down, and nothing it left behind may break the next.</summary>
public sealed class GalleryWalkTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("spider-walk-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [XvfbFact]
    public void Walking_through_every_page_ends_cleanly_without_errors()
    {
        var (x, y) = (GalleryGeometry.NextArrowX, GalleryGeometry.ArrowY);
        var script = Path.Combine(folder, "walk.script");
        // One click for each page, 0.6 seconds apart: page 0 is pressed at 0.30 and released at
        // 0.35, page 1 at 0.90 and 0.95. Invariant formatting keeps the decimal point under any
        // culture.
        File.WriteAllLines(script, Enumerable.Range(0, GalleryPages.All.Count).SelectMany(page =>
            new[] { FormattableString.Invariant($"t={0.3 + page * 0.6:0.00} down {x} {y}"), FormattableString.Invariant($"t={0.35 + page * 0.6:0.00} up {x} {y}") }));

        // The frame count is fixed while the script grows with the number of pages, so it has to
        // stay long enough for the last click.
        var run = AppRunner.Run(["--gallery", "--data-dir", Path.Combine(folder, "data"), "--script", script, "--frames", "300"], XDisplay.Name);

        Assert.True(run.ExitCode == 0, $"Spider.App exited with {run.ExitCode}:\n{run.AllText}");
        Assert.DoesNotContain("[Error]", run.AllText);
    }
}
