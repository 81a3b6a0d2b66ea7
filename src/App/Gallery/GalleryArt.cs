namespace Spider.App.Gallery;

/// <summary>The gallery's few pictures, drawn in code: a rounded panel for nine-slicing and a disc.</summary>
public static class GalleryArt
{
    public const int PanelSize = 48, PanelBorder = 16;

    /// <summary>A rounded panel with a light rim; its corners stay round however it is stretched.</summary>
    public static Sprite Panel(IRenderBackend backend)
    {
        var pixels = Paint(PanelSize, (x, y) =>
        {
            var edge = RoundedDistance(x, y, PanelSize, 14f);
            if (edge < 0) return Color.Clear;
            return edge < 3 ? Color.FromHex("#e8d9a8") : Color.FromHex("#284a6e");
        });
        var texture = backend.CreateTexture(PanelSize, PanelSize, pixels);
        return new Sprite(texture, border: new Insets(PanelBorder, PanelBorder, PanelBorder, PanelBorder), name: "gallery-panel");
    }

    /// <summary>A white disc with a soft edge, tinted by whoever draws it.</summary>
    public static Sprite Disc(IRenderBackend backend, int size = 32)
    {
        var pixels = Paint(size, (x, y) =>
        {
            var dx = x + 0.5f - size / 2f;
            var dy = y + 0.5f - size / 2f;
            var inside = Math.Clamp(size / 2f - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
            return Color.White.WithAlpha(inside);
        });
        return new Sprite(backend.CreateTexture(size, size, pixels), name: "gallery-disc");
    }

    private static byte[] Paint(int size, Func<int, int, Color> colourAt)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var c = colourAt(x, y);
                var i = (y * size + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));
            }
        }
        return pixels;
    }

    /// <summary>How far the pixel centre is inside a rounded square's outline (negative outside), up to the radius.</summary>
    private static float RoundedDistance(int x, int y, int size, float radius)
    {
        var px = Math.Abs(x + 0.5f - size / 2f) - (size / 2f - radius);
        var py = Math.Abs(y + 0.5f - size / 2f) - (size / 2f - radius);
        var outside = MathF.Sqrt(MathF.Max(px, 0) * MathF.Max(px, 0) + MathF.Max(py, 0) * MathF.Max(py, 0));
        return radius - outside;
    }

    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0, 255);
}
