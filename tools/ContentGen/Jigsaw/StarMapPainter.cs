/*
 * Paints two night skies in the 720 by 960 coordinates of PuzzleBrush. Paint lays down the opaque
 * background, then the chosen scene adds translucent glows, scattered stars and a constellation on
 * top. Figure draws either constellation from a pair of tables, star positions and lines that
 * refer to those positions by index. Star sizes and scattered stars come from fixed seeds, so the
 * result is repeatable.
 */
using SkiaSharp;
using Spider.ContentGen.Art;
using static Spider.ContentGen.Jigsaw.PuzzleBrush;

namespace Spider.ContentGen.Jigsaw;

/// <summary>Star maps: the hunter with his belt over a nebula, and the great bear above a hill with an observatory.</summary>
internal static class StarMapPainter
{
    /// <summary>
    /// HunterLines refers to these by position in the array, so a star inserted in the middle would
    /// shift the lines after it. Entries 3 to 5 are the belt, and entry 1 is the star TheHunter
    /// tints orange.
    /// </summary>
    private static readonly (float X, float Y)[] Hunter =
        [(360, 170), (250, 270), (480, 280), (330, 470), (372, 482), (414, 494), (262, 700), (492, 690), (560, 200), (585, 150)];

    private static readonly (int From, int To)[] HunterLines = [(0, 1), (0, 2), (1, 3), (2, 5), (3, 4), (4, 5), (3, 6), (5, 7), (2, 8), (8, 9)];

    private static readonly (float X, float Y)[] Bear = [(110, 300), (220, 330), (320, 385), (420, 440), (450, 580), (620, 585), (625, 440)];

    /// <summary>
    /// The first three lines form the tail; the last one runs back from star 6 to star 3 and closes
    /// the four-sided body.
    /// </summary>
    private static readonly (int From, int To)[] BearLines = [(0, 1), (1, 2), (2, 3), (3, 4), (4, 5), (5, 6), (6, 3)];

    public static void Paint(SKCanvas canvas, int motif)
    {
        // The radius is 768 and the farthest corners lie about 663 from the centre, so they reach
        // 0.86 of the gradient, well past the middle colour. The sky darkens outwards by itself.
        using (var sky = SKShader.CreateRadialGradient(new SKPoint(Width * 0.5f, Height * 0.42f), Height * 0.8f, [Hex(0x1F3170), Hex(0x0B1236), Hex(0x03050F)], [0, 0.55f, 1], SKShaderTileMode.Clamp))
        using (var paint = ArtImage.Shaded(sky))
            canvas.DrawRect(0, 0, Width, Height, paint);
        if (motif == 0) TheHunter(canvas);
        else TheGreatBear(canvas);
    }

    private static void TheHunter(SKCanvas canvas)
    {
        Glow(canvas, 380, 560, 260, new SKColor(0xB0, 0x4C, 0xC8, 0x55));
        Glow(canvas, 330, 600, 160, new SKColor(0xFF, 0x7A, 0xA8, 0x40));
        Glow(canvas, 420, 520, 120, new SKColor(0x6C, 0xC4, 0xFF, 0x40));
        Stars(canvas, new SKRect(0, 0, Width, Height), 900, 31);
        Figure(canvas, Hunter, HunterLines, 32);
        // This repeats the position of Hunter[1] by hand, so the two must move together. It comes
        // after Figure to tint the finished star.
        Glow(canvas, 250, 270, 40, new SKColor(0xFF, 0x9A, 0x5A, 0xC0));
    }

    private static void TheGreatBear(SKCanvas canvas)
    {
        // Eleven glows run from (-40, 880) to (780, 60), past both sides of the picture. Their
        // centres are about 116 apart with a radius of 150, so they merge into one band; the low
        // alpha allows for the overlaps.
        for (var i = 0; i <= 10; i++)
        {
            var t = i / 10f;
            Glow(canvas, -40 + t * 820, 880 - t * 820, 150, new SKColor(0xC8, 0xD4, 0xFF, 0x26));
        }
        Stars(canvas, new SKRect(0, 0, Width, Height), 1100, 37);
        Figure(canvas, Bear, BearLines, 38);
        Hill(canvas);
    }

    // Thin lines between the figure's stars, then each star with its halo.
    private static void Figure(SKCanvas canvas, (float X, float Y)[] stars, (int From, int To)[] lines, uint seed)
    {
        // Lines go first so that the stars cover their ends.
        using var line = ArtImage.Stroke(new SKColor(0xA8, 0xD8, 0xFF, 0x90), 3);
        foreach (var (from, to) in lines) canvas.DrawLine(stars[from].X, stars[from].Y, stars[to].X, stars[to].Y, line);
        var noise = new HashNoise(seed);
        for (var i = 0; i < stars.Length; i++)
        {
            var (x, y) = stars[i];
            // One size drives all three layers: a size of 10 gives a halo of 50, a star of 16 and
            // a core of 6. It depends on the index, so reordering the table also changes the
            // sizes.
            var size = 7 + 6 * noise.Unit(i, 0);
            Glow(canvas, x, y, size * 5, new SKColor(0xCF, 0xE6, 0xFF, 0x70));
            using var star = ArtImage.Fill(SKColors.White);
            StarShape.Draw(canvas, x, y, size * 1.6f, star);
            canvas.DrawCircle(x, y, size * 0.6f, star);
        }
    }

    private static void Hill(SKCanvas canvas)
    {
        using var hill = Paths.Svg("M0 830 C180 760 360 790 520 770 C610 760 680 790 720 800 L720 960 L0 960 Z");
        Shape(canvas, hill, Hex(0x070B18));
        using var dome = Paths.Build(p =>
        {
            // The walls reach down to 780, below the hill's crest of roughly 768 to 775 here, so
            // no sky shows under them.
            p.AddRect(new SKRect(470, 730, 560, 780));
            p.AddOval(new SKRect(462, 690, 568, 770));
        });
        Shape(canvas, dome, Hex(0x1A2238), Hex(0x2B3656), 3);
        using var slit = ArtImage.Fill(new SKColor(0xFF, 0xD9, 0x7A));
        canvas.DrawRect(new SKRect(508, 698, 522, 740), slit);
        using var window = ArtImage.Fill(new SKColor(0xFF, 0xC8, 0x5E));
        canvas.DrawRect(new SKRect(490, 750, 505, 765), window);
    }
}
