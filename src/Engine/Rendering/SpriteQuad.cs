using System.Runtime.InteropServices;

namespace Spider.Engine.Rendering;

/// <summary>
/// Four corners in window pixels, in the order top-left, top-right, bottom-right, bottom-left of
/// the picture, with one tint. Any convex four-cornered shape is allowed (rotated, sheared); a
/// triangle is a quad whose last two corners are the same point.
/// </summary>
public readonly record struct SpriteQuad(QuadVertex A, QuadVertex B, QuadVertex C, QuadVertex D, Color Color)
{
    /// <summary>An upright rectangle showing the uv rectangle <paramref name="uv"/> of the texture.</summary>
    public static SpriteQuad FromRect(Rect dest, Rect uv, Color color) => new(
        new QuadVertex(new Vector2(dest.Left, dest.Top), new Vector2(uv.Left, uv.Top)),
        new QuadVertex(new Vector2(dest.Right, dest.Top), new Vector2(uv.Right, uv.Top)),
        new QuadVertex(new Vector2(dest.Right, dest.Bottom), new Vector2(uv.Right, uv.Bottom)),
        new QuadVertex(new Vector2(dest.Left, dest.Bottom), new Vector2(uv.Left, uv.Bottom)),
        color);

    /// <summary>
    /// A rectangle of <paramref name="dest"/>'s size turned by <paramref name="degrees"/> (clockwise
    /// on screen) about <paramref name="pivot"/>, given as a fraction of the rectangle (0.5,0.5 = centre).
    /// </summary>
    public static SpriteQuad FromRotatedRect(Rect dest, Vector2 pivot, float degrees, Rect uv, Color color)
    {
        var origin = dest.Position + dest.Size * pivot;
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, origin);
        var upright = FromRect(dest, uv, color);
        return upright with
        {
            A = upright.A with { Position = Vector2.Transform(upright.A.Position, turn) },
            B = upright.B with { Position = Vector2.Transform(upright.B.Position, turn) },
            C = upright.C with { Position = Vector2.Transform(upright.C.Position, turn) },
            D = upright.D with { Position = Vector2.Transform(upright.D.Position, turn) },
        };
    }

    /// <summary>The smallest upright rectangle holding all four corners.</summary>
    public Rect Bounds
    {
        get
        {
            var min = Vector2.Min(Vector2.Min(A.Position, B.Position), Vector2.Min(C.Position, D.Position));
            var max = Vector2.Max(Vector2.Max(A.Position, B.Position), Vector2.Max(C.Position, D.Position));
            return Rect.FromEdges(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>
    /// True when both runs hold the same quads bit for bit: one compare of their memory, where the
    /// fields' own equality would cost a call per number (frames compare hundreds of quads). Bits
    /// that differ draw differently or, at worst (0 and -0), alike: never the other way round.
    /// </summary>
    public static bool SameBits(ReadOnlySpan<SpriteQuad> a, ReadOnlySpan<SpriteQuad> b) =>
        MemoryMarshal.AsBytes(a).SequenceEqual(MemoryMarshal.AsBytes(b));

    /// <inheritdoc cref="SameBits(ReadOnlySpan{SpriteQuad}, ReadOnlySpan{SpriteQuad})"/>
    public static bool SameBits(in SpriteQuad a, in SpriteQuad b) => SameBits(new ReadOnlySpan<SpriteQuad>(in a), new ReadOnlySpan<SpriteQuad>(in b));
}
