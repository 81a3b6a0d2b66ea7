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

    /// <summary>The quad at <paramref name="index"/> among all the frame's quads (a quads call's are from its <see cref="FrameCall.First"/> on).</summary>
    public ref readonly SpriteQuad QuadAt(int index) => ref quads[index];

    /// <summary>Makes the calls between a frame's begin and end (the caller begins and ends it).</summary>
    public void Replay(IRenderBackend backend) => Replay(backend, 0, calls.Count);

    /// <summary>Makes <paramref name="count"/> calls from the <paramref name="first"/>.</summary>
    public void Replay(IRenderBackend backend, int first, int count)
    {
        for (var i = first; i < first + count; i++) Replay(backend, calls[i]);
    }

    /// <summary>
    /// How many first calls of this frame are those of <paramref name="before"/>, drawing the same
    /// quads from texels unchanged since (<paramref name="changes"/>), counted up to the last point
    /// where no clip, effect or target was open: the calls after it can be drawn on their own.
    /// </summary>
    public int AlikeStart(FrameCalls before, TextureChanges changes)
    {
        var (open, whole) = (0, 0);
        for (var i = 0; i < calls.Count && i < before.calls.Count && SameCall(before, before.calls[i], calls[i], changes); i++)
        {
            open += calls[i].Kind switch
            {
                DrawCallKind.PushScissor or DrawCallKind.BeginEffect or DrawCallKind.BeginRenderTarget => 1,
                DrawCallKind.PopScissor or DrawCallKind.EndEffect or DrawCallKind.EndRenderTarget => -1,
                _ => 0,
            };
            if (open == 0) whole = i + 1;
        }
        return whole;
    }

    /// <summary>True when this frame's first <paramref name="count"/> calls are those of <paramref name="kept"/>, reading no texel changed since.</summary>
    public bool BeginsWith(FrameCalls kept, int count, TextureChanges changes)
    {
        if (calls.Count < count || kept.calls.Count < count) return false;
        for (var i = 0; i < count; i++)
            if (!SameCall(kept, kept.calls[i], calls[i], changes)) return false;
        return true;
    }

    /// <summary>True when this frame makes exactly the calls of <paramref name="other"/>, drawing the same quads bit for bit.</summary>
    public bool SameAs(FrameCalls other) => calls.Count == other.calls.Count && BeginsWith(other, calls.Count, NoChanges);

    private static readonly TextureChanges NoChanges = new();

    /// <summary>The quads drawn by the first <paramref name="calls"/> calls.</summary>
    public int QuadCountOf(int calls)
    {
        var quads = 0;
        for (var i = 0; i < calls; i++) quads += this.calls[i].Count;
        return quads;
    }

    /// <summary>Becomes a copy of the first <paramref name="calls"/> calls of <paramref name="frame"/>, with its clear colour.</summary>
    public void CopyStart(FrameCalls frame, int calls)
    {
        Start(frame.Clear);
        for (var i = 0; i < calls; i++)
        {
            var call = frame.calls[i];
            if (call.Kind == DrawCallKind.Quads) Quads(call.Texture, frame.QuadsOf(call));
            else Add(call);
        }
    }

    /// <summary>True when <paramref name="mine"/>, a call of this frame, is <paramref name="theirs"/> of <paramref name="other"/>, drawing the same quads from texels unchanged since.</summary>
    public bool SameCall(FrameCalls other, in FrameCall theirs, in FrameCall mine, TextureChanges changes)
    {
        if (mine.Kind != theirs.Kind || !ReferenceEquals(mine.Texture, theirs.Texture) || mine.Count != theirs.Count) return false;
        // A quads call holds nothing but its texture and its run of quads.
        if (mine.Kind != DrawCallKind.Quads)
            return mine.Rect == theirs.Rect && mine.Effect == theirs.Effect && ReferenceEquals(mine.Target, theirs.Target) && mine.Clear == theirs.Clear
                && !changes.Touches(mine.Effect.Mask) && !changes.Touches(mine.Target?.Texture);
        var quads = QuadsOf(mine);
        if (!SpriteQuad.SameBits(quads, other.QuadsOf(theirs))) return false;
        if (!changes.Touches(mine.Texture)) return true;
        foreach (var quad in quads)
            if (changes.Touches(mine.Texture, quad)) return false;
        return true;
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
