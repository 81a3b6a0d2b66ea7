namespace Spider.Engine.Rendering;

/// <summary>
/// The picture of the first calls of a frame that stay the same from frame to frame (the felt and
/// the cards at rest while one run is dragged over them), kept in a target of the window's size,
/// so that each frame draws that picture in one quad and only its later calls one by one. The
/// software renderer otherwise colours every pixel of the changed area once per card lying
/// there. The picture is made once those first calls have stayed alike for
/// <see cref="SteadyFrames"/> drawn frames, and used as long as a frame begins with exactly them,
/// reading no texel changed since. Its pixels are those the calls would give drawn straight in
/// the window: the target is cleared to the frame's (opaque) clear colour, blending keeps it
/// opaque, and it is drawn texel for pixel.
/// </summary>
internal sealed class RestingPicture(IRenderBackend backend)
{
    /// <summary>Drawn frames in a row that must begin with the same calls before their picture is kept.</summary>
    public const int SteadyFrames = 3;

    /// <summary>The fewest window quads worth a picture of their own.</summary>
    public const int FewestQuads = 32;

    private readonly FrameCalls kept = new();
    private IRenderTarget? target;
    private int keptCalls;
    private int steadyCalls;
    private int steadyFrames;

    /// <summary>How many of <paramref name="frame"/>'s first calls the kept picture shows; 0 when it shows none.</summary>
    public int CallsShownIn(FrameCalls frame, TextureChanges changes, (int Width, int Height) window)
    {
        if (keptCalls == 0) return 0;
        if (target is null || (target.Width, target.Height) != window || kept.Clear != frame.Clear || !frame.BeginsWith(kept, keptCalls, changes))
        {
            keptCalls = 0;
            return 0;
        }
        return keptCalls;
    }

    /// <summary>
    /// Notes how many first calls <paramref name="frame"/> shares with <paramref name="before"/>
    /// (the frame drawn last) and, once that has held long enough, draws their picture into the
    /// target; call inside the frame, before the window's calls are replayed. Returns the calls the
    /// picture now shows (0 when none).
    /// </summary>
    public int Consider(FrameCalls before, FrameCalls frame, TextureChanges changes, (int Width, int Height) window)
    {
        var alike = frame.Clear.A >= 1f && frame.Parts.Targets.Count == 0 ? frame.AlikeStart(before, changes) : 0;
        steadyFrames = alike > 0 && alike == steadyCalls ? steadyFrames + 1 : 1;
        steadyCalls = alike;
        if (steadyFrames < SteadyFrames || frame.QuadCountOf(alike) < FewestQuads) return 0;
        Draw(frame, alike, window);
        return keptCalls;
    }

    /// <summary>Draws the picture over the window, where the frame's first calls would have drawn.</summary>
    public void Show((int Width, int Height) window) => backend.CopyPicture(target!.Texture, new RectInt(0, 0, window.Width, window.Height));

    /// <summary>Forgets the picture (the window lost its pixels or changed size).</summary>
    public void Forget()
    {
        keptCalls = 0;
        steadyFrames = 0;
    }

    private void Draw(FrameCalls frame, int calls, (int Width, int Height) window)
    {
        if (target is null || (target.Width, target.Height) != window)
        {
            target?.Dispose();
            target = backend.CreateRenderTarget(window.Width, window.Height);
        }
        backend.BeginRenderTarget(target, frame.Clear);
        frame.Replay(backend, 0, calls);
        backend.EndRenderTarget();
        kept.CopyStart(frame, calls);
        keptCalls = calls;
    }
}
