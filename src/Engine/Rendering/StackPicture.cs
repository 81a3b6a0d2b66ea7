namespace Spider.Engine.Rendering;

/// <summary>
/// The picture of a stack's reach: a run of many copies of one quad in a row (the cards still to
/// be dealt, lying at one place), whose blended edges the software renderer colours once per copy.
/// It is taken from the frame being drawn (<see cref="IWindowPixels"/>), right after the quads
/// under the stack and the stack's first copies were drawn there, so it holds exactly the pixels
/// those calls give in the window; a target of the window's own drawing would not (its format,
/// clear and blending differ). A later frame whose window quads reaching that place before the
/// stack are the same, from unchanged texels, over the same clear colour, and whose stack holds
/// at least those copies writes the picture there as it is and draws only the copies above it and
/// the calls after the stack. The picture is taken <see cref="CopiesAbove"/> copies below the top,
/// so a stack that loses a card every other frame (the deal) keeps it for a while; the copies
/// above it blend over it as they did over the copies under them.
/// </summary>
internal sealed class StackPicture(IRenderBackend backend, IWindowPixels pixels)
{
    /// <summary>The fewest copies in a row worth a picture of their own.</summary>
    public const int FewestCopies = 16;

    /// <summary>The copies of the stack left above the picture when it is taken.</summary>
    public const int CopiesAbove = 8;

    private enum Use { None, Take, Show }

    /// <summary>One window quad under the stack: what it draws and how.</summary>
    private readonly record struct Under(ITexture? Texture, SpriteQuad Quad, DrawState State)
    {
        public bool SameAs(in Under other) =>
            ReferenceEquals(Texture, other.Texture) && SpriteQuad.SameBits(Quad, other.Quad) && State == other.State;

        public bool ReadsChanged(TextureChanges changes) => changes.Touches(Texture, Quad) || changes.Touches(State.Effect.Mask);
    }

    /// <summary>A run of copies in one quads call: the frame's call, where in it the run starts, and how many.</summary>
    private readonly record struct Stack(Under Copy, RectInt Reach, int Call, int Offset, int Count);

    private readonly List<Under> keptUnder = [];
    private readonly List<Under> under = [];
    private IRenderTarget? target;
    private bool kept;
    private Stack keptStack;
    private int keptCopies;
    private Color keptClear;

    // This frame's stack and what is done with it; the stack of the frame drawn before.
    private Stack stack;
    private Use use;
    private Under? before;

    /// <summary>Frames drawn over the picture since the start.</summary>
    public int FramesShown { get; private set; }

    /// <summary>
    /// Looks at the frame about to be drawn: whether its stack can be drawn over the picture, or
    /// its picture is to be taken in this frame (a stack lying as it lay in the frame before).
    /// With <paramref name="draws"/> false the frame is drawn without it. Call for every frame drawn,
    /// so texels changed since the picture was taken are seen.
    /// </summary>
    public void Plan(FrameCalls frame, TextureChanges changes, RectInt window, bool draws)
    {
        use = Use.None;
        if (kept && ReadsChanged(changes)) kept = false;
        // A target drawn anew may be read by the quads under the stack.
        if (frame.Parts.Targets.Count > 0) kept = false;
        if (!draws || frame.Parts.Targets.Count > 0 || Find(frame, window) is not { } found)
        {
            before = null;
            return;
        }
        stack = found;
        Gather(frame, found);
        if (kept && Shows(found, frame.Clear))
        {
            use = Use.Show;
            FramesShown++;
        }
        else
        {
            kept = false;
            if (before is { } last && last.SameAs(found.Copy)) use = Use.Take;
        }
        before = found.Copy;
    }

    /// <summary>Forgets the picture (the window lost its pixels or changed size).</summary>
    public void Forget()
    {
        kept = false;
        before = null;
    }

    /// <summary>
    /// Makes the frame's calls from <paramref name="first"/> on, over the picture where this frame
    /// shows it, taking it where this frame takes it and <paramref name="drawn"/>, the part of the
    /// window this pass draws, holds the whole stack. A pass that only notes covered pixels
    /// (<paramref name="marking"/>) ends where the picture is taken: the covers of the quads after
    /// it would leave pixels under them undrawn when it is taken.
    /// </summary>
    public void Replay(FrameCalls frame, int first, bool marking, RectInt drawn)
    {
        var takes = use == Use.Take && drawn.Intersect(stack.Reach) == stack.Reach;
        if (use == Use.None || (use == Use.Take && !takes))
        {
            frame.Replay(backend, first, frame.Calls.Count - first);
            return;
        }
        frame.Replay(backend, first, stack.Call - first);
        var call = frame.Calls[stack.Call];
        var quads = frame.QuadsOf(call);
        var copies = use == Use.Show ? keptCopies : stack.Count - CopiesAbove;
        if (stack.Offset > 0) backend.DrawQuads(call.Texture, quads[..stack.Offset]);
        if (use == Use.Show) backend.CopyPicture(target!.Texture, stack.Reach);
        else backend.DrawQuads(call.Texture, quads.Slice(stack.Offset, copies));
        if (takes)
        {
            if (marking) return;
            Take(frame.Clear, copies);
        }
        var after = stack.Offset + copies;
        if (after < quads.Length) backend.DrawQuads(call.Texture, quads[after..]);
        frame.Replay(backend, stack.Call + 1, frame.Calls.Count - stack.Call - 1);
    }

    private void Take(Color clear, int copies)
    {
        var reach = stack.Reach;
        if (target is null || (target.Width, target.Height) != (reach.Width, reach.Height))
        {
            target?.Dispose();
            target = backend.CreateRenderTarget(reach.Width, reach.Height);
        }
        if (!pixels.CopyWindow(reach, target)) return;
        keptStack = stack;
        keptCopies = copies;
        keptClear = clear;
        keptUnder.Clear();
        keptUnder.AddRange(under);
        kept = true;
        use = Use.None;
    }

    // The frame's stack lies where the kept one lay, with at least the copies the picture shows, over the same quads.
    private bool Shows(in Stack found, Color clear)
    {
        if (!found.Copy.SameAs(keptStack.Copy) || found.Reach != keptStack.Reach || found.Count < keptCopies || clear != keptClear || under.Count != keptUnder.Count) return false;
        for (var i = 0; i < under.Count; i++)
            if (!under[i].SameAs(keptUnder[i])) return false;
        return true;
    }

    private bool ReadsChanged(TextureChanges changes)
    {
        if (keptStack.Copy.ReadsChanged(changes)) return true;
        foreach (var quad in keptUnder)
            if (quad.ReadsChanged(changes)) return true;
        return false;
    }

    // The window quads drawn before the stack that reach it.
    private void Gather(FrameCalls frame, in Stack found)
    {
        under.Clear();
        var quads = frame.Parts.Window;
        var first = frame.Calls[found.Call].First + found.Offset;
        for (var i = 0; i < quads.Count && quads[i].Index < first; i++)
            if (!quads[i].Reach.Intersect(found.Reach).IsEmpty) under.Add(new Under(quads[i].Texture, quads[i].Quad, quads[i].State));
    }

    /// <summary>The frame's longest run of copies of one window quad in one call, drawn without an effect; null when none has <see cref="FewestCopies"/>.</summary>
    private static Stack? Find(FrameCalls frame, RectInt window)
    {
        var quads = frame.Parts.Window;
        var (start, count) = (0, 0);
        for (var i = 0; i < quads.Count;)
        {
            var j = i + 1;
            while (j < quads.Count && quads[j].Index == quads[j - 1].Index + 1 && quads[j].SameAs(quads[i])) j++;
            if (j - i > count) (start, count) = (i, j - i);
            i = j;
        }
        if (count < FewestCopies || quads[start].Effect.Kind != ShaderKind.None) return null;
        var index = quads[start].Index;
        for (var c = 0; c < frame.Calls.Count; c++)
        {
            var call = frame.Calls[c];
            if (call.Kind != DrawCallKind.Quads || index < call.First || index >= call.First + call.Count) continue;
            count = Math.Min(count, call.First + call.Count - index);
            var reach = quads[start].Reach.Intersect(window);
            if (count < FewestCopies || reach.IsEmpty) return null;
            return new Stack(new Under(quads[start].Texture, quads[start].Quad, quads[start].State), reach, c, index - call.First, count);
        }
        return null;
    }
}
