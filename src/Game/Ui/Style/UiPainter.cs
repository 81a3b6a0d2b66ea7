namespace Spider.Game.Ui;

/// <summary>Paints the style's shapes into RGBA pixels: rounded boxes with a rim, a soft shadow and a light top.</summary>
public static class UiPainter
{
    /// <summary>
    /// A rounded box of <paramref name="size"/> pixels: <paramref name="fill"/> lightening towards the
    /// top, a <paramref name="rim"/> ring of <paramref name="rimWidth"/>, and below it a shadow band of
    /// <paramref name="shadow"/> pixels in a darker shade.
    /// </summary>
    public static byte[] RoundedBox(int size, float radius, Color fill, Color rim, float rimWidth, int shadow)
    {
        var pixels = new byte[size * size * 4];
        var body = size - shadow;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var colour = BoxPixel(x + 0.5f, y + 0.5f, size, body, radius, fill, rim, rimWidth, shadow);
                Write(pixels, (y * size + x) * 4, colour);
            }
        }
        return pixels;
    }

    /// <summary>A disc with a soft edge in <paramref name="fill"/>, with an optional rim.</summary>
    public static byte[] Disc(int size, Color fill, Color rim, float rimWidth)
    {
        var pixels = new byte[size * size * 4];
        var r = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var d = r - MathF.Sqrt(Sq(x + 0.5f - r) + Sq(y + 0.5f - r));
                var colour = d < rimWidth ? rim : fill;
                Write(pixels, (y * size + x) * 4, colour.WithAlpha(colour.A * Math.Clamp(d, 0, 1)));
            }
        }
        return pixels;
    }

    /// <summary>A <paramref name="width"/> by <paramref name="height"/> field of <paramref name="centre"/> darkening to <paramref name="edge"/> away from the middle.</summary>
    public static byte[] Vignette(int width, int height, Color centre, Color edge)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var dx = (x + 0.5f) / width * 2 - 1;
                var dy = (y + 0.5f) / height * 2 - 1;
                var t = Math.Clamp(MathF.Sqrt(dx * dx + dy * dy) / 1.5f, 0, 1);
                Write(pixels, (y * width + x) * 4, Color.Lerp(centre, edge, t * t * (3 - 2 * t)));
            }
        }
        return pixels;
    }

    /// <summary>A downward triangle of <paramref name="width"/> by <paramref name="height"/> (the tip of a speech bubble).</summary>
    public static byte[] Triangle(int width, int height, Color fill)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var half = width / 2f * (1 - (y + 0.5f) / height);
            for (var x = 0; x < width; x++)
            {
                var inside = Math.Clamp(half - MathF.Abs(x + 0.5f - width / 2f) + 0.5f, 0, 1);
                Write(pixels, (y * width + x) * 4, fill.WithAlpha(fill.A * inside));
            }
        }
        return pixels;
    }

    /// <summary>A square of <paramref name="cells"/> by <paramref name="cells"/> squares in two colours: the mark of a picture that could not be read.</summary>
    public static byte[] Checker(int size, int cells, Color first, Color second)
    {
        var pixels = new byte[size * size * 4];
        var cell = Math.Max(1, size / cells);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
                Write(pixels, (y * size + x) * 4, (x / cell + y / cell) % 2 == 0 ? first : second);
        }
        return pixels;
    }

    private static Color BoxPixel(float x, float y, int size, int body, float radius, Color fill, Color rim, float rimWidth, int shadow)
    {
        var inBody = Inside(x, y, size, body, radius);
        if (inBody > 0)
        {
            var light = Color.Lerp(fill, Color.White, 0.18f * (1 - y / body));
            var colour = Inside(x, y, size, body, radius) < rimWidth ? rim : light;
            return colour.WithAlpha(colour.A * Math.Clamp(inBody, 0, 1));
        }
        if (shadow == 0) return Color.Clear;
        var under = Inside(x, y - shadow, size, body, radius);
        var dark = Color.Lerp(rim, Color.Black, 0.35f);
        return dark.WithAlpha(dark.A * Math.Clamp(under, 0, 1));
    }

    /// <summary>Distance inside the rounded rectangle spanning the width and the first <paramref name="height"/> rows; negative outside.</summary>
    private static float Inside(float x, float y, int width, int height, float radius)
    {
        var qx = MathF.Abs(x - width / 2f) - (width / 2f - radius);
        var qy = MathF.Abs(y - height / 2f) - (height / 2f - radius);
        var outside = MathF.Sqrt(Sq(MathF.Max(qx, 0)) + Sq(MathF.Max(qy, 0))) + MathF.Min(MathF.Max(qx, qy), 0);
        return radius - outside;
    }

    internal static void Write(byte[] pixels, int at, Color colour)
    {
        pixels[at] = (byte)(Math.Clamp(colour.R, 0, 1) * 255);
        pixels[at + 1] = (byte)(Math.Clamp(colour.G, 0, 1) * 255);
        pixels[at + 2] = (byte)(Math.Clamp(colour.B, 0, 1) * 255);
        pixels[at + 3] = (byte)(Math.Clamp(colour.A, 0, 1) * 255);
    }

    private static float Sq(float v) => v * v;
}
