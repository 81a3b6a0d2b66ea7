using Spider.Engine.Rendering;

namespace Spider.Engine.Ui;

/// <summary>
/// What a <see cref="Graphic"/> draws through. Positions are given in the graphic's own space
/// (y-up, the units of its <see cref="RectTransform.Rect"/>); the context maps them to window
/// pixels and multiplies colours by the alpha of the enclosing canvas groups.
/// </summary>
public sealed class DrawContext
{
    private readonly SpriteBatcher batcher;
    private readonly Stack<RectInt> scissors = new();
    private bool inEffect;

    // Where what the drawing does is noted while a node is drawn for keeping (see NodeDrawing).
    private NodeDrawing? recordingNode;
    private DrawOpList? recording;

    internal DrawContext(SpriteBatcher batcher) => this.batcher = batcher;

    /// <summary>
    /// The backend, for drawing that goes past this context (render targets, say). A node whose
    /// drawing asks for it is drawn anew every frame it does, as what it did is not all kept.
    /// </summary>
    public IRenderBackend Backend
    {
        get
        {
            if (recordingNode is not null) recordingNode.Unkept = true;
            BackendAsked++;
            return batcher.Backend;
        }
    }

    /// <summary>How many times drawing asked for <see cref="Backend"/>.</summary>
    internal int BackendAsked { get; private set; }

    /// <summary>The backend to make pictures with (a text's), which drawing from them again needs not repeat.</summary>
    internal IRenderBackend Pictures => batcher.Backend is CallCapture capture ? capture.Inner : batcher.Backend;

    /// <summary>Own space of the node being drawn to window pixels.</summary>
    public Matrix3x2 Matrix { get; internal set; } = Matrix3x2.Identity;

    /// <summary>Canvas space to window pixels.</summary>
    public Matrix3x2 CanvasToWindow { get; internal set; } = Matrix3x2.Identity;

    /// <summary>Product of the alphas of the canvas groups around the node being drawn.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>The clip in force, in window pixels, or null when drawing is not clipped.</summary>
    public RectInt? Clip => scissors.Count > 0 ? scissors.Peek() : null;

    /// <summary>How many window pixels wide and high <paramref name="local"/> (own space) is drawn.</summary>
    public Vector2 PixelSize(Vector2 local) =>
        new(new Vector2(Matrix.M11, Matrix.M12).Length() * local.X, new Vector2(Matrix.M21, Matrix.M22).Length() * local.Y);

    /// <summary>Draws the <paramref name="uv"/> part of <paramref name="texture"/> (y-down, 0 to 1) over <paramref name="local"/> (own space, y-up); a null texture fills with the colour.</summary>
    public void DrawRect(ITexture? texture, Rect local, Rect uv, Color color)
    {
        var top = local.Y + local.Height;
        DrawQuad(texture,
            new QuadVertex(new Vector2(local.Left, top), new Vector2(uv.Left, uv.Top)),
            new QuadVertex(new Vector2(local.Right, top), new Vector2(uv.Right, uv.Top)),
            new QuadVertex(new Vector2(local.Right, local.Y), new Vector2(uv.Right, uv.Bottom)),
            new QuadVertex(new Vector2(local.Left, local.Y), new Vector2(uv.Left, uv.Bottom)),
            color);
    }

    /// <summary>Fills <paramref name="local"/> with <paramref name="color"/>.</summary>
    public void FillRect(Rect local, Color color) => DrawRect(null, local, new Rect(0, 0, 1, 1), color);

    /// <summary>
    /// Draws one quad whose corners are in own space (y-up), in picture order: top-left, top-right,
    /// bottom-right, bottom-left. Fully transparent quads are skipped.
    /// </summary>
    public void DrawQuad(ITexture? texture, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d, Color color)
    {
        var tint = color.WithAlpha(color.A * Alpha);
        if (tint.A <= 0f) return;
        var quad = new SpriteQuad(ToWindow(a), ToWindow(b), ToWindow(c), ToWindow(d), tint);
        batcher.Add(texture, quad);
        recording?.Add(new DrawOp(DrawOpKind.Quad, texture, quad));
    }

    /// <summary>Clips later drawing to the window-pixel rectangle (intersected with the current clip) until <see cref="PopClip"/>.</summary>
    public void PushClip(RectInt windowRect)
    {
        batcher.Flush();
        var clip = Clip is { } outer ? outer.Intersect(windowRect) : windowRect;
        scissors.Push(clip);
        batcher.Backend.PushScissor(clip);
        recording?.Add(new DrawOp(DrawOpKind.PushClip, Clip: windowRect));
    }

    public void PopClip()
    {
        if (scissors.Count == 0) throw new InvalidOperationException("DrawContext: PopClip without a matching PushClip");
        batcher.Flush();
        scissors.Pop();
        batcher.Backend.PopScissor();
        recording?.Add(new DrawOp(DrawOpKind.PopClip));
    }

    /// <summary>Draws later quads with <paramref name="effect"/> until <see cref="EndEffect"/>; returns false (and changes nothing) when an effect is already in force.</summary>
    public bool BeginEffect(in ShaderEffect effect)
    {
        if (inEffect) return false;
        batcher.Flush();
        inEffect = true;
        batcher.Backend.BeginEffect(effect);
        recording?.Add(new DrawOp(DrawOpKind.BeginEffect, Effect: effect));
        return true;
    }

    public void EndEffect()
    {
        if (!inEffect) throw new InvalidOperationException("DrawContext: EndEffect without a matching BeginEffect");
        batcher.Flush();
        inEffect = false;
        batcher.Backend.EndEffect();
        recording?.Add(new DrawOp(DrawOpKind.EndEffect));
    }

    /// <summary>Sends what has been gathered so far; call before talking to the backend directly.</summary>
    public void Flush()
    {
        batcher.Flush();
        recording?.Add(new DrawOp(DrawOpKind.Flush));
    }

    /// <summary>Notes what the drawing does into <paramref name="ops"/>, for <paramref name="node"/>, until called with nulls.</summary>
    internal void Record(NodeDrawing? node, DrawOpList? ops) => (recordingNode, recording) = (node, ops);

    /// <summary>Notes that a label was drawn, so that drawing it again from the kept ops keeps its picture in use.</summary>
    internal void NoteLabel(Text.Label label) => recording?.Add(new DrawOp(DrawOpKind.LabelShown, Label: label));

    /// <summary>Does again what a node's drawing did (see <see cref="Record"/>).</summary>
    internal void Replay(DrawOpList ops)
    {
        if (ops.Count == 0) return;
        foreach (ref readonly var op in ops.Ops)
        {
            switch (op.Kind)
            {
                case DrawOpKind.Quad: batcher.Add(op.Texture, op.Quad); break;
                case DrawOpKind.PushClip: PushClip(op.Clip); break;
                case DrawOpKind.PopClip: PopClip(); break;
                case DrawOpKind.BeginEffect: BeginEffect(op.Effect); break;
                case DrawOpKind.EndEffect: EndEffect(); break;
                case DrawOpKind.Flush: batcher.Flush(); break;
                case DrawOpKind.LabelShown: op.Label!.ShownAgain(Pictures); break;
            }
        }
    }

    /// <summary>The window-pixel bounds of an own-space rectangle under the current matrix.</summary>
    public RectInt ToWindowPixels(Rect local)
    {
        var quad = SpriteQuad.FromRect(local, default, Color.White);
        var bounds = new SpriteQuad(ToWindow(quad.A), ToWindow(quad.B), ToWindow(quad.C), ToWindow(quad.D), Color.White).Bounds;
        return RectInt.Around(bounds);
    }

    internal void Reset()
    {
        scissors.Clear();
        inEffect = false;
        Record(null, null);
        Matrix = Matrix3x2.Identity;
        Alpha = 1f;
    }

    private QuadVertex ToWindow(QuadVertex vertex) => vertex with { Position = Vector2.Transform(vertex.Position, Matrix) };
}
