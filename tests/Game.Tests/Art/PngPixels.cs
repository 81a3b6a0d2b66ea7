using SkiaSharp;

namespace Spider.Game.Tests.Art;

/// <summary>
/// Compares two PNG files by their pixels. The rasteriser may pick other vector code paths on
/// another processor and round an edge differently, so committed art is accepted when every
/// channel of every pixel is within a small tolerance of what this machine draws.
/// </summary>
internal static class PngPixels
{
    public static bool Close(byte[] expected, byte[] actual, int tolerance)
    {
        if (expected.AsSpan().SequenceEqual(actual)) return true;
        using var a = SKBitmap.Decode(expected);
        using var b = SKBitmap.Decode(actual);
        if (a is null || b is null || a.Width != b.Width || a.Height != b.Height) return false;
        for (var y = 0; y < a.Height; y++)
        for (var x = 0; x < a.Width; x++)
            if (!Near(a.GetPixel(x, y), b.GetPixel(x, y), tolerance)) return false;
        return true;
    }

    private static bool Near(SKColor p, SKColor q, int tolerance) =>
        Math.Abs(p.Red - q.Red) <= tolerance && Math.Abs(p.Green - q.Green) <= tolerance &&
        Math.Abs(p.Blue - q.Blue) <= tolerance && Math.Abs(p.Alpha - q.Alpha) <= tolerance;
}
