using System.Diagnostics;
using Spider.Engine.Core;
using Spider.Engine.Input;
using Spider.Engine.Logging;
using Spider.Engine.Rendering;
using Spider.Engine.Scene;
using Spider.Engine.Ui;

namespace Spider.Engine;

/// <summary>
/// Runs frames. One frame, always in this order: advance the clock; poll input and the window's
/// events (focus, pause, close); dispatch the pointer and the back key; <see cref="FrameStarted"/>;
/// every behaviour's Start (first time) and Update; the node schedulers; every LateUpdate;
/// layout; draw. A frame in which nothing marked a change (<see cref="SceneChanges"/>) lays out
/// and draws nothing when the backend is a <see cref="RedrawGate"/> that skips unchanged frames:
/// the gate keeps the shown picture; so does every frame while the window is minimised, and a
/// hurried frame (<see cref="FramePacing.Hurried"/>) that would follow the one drawn last within a
/// display frame (<see cref="DisplayFrameSeconds"/>): no screen would show it before the next one
/// covers it, so it is left undrawn and its changes, still marked, go with the next frame drawn. A quit asked for during a frame ends the loop after that frame: work still in
/// flight is first let finish (see <see cref="WorkInFlight"/>), then every behaviour has its quit hook.
/// </summary>
public sealed class EngineLoop
{
    /// <summary>The longest game time a quit waits for <see cref="WorkInFlight"/> to finish.</summary>
    public const double MaxSettleSeconds = 10;

    private const double SettleStep = 1.0 / 60;

    /// <summary>How often a screen shows a new picture: hurried frames are drawn at most this often.</summary>
    public const double DisplayFrameSeconds = 1.0 / 60;

    // Set from other threads too: a signal handler asks for the quit.
    private volatile bool quitRequested;
    private bool stopping;
    private bool hasFocus = true;
    private bool paused;
    private readonly RedrawGate? gate;
    // When the frame drawn last began, in unscaled seconds; none yet at first.
    private double? drawnAt;

    /// <param name="clock">The frame clock to advance; a new one by default. It becomes <see cref="EngineTime.Frame"/>.</param>
    public EngineLoop(IRenderBackend backend, IInputSource input, FrameClock? clock = null)
    {
        Backend = backend;
        Input = input;
        Clock = clock ?? new FrameClock();
        EngineTime.Frame = Clock;
        Ui = new UiSystem(backend);
        gate = backend as RedrawGate;
    }

    public IRenderBackend Backend { get; }

    public IInputSource Input { get; }

    public FrameClock Clock { get; }

    public SceneTree Scene { get; } = new();

    public UiSystem Ui { get; }

    /// <summary>The colour behind every canvas.</summary>
    public Color ClearColor { get; set => SceneChanges.Set(ref field, value); } = Color.Black;

    /// <summary>True once the loop has stopped (after the quit hooks ran).</summary>
    public bool HasQuit { get; private set; }

    /// <summary>True while the window is minimised.</summary>
    public bool IsPaused => paused;

    public bool HasFocus => hasFocus;

    /// <summary>
    /// True while the game has work under way that a quit should let finish first (cards on their
    /// way to a pile, say), so that the quit hooks save where it ends rather than where it began.
    /// </summary>
    public Func<bool>? WorkInFlight { get; set; }

    /// <summary>Raised each frame after input dispatch, before the behaviours update: for per-frame services such as streamed audio.</summary>
    public event Action? FrameStarted;

    /// <summary>Asks the loop to stop after the current frame (or before the next one, when called between frames). Safe from any thread.</summary>
    public void Quit() => quitRequested = true;

    /// <summary>
    /// Ends the loop at once, even from inside a frame, when no further frame can be drawn (the
    /// display went away): work in flight is let finish and the quit hooks run. Main thread only.
    /// </summary>
    public void StopNow() => Stop();

    /// <summary>Runs one frame that starts <paramref name="elapsedSeconds"/> after the previous one. Does nothing after the loop has quit.</summary>
    public void Step(double elapsedSeconds)
    {
        if (HasQuit) return;
        if (quitRequested)
        {
            Stop();
            return;
        }
        Clock.Advance(elapsedSeconds);
        Input.Poll(Clock.UnscaledTime);
        ApplyWindowEvents();
        Ui.BeginFrame(Scene.Root, Backend.WindowWidth, Backend.WindowHeight, Input);
        FrameStarted?.Invoke();
        var changesBefore = SceneChanges.Version;
        RunBehaviours();
        SceneChanges.PollOutsideState();
        FramePacing.InputOnly = SceneChanges.Version == changesBefore;
        // Nobody sees a minimised window: it keeps its picture until it is restored, however much moves.
        if (gate is not { SkipsUnchangedFrames: true } || (Ui.HasChanges && !paused && !CoveredAtOnce())) LayOutAndDraw();
        else gate.KeepShownFrame();
        if (quitRequested) Stop();
    }

    /// <summary>
    /// Runs frames timed by the real clock until something quits, or until <paramref name="frameLimit"/>
    /// frames have run (then it quits by itself). Frame pacing is the backend's, in its end of frame.
    /// </summary>
    public void Run(int? frameLimit = null)
    {
        var watch = Stopwatch.StartNew();
        var last = watch.Elapsed.TotalSeconds;
        for (var frames = 1; !HasQuit; frames++)
        {
            var now = watch.Elapsed.TotalSeconds;
            Step(now - last);
            last = now;
            if (frames == frameLimit) Quit();
        }
    }

    private void ApplyWindowEvents()
    {
        if (Input.HasFocus != hasFocus)
        {
            hasFocus = Input.HasFocus;
            Scene.Broadcast(b => b.OnFocus(hasFocus));
        }
        if (Input.IsMinimized != paused)
        {
            paused = Input.IsMinimized;
            if (!paused) SceneChanges.Mark();
            Scene.Broadcast(b => b.OnPause(paused));
        }
        if (Input.CloseRequested) Quit();
    }

    // A hurried frame is shown as soon as it is drawn; one drawn within a display frame of the last would be replaced before a screen showed it.
    private bool CoveredAtOnce() => FramePacing.Hurried && Clock.UnscaledTime - drawnAt < DisplayFrameSeconds;

    private void LayOutAndDraw()
    {
        // Told before the frame, so a frame that was drawn anyway can be checked to be unchanged.
        if (gate is not null) gate.Marked = Ui.HasChanges;
        var drawnBefore = gate?.FramesDrawn;
        Ui.Layout(Scene.Root);
        Backend.BeginFrame(ClearColor);
        Ui.Draw();
        Backend.EndFrame();
        if (gate?.FramesDrawn != drawnBefore) drawnAt = Clock.UnscaledTime;
    }

    private void RunBehaviours()
    {
        Scene.UpdateBehaviours();
        Scene.RunSchedulers();
        Scene.LateUpdateBehaviours();
    }

    private void Stop()
    {
        if (stopping) return;
        stopping = true;
        Settle();
        Scene.Broadcast(b => b.OnQuit());
        HasQuit = true;
    }

    /// <summary>Frames of behaviours only (no input, no per-frame services, no drawing) until the work in flight is done or the time is up.</summary>
    private void Settle()
    {
        var waited = 0.0;
        for (; WorkInFlight?.Invoke() == true && waited < MaxSettleSeconds; waited += SettleStep)
        {
            Clock.Advance(SettleStep);
            RunBehaviours();
        }
        if (waited >= MaxSettleSeconds) EngineLog.Warning($"Quit: work was still in flight after {MaxSettleSeconds} s of game time; the quit hooks run without waiting longer.");
    }
}
