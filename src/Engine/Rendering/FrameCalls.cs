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
    private readonly List<FrameCall> _calls = [];
    private SpriteQuad[] _quads = new SpriteQuad[1024];
    private int _quadCount;

    public Color Clear { get; private set; }

    public IReadOnlyList<FrameCall> Calls => _calls;

    /// <summary>What the calls draw into the window and into each target, once <see cref="FrameParts.Read"/> has run for this frame.</summary>
    public FrameParts Parts { get; } = new();

    public void Start(Color clear)
    {
        _calls.Clear();
        _quadCount = 0;
        Clear = clear;
    }

    public void Add(FrameCall call) => _calls.Add(call);

    public void Quads(ITexture? texture, ReadOnlySpan<SpriteQuad> quads)
    {
        if (_quadCount + quads.Length > _quads.Length) Array.Resize(ref _quads, Math.Max(_quads.Length * 2, _quadCount + quads.Length));
        quads.CopyTo(_quads.AsSpan(_quadCount));
        _calls.Add(new FrameCall(DrawCallKind.Quads, texture, _quadCount, quads.Length));
        _quadCount += quads.Length;
    }

    public ReadOnlySpan<SpriteQuad> QuadsOf(in FrameCall call) => _quads.AsSpan(call.First, call.Count);

    /// <summary>Makes the calls between a frame's begin and end (the caller begins and ends it).</summary>
    public void Replay(IRenderBackend backend)
    {
        foreach (var call in _calls) Replay(backend, call);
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
