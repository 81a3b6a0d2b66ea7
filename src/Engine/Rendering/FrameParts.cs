namespace Spider.Engine.Rendering;

/// <summary>
/// One quad a frame draws into the window, with the clip (window pixels) and effect it is drawn
/// with: its texture and where the frame holds the rest, so that reading a frame copies no quad.
/// </summary>
internal readonly struct WindowQuad(FrameParts parts, ITexture? texture, int quad, int state)
{
    private readonly FrameParts parts = parts;
    private readonly int state = state;

    public ITexture? Texture => texture;

    /// <summary>Where the frame holds the quad among all its quads (see <see cref="FrameCalls.QuadAt"/>).</summary>
    public int Index => quad;

    public ref readonly SpriteQuad Quad => ref parts.QuadAt(quad);

    /// <summary>The clip and effect it is drawn with.</summary>
    public DrawState State => parts.States[state];

    public RectInt Clip => State.Clip;

    public ShaderEffect Effect => State.Effect;

    /// <summary>The pixels it can reach inside its clip.</summary>
    public RectInt Reach => ReachOf(Quad).Intersect(Clip);

    /// <summary>True when both draw the same quad, bit for bit, from the same texture with the same clip and effect.</summary>
    public bool SameAs(in WindowQuad other) =>
        ReferenceEquals(texture, other.Texture) && SpriteQuad.SameBits(Quad, other.Quad) && State == other.State;

    /// <summary>The pixels <paramref name="quad"/> can reach unclipped: its corners' box, one pixel more for rounding.</summary>
    public static RectInt ReachOf(in SpriteQuad quad) => RectInt.Around(quad.Bounds).Grow(1);
}

/// <summary>The clip (window pixels) and effect a run of window quads is drawn with.</summary>
internal readonly record struct DrawState(RectInt Clip, ShaderEffect Effect);

/// <summary>
/// A frame's calls sorted by where they draw: the quads that reach the window, in order, and for
/// each render target the runs of calls that draw into it, targets in the order they are first drawn.
/// </summary>
internal sealed class FrameParts
{
    private readonly Dictionary<IRenderTarget, List<Range>> sections = new(ReferenceEqualityComparer.Instance);

    // Kept from frame to frame, so reading a frame makes no garbage.
    // A list, not a set: a frame reads a few dozen pictures and looks one up only when it draws into a target.
    private readonly List<ITexture> readTextures = [];
    private readonly Stack<RectInt> windowClips = new();
    private readonly Stack<RectInt> targetClips = new();

    private FrameCalls? frame;

    public List<WindowQuad> Window { get; } = [];

    /// <summary>The clips and effects the window quads are drawn with, one for each run of quads drawn alike.</summary>
    public List<DrawState> States { get; } = [];

    /// <summary>The quad a window quad names, held by the frame read.</summary>
    public ref readonly SpriteQuad QuadAt(int index) => ref frame!.QuadAt(index);

    public List<IRenderTarget> Targets { get; } = [];

    /// <summary>True when something is drawn from a target before the target is drawn in this frame: it then shows the target's older picture.</summary>
    public bool ReadsTargetBeforeDrawing { get; private set; }

    /// <summary>The runs of calls (indices into the frame's calls, begin and end of target excluded) drawing into <paramref name="target"/>; empty when none does.</summary>
    public IReadOnlyList<Range> SectionsOf(IRenderTarget target) => this.sections.TryGetValue(target, out var sections) ? sections : [];

    public void Read(FrameCalls frame, RectInt window)
    {
        this.frame = frame;
        Window.Clear();
        States.Clear();
        Targets.Clear();
        sections.Clear();
        ReadsTargetBeforeDrawing = false;
        var (readTextures, windowClips, targetClips) = (this.readTextures, this.windowClips, this.targetClips);
        readTextures.Clear();
        windowClips.Clear();
        targetClips.Clear();
        var effect = default(ShaderEffect);
        IRenderTarget? target = null;
        var sectionStart = 0;
        for (var i = 0; i < frame.Calls.Count; i++)
        {
            var call = frame.Calls[i];
            var clips = target is null ? windowClips : targetClips;
            switch (call.Kind)
            {
                case DrawCallKind.Quads:
                    if (call.Texture is not null) readTextures.Add(call.Texture);
                    if (effect.Mask is not null) readTextures.Add(effect.Mask);
                    if (target is not null) break;
                    var state = new DrawState(clips.Count > 0 ? clips.Peek() : window, effect);
                    if (States.Count == 0 || States[^1] != state) States.Add(state);
                    for (var quad = call.First; quad < call.First + call.Count; quad++) Window.Add(new WindowQuad(this, call.Texture, quad, States.Count - 1));
                    break;
                case DrawCallKind.PushScissor:
                    clips.Push((clips.Count > 0 ? clips.Peek() : target is null ? window : call.Rect).Intersect(call.Rect));
                    break;
                case DrawCallKind.PopScissor:
                    clips.TryPop(out _);
                    break;
                case DrawCallKind.BeginRenderTarget:
                    target = call.Target!;
                    if (Reads(readTextures, target.Texture)) ReadsTargetBeforeDrawing = true;
                    sectionStart = i + 1;
                    targetClips.Clear();
                    break;
                case DrawCallKind.EndRenderTarget:
                    AddSection(target!, sectionStart..i);
                    target = null;
                    break;
                case DrawCallKind.BeginEffect:
                    effect = call.Effect;
                    break;
                case DrawCallKind.EndEffect:
                    effect = default;
                    break;
            }
        }
    }

    private static bool Reads(List<ITexture> textures, ITexture texture)
    {
        foreach (var read in textures)
            if (ReferenceEquals(read, texture)) return true;
        return false;
    }

    private void AddSection(IRenderTarget target, Range calls)
    {
        if (!this.sections.TryGetValue(target, out var sections))
        {
            this.sections[target] = sections = [];
            Targets.Add(target);
        }
        sections.Add(calls);
    }
}
