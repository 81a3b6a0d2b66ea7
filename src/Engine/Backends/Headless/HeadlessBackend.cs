using Spider.Engine.Rendering;

namespace Spider.Engine.Backends.Headless;

/// <summary>
/// A backend without a display: it checks that calls are balanced, records them for tests, and
/// writes screenshots as a plain picture of the clear colour.
/// </summary>
public sealed class HeadlessBackend(int windowWidth = 540, int windowHeight = 960) : IRenderBackend, IShownFrame, IWindowPixels
{
    private readonly List<DrawCall> calls = [];
    private readonly List<RectInt> drawnParts = [];
    private readonly List<(int Call, RectInt Part)> partStarts = [];
    private int scissorDepth;
    private bool inFrame;
    private bool inTarget;
    private bool inEffect;
    private Color lastClear = Color.Black;

    public int WindowWidth { get; set; } = windowWidth;

    public int WindowHeight { get; set; } = windowHeight;

    public float DpiScale { get; set; } = 1f;

    /// <summary>When false, calls are checked but not kept (benchmarks).</summary>
    public bool Recording { get; set; } = true;

    /// <summary>The calls of the current frame, or of the last one after it ended.</summary>
    public IReadOnlyList<DrawCall> Calls => calls;

    public int FramesEnded { get; private set; }

    /// <summary>The colour the current (or last) frame began with.</summary>
    public Color FrameClear => lastClear;

    /// <summary>The part of the window the current (or last) frame drew: all of it, or the bounding box of the parts it was begun within.</summary>
    public RectInt DrawnArea { get; private set; }

    /// <summary>The rectangles the current (or last) frame drew: the whole window, or the parts it was begun within.</summary>
    public IReadOnlyList<RectInt> DrawnParts => drawnParts;

    /// <summary>Where in <see cref="Calls"/> the drawing of each part begins, one for each <see cref="DrawPart"/>; empty when the frame is drawn in one pass.</summary>
    public IReadOnlyList<(int Call, RectInt Part)> PartStarts => partStarts;

    /// <summary>False when the current (or last) frame left its parts uncleared, as they were said to be covered by its drawing.</summary>
    public bool FrameCleared { get; private set; }

    /// <summary>Every quad drawn in the recorded frame, with the texture it was drawn with, in order.</summary>
    public IEnumerable<(ITexture? Texture, SpriteQuad Quad)> Quads =>
        calls.Where(c => c.Kind == DrawCallKind.Quads).SelectMany(c => c.Quads!.Select(q => (c.Texture, q)));

    public void BeginFrame(Color clear)
    {
        if (inFrame) throw new InvalidOperationException("HeadlessBackend: BeginFrame inside a frame");
        inFrame = true;
        lastClear = clear;
        calls.Clear();
        DrawnArea = new RectInt(0, 0, WindowWidth, WindowHeight);
        drawnParts.Clear();
        drawnParts.Add(DrawnArea);
        partStarts.Clear();
        FrameCleared = true;
    }

    public bool BeginFrameWithin(Color clear, ReadOnlySpan<RectInt> parts, bool covered)
    {
        BeginFrame(clear);
        drawnParts.Clear();
        DrawnArea = default;
        foreach (var part in parts)
        {
            drawnParts.Add(part);
            DrawnArea = DrawnArea.Union(part);
        }
        FrameCleared = !covered;
        return true;
    }

    public void DrawPart(int index)
    {
        RequireFrame("DrawPart");
        if (scissorDepth != 0 || inTarget || inEffect) throw new InvalidOperationException("HeadlessBackend: DrawPart with a scissor, target or effect open");
        partStarts.Add((calls.Count, drawnParts[index]));
    }

    public void EndFrame()
    {
        RequireFrame("EndFrame");
        if (scissorDepth != 0 || inTarget || inEffect)
            throw new InvalidOperationException("HeadlessBackend: EndFrame with a scissor, target or effect still open");
        inFrame = false;
        FramesEnded++;
    }

    /// <summary>Nothing to wait for or poll without a window; the last frame's calls stay as they were.</summary>
    public void KeepShownFrame()
    {
    }

    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba)
    {
        CheckPixels(width, height, rgba);
        return new HeadlessTexture(width, height, rgba.ToArray());
    }

    public void UpdateTexture(ITexture texture, RectInt region, ReadOnlySpan<byte> rgba)
    {
        CheckPixels(region.Width, region.Height, rgba);
        if (texture is not HeadlessTexture { Pixels: { } pixels } target)
            throw new ArgumentException("HeadlessBackend: UpdateTexture needs a texture made by CreateTexture", nameof(texture));
        if (region.X < 0 || region.Y < 0 || region.Right > target.Width || region.Bottom > target.Height)
            throw new ArgumentOutOfRangeException(nameof(region), region, "HeadlessBackend: UpdateTexture region outside the texture");
        for (var row = 0; row < region.Height; row++)
            rgba.Slice(row * region.Width * 4, region.Width * 4).CopyTo(pixels.AsSpan(((region.Y + row) * target.Width + region.X) * 4));
        Record(new DrawCall(DrawCallKind.UpdateTexture, texture, Rect: region));
    }

    public ITexture LoadTexture(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"HeadlessBackend: no picture at '{path}'", path);
        var size = PngWriter.ReadSize(File.ReadAllBytes(path)) ?? throw new InvalidDataException($"HeadlessBackend: '{path}' is not a PNG");
        return new HeadlessTexture(size.Width, size.Height, null, path);
    }

    public IRenderTarget CreateRenderTarget(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"HeadlessBackend: a render target needs a positive size, got {width} x {height}");
        return new HeadlessRenderTarget(width, height);
    }

    public void DrawQuads(ITexture? texture, ReadOnlySpan<SpriteQuad> quads)
    {
        RequireFrame("DrawQuads");
        if (texture is { IsDisposed: true }) throw new ObjectDisposedException(nameof(texture), "HeadlessBackend: drawing a disposed texture");
        if (Recording) Record(new DrawCall(DrawCallKind.Quads, texture, quads.ToArray()));
    }

    public void PushScissor(RectInt rect)
    {
        RequireFrame("PushScissor");
        scissorDepth++;
        Record(new DrawCall(DrawCallKind.PushScissor, Rect: rect));
    }

    public void PopScissor()
    {
        if (scissorDepth == 0) throw new InvalidOperationException("HeadlessBackend: PopScissor without PushScissor");
        scissorDepth--;
        Record(new DrawCall(DrawCallKind.PopScissor));
    }

    public void BeginRenderTarget(IRenderTarget target, Color clear)
    {
        RequireFrame("BeginRenderTarget");
        if (inTarget) throw new InvalidOperationException("HeadlessBackend: render targets do not nest");
        inTarget = true;
        Record(new DrawCall(DrawCallKind.BeginRenderTarget, Target: target, Clear: clear));
    }

    public void EndRenderTarget()
    {
        if (!inTarget) throw new InvalidOperationException("HeadlessBackend: EndRenderTarget without BeginRenderTarget");
        inTarget = false;
        Record(new DrawCall(DrawCallKind.EndRenderTarget));
    }

    public void BeginEffect(in ShaderEffect effect)
    {
        RequireFrame("BeginEffect");
        if (inEffect) throw new InvalidOperationException("HeadlessBackend: effects do not nest");
        inEffect = true;
        Record(new DrawCall(DrawCallKind.BeginEffect, Effect: effect));
    }

    public void EndEffect()
    {
        if (!inEffect) throw new InvalidOperationException("HeadlessBackend: EndEffect without BeginEffect");
        inEffect = false;
        Record(new DrawCall(DrawCallKind.EndEffect));
    }

    public bool CopyWindow(RectInt area, IRenderTarget target)
    {
        RequireFrame("CopyWindow");
        if (inTarget) throw new InvalidOperationException("HeadlessBackend: CopyWindow with a render target open");
        if ((target.Width, target.Height) != (area.Width, area.Height))
            throw new ArgumentException($"HeadlessBackend: a {area.Width} x {area.Height} area copied into a {target.Width} x {target.Height} target", nameof(target));
        Record(new DrawCall(DrawCallKind.CopyWindow, Rect: area, Target: target));
        return true;
    }

    public void SaveScreenshot(string path)
    {
        var pixels = new byte[WindowWidth * WindowHeight * 4];
        var rgba = new[] { ToByte(lastClear.R), ToByte(lastClear.G), ToByte(lastClear.B), ToByte(lastClear.A) };
        for (var i = 0; i < pixels.Length; i += 4) rgba.CopyTo(pixels, i);
        PngWriter.Write(path, WindowWidth, WindowHeight, pixels);
    }

    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0, 255);

    private static void CheckPixels(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
            throw new ArgumentException($"HeadlessBackend: {width} x {height} pixels need {width * height * 4} bytes, got {rgba.Length}", nameof(rgba));
    }

    private void RequireFrame(string call)
    {
        if (!inFrame) throw new InvalidOperationException($"HeadlessBackend: {call} outside BeginFrame/EndFrame");
    }

    private void Record(DrawCall call)
    {
        if (Recording) calls.Add(call);
    }
}
