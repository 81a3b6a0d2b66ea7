namespace Spider.Game.Ui;

/// <summary>Paints the game's spider into RGBA pixels: a round body and head with a gold mark, eight bent legs, seen from above.</summary>
public static class SpiderPainter
{
    private static readonly Color Body = Color.FromHex("#2B2118");
    private static readonly Color Shine = Color.FromHex("#5A4636");

    public static byte[] Paint(int size)
    {
        var pixels = new byte[size * size * 4];
        var s = size / 256f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f) / s;
                UiPainter.Write(pixels, (y * size + x) * 4, Pixel(p));
            }
        }
        return pixels;
    }

    // In a 256 by 256 box: abdomen below the centre, head above it, four legs a side in two segments.
    private static Color Pixel(Vector2 p)
    {
        var abdomen = Ellipse(p, new Vector2(128, 150), 46, 56);
        var head = Ellipse(p, new Vector2(128, 86), 28, 26);
        var body = MathF.Max(abdomen, head);
        if (body > 0)
        {
            var mark = Ellipse(p, new Vector2(128, 150), 14, 20);
            var shine = Ellipse(p, new Vector2(112, 130), 12, 16);
            var colour = mark > 0 ? UiStyle.Gold : shine > 0 ? Shine : Body;
            return colour.WithAlpha(Math.Clamp(body * 40, 0, 1));
        }
        var legs = 0f;
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < 4; i++)
            {
                var root = new Vector2(128 + side * 14, 100 + i * 12);
                var knee = new Vector2(128 + side * (62 + i * 4), 64 + i * 34);
                var foot = new Vector2(128 + side * (96 + (i % 2) * 10), 30 + i * 62);
                legs = MathF.Max(legs, Segment(p, root, knee, 6.5f));
                legs = MathF.Max(legs, Segment(p, knee, foot, 5f));
            }
        }
        return Body.WithAlpha(legs);
    }

    // A soft coverage: above 0 inside the ellipse, scaled so the edge blends over about a pixel.
    private static float Ellipse(Vector2 p, Vector2 centre, float rx, float ry)
    {
        var d = (p - centre) / new Vector2(rx, ry);
        return (1 - d.Length()) * MathF.Min(rx, ry) / 40f;
    }

    private static float Segment(Vector2 p, Vector2 a, Vector2 b, float width)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        var distance = Vector2.Distance(p, a + t * ab);
        return Math.Clamp(width / 2 - distance + 0.5f, 0, 1);
    }
}
