using Spider.Engine.Rendering;

namespace Spider.Engine.Tests.Rendering;

/// <summary>
/// The opaque part of a picture is found inside its rounded or soft edges and never takes in a
/// texel that is not fully opaque; the pixels said to sample only opaque texels lie inside the
/// quad with a texel to spare, so a filtered sample there never reads an edge texel.
/// </summary>
public class OpaqueInteriorTests
{
    // A 20 x 30 picture, opaque but for the texels the case makes clear or half clear.
    private static byte[] Picture(Func<int, int, byte> alpha)
    {
        var rgba = new byte[20 * 30 * 4];
        for (var y = 0; y < 30; y++)
            for (var x = 0; x < 20; x++)
                rgba[(y * 20 + x) * 4 + 3] = alpha(x, y);
        return rgba;
    }

    public static TheoryData<string, Func<int, int, byte>, RectInt?> Pictures => new()
    {
        { "opaque", (_, _) => 255, new RectInt(0, 0, 20, 30) },
        { "rounded corners", (x, y) => (byte)(Math.Min(x, 19 - x) + Math.Min(y, 29 - y) < 3 ? 0 : 255), new RectInt(2, 2, 16, 26) },
        { "a soft edge", (x, y) => (byte)(x == 0 || y == 29 ? 128 : 255), new RectInt(1, 1, 18, 28) },
        { "a clear texel in the middle", (x, y) => (byte)(x == 10 && y == 15 ? 254 : 255), null },
        { "clear", (_, _) => 0, null },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_opaque_texels_are_found_inside_the_edges(string name, Func<int, int, byte> alpha, RectInt? expected)
    {
        Assert.True(expected == OpaqueInterior.Texels(20, 30, Picture(alpha)), $"{name}: got {OpaqueInterior.Texels(20, 30, Picture(alpha))}");
    }

    public static TheoryData<string, SpriteQuad, RectInt> Quads => new()
    {
        // 60 x 90 pixels from the 20 x 30 texels at a fractional place: three pixels a texel.
        { "upright, three pixels a texel", SpriteQuad.FromRect(new Rect(100.5f, 40.25f, 60, 90), new Rect(0, 0, 1, 1), Color.White), new RectInt(108, 48, 45, 75) },
        { "upright, a texel a pixel", SpriteQuad.FromRect(new Rect(10, 10, 20, 30), new Rect(0, 0, 1, 1), Color.White), new RectInt(13, 13, 14, 24) },
        { "turned", SpriteQuad.FromRotatedRect(new Rect(100, 40, 60, 90), new Vector2(0.5f, 0.5f), 10, new Rect(0, 0, 1, 1), Color.White), default },
        { "mirrored", SpriteQuad.FromRect(new Rect(100, 40, 60, 90), new Rect(1, 0, -1, 1), Color.White), default },
        { "shrunk five times", SpriteQuad.FromRect(new Rect(10, 10, 4, 6), new Rect(0, 0, 1, 1), Color.White), new RectInt(11, 11, 2, 4) },
        { "only the clear border", SpriteQuad.FromRect(new Rect(10, 10, 20, 30), new Rect(0, 0, 0.1f, 0.1f), Color.White), default },
        // The middle tenth of the texels across, stretched to 40 pixels: only the quad's own pixels.
        { "a slice from the middle", SpriteQuad.FromRect(new Rect(50.5f, 10, 40, 30), new Rect(0.45f, 0, 0.1f, 1), Color.White), new RectInt(51, 13, 39, 24) },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void The_interior_pixels_sample_only_opaque_texels(string name, SpriteQuad quad, RectInt expected)
    {
        var opaque = new RectInt(2, 2, 16, 26);

        var pixels = OpaqueInterior.Pixels(quad, opaque, 20, 30);

        Assert.True(expected == pixels, $"{name}: got {pixels}");
        if (pixels.IsEmpty) return;
        // Each pixel centre's texel position, and the two texels a filtered sample there blends, lie inside the opaque ones.
        var (a, c) = (quad.A, quad.C);
        Assert.True(pixels.X >= a.Position.X && pixels.Y >= a.Position.Y && pixels.Right <= c.Position.X && pixels.Bottom <= c.Position.Y, $"{name}: {pixels} reaches past the quad");
        foreach (var (pixel, start, end, uv, uvEnd, first, last, texels) in new[]
        {
            (pixels.X, a.Position.X, c.Position.X, a.Uv.X, c.Uv.X, opaque.X, opaque.Right, 20), (pixels.Right - 1, a.Position.X, c.Position.X, a.Uv.X, c.Uv.X, opaque.X, opaque.Right, 20),
            (pixels.Y, a.Position.Y, c.Position.Y, a.Uv.Y, c.Uv.Y, opaque.Y, opaque.Bottom, 30), (pixels.Bottom - 1, a.Position.Y, c.Position.Y, a.Uv.Y, c.Uv.Y, opaque.Y, opaque.Bottom, 30),
        })
        {
            var texel = (uv + (pixel + 0.5f - start) / (end - start) * (uvEnd - uv)) * texels - 0.5f;
            Assert.InRange((int)MathF.Floor(texel), first, last - 2);
        }
    }
}
