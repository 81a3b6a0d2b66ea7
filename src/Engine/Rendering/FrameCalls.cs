namespace Spider.Engine.Rendering;

/// <summary>One held-back backend call; a quads call names its run of <see cref="FrameCalls"/>' quads.</summary>
internal readonly record struct FrameCall(
    DrawCallKind Kind,
    ITexture? Texture = null,
    int First = 0,
    int Count = 0,
    RectInt Rect = default,
    ShaderEffect Effect = default,
    IRenderTarget? Target = null,
    Color Clear = default);

/// <summary>The calls of one frame, kept to be compared with another frame's and replayed into a backend.</summary>
internal sealed class FrameCalls
{
    private readonly List<FrameCall> calls = [];
    private SpriteQuad[] quads = new SpriteQuad[1024];
    private int quadCount;

    public Color Clear { get; private set; }

    public IReadOnlyList<FrameCall> Calls => calls;

    /// <summary>What the calls draw into the window and into each target, once <see cref="FrameParts.Read"/> has run for this frame.</summary>
    public FrameParts Parts { get; } = new();

    public void Start(Color clear)
    {
        calls.Clear();
        quadCount = 0;
        Clear = clear;
    }

    public void Add(FrameCall call) => calls.Add(call);

    public void Quads(ITexture? texture, ReadOnlySpan<SpriteQuad> quads)
    {
        if (quadCount + quads.Length > this.quads.Length) Array.Resize(ref this.quads, Math.Max(this.quads.Length * 2, quadCount + quads.Length));
        quads.CopyTo(this.quads.AsSpan(quadCount));
        calls.Add(new FrameCall(DrawCallKind.Quads, texture, quadCount, quads.Length));
        quadCount += quads.Length;
    }

    public ReadOnlySpan<SpriteQuad> QuadsOf(in FrameCall call) => quads.AsSpan(call.First, call.Count);

    /// <summary>Makes the calls between a frame's begin and end (the caller begins and ends it).</summary>
    public void Replay(IRenderBackend backend)
    {
        foreach (var call in calls) Replay(backend, call);
    }

    private void Replay(IRenderBackend backend, in FrameCall call)
    {
        switch (call.Kind)
        {
            case DrawCallKind.Quads: backend.DrawQuads(call.Texture, QuadsOf(call)); break;
            case DrawCallKind.PushScissor: backend.PushScissor(call.Rect); break;
            case DrawCallKind.PopScissor: backend.PopScissor(); break;
            case DrawCallKind.BeginRenderTarget: backend.BeginRenderTarget(call.Target!, call.Clear); break;
            case DrawCallKind.EndRenderTarget: backend.EndRenderTarget(); break;
            case DrawCallKind.BeginEffect: backend.BeginEffect(call.Effect); break;
            case DrawCallKind.EndEffect: backend.EndEffect(); break;
        }
    }
}
