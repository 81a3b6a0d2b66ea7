using System.Numerics;
using Spider.Engine.Input;
using Spider.Engine.Rendering;
using Spider.Engine.Scene;
using Spider.Engine.Ui.Layout;

namespace Spider.Engine.Ui;

/// <summary>The UI side of the loop: fits the root canvases to the window and draws the layers.</summary>
public sealed class UiSystem
{
    private readonly CanvasLayers _layers = new();
    private readonly UiRenderer _renderer;

    internal UiSystem(IRenderBackend backend)
    {
        Batcher = new SpriteBatcher(backend);
        Context = new DrawContext(Batcher);
        _renderer = new UiRenderer(Context);
    }

    public UiScreen Screen { get; } = new();

    /// <summary>Pointer and back-key dispatch.</summary>
    public EventSystem Events { get; } = new();

    /// <summary>Batch and quad counts of the frames drawn so far (reset them to measure a span).</summary>
    public SpriteBatcher Batcher { get; }

    internal DrawContext Context { get; }

    /// <summary>Canvas layers of the last collected frame, back to front.</summary>
    public IReadOnlyList<Canvas> Layers => _layers.Layers;

    /// <summary>Fits the screen to the window and dispatches the pointer; runs right after input is polled.</summary>
    internal void BeginFrame(Node root, int windowWidth, int windowHeight, IInputSource input)
    {
        Screen.Update(windowWidth, windowHeight);
        CollectAndFit(root);
        Events.Process(input, _layers.Layers, Screen);
    }

    /// <summary>Sizes every root canvas to the logical screen, then runs the layout controllers; the loop's layout phase.</summary>
    internal void Layout(Node root)
    {
        CollectAndFit(root);
        foreach (var canvas in _layers.Roots) LayoutPass.Run(canvas.Node);
    }

    private void CollectAndFit(Node root)
    {
        _layers.Collect(root);
        foreach (var canvas in _layers.Roots) FitRoot(canvas.Transform);
    }

    internal void Draw()
    {
        Context.Reset();
        foreach (var canvas in _layers.Layers) _renderer.DrawLayer(canvas, Screen);
        Batcher.Flush();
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
