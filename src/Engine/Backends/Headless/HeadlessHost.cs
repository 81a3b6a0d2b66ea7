using Spider.Engine.Input;
using Spider.Engine.Rendering;
using Spider.Engine.Scene;
using Spider.Engine.Ui;

namespace Spider.Engine.Backends.Headless;

/// <summary>
/// An engine loop on the headless backend with scripted input and a fresh frame clock: the
/// usual fixture of UI and game tests. <see cref="Canvas"/> is a root canvas ready for nodes.
/// Its loop installs its clock as the process-wide <see cref="EngineTime.Frame"/>, so tests that
/// use hosts must not run in parallel with each other (put them in one non-parallel collection).
/// </summary>
public sealed class HeadlessHost
{
    /// <summary>The frame step of <see cref="Step"/>: 60 frames per second.</summary>
    public const double FrameSeconds = 1.0 / 60.0;

    /// <param name="skipUnchangedFrames">Draws through a <see cref="RedrawGate"/> (<see cref="Gate"/>) that lets unchanged frames pass, as a real-time window does.</param>
    /// <param name="drawChangesOnly">Draws through a <see cref="RedrawGate"/> that begins each frame within the area that changed, as every window does.</param>
    public HeadlessHost(int windowWidth = 540, int windowHeight = 960, bool skipUnchangedFrames = false, bool drawChangesOnly = false)
    {
        Backend = new HeadlessBackend(windowWidth, windowHeight);
        Gate = skipUnchangedFrames || drawChangesOnly
            ? new RedrawGate(Backend, Backend) { SkipsUnchangedFrames = skipUnchangedFrames, DrawsChangesOnly = drawChangesOnly }
            : null;
        Loop = new EngineLoop(Gate ?? (IRenderBackend)Backend, Input, new FrameClock());
        var canvasNode = Loop.Scene.Root.CreateChild("Canvas");
        Canvas = canvasNode.AddComponent<Canvas>();
        Loop.Ui.Screen.Update(windowWidth, windowHeight);
        Loop.Ui.Layout(Loop.Scene.Root);
    }

    /// <summary>The backend behind the loop's: it sees only the frames that were drawn.</summary>
    public HeadlessBackend Backend { get; }

    public RedrawGate? Gate { get; }

    public ScriptedInput Input { get; } = new();

    public EngineLoop Loop { get; }

    public Canvas Canvas { get; }

    public Node CanvasNode => Canvas.Node;

    public FrameClock Clock => Loop.Clock;

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="seconds"/> each.</summary>
    public void Step(int frames = 1, double seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++) Loop.Step(seconds);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void RunFor(double seconds)
    {
        var end = Clock.UnscaledTime + seconds - 1e-9;
        while (Clock.UnscaledTime < end) Loop.Step(FrameSeconds);
    }
}
