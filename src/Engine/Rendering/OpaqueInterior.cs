namespace Spider.Engine.Rendering;

/// <summary>
/// Where a picture is wholly opaque, and so where a quad drawn from it hides whatever lies under
/// it: a run of the same quad drawn many times over (the cards still to be dealt, lying at one
/// place) then needs only its top copy there, since blending an opaque texel gives that texel's
/// colour whatever the pixel held, and all the copies only round the edges, where partly clear
/// texels blend again with every copy.
/// </summary>
public static class OpaqueInterior
{
    /// <summary>The most rows and columns looked past at each side: about a rounded corner's.</summary>
    public const int MostInset = 16;

    /// <summary>
    /// The texels (x, y, width, height) of the picture left when the same number of rows and columns
    /// (at most <see cref="MostInset"/>) is taken off each side, as few as leave only opaque ones
    /// (alpha 255); null when none is left.
    /// </summary>
    public static RectInt? Texels(int width, int height, ReadOnlySpan<byte> rgba)
    {
        for (var inset = 0; inset <= MostInset && 2 * inset < Math.Min(width, height); inset++)
        {
            var rect = new RectInt(inset, inset, width - 2 * inset, height - 2 * inset);
            if (Opaque(rgba, width, rect)) return rect;
        }
        return null;
    }

    /// <summary>
    /// The window pixels of an upright <paramref name="quad"/> drawn from a <paramref name="width"/> x
    /// <paramref name="height"/> texture whose <paramref name="opaque"/> texels it shows, at which
    /// filtered sampling (the two texels nearest a pixel centre on each axis, the textures having no
    /// smaller levels) reads opaque texels only, with a sixteenth of a texel to spare for rounding;
    /// empty when the quad is turned, mirrored or too small. Only pixels the quad wholly covers count: a quad that
    /// shows a slice out of the middle of the opaque texels (a stretched panel's centre) covers no
    /// pixel past its own corners.
    /// </summary>
    public static RectInt Pixels(in SpriteQuad quad, RectInt opaque, int width, int height)
    {
        var (a, c) = (quad.A, quad.C);
        var upright = a.Position.Y == quad.B.Position.Y && c.Position.Y == quad.D.Position.Y && a.Position.X == quad.D.Position.X && c.Position.X == quad.B.Position.X
            && a.Uv.Y == quad.B.Uv.Y && c.Uv.Y == quad.D.Uv.Y && a.Uv.X == quad.D.Uv.X && c.Uv.X == quad.B.Uv.X
            && c.Position.X > a.Position.X && c.Position.Y > a.Position.Y && c.Uv.X > a.Uv.X && c.Uv.Y > a.Uv.Y;
        if (!upright) return default;
        var (left, right) = Span(a.Position.X, c.Position.X, a.Uv.X * width, c.Uv.X * width, opaque.X, opaque.Right);
        var (top, bottom) = Span(a.Position.Y, c.Position.Y, a.Uv.Y * height, c.Uv.Y * height, opaque.Y, opaque.Bottom);
        (left, right) = (Math.Max(left, (int)MathF.Ceiling(a.Position.X)), Math.Min(right, (int)MathF.Floor(c.Position.X)));
        (top, bottom) = (Math.Max(top, (int)MathF.Ceiling(a.Position.Y)), Math.Min(bottom, (int)MathF.Floor(c.Position.Y)));
        return right > left && bottom > top ? new RectInt(left, top, right - left, bottom - top) : default;
    }

    // Texels a sample's position may be off by, far more than the software renderer's rounding of it.
    private const float Spare = 1f / 16;

    // The whole pixels from..to along one axis whose centres lie at texel positions first + 0.5 .. last - 0.5
    // (with the spare inside), where filtering blends texels first .. last - 1 only.
    private static (int From, int To) Span(float start, float end, float texelStart, float texelEnd, int first, int last)
    {
        float At(float texel) => start + (texel - texelStart) / (texelEnd - texelStart) * (end - start);
        return ((int)MathF.Ceiling(At(first + 0.5f + Spare) - 0.5f), (int)MathF.Floor(At(last - 0.5f - Spare) - 0.5f) + 1);
    }

    private static bool Opaque(ReadOnlySpan<byte> rgba, int width, RectInt rect)
    {
        for (var y = rect.Y; y < rect.Bottom; y++)
        {
            var row = rgba.Slice((y * width + rect.X) * 4, rect.Width * 4);
            for (var i = 3; i < row.Length; i += 4)
                if (row[i] != 255) return false;
        }
        return true;
    }
}
