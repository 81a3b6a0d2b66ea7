/*
 * Paints two landscapes straight onto the caller's canvas, in the fixed 720 by 960 coordinates of
 * PuzzleBrush; a smaller picture needs the canvas scaled beforehand. Paint picks the scene by
 * motif and darkens the corners last, over the finished scene. Within a scene the order of calls
 * is the depth: sky first, then the distance, then the foreground, with later shapes covering
 * earlier ones. Scattered details take their places from HashNoise with fixed seeds, so changing a
 * seed or an index rearranges them.
 */
using SkiaSharp;
using Spider.ContentGen.Art;
using static Spider.ContentGen.Jigsaw.PuzzleBrush;

namespace Spider.ContentGen.Jigsaw;

/// <summary>Landscapes: a mountain lake at dawn, and desert dunes under a high sun.</summary>
internal static class SceneryPainter
{
    /// <summary>
    /// Motif 0 is the lake and any other number gives the dunes. The key areas in PuzzleDesigns are
    /// plain piece numbers, so they do not follow when a subject is moved here.
    /// </summary>
    public static void Paint(SKCanvas canvas, int motif)
    {
        if (motif == 0) LakeAtDawn(canvas);
        else DesertDunes(canvas);
        Vignette(canvas);
    }

    private static void LakeAtDawn(SKCanvas canvas)
    {
        // The sky ends and the water begins at this height, and the ripples and shore are placed
        // from it. The ridge baselines, the sun and the top of the pines do not follow it, so they
        // need checking if it changes.
        const float horizon = 610;
        Vertical(canvas, new SKRect(0, 0, Width, horizon), [Hex(0x2B3A67), Hex(0xB4588A), Hex(0xF5A65B), Hex(0xFFE3A3)], [0, 0.45f, 0.8f, 1]);
        Glow(canvas, 470, 470, 300, new SKColor(0xFF, 0xE9, 0xB0, 0xB0));
        Ball(canvas, 470, 470, 56, Hex(0xFFFBEA), Hex(0xFFD98A));
        Ridge(canvas, 560, 280, 11, 0.35f, Hex(0x8C6A99), Hex(0x6B5585));
        Ridge(canvas, 610, 190, 12, 0.5f, Hex(0x54467A), Hex(0x3A3560));
        // Ridge fills down to the bottom of the picture, so the water has to come after both
        // ridges to cover their lower parts.
        Vertical(canvas, new SKRect(0, horizon, Width, Height), [Hex(0xF2B272), Hex(0xA8607F), Hex(0x2A2C50), Hex(0x141A33)], [0, 0.25f, 0.7f, 1]);
        using (var streak = ArtImage.Fill(new SKColor(0xFF, 0xF1, 0xC8, 0x70)))
        {
            // The blur turns the oval into a soft reflection. Its sides, 420 and 520, lie evenly
            // about the sun's x of 470.
            streak.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
            canvas.DrawOval(new SKRect(420, horizon + 6, 520, 900), streak);
        }
        Ripples(canvas, horizon);
        Shore(canvas, horizon);
        Pines(canvas, 0, 40, 8, 1);
        Pines(canvas, 540, 720, 5, 2);
    }

    private static void Ripples(SKCanvas canvas, float horizon)
    {
        var noise = new HashNoise(21);
        using var line = ArtImage.Stroke(new SKColor(0xFF, 0xF4, 0xDC, 0x60), 2.5f);
        for (var i = 0; i < 70; i++)
        {
            // Multiplying the same noise value by itself crowds the ripples towards the horizon. A
            // value of 0.5 gives 0.25 * 310 = 77.5, so y is 701.5 with the horizon at 610.
            var y = horizon + 14 + noise.Unit(i, 0) * noise.Unit(i, 0) * (Height - horizon - 40);
            var x = noise.Unit(i, 1) * Width;
            // The random part of the length grows with the distance below the horizon, so near
            // ripples can be longer: at y = 701.5 it adds at most about 16 to the 20, at y = 934
            // about 56.
            var length = 20 + 60 * noise.Unit(i, 2) * (y - horizon) / (Height - horizon);
            canvas.DrawLine(x, y, x + length, y, line);
        }
    }

    private static void Shore(SKCanvas canvas, float horizon)
    {
        // The wavy upper edge and flat lower edge make a thin strip across the horizon, which
        // hides the straight seam where the water meets the ridges.
        using var shore = Paths.Svg($"M0 {horizon - 8} C120 {horizon - 20} 220 {horizon + 4} 330 {horizon} C450 {horizon - 6} 560 {horizon + 8} 720 {horizon - 4} L720 {horizon + 10} L0 {horizon + 10} Z");
        Shape(canvas, shore, Hex(0x1F2747));
    }

    // Dark firs along the near shore, smaller towards the back.
    private static void Pines(SKCanvas canvas, float from, float to, int count, uint seed)
    {
        var noise = new HashNoise(seed + 40);
        using var paint = ArtImage.Fill(Hex(0x0E1526));
        for (var i = 0; i < count; i++)
        {
            // Each tree has its own slot of the range and shifts by up to 0.6 of it, so the trees
            // stay in order. From 540 to 720 with 5 trees a slot is 36 wide; tree 2 with noise 0.5
            // stands at 540 + 36 * 2.3 = 622.8. A group starting at 0 moves 10 to the right.
            var x = from + (to - from) * (i + noise.Unit(i, 0) * 0.6f) / count + (from == 0 ? 10 : 0);
            var height = 220 + 200 * noise.Unit(i, 1);
            var foot = Height - 20 * noise.Unit(i, 2);
            using var tree = Paths.Build(p =>
            {
                for (var tier = 0; tier < 5; tier++)
                {
                    // Tiers start 0.17 of the height apart but are 0.26 tall, so they overlap and
                    // leave no gaps. The last ends at 4 * 0.17 + 0.26 = 0.94 of the height, below
                    // the trunk's top at 0.9.
                    var top = foot - height + tier * height * 0.17f;
                    var half = 18 + tier * 13;
                    p.MoveTo(x, top);
                    p.LineTo(x + half, top + height * 0.26f);
                    p.LineTo(x - half, top + height * 0.26f);
                    p.Close();
                }
                p.AddRect(new SKRect(x - 6, foot - height * 0.1f, x + 6, foot));
            });
            canvas.DrawPath(tree, paint);
        }
    }

    private static void DesertDunes(SKCanvas canvas)
    {
        Vertical(canvas, new SKRect(0, 0, Width, 520), [Hex(0x2E6FC7), Hex(0x8CC4F0), Hex(0xFBE3C0)], [0, 0.6f, 1]);
        Glow(canvas, 560, 190, 220, new SKColor(0xFF, 0xFB, 0xE0, 0xC0));
        Ball(canvas, 560, 190, 60, SKColors.White, Hex(0xFFF0B8));
        // The mesa's base reaches 560 because the sky stops at 520 while the first dune starts at
        // 540 on the left edge; a shorter base would leave a bare strip there.
        using (var mesa = Paths.Svg("M0 470 L60 470 L90 400 L210 400 L240 470 L430 470 L450 430 L520 430 L545 470 L720 470 L720 560 L0 560 Z"))
            Shape(canvas, mesa, Hex(0xC98A6B));
        Dune(canvas, 500, "M0 540 C160 470 300 470 420 520 C520 560 620 500 720 480 L720 960 L0 960 Z", Hex(0xF3C891), Hex(0xD9985B));
        Dune(canvas, 600, "M0 700 C140 600 260 580 380 640 C480 690 600 620 720 600 L720 960 L0 960 Z", Hex(0xF6CF98), Hex(0xC77D45));
        Dune(canvas, 760, "M0 860 C180 740 320 720 470 790 C560 830 640 800 720 780 L720 960 L0 960 Z", Hex(0xFAD9A6), Hex(0xB9703C));
        Cactus(canvas, 150, 760, 1.1f);
        Cactus(canvas, 600, 640, 0.7f);
        Birds(canvas);
    }

    /// <summary>
    /// The crest sets just the start of the gradient, 100 above it; the outline comes from the
    /// shape alone, so both must be changed together. The gradient slants to the right, which puts
    /// the shade on that side.
    /// </summary>
    private static void Dune(SKCanvas canvas, float crest, string shape, SKColor lit, SKColor shade)
    {
        using var path = Paths.Svg(shape);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, crest - 100), new SKPoint(Width * 0.6f, Height), [lit, shade], SKShaderTileMode.Clamp);
        using var paint = ArtImage.Shaded(shader);
        canvas.DrawPath(path, paint);
        using var rim = ArtImage.Stroke(new SKColor(0xFF, 0xF3, 0xDA, 0x90), 4);
        canvas.DrawPath(path, rim);
    }

    private static void Cactus(SKCanvas canvas, float x, float foot, float scale)
    {
        // The cactus is built around its foot at the origin, with negative y going up, so scaling
        // keeps the foot in place: at 1.1 its top is at 760 - 253 = 507. Restore keeps the move
        // and scale from reaching the next drawing.
        canvas.Save();
        canvas.Translate(x, foot);
        canvas.Scale(scale);
        using var body = Paths.Build(p =>
        {
            p.AddRoundRect(new SKRoundRect(new SKRect(-22, -230, 22, 0), 22));
            p.AddRoundRect(new SKRoundRect(new SKRect(-80, -150, -50, -60), 15));
            p.AddRoundRect(new SKRoundRect(new SKRect(-80, -90, -10, -60), 15));
            p.AddRoundRect(new SKRoundRect(new SKRect(50, -190, 80, -100), 15));
            p.AddRoundRect(new SKRoundRect(new SKRect(10, -130, 80, -100), 15));
        });
        Shadow(canvas, new SKRect(-60, -12, 90, 14));
        Shape(canvas, body, Hex(0x3F8F4F), Hex(0x24603A), 4);
        canvas.Restore();
    }

    private static void Birds(SKCanvas canvas)
    {
        using var wing = ArtImage.Stroke(Hex(0x33415C), 4);
        foreach (var (x, y, s) in new[] { (170f, 150f, 1f), (230f, 190f, 0.8f), (120f, 210f, 0.7f) })
        {
            // Two curves meet at (x, y) as a pair of wings, each spanning 24 * s. The middle of a
            // wing rises half as far as its control point, 7 * s.
            using var bird = Paths.Svg($"M{x - 24 * s} {y} Q{x - 12 * s} {y - 14 * s} {x} {y} Q{x + 12 * s} {y - 14 * s} {x + 24 * s} {y}");
            canvas.DrawPath(bird, wing);
        }
    }
}
