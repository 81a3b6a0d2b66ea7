using Spider.Engine.Logging;

namespace Spider.Engine.Rendering;

/// <summary>
/// Draws of each frame only what differs from the picture on screen. It holds back a frame's calls
/// and compares them with those of the frame drawn last (<see cref="ChangedArea"/>): a frame
/// that changes nothing is let pass (<see cref="IShownFrame.KeepShownFrame"/>), one that changes
/// part of the window is drawn within that part (<see cref="IShownFrame.BeginFrameWithin"/>: a few
/// rectangles, see <see cref="ChangedRegion"/>, each drawn in a pass of its own), and
/// the picture is each time the same as that of the whole frame. Every source of change (tweens,
/// clips, particles, timers, input, text) shows up in those calls or in the pictures changed, so
/// none of them has to report itself; the loop's change marks only spare it the frames in which
/// nothing was marked (<see cref="KeepShownFrame"/>), and a frame drawn though nothing was marked
/// is checked to come out unchanged (<see cref="Marked"/>). With both <see cref="SkipsUnchangedFrames"/> and
/// <see cref="DrawsChangesOnly"/> off every call goes straight through.
/// </summary>
public sealed class RedrawGate : IRenderBackend
{
    private readonly IRenderBackend inner;
    private readonly IShownFrame shown;

    private readonly TextureChanges changes = new();
    private readonly RestingPicture resting;
    // Null when the backend cannot keep part of the picture it draws.
    private readonly StackPicture? stack;
    private readonly ChangedRegion region = new();
    private FrameCalls frame = new();
    private FrameCalls drawn = new();
    private bool holding;
    private bool drawnKnown;
    // Whether the frame drawn last began with the calls the kept picture shows.
    private bool drawnOverResting;
    private (int Width, int Height) drawnSize;
    private RectInt outlined;
    private static readonly Color OutlineColor = new(1f, 0f, 1f, 1f);
    private const int OutlineWidth = 2;

    /// <summary>Off for runs that must end every frame with a drawing (scripts, frame limits); on by default.</summary>
    public bool SkipsUnchangedFrames { get; set; } = true;

    /// <summary>Off to draw every frame whole, to compare the two; on by default.</summary>
    public bool DrawsChangesOnly { get; set; } = true;

    /// <summary>Frames drawn by the inner backend since the start.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Frames among <see cref="FramesDrawn"/> drawn over part of the window only.</summary>
    public int FramesDrawnInPart { get; private set; }

    /// <summary>Frames let pass because they matched the one on screen, or because nothing marked a change.</summary>
    public int FramesKept { get; private set; }

    /// <summary>
    /// Whether something marked a change (<see cref="Scene.SceneChanges"/>) since the frame drawn
    /// last; the loop sets it before each frame it draws. A frame drawn unmarked (scripted runs draw
    /// every frame) that comes out changed all the same shows a change nothing marked: it is
    /// counted in <see cref="FramesChangedUnmarked"/> and the first is logged with its difference.
    /// </summary>
    public bool Marked { get; set; } = true;

    /// <summary>How the log line about the first frame that changed unmarked begins.</summary>
    public const string UnmarkedChangeNote = "A frame changed though nothing marked a change";

    /// <summary>Frames that changed though nothing marked a change (see <see cref="Marked"/>).</summary>
    public int FramesChangedUnmarked { get; private set; }

    /// <summary>Whether each drawn frame's area and first differing call are logged (and the area outlined); off by default.</summary>
    public FrameLogMode Log { get; set; }

    public RedrawGate(IRenderBackend inner, IShownFrame shown)
    {
        this.inner = inner;
        this.shown = shown;
        resting = new RestingPicture(inner);
        if (inner is IWindowPixels pixels) stack = new StackPicture(inner, pixels);
    }

    /// <summary>Frames among <see cref="FramesDrawn"/> drawn over a kept picture of their first calls (see <see cref="RestingPicture"/>).</summary>
    public int FramesOverRestingPicture { get; private set; }

    /// <summary>Frames among <see cref="FramesDrawn"/> drawn over a kept picture of a stack's reach (see <see cref="StackPicture"/>).</summary>
    public int FramesOverStackPicture => stack?.FramesShown ?? 0;

    public int WindowWidth => inner.WindowWidth;

    public int WindowHeight => inner.WindowHeight;

    public float DpiScale => inner.DpiScale;

    public void BeginFrame(Color clear)
    {
        holding = SkipsUnchangedFrames || DrawsChangesOnly;
        if (holding) frame.Start(clear);
        else inner.BeginFrame(clear);
    }

    public void EndFrame()
    {
        if (!holding)
        {
            drawnKnown = false;
            FramesDrawn++;
            inner.EndFrame();
            return;
        }
        holding = false;
        var size = (inner.WindowWidth, inner.WindowHeight);
        var window = new RectInt(0, 0, size.WindowWidth, size.WindowHeight);
        frame.Parts.Read(frame, window);
        var compared = drawnKnown && size == drawnSize;
        var shownCalls = compared && DrawsChangesOnly ? resting.CallsShownIn(frame, changes, size) : 0;
        if (compared) ChangedArea.Between(drawn, frame, changes, window, region, KnownAlikeQuads(shownCalls));
        else region.SetTo(window);
        if (compared && !Marked && !region.IsEmpty) ReportUnmarked(region.Bounds);
        if (region.IsEmpty && SkipsUnchangedFrames)
        {
            KeepShownFrame();
            return;
        }
        // A frame drawing into targets is drawn in one pass, as each pass would draw them again; an
        // outline is wiped by the next frame's area, so it needs one box round all it drew.
        if (frame.Parts.Targets.Count > 0) region.SetTo(region.Bounds);
        if (Log != FrameLogMode.Off) LogFrame(region.Bounds, window, compared, size == drawnSize);
        if (Log == FrameLogMode.Outline && compared) region.SetTo(region.Bounds.Union(outlined).Intersect(window));
        var area = region.Bounds;
        if (!compared)
        {
            resting.Forget();
            stack?.Forget();
        }
        var inPart = area != window && DrawsChangesOnly;
        if (!inPart) inner.BeginFrame(frame.Clear);
        else if (shown.BeginFrameWithin(frame.Clear, region.Parts, covered: shownCalls > 0)) FramesDrawnInPart++;
        else inPart = false;
        if (shownCalls == 0 && compared && DrawsChangesOnly) shownCalls = resting.Consider(drawn, frame, changes, size);
        if (shownCalls > 0) FramesOverRestingPicture++;
        stack?.Plan(frame, changes, window, draws: shownCalls == 0 && DrawsChangesOnly);
        if (!inPart || region.Parts.Length <= 1) Draw(shownCalls, size, inPart ? area : window);
        else
        {
            for (var part = 0; part < region.Parts.Length; part++)
            {
                shown.DrawPart(part);
                Draw(shownCalls, size, region.Parts[part]);
            }
        }
        if (Log == FrameLogMode.Outline) Outline(area == window ? default : area);
        inner.EndFrame();
        FramesDrawn++;
        drawnOverResting = shownCalls > 0;
        (frame, drawn) = (drawn, frame);
        drawnSize = size;
        drawnKnown = true;
        changes.Clear();
    }

    // The window quads the frame drawn last and this one both draw by the calls the kept picture
    // shows: when that frame too began with them (it was drawn over the picture or made it), they
    // are the same quads from the same texels, and drawing into no target changes those texels.
    private int KnownAlikeQuads(int shownCalls) =>
        shownCalls > 0 && drawnOverResting && frame.Parts.Targets.Count == 0 && drawn.Parts.Targets.Count == 0 ? frame.QuadCountOf(shownCalls) : 0;

    // Drawn without the pixels later opaque quads cover, where the backend can leave them out. Over
    // a kept picture the later calls seldom hide one another, and the picture itself, drawn through
    // an effect, is drawn whole: noting covers would only cost a second pass.
    // drawn: the part of the window this pass draws.
    private void Draw(int shownCalls, (int Width, int Height) size, RectInt drawn)
    {
        var covers = frame.Parts.Targets.Count == 0 && shownCalls == 0 ? inner as ICoveredPixels : null;
        if (covers is not null)
        {
            covers.MarkCovers();
            Replay(shownCalls, size, marking: true, drawn);
            covers.DrawUncovered();
        }
        Replay(shownCalls, size, marking: false, drawn);
        covers?.EndCovers();
    }

    // The frame's calls after the first shownCalls, over the kept picture of those when there are any.
    private void Replay(int shownCalls, (int Width, int Height) size, bool marking, RectInt drawn)
    {
        if (shownCalls > 0) resting.Show(size);
        if (stack is null) frame.Replay(inner, shownCalls, frame.Calls.Count - shownCalls);
        else stack.Replay(frame, shownCalls, marking, drawn);
    }

    /// <summary>Ends a frame without drawing it: the shown picture stays, the frame's time is waited out and the window's events come in.</summary>
    public void KeepShownFrame()
    {
        FramesKept++;
        shown.KeepShownFrame();
    }

    private void ReportUnmarked(RectInt area)
    {
        if (FramesChangedUnmarked++ == 0)
            EngineLog.Warning($"{UnmarkedChangeNote}: {Describe(area)}; {FrameDifference.Describe(drawn, frame, changes)}.");
    }

    private void LogFrame(RectInt area, RectInt window, bool compared, bool sameSize)
    {
        var why = compared ? FrameDifference.Describe(drawn, frame, changes)
            : !drawnKnown ? "no frame was drawn before it" : sameSize ? "the frame before was drawn straight through" : "the window changed size";
        var whole = DrawsChangesOnly ? "" : " (frames are drawn whole)";
        var parts = region.Parts.Length > 1 ? $" in {region.Parts.Length} parts" : "";
        EngineLog.Log($"Frame drawn: {Describe(area)}{parts} of {window.Width}x{window.Height}{whole}; {why}.");
    }

    private static string Describe(RectInt area) => $"area ({area.X}, {area.Y}) {area.Width}x{area.Height}";

    // Drawn into the picture after the frame's own calls and never kept with them, so the next drawn frame, which covers the outline too, wipes it.
    // A whole frame is not outlined: its outline would make every later frame whole.
    private void Outline(RectInt area)
    {
        outlined = area;
        if (area.IsEmpty) return;
        var (x, y, w, h, t) = (area.X, area.Y, area.Width, area.Height, Math.Min(OutlineWidth, Math.Min(area.Width, area.Height)));
        ReadOnlySpan<SpriteQuad> edges =
        [
            Edge(x, y, w, t), Edge(x, y + h - t, w, t), Edge(x, y, t, h), Edge(x + w - t, y, t, h),
        ];
        inner.DrawQuads(null, edges);
    }

    private static SpriteQuad Edge(int x, int y, int width, int height) => SpriteQuad.FromRect(new Rect(x, y, width, height), new Rect(0, 0, 1, 1), OutlineColor);

    // A new picture is a new object: quads drawn from it differ from every earlier quad, so only changed pixels of an old one need noting.
    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => inner.CreateTexture(width, height, rgba);

    public void UpdateTexture(ITexture texture, RectInt region, ReadOnlySpan<byte> rgba)
    {
        changes.Add(texture, region);
        Scene.SceneChanges.MarkTexels();
        inner.UpdateTexture(texture, region, rgba);
    }

    public ITexture LoadTexture(string path) => inner.LoadTexture(path);

    public IRenderTarget CreateRenderTarget(int width, int height) => inner.CreateRenderTarget(width, height);

    public void DrawQuads(ITexture? texture, ReadOnlySpan<SpriteQuad> quads)
    {
        if (holding) frame.Quads(texture, quads);
        else inner.DrawQuads(texture, quads);
    }

    public void PushScissor(RectInt rect)
    {
        if (holding) frame.Add(new FrameCall(DrawCallKind.PushScissor, Rect: rect));
        else inner.PushScissor(rect);
    }

    public void PopScissor()
    {
        if (holding) frame.Add(new FrameCall(DrawCallKind.PopScissor));
        else inner.PopScissor();
    }

    public void BeginRenderTarget(IRenderTarget target, Color clear)
    {
        if (holding) frame.Add(new FrameCall(DrawCallKind.BeginRenderTarget, Target: target, Clear: clear));
        else inner.BeginRenderTarget(target, clear);
    }

    public void EndRenderTarget()
    {
        if (holding) frame.Add(new FrameCall(DrawCallKind.EndRenderTarget));
        else inner.EndRenderTarget();
    }

    public void BeginEffect(in ShaderEffect effect)
    {
        if (holding) frame.Add(new FrameCall(DrawCallKind.BeginEffect, Effect: effect));
        else inner.BeginEffect(effect);
    }

    public void EndEffect()
    {
        if (holding) frame.Add(new FrameCall(DrawCallKind.EndEffect));
        else inner.EndEffect();
    }

    public void SaveScreenshot(string path) => inner.SaveScreenshot(path);
}
