using SkiaSharp;
using Spider.App.Gallery;

namespace Spider.App.Tests;

/// <summary>
/// One scripted run of the gallery's UI windows page (the third page, two clicks on the next
/// arrow from the first): the sample screen with the toast, the list after a drag, and at the end
/// the confirmation dialog over the blurred table. Runs on first use.
/// </summary>
public sealed class UiWindowsRun : IDisposable
{
    private const float Half = 0.5f;
    private static readonly float PageCentreY = GalleryScreen.HeaderHeight + (1920 - GalleryScreen.HeaderHeight) / 2;

    private readonly Lazy<(Screenshot Samples, Screenshot Scrolled, Screenshot Confirm)> result;

    public UiWindowsRun() => result = new(Play);

    public string Folder { get; } = Directory.CreateTempSubdirectory("spider-ui-").FullName;

    public Screenshot Samples => result.Value.Samples;

    public Screenshot Scrolled => result.Value.Scrolled;

    public Screenshot Confirm => result.Value.Confirm;

    /// <summary>The sample screen's list, shrunk a little so its frame does not count.</summary>
    public static SKRectI List => Box(0, UiWindowsPage.ListY, UiWindowsPage.ListWidth - 60, UiWindowsPage.ListHeight - 60);

    /// <summary>The daily-task card's bar.</summary>
    public static SKRectI Bar => Box(0, UiWindowsPage.BarY - 5, UiWindowsPage.ListWidth - 140, 40);

    /// <summary>The toast in the upper middle of the page.</summary>
    public static SKRectI Toast => Box(0, 260, 800, 120);

    /// <summary>The middle of the confirmation dialog's panel.</summary>
    public static SKRectI DialogMiddle => Box(0, -120, 600, 120);

    /// <summary>The page beside the dialog, where the blurred table shows.</summary>
    public static SKRectI BesideDialog => Box(0, 650, 1000, 150);

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    /// <summary>A box centred <paramref name="x"/>, <paramref name="y"/> canvas units from the page's centre (y up), in window pixels.</summary>
    private static SKRectI Box(float x, float y, float width, float height)
    {
        var left = (540 + x - width / 2) * Half;
        var top = (PageCentreY - y - height / 2) * Half;
        return SKRectI.Create((int)left, (int)top, (int)(width * Half), (int)(height * Half));
    }

    private (Screenshot, Screenshot, Screenshot) Play()
    {
        string Shot(string name) => Path.Combine(Folder, name + ".png");
        var list = List;
        var (x, top, bottom) = (list.MidX, list.Top + 40, list.Bottom - 40);
        var script = Path.Combine(Folder, "ui.script");
        File.WriteAllLines(script,
        [
            "# the next arrow twice reaches the UI windows page; then drag its list up",
            $"t=0.05 down {GalleryGeometry.NextArrowX} {GalleryGeometry.ArrowY}",
            $"t=0.08 up {GalleryGeometry.NextArrowX} {GalleryGeometry.ArrowY}",
            $"t=0.12 down {GalleryGeometry.NextArrowX} {GalleryGeometry.ArrowY}",
            $"t=0.15 up {GalleryGeometry.NextArrowX} {GalleryGeometry.ArrowY}",
            $"t=1.1 screenshot {Shot("samples")}",
            $"t=1.2 down {x} {bottom}",
            $"t=1.25 move {x} {bottom - 60}",
            $"t=1.3 move {x} {(top + bottom) / 2}",
            $"t=1.35 move {x} {top}",
            $"t=1.4 up {x} {top}",
            $"t=1.6 screenshot {Shot("scrolled")}",
        ]);
        var run = AppRunner.Run(["--gallery", "--data-dir", Path.Combine(Folder, "data"), "--script", script, "--frames", "220", "--screenshot", Shot("confirm")], XDisplay.Name);
        if (run.ExitCode != 0) throw new InvalidOperationException($"UiWindowsRun: Spider.App exited with {run.ExitCode}:\n{run.AllText}");
        return (Screenshot.Load(Shot("samples")), Screenshot.Load(Shot("scrolled")), Screenshot.Load(Shot("confirm")));
    }
}
