using Spider.Engine.Core;

namespace Spider.Engine.Rendering;

/// <summary>
/// Draws a frame only when it would differ from the one on screen. It holds back a frame's calls
/// and compares them with the last drawn frame's: the same calls on the same textures, with no
/// picture made or changed and no change of the window's size since, give the same pixels, so
/// the frame is let pass (<see cref="IShownFrame.KeepShownFrame"/>). Anything else is drawn. Every
/// source of change (tweens, clips, particles, timers, input, text) shows up in those calls, so
/// none of them has to report itself. While <see cref="SkipsUnchangedFrames"/> is off every call goes straight through.
/// </summary>
public sealed class RedrawGate(IRenderBackend inner, IShownFrame shown) : IRenderBackend
{
    private FrameCalls _frame = new();
    private FrameCalls _drawn = new();
    private bool _holding;
    private bool _picturesChanged = true;
    private (int Width, int Height) _drawnSize;

    /// <summary>Off for runs that must draw every frame (scripts, frame limits); on by default.</summary>
    public bool SkipsUnchangedFrames { get; set; } = true;

    /// <summary>Frames drawn by the inner backend since the start.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Frames let pass because they matched the one on screen.</summary>
    public int FramesKept { get; private set; }

    public int WindowWidth => inner.WindowWidth;

    public int WindowHeight => inner.WindowHeight;

    public float DpiScale => inner.DpiScale;

    public void BeginFrame(Color clear)
    {
        _holding = SkipsUnchangedFrames;
        if (_holding) _frame.Start(clear);
        else inner.BeginFrame(clear);
    }

    public void EndFrame()
    {
        if (!_holding)
        {
            _picturesChanged = true;
            FramesDrawn++;
            inner.EndFrame();
            return;
        }
        _holding = false;
        var size = (inner.WindowWidth, inner.WindowHeight);
        if (!_picturesChanged && size == _drawnSize && _frame.SameAs(_drawn))
        {
            FramesKept++;
            shown.KeepShownFrame();
            return;
        }
        _frame.Replay(inner);
        FramesDrawn++;
        (_frame, _drawn) = (_drawn, _frame);
        _drawnSize = size;
        _picturesChanged = false;
    }

    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba)
    {
        _picturesChanged = true;
        return inner.CreateTexture(width, height, rgba);
    }

    public void UpdateTexture(ITexture texture, RectInt region, ReadOnlySpan<byte> rgba)
    {
        _picturesChanged = true;
        inner.UpdateTexture(texture, region, rgba);
    }

    public ITexture LoadTexture(string path)
    {
        _picturesChanged = true;
        return inner.LoadTexture(path);
    }

    public IRenderTarget CreateRenderTarget(int width, int height)
    {
        _picturesChanged = true;
        return inner.CreateRenderTarget(width, height);
    }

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
