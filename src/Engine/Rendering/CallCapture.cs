namespace Spider.Engine.Rendering;

/// <summary>
/// A backend that keeps the drawing calls made to it (<see cref="Calls"/>) and passes everything
/// else (pictures, targets, the window's size) to <see cref="Inner"/>: a frame's drawing taken
/// down to be compared with another before it is made into the real backend.
/// </summary>
internal sealed class CallCapture(IRenderBackend inner) : IRenderBackend
{
    public IRenderBackend Inner { get; } = inner;

    public FrameCalls Calls { get; } = new();

    public int WindowWidth => Inner.WindowWidth;

    public int WindowHeight => Inner.WindowHeight;

    public float DpiScale => Inner.DpiScale;

    public void BeginFrame(Color clear) => Calls.Start(clear);

    public void EndFrame()
    {
    }

    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => Inner.CreateTexture(width, height, rgba);

    public void UpdateTexture(ITexture texture, RectInt region, ReadOnlySpan<byte> rgba) => Inner.UpdateTexture(texture, region, rgba);

    public ITexture LoadTexture(string path) => Inner.LoadTexture(path);

    public IRenderTarget CreateRenderTarget(int width, int height) => Inner.CreateRenderTarget(width, height);

    public void DrawQuads(ITexture? texture, ReadOnlySpan<SpriteQuad> quads) => Calls.Quads(texture, quads);

    public void PushScissor(RectInt rect) => Calls.Add(new FrameCall(DrawCallKind.PushScissor, Rect: rect));

    public void PopScissor() => Calls.Add(new FrameCall(DrawCallKind.PopScissor));

    public void BeginRenderTarget(IRenderTarget target, Color clear) => Calls.Add(new FrameCall(DrawCallKind.BeginRenderTarget, Target: target, Clear: clear));

    public void EndRenderTarget() => Calls.Add(new FrameCall(DrawCallKind.EndRenderTarget));

    public void BeginEffect(in ShaderEffect effect) => Calls.Add(new FrameCall(DrawCallKind.BeginEffect, Effect: effect));

    public void EndEffect() => Calls.Add(new FrameCall(DrawCallKind.EndEffect));

    public void SaveScreenshot(string path) => Inner.SaveScreenshot(path);
}
