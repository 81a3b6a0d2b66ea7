using System.Numerics;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Core;
using Spider.Engine.Rendering;

namespace Spider.Engine.Tests.Rendering;

/// <summary>
/// Paints the frames a <see cref="HeadlessBackend"/> records into pixels, as a window backend
/// would: a quad colours the pixel centres inside it from its texture (nearest texel) times its
/// tint, blended source-over on all four channels; clips, effects and render targets (pictures of
/// their own, kept from frame to frame) as the backend contract says. A frame begun within an
/// area keeps the pixels outside it unless the painter paints every frame whole, so two painters
/// fed the same frames show whether drawing within the area gave the whole frame's picture. A
/// frame that said its drawing covers its parts is painted over the last picture uncleared. Window
/// pixels copied into a target are those painted so far, the last picture's where this frame has not painted.
/// Pictures loaded from files carry no pixels here and get a pattern of their own instead.
/// </summary>
public sealed class FramePainter(int width, int height, bool paintsWhole = false)
{
    private readonly Dictionary<ITexture, Picture> targets = new(ReferenceEqualityComparer.Instance);
    private readonly Picture window = new(width, height);

    public ReadOnlySpan<Vector4> Pixels => window.Pixels;

    /// <summary>Paints the frame <paramref name="backend"/> recorded last.</summary>
    public void Paint(HeadlessBackend backend)
    {
        if ((backend.WindowWidth, backend.WindowHeight) != (width, height))
            throw new ArgumentException($"FramePainter: paints {width} x {height}, the backend's window is {backend.WindowWidth} x {backend.WindowHeight}", nameof(backend));
        var window = new RectInt(0, 0, width, height);
        var area = paintsWhole ? window : backend.DrawnArea.Intersect(window);
        if (paintsWhole) this.window.Fill(backend.FrameClear, window);
        else if (backend.FrameCleared)
            foreach (var part in backend.DrawnParts) this.window.Fill(backend.FrameClear, part.Intersect(window));
        var windowClips = new Stack<RectInt>([area]);
        var targetClips = new Stack<RectInt>();
        Picture? target = null;
        var effect = default(ShaderEffect);
        var (parts, next) = (backend.PartStarts, 0);
        var (start, end) = paintsWhole && parts.Count > 1 ? WholePass(backend) : (0, backend.Calls.Count);
        for (var i = start; i < end; i++)
        {
            var call = backend.Calls[i];
            while (!paintsWhole && next < parts.Count && parts[next].Call == i) windowClips = new Stack<RectInt>([parts[next++].Part.Intersect(window)]);
            var clips = target is null ? windowClips : targetClips;
            switch (call.Kind)
            {
                case DrawCallKind.Quads:
                    var into = target ?? this.window;
                    foreach (var quad in call.Quads!) into.Draw(quad, Source(call.Texture), effect, clips.Count > 0 ? clips.Peek() : into.Whole, Source(effect.Mask));
                    break;
                case DrawCallKind.PushScissor:
                    clips.Push((clips.Count > 0 ? clips.Peek() : call.Rect).Intersect(call.Rect));
                    break;
                case DrawCallKind.PopScissor:
                    clips.Pop();
                    break;
                case DrawCallKind.BeginRenderTarget:
                    var owner = call.Target!;
                    if (!targets.TryGetValue(owner.Texture, out target)) targets[owner.Texture] = target = new Picture(owner.Width, owner.Height);
                    target.Fill(call.Clear, target.Whole);
                    targetClips.Clear();
                    break;
                case DrawCallKind.EndRenderTarget:
                    target = null;
                    break;
                case DrawCallKind.CopyWindow:
                    var copy = call.Target!;
                    if (!targets.TryGetValue(copy.Texture, out var picture)) targets[copy.Texture] = picture = new Picture(copy.Width, copy.Height);
                    picture.CopyFrom(this.window, call.Rect);
                    break;
                case DrawCallKind.BeginEffect or DrawCallKind.EndEffect:
                    // An end of effect is recorded without one: plain drawing again.
                    effect = call.Effect;
                    break;
            }
        }
    }

    // Each part's pass makes the frame's calls: painted whole, the frame is one pass unclipped, the
    // one copying window pixels where one does (only the pass drawing all of a stack takes its
    // picture), else the first.
    private static (int Start, int End) WholePass(HeadlessBackend backend)
    {
        var parts = backend.PartStarts;
        for (var pass = 0; pass < parts.Count; pass++)
        {
            var end = pass + 1 < parts.Count ? parts[pass + 1].Call : backend.Calls.Count;
            for (var i = parts[pass].Call; i < end; i++)
                if (backend.Calls[i].Kind == DrawCallKind.CopyWindow) return (parts[pass].Call, end);
        }
        return (0, parts[1].Call);
    }

    /// <summary>Null when both painters show the same pixels, else where and how they first differ.</summary>
    public string? FirstDifference(FramePainter other)
    {
        var mine = Pixels;
        var theirs = other.Pixels;
        for (var i = 0; i < mine.Length; i++)
            if (mine[i] != theirs[i]) return $"pixel ({i % width}, {i / width}) is {mine[i]} here and {theirs[i]} there";
        return null;
    }

    private Func<Vector2, Vector4>? Source(ITexture? texture) => texture switch
    {
        null => null,
        _ when targets.TryGetValue(texture, out var picture) => picture.Texel,
        HeadlessTexture { Pixels: { } bytes } t => uv => Texel(bytes, t.Width, t.Height, uv),
        HeadlessTexture { Path: { } path } => uv => Pattern(path, uv),
        _ => _ => Vector4.Zero,
    };

    private static Vector4 Texel(byte[] rgba, int w, int h, Vector2 uv)
    {
        var at = (Math.Clamp((int)(uv.Y * h), 0, h - 1) * w + Math.Clamp((int)(uv.X * w), 0, w - 1)) * 4;
        return new Vector4(rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) / 255f;
    }

    // Stripes that differ from file to file, so a picture drawn at the wrong place or from the wrong file shows.
    private static Vector4 Pattern(string path, Vector2 uv)
    {
        var seed = path.Length * 31 + path[^1];
        var band = (int)(uv.X * 16) + (int)(uv.Y * 16) + seed;
        return new Vector4(band % 7 / 6f, band % 5 / 4f, seed % 3 / 2f, 0.5f + band % 2 / 2f);
    }

    private sealed class Picture(int width, int height)
    {
        private readonly int width = width;

        public Vector4[] Pixels { get; } = new Vector4[width * height];

        public RectInt Whole => new(0, 0, width, height);

        public Vector4 Texel(Vector2 uv) => Pixels[Math.Clamp((int)(uv.Y * height), 0, height - 1) * width + Math.Clamp((int)(uv.X * width), 0, width - 1)];

        public void Fill(Color colour, RectInt area)
        {
            var value = new Vector4(colour.R, colour.G, colour.B, colour.A);
            for (var y = area.Y; y < area.Bottom; y++) Pixels.AsSpan(y * width + area.X, area.Width).Fill(value);
        }

        /// <summary>Becomes the pixels of <paramref name="area"/> of <paramref name="source"/>, as they are at this point of its painting.</summary>
        public void CopyFrom(Picture source, RectInt area)
        {
            for (var y = 0; y < area.Height; y++) source.Pixels.AsSpan((area.Y + y) * source.width + area.X, area.Width).CopyTo(Pixels.AsSpan(y * width, area.Width));
        }

        public void Draw(in SpriteQuad quad, Func<Vector2, Vector4>? texture, in ShaderEffect effect, RectInt clip, Func<Vector2, Vector4>? mask)
        {
            var reach = RectInt.Around(quad.Bounds).Intersect(clip).Intersect(Whole);
            if (reach.IsEmpty) return;
            var tint = new Vector4(quad.Color.R, quad.Color.G, quad.Color.B, quad.Color.A);
            if (Upright(quad))
            {
                // Most quads are upright rectangles: their uv runs straight along rows and columns.
                var (topLeft, bottomRight) = (quad.A, quad.C);
                var size = bottomRight.Position - topLeft.Position;
                var uvSize = bottomRight.Uv - topLeft.Uv;
                for (var y = reach.Y; y < reach.Bottom; y++)
                {
                    var v = (y + 0.5f - topLeft.Position.Y) / size.Y;
                    if (v < 0 || v > 1) continue;
                    for (var x = reach.X; x < reach.Right; x++)
                    {
                        var u = (x + 0.5f - topLeft.Position.X) / size.X;
                        if (u >= 0 && u <= 1) Blend(x, y, topLeft.Uv + uvSize * new Vector2(u, v), tint, texture, effect, mask);
                    }
                }
                return;
            }
            var first = Triangle.Of(quad.A, quad.B, quad.C);
            var second = Triangle.Of(quad.A, quad.C, quad.D);
            for (var y = reach.Y; y < reach.Bottom; y++)
            {
                for (var x = reach.X; x < reach.Right; x++)
                {
                    if ((first?.UvAt(new Vector2(x + 0.5f, y + 0.5f)) ?? second?.UvAt(new Vector2(x + 0.5f, y + 0.5f))) is { } uv) Blend(x, y, uv, tint, texture, effect, mask);
                }
            }
        }

        private static bool Upright(in SpriteQuad q) =>
            q.A.Position.Y == q.B.Position.Y && q.C.Position.Y == q.D.Position.Y && q.A.Position.X == q.D.Position.X && q.B.Position.X == q.C.Position.X
            && q.A.Uv.Y == q.B.Uv.Y && q.C.Uv.Y == q.D.Uv.Y && q.A.Uv.X == q.D.Uv.X && q.B.Uv.X == q.C.Uv.X
            && q.C.Position.X > q.A.Position.X && q.C.Position.Y > q.A.Position.Y;

        private void Blend(int x, int y, Vector2 uv, Vector4 tint, Func<Vector2, Vector4>? texture, in ShaderEffect effect, Func<Vector2, Vector4>? mask)
        {
            var source = texture is null ? tint : texture(uv) * tint;
            if (effect.Kind != ShaderKind.None) source = Apply(effect, source, new Vector2(x + 0.5f, y + 0.5f), mask);
            ref var pixel = ref Pixels[y * width + x];
            if (effect.Kind == ShaderKind.Copy)
            {
                pixel = source;
                return;
            }
            if (source.W == 0) return;
            pixel = source * source.W + pixel * (1 - source.W);
        }

        private static Vector4 Apply(in ShaderEffect effect, Vector4 colour, Vector2 at, Func<Vector2, Vector4>? mask)
        {
            switch (effect.Kind)
            {
                case ShaderKind.Grey:
                    var grey = 0.299f * colour.X + 0.587f * colour.Y + 0.114f * colour.Z;
                    return Vector4.Lerp(colour, new Vector4(grey, grey, grey, colour.W), effect.Amount);
                case ShaderKind.SoftMask:
                    var rect = effect.MaskRect;
                    var alpha = mask is not null && rect.Contains(at) ? mask((at - rect.Position) / rect.Size).W : 0f;
                    return colour with { W = colour.W * alpha };
                default:
                    return colour;
            }
        }

    }

    /// <summary>One of a quad's two triangles, set up once to give the uv at any point inside it.</summary>
    private readonly record struct Triangle(QuadVertex A, QuadVertex B, QuadVertex C, float Area)
    {
        public static Triangle? Of(in QuadVertex a, in QuadVertex b, in QuadVertex c)
        {
            var area = Cross(b.Position - a.Position, c.Position - a.Position);
            return area == 0 ? null : new Triangle(a, b, c, area);
        }

        public Vector2? UvAt(Vector2 p)
        {
            var wa = Cross(C.Position - B.Position, p - B.Position) / Area;
            var wb = Cross(A.Position - C.Position, p - C.Position) / Area;
            var wc = 1 - wa - wb;
            if (wa < 0 || wb < 0 || wc < 0) return null;
            return A.Uv * wa + B.Uv * wb + C.Uv * wc;
        }

        private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }
}
