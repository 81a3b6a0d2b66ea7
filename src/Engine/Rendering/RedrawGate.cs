namespace Spider.Engine.Rendering;

/// <summary>
/// Draws of each frame only what differs from the picture on screen. It holds back a frame's calls
/// and compares them with those of the frame drawn last (<see cref="ChangedArea"/>): a frame
/// that changes nothing is let pass (<see cref="IShownFrame.KeepShownFrame"/>), one that changes
/// part of the window is drawn within that part (<see cref="IShownFrame.BeginFrameWithin"/>), and
/// the picture is each time the same as that of the whole frame. Every source of change (tweens,
/// clips, particles, timers, input, text) shows up in those calls or in the pictures changed, so
/// none of them has to report itself. With both <see cref="SkipsUnchangedFrames"/> and
/// <see cref="DrawsChangesOnly"/> off every call goes straight through.
/// </summary>
public sealed class RedrawGate(IRenderBackend inner, IShownFrame shown) : IRenderBackend
{
    private readonly TextureChanges _changes = new();
    private FrameCalls _frame = new();
    private FrameCalls _drawn = new();
    private bool _holding;
    private bool _drawnKnown;
    private (int Width, int Height) _drawnSize;

    /// <summary>Off for runs that must end every frame with a drawing (scripts, frame limits); on by default.</summary>
    public bool SkipsUnchangedFrames { get; set; } = true;

    /// <summary>Off to draw every frame whole, to compare the two; on by default.</summary>
    public bool DrawsChangesOnly { get; set; } = true;

    /// <summary>Frames drawn by the inner backend since the start.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Frames among <see cref="FramesDrawn"/> drawn over part of the window only.</summary>
    public int FramesDrawnInPart { get; private set; }

    /// <summary>Frames let pass because they matched the one on screen.</summary>
    public int FramesKept { get; private set; }

    public int WindowWidth => inner.WindowWidth;

    public int WindowHeight => inner.WindowHeight;

    public float DpiScale => inner.DpiScale;

    public void BeginFrame(Color clear)
    {
        _holding = SkipsUnchangedFrames || DrawsChangesOnly;
        if (_holding) _frame.Start(clear);
        else inner.BeginFrame(clear);
    }

    public void EndFrame()
    {
        if (!_holding)
        {
            _drawnKnown = false;
            FramesDrawn++;
            inner.EndFrame();
            return;
        }
        _holding = false;
        var size = (inner.WindowWidth, inner.WindowHeight);
        var window = new RectInt(0, 0, size.WindowWidth, size.WindowHeight);
        _frame.Parts.Read(_frame, window);
        var area = _drawnKnown && size == _drawnSize ? ChangedArea.Between(_drawn, _frame, _changes, window) : window;
        if (area.IsEmpty && SkipsUnchangedFrames)
        {
            FramesKept++;
            shown.KeepShownFrame();
            return;
        }
        if (area == window || !DrawsChangesOnly) inner.BeginFrame(_frame.Clear);
        else
        {
            shown.BeginFrameWithin(_frame.Clear, area);
            FramesDrawnInPart++;
        }
        _frame.Replay(inner);
        inner.EndFrame();
        FramesDrawn++;
        (_frame, _drawn) = (_drawn, _frame);
        _drawnSize = size;
        _drawnKnown = true;
        _changes.Clear();
    }

    // A new picture is a new object: quads drawn from it differ from every earlier quad, so only changed pixels of an old one need noting.
    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => inner.CreateTexture(width, height, rgba);

    public void UpdateTexture(ITexture texture, RectInt region, ReadOnlySpan<byte> rgba)
    {
        _changes.Add(texture, region);
        inner.UpdateTexture(texture, region, rgba);
    }

    public ITexture LoadTexture(string path) => inner.LoadTexture(path);

    public IRenderTarget CreateRenderTarget(int width, int height) => inner.CreateRenderTarget(width, height);

    public void DrawQuads(ITexture? texture, ReadOnlySpan<SpriteQuad> quads)
    {
        if (_holding) _frame.Quads(texture, quads);
        else inner.DrawQuads(texture, quads);
    }

    public void PushScissor(RectInt rect)
    {
        if (_holding) _frame.Add(new FrameCall(DrawCallKind.PushScissor, Rect: rect));
        else inner.PushScissor(rect);
    }

    public void PopScissor()
    {
        if (_holding) _frame.Add(new FrameCall(DrawCallKind.PopScissor));
        else inner.PopScissor();
    }

    public void BeginRenderTarget(IRenderTarget target, Color clear)
    {
        if (_holding) _frame.Add(new FrameCall(DrawCallKind.BeginRenderTarget, Target: target, Clear: clear));
        else inner.BeginRenderTarget(target, clear);
    }

    public void EndRenderTarget()
    {
        if (_holding) _frame.Add(new FrameCall(DrawCallKind.EndRenderTarget));
        else inner.EndRenderTarget();
    }

    public void BeginEffect(in ShaderEffect effect)
    {
        if (_holding) _frame.Add(new FrameCall(DrawCallKind.BeginEffect, Effect: effect));
        else inner.BeginEffect(effect);
    }

    public void EndEffect()
    {
        if (_holding) _frame.Add(new FrameCall(DrawCallKind.EndEffect));
        else inner.EndEffect();
    }

    public void SaveScreenshot(string path) => inner.SaveScreenshot(path);
}
