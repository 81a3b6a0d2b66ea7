using Spider.Engine.Input;
using Spider.Engine.Rendering;
using Spider.Engine.Scene;
using Spider.Engine.Ui.Layout;

namespace Spider.Engine.Ui;

/// <summary>The UI side of the loop: fits the root canvases to the window and draws the layers.</summary>
public sealed class UiSystem
{
    private readonly CanvasLayers layers = new();
    private readonly UiRenderer renderer;
    private readonly LayoutOrder layout = new();
    // The tree's shape the layers were gathered at, the change marks' version the roots were fitted at, and the one the last frame was laid out and drawn at.
    private long collectedStructure = -1;
    private long fittedVersion = -1;
    private long drawnVersion = -1;
    // The frame's calls drawn from the kept drawings and drawn anew, when they are compared.
    private (CallCapture Kept, CallCapture Fresh)? checkCaptures;

    internal UiSystem(IRenderBackend backend)
    {
        RenderTargets = new RenderTargetPool(backend);
        Batcher = new SpriteBatcher(backend);
        Context = new DrawContext(Batcher);
        renderer = new UiRenderer(Context);
    }

    public UiScreen Screen { get; } = new();

    /// <summary>Pointer and back-key dispatch.</summary>
    public EventSystem Events { get; } = new();

    /// <summary>Batch and quad counts of the frames drawn so far (reset them to measure a span).</summary>
    public SpriteBatcher Batcher { get; }

    internal DrawContext Context { get; }

    /// <summary>Temporary render targets for effects; idle ones are disposed a few frames after they are given back.</summary>
    public RenderTargetPool RenderTargets { get; }

    /// <summary>
    /// Raised in the draw phase, inside the frame, before the canvases are drawn to the window: the
    /// place to render into targets (captures, blur passes) with <see cref="RenderLayers"/> and
    /// <see cref="RenderPass"/>. Handlers must only read the scene.
    /// </summary>
    public event Action? OffscreenPass;

    /// <summary>Canvas layers of the last collected frame, back to front.</summary>
    public IReadOnlyList<Canvas> Layers => layers.Layers;

    /// <summary>True when something marked a change since the last frame was laid out and drawn (<see cref="SceneChanges"/>).</summary>
    internal bool HasChanges => SceneChanges.Version != drawnVersion;

    /// <summary>
    /// Fits the screen to the window and dispatches the pointer; runs right after input is polled.
    /// The layers are gathered again only after a change, and the pointer is raycast only when it
    /// or the scene changed.
    /// </summary>
    internal void BeginFrame(Node root, int windowWidth, int windowHeight, IInputSource input)
    {
        var fit = (Screen.CanvasToWindow, Screen.LogicalSize);
        Screen.Update(windowWidth, windowHeight);
        if (fit != (Screen.CanvasToWindow, Screen.LogicalSize)) SceneChanges.Mark();
        var sceneChanged = HasChanges;
        CollectAndFit(root);
        Events.Process(input, layers.Layers, Screen, sceneChanged);
    }

    /// <summary>Sizes every root canvas to the logical screen, then runs the layout controllers; the loop's layout phase.</summary>
    internal void Layout(Node root)
    {
        CollectAndFit(root);
        layout.Run(layers.Roots);
    }

    private void CollectAndFit(Node root)
    {
        if (SceneChanges.Structure != collectedStructure)
        {
            collectedStructure = SceneChanges.Structure;
            layers.Collect(root);
        }
        if (SceneChanges.Version == fittedVersion) return;
        foreach (var canvas in layers.Roots) FitRoot(canvas.Transform);
        fittedVersion = SceneChanges.Version;
    }

    /// <summary>
    /// Whether every frame is checked against the same frame drawn anew: the walk that uses what
    /// the nodes drew before (see <see cref="UiRenderer"/>) and one asking every node are both taken
    /// down and compared call for call before the first is drawn; a difference shows a change that
    /// marked no node. The first is logged (<see cref="KeptDrawingDifferedNote"/>) and each counted
    /// in <see cref="FramesKeptDrawingDiffered"/>. Frames whose drawing used the backend itself are
    /// not compared. Off by default: it draws each frame twice.
    /// </summary>
    public bool ChecksKeptDrawing { get; set; }

    /// <summary>Frames whose drawing from kept drawings differed from the same frame drawn anew (see <see cref="ChecksKeptDrawing"/>).</summary>
    public int FramesKeptDrawingDiffered { get; private set; }

    /// <summary>Frames compared by <see cref="ChecksKeptDrawing"/>.</summary>
    public int FramesKeptDrawingChecked { get; private set; }

    /// <summary>How the log line about the first frame whose kept drawing differed begins.</summary>
    public const string KeptDrawingDifferedNote = "A frame drawn from the nodes' kept drawings differs from the same frame drawn anew";

    internal void Draw()
    {
        OffscreenPass?.Invoke();
        if (ChecksKeptDrawing) DrawChecked();
        else Walk(keep: true);
        RenderTargets.EndFrame();
        // Every text on screen was asked for just now, so only texts no longer shown are let go.
        Text.TextEngine.Default.ForgetUnused();
        Text.TextTextures.ForgetUnused(Batcher.Backend);
        drawnVersion = SceneChanges.Version;
    }

    private void Walk(bool keep)
    {
        Context.Reset();
        var letterbox = Screen.FitMode == FitMode.Letterbox;
        renderer.BeginWalk(keep, Screen.CanvasToWindow, letterbox ? Screen.DesignAreaInWindow : null);
        if (letterbox) Context.PushClip(Screen.DesignAreaInWindow);
        foreach (var canvas in layers.Layers) renderer.DrawLayer(canvas, Screen);
        if (letterbox) Context.PopClip();
        Batcher.Flush();
    }

    private void DrawChecked()
    {
        var window = Batcher.Backend;
        if (checkCaptures?.Kept.Inner != window) checkCaptures = (new CallCapture(window), new CallCapture(window));
        var (kept, fresh) = checkCaptures.Value;
        kept.Calls.Start(default);
        fresh.Calls.Start(default);
        var askedBefore = Context.BackendAsked;
        Batcher.SendTo(kept);
        Walk(keep: true);
        Batcher.SendTo(fresh);
        Walk(keep: false);
        Batcher.SendTo(window);
        if (Context.BackendAsked == askedBefore)
        {
            FramesKeptDrawingChecked++;
            if (!kept.Calls.SameAs(fresh.Calls) && FramesKeptDrawingDiffered++ == 0) LogDifference(fresh.Calls, kept.Calls, window);
        }
        kept.Calls.Replay(window);
    }

    private static void LogDifference(FrameCalls fresh, FrameCalls kept, IRenderBackend window)
    {
        var area = new RectInt(0, 0, window.WindowWidth, window.WindowHeight);
        fresh.Parts.Read(fresh, area);
        kept.Parts.Read(kept, area);
        Logging.EngineLog.Warning($"{KeptDrawingDifferedNote}: {FrameDifference.Describe(fresh, kept, new TextureChanges())}.");
    }

    /// <summary>
    /// Draws the layers that <paramref name="include"/> picks, back to front, into <paramref name="target"/>
    /// cleared to <paramref name="clear"/>, with the design fitted to the target's size. Only during <see cref="OffscreenPass"/>.
    /// </summary>
    public void RenderLayers(IRenderTarget target, Color clear, Func<Canvas, bool> include)
    {
        var fit = new UiScreen { DesignSize = Screen.DesignSize, FitMode = Screen.FitMode };
        fit.Update(target.Width, target.Height);
        Batcher.Backend.BeginRenderTarget(target, clear);
        Context.Reset();
        renderer.BeginWalk(keep: false, fit.CanvasToWindow, null);
        foreach (var canvas in layers.Layers)
        {
            if (include(canvas)) renderer.DrawLayer(canvas, fit);
        }
        Batcher.Flush();
        Batcher.Backend.EndRenderTarget();
    }

    private void FitRoot(RectTransform transform)
    {
        transform.AnchorMin = transform.AnchorMax = transform.Pivot = new Vector2(0.5f, 0.5f);
        transform.AnchoredPosition = Vector2.Zero;
        transform.SizeDelta = Screen.LogicalSize;
        transform.LocalScale = Vector2.One;
        transform.Rotation = 0;
    }
}
