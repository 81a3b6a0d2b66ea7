using SkiaSharp;

namespace Spider.App.Tests;

/// <summary>A PNG written by the app, read back for pixel checks. Regions are in window pixels.</summary>
public sealed class Screenshot
{
    private readonly SKColor[] pixels;

    private Screenshot(int width, int height, SKColor[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public static Screenshot Load(string path)
    {
        using var bitmap = SKBitmap.Decode(path) ?? throw new InvalidDataException($"Screenshot: {path} is not a PNG");
        return new Screenshot(bitmap.Width, bitmap.Height, bitmap.Pixels);
    }

    /// <summary>Pixels read some other way (from a window on screen), rows from the top.</summary>
    public static Screenshot FromPixels(int width, int height, SKColor[] pixels) => new(width, height, pixels);

    public SKColor this[int x, int y] => pixels[y * Width + x];

    /// <summary>How many different colours the region holds (quantised to 4 bits a channel).</summary>
    public int DistinctColours(SKRectI region) => Pixels(region).Select(c => (c.Red >> 4, c.Green >> 4, c.Blue >> 4)).Distinct().Count();

    /// <summary>Share of the region's pixels brighter than <paramref name="luma"/> (0 to 255): light text on the dark felt.</summary>
    public double BrightShare(SKRectI region, int luma = 170) =>
        Pixels(region).Count(c => 0.299 * c.Red + 0.587 * c.Green + 0.114 * c.Blue > luma) / (double)(region.Width * region.Height);

    /// <summary>Share of the region's pixels of one strong hue: one channel above 200, the others below 60.</summary>
    public double SaturatedShare(SKRectI region) =>
        Pixels(region).Count(c => new[] { c.Red, c.Green, c.Blue }.Count(v => v > 200) == 1 && new[] { c.Red, c.Green, c.Blue }.Count(v => v < 60) == 2)
        / (double)(region.Width * region.Height);

    /// <summary>Share of the region's pixels that differ from <paramref name="other"/>'s by more than a little.</summary>
    public double DifferenceShare(Screenshot other, SKRectI region) =>
        Pixels(region).Zip(other.Pixels(region)).Count(p => Math.Abs(p.First.Red - p.Second.Red) + Math.Abs(p.First.Green - p.Second.Green) + Math.Abs(p.First.Blue - p.Second.Blue) > 30)
        / (double)(region.Width * region.Height);

    /// <summary>Where this picture first differs from <paramref name="other"/> at all (colour, not alpha), or null when it never does.</summary>
    public string? FirstDifference(Screenshot other)
    {
        if ((Width, Height) != (other.Width, other.Height)) return $"{Width} x {Height} against {other.Width} x {other.Height}";
        for (var i = 0; i < pixels.Length; i++)
        {
            var (a, b) = (pixels[i], other.pixels[i]);
            if ((a.Red, a.Green, a.Blue) != (b.Red, b.Green, b.Blue)) return $"pixel ({i % Width}, {i / Width}) is {a} against {b}";
        }
        return null;
    }

    private IEnumerable<SKColor> Pixels(SKRectI region)
    {
        for (var y = region.Top; y < region.Bottom; y++)
        {
            for (var x = region.Left; x < region.Right; x++) yield return this[x, y];
        }
    }
}
