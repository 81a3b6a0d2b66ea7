using Spider.Engine.Rendering;

namespace Spider.Engine.Tests.Rendering;

/// <summary>A headless backend that can leave covered pixels out: writes each cover step and each quads call into <see cref="Steps"/>.</summary>
internal class CoverNotingBackend : IRenderBackend, IShownFrame, ICoveredPixels
{
    public HeadlessBackend Inner { get; } = new();

    public List<string> Steps { get; } = [];

    public int WindowWidth => Inner.WindowWidth;

    public int WindowHeight => Inner.WindowHeight;

    public float DpiScale => Inner.DpiScale;

    public void MarkCovers() => Steps.Add("mark");

    public void DrawUncovered() => Steps.Add("draw");

    public void EndCovers() => Steps.Add("end");

    public void DrawQuads(ITexture? texture, ReadOnlySpan<SpriteQuad> quads)
    {
        Steps.Add($"quads {quads.Length}");
        Inner.DrawQuads(texture, quads);
    }

    public void BeginFrame(Color clear) => Inner.BeginFrame(clear);

    public void EndFrame() => Inner.EndFrame();

    public bool BeginFrameWithin(Color clear, ReadOnlySpan<RectInt> parts, bool covered) => Inner.BeginFrameWithin(clear, parts, covered);

    public void DrawPart(int index) => Inner.DrawPart(index);

    public void KeepShownFrame() => Inner.KeepShownFrame();

    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => Inner.CreateTexture(width, height, rgba);

    public void UpdateTexture(ITexture texture, RectInt region, ReadOnlySpan<byte> rgba) => Inner.UpdateTexture(texture, region, rgba);

    public ITexture LoadTexture(string path) => Inner.LoadTexture(path);

    public IRenderTarget CreateRenderTarget(int width, int height) => Inner.CreateRenderTarget(width, height);

    public void PushScissor(RectInt rect) => Inner.PushScissor(rect);

    public void PopScissor() => Inner.PopScissor();

    public void BeginRenderTarget(IRenderTarget target, Color clear) => Inner.BeginRenderTarget(target, clear);

    public void EndRenderTarget() => Inner.EndRenderTarget();

    public void BeginEffect(in ShaderEffect effect) => Inner.BeginEffect(effect);

    public void EndEffect() => Inner.EndEffect();

    public void SaveScreenshot(string path) => Inner.SaveScreenshot(path);
}
