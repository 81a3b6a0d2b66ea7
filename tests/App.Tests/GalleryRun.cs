using Spider.App.Gallery;

namespace Spider.App.Tests;

/// <summary>
/// One scripted run of the real executable on the gallery, shared by the checks of
/// <see cref="GalleryRunTests"/>: a screenshot at start, a drag up the list, a screenshot once
/// the list has settled, a click on the header's next arrow and a screenshot of the effects page.
/// Runs on first use, so it costs nothing when the display tests are skipped.
/// </summary>
public sealed class GalleryRun : IDisposable
{
    private readonly Lazy<(AppRun Run, Screenshot Start, Screenshot Scrolled, Screenshot Effects)> result;

    public GalleryRun() => result = new(Play);

    public string Folder { get; } = Directory.CreateTempSubdirectory("spider-gallery-").FullName;

    public AppRun Run => result.Value.Run;

    public Screenshot Start => result.Value.Start;

    public Screenshot Scrolled => result.Value.Scrolled;

    public Screenshot Effects => result.Value.Effects;

    public string DataDirectory => Path.Combine(Folder, "data");

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private (AppRun, Screenshot, Screenshot, Screenshot) Play()
    {
        string Shot(string name) => Path.Combine(Folder, name + ".png");
        var (x, top, bottom) = (GalleryGeometry.ListCentreX, GalleryGeometry.ListTop, GalleryGeometry.ListBottom);
        var script = Path.Combine(Folder, "gallery.script");
        File.WriteAllLines(script,
        [
            "# start, drag the list up by most of its height, let it settle, then go to the next page",
            $"t=0.2 screenshot {Shot("start")}",
            $"t=0.3 down {x} {bottom - 40}",
            $"t=0.35 move {x} {bottom - 100}",
            $"t=0.4 move {x} {bottom - 200}",
            $"t=0.45 move {x} {top + 100}",
            $"t=0.5 up {x} {top + 60}",
            $"t=1.5 screenshot {Shot("scrolled")}",
            $"t=1.6 down {GalleryGeometry.NextArrowX} {GalleryGeometry.ArrowY}",
            $"t=1.65 up {GalleryGeometry.NextArrowX} {GalleryGeometry.ArrowY}",
        ]);
        var run = AppRunner.Run(["--gallery", "--data-dir", DataDirectory, "--script", script, "--frames", "110", "--screenshot", Shot("effects")], XDisplay.Name);
        if (run.ExitCode != 0) throw new InvalidOperationException($"GalleryRun: Spider.App exited with {run.ExitCode}:\n{run.AllText}");
        return (run, Screenshot.Load(Shot("start")), Screenshot.Load(Shot("scrolled")), Screenshot.Load(Shot("effects")));
    }
}
