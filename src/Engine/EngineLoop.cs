using System.Diagnostics;
using Spider.Engine.Core;
using Spider.Engine.Input;
using Spider.Engine.Rendering;
using Spider.Engine.Scene;
using Spider.Engine.Ui;

namespace Spider.Engine;

/// <summary>
/// Runs frames. One frame, always in this order: advance the clock; poll input and the window's
/// events (focus, pause, close); dispatch the pointer and the back key; <see cref="FrameStarted"/>;
/// every behaviour's Start (first time) and Update; the node schedulers; every LateUpdate;
/// layout; draw. A quit asked for during a frame ends the loop after that frame, once every
/// behaviour has had its quit hook.
/// </summary>
public sealed class EngineLoop
{
    private bool _quitRequested;
    private bool _hasFocus = true;
    private bool _paused;

    /// <param name="clock">The frame clock to advance; a new one by default. It becomes <see cref="EngineTime.Frame"/>.</param>
    public EngineLoop(IRenderBackend backend, IInputSource input, FrameClock? clock = null)
    {
        Backend = backend;
        Input = input;
        Clock = clock ?? new FrameClock();
        EngineTime.Frame = Clock;
        Ui = new UiSystem(backend);
    }

    public IRenderBackend Backend { get; }

    public IInputSource Input { get; }

    public FrameClock Clock { get; }

    public SceneTree Scene { get; } = new();

    public UiSystem Ui { get; }

    /// <summary>The colour behind every canvas.</summary>
    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>True once the loop has stopped (after the quit hooks ran).</summary>
    public bool HasQuit { get; private set; }

    /// <summary>True while the window is minimised.</summary>
    public bool IsPaused => _paused;

    public bool HasFocus => _hasFocus;

    /// <summary>Raised each frame after input dispatch, before the behaviours update: for per-frame services such as streamed audio.</summary>
    public event Action? FrameStarted;

    /// <summary>Asks the loop to stop after the current frame (or before the next one, when called between frames).</summary>
    public void Quit() => _quitRequested = true;

    /// <summary>Runs one frame that starts <paramref name="elapsedSeconds"/> after the previous one. Does nothing after the loop has quit.</summary>
    public void Step(double elapsedSeconds)
    {
        if (HasQuit) return;
        if (_quitRequested)
        {
            Stop();
            return;
        }
        Clock.Advance(elapsedSeconds);
        Input.Poll(Clock.UnscaledTime);
        ApplyWindowEvents();
        Ui.BeginFrame(Scene.Root, Backend.WindowWidth, Backend.WindowHeight, Input);
        FrameStarted?.Invoke();
        Scene.UpdateBehaviours();
        Scene.RunSchedulers();
        Scene.LateUpdateBehaviours();
        Ui.Layout(Scene.Root);
        Draw();
        if (_quitRequested) Stop();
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
        if (Input.HasFocus != _hasFocus)
        {
            _hasFocus = Input.HasFocus;
            Scene.Broadcast(b => b.OnFocus(_hasFocus));
        }
        if (Input.IsMinimized != _paused)
        {
            _paused = Input.IsMinimized;
            Scene.Broadcast(b => b.OnPause(_paused));
        }
        if (Input.CloseRequested) Quit();
    }

    private void Draw()
    {
        Backend.BeginFrame(ClearColor);
        Ui.Draw();
        Backend.EndFrame();
    }

    private void Stop()
    {
        Scene.Broadcast(b => b.OnQuit());
        HasQuit = true;
    }
}
