using Raylib_cs;
using Spider.Engine.Logging;
using Spider.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// The game's native window. Escape is left to the game as the back key, so only the window's
/// close button ends the loop (reported by <see cref="RaylibInput"/>). Open it with
/// <see cref="TryOpen"/>; disposing it closes it. Main thread only.
/// </summary>
public sealed class RaylibWindow : IWindowPicture, IDisposable
{
    public const int TargetFps = 60;

    private bool closed;

    private RaylibWindow(bool capFrameRate)
    {
        FramesPerSecond = capFrameRate ? TargetFps : 0;
    }

    /// <summary>The frame rate the window is paced at; 0 when frames are not paced.</summary>
    public int FramesPerSecond { get; }

    /// <summary>Starts loading, on a thread of its own, the OpenGL libraries <see cref="TryOpen"/> would load; call as early as the process can.</summary>
    public static void LoadLibrariesAside() => OpenGlLibraries.LoadAside();

    /// <summary>
    /// Opens a resizable window of at most <paramref name="width"/> x <paramref name="height"/>, smaller
    /// when that would not fit the monitor (<see cref="WindowFit"/>), paced at <see cref="TargetFps"/> unless <paramref name="capFrameRate"/> is
    /// off (scripted runs step a fixed time per frame and need not wait); null and a reason when there
    /// is no display or no OpenGL.
    /// </summary>
    public static RaylibWindow? TryOpen(int width, int height, string title, bool capFrameRate, out string problem)
    {
        if (X11Display.Problem() is { } missing)
        {
            problem = missing;
            return null;
        }
        try
        {
            RL.SetTraceLogLevel(TraceLogLevel.Error);
            RL.SetConfigFlags(ConfigFlags.ResizableWindow);
            SoftwareRasterThreads.FitTo(width, height);
            RL.InitWindow(width, height, title);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            problem = $"the window library could not be loaded ({e.Message})";
            return null;
        }
        if (!RL.IsWindowReady())
        {
            problem = "the window could not be opened (no X display or no OpenGL 3.3 driver)";
            return null;
        }
        RL.SetExitKey(KeyboardKey.Null);
        var window = new RaylibWindow(capFrameRate);
        RL.SetTargetFPS(window.FramesPerSecond);
        problem = "";
        FitToMonitor(width, height);
        return window;
    }

    // The monitor is known only once the window exists, so a window too tall for it is shrunk and centred right after.
    private static void FitToMonitor(int width, int height)
    {
        var monitor = RL.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (RL.GetMonitorWidth(monitor), RL.GetMonitorHeight(monitor));
        var (fittedWidth, fittedHeight) = WindowFit.Within(width, height, screenWidth, screenHeight);
        if ((fittedWidth, fittedHeight) == (width, height))
        {
            EngineLog.Log($"Window opened at {width} x {height}.");
            return;
        }
        RL.SetWindowSize(fittedWidth, fittedHeight);
        RL.SetWindowPosition((screenWidth - fittedWidth) / 2, (screenHeight - fittedHeight) / 2);
        EngineLog.Log($"Window opened at {fittedWidth} x {fittedHeight}, fitted to the {screenWidth} x {screenHeight} screen ({width} x {height} asked).");
    }

    /// <summary>Asks for a new window size in pixels; the frames after the window system has carried it out are drawn at that size.</summary>
    public void Resize(int width, int height)
    {
        RL.SetWindowSize(width, height);
        EngineLog.Log($"Window resized to {width} x {height}.");
    }

    /// <summary>
    /// Straight into the window's back buffer and swapped at once: the backend's off-screen picture,
    /// and the software renderer's setting up to draw into it, take a few milliseconds a first frame need not wait for.
    /// </summary>
    public void ShowStretched(int width, int height, ReadOnlySpan<byte> rgba)
    {
        using var picture = RaylibTexture.FromPixels(width, height, rgba);
        RL.BeginDrawing();
        RL.DrawTexturePro(picture.Texture, new Rectangle(0, 0, width, height), new Rectangle(0, 0, RL.GetRenderWidth(), RL.GetRenderHeight()), System.Numerics.Vector2.Zero, 0, Raylib_cs.Color.White);
        EndDrawingAtOnce(FramesPerSecond);
    }

    /// <summary>Ends Raylib's drawing with a swap that does not wait out the frame rate, which is then <paramref name="framesPerSecond"/> again.</summary>
    internal static void EndDrawingAtOnce(int framesPerSecond)
    {
        // Raylib waits out its target frame rate inside the swap: the target is lifted for this one.
        RL.SetTargetFPS(0);
        RL.EndDrawing();
        RL.SetTargetFPS(framesPerSecond);
    }

    public void Dispose()
    {
        if (closed) return;
        closed = true;
        RL.CloseWindow();
    }
}
