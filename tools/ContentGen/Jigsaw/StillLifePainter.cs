/*
 * Paints two still lifes in the 720 by 960 coordinates of PuzzleBrush. Paint picks one by motif
 * and darkens the corners once it is done. Each scene lays out the wall and the table first, then
 * shadows and objects from back to front, and the helpers draw opaque shapes over what is already
 * there, so reordering the calls changes what hides what. Grain and grapes are varied by noise
 * with fixed seeds, which keeps the picture the same from run to run.
 */
using SkiaSharp;
using Spider.ContentGen.Art;
using static Spider.ContentGen.Jigsaw.PuzzleBrush;

namespace Spider.ContentGen.Jigsaw;

/// <summary>Still lifes: a bowl of fruit on a wooden table, and tea beside a vase of flowers.</summary>
internal static class StillLifePainter
{
    /// <summary>
    /// Motif 0 is the fruit bowl; any other number gives the tea table.
    /// </summary>
    public static void Paint(SKCanvas canvas, int motif)
    {
        if (motif == 0) FruitBowl(canvas);
        else TeaAndFlowers(canvas);
        Vignette(canvas);
    }

    private static void FruitBowl(SKCanvas canvas)
    {
        Vertical(canvas, new SKRect(0, 0, Width, 640), [Hex(0xF6E7C8), Hex(0xE2C497)]);
        using (var light = ArtImage.Fill(new SKColor(0xFF, 0xFF, 0xF0, 0x40)))
        using (var beam = Paths.Svg("M430 0 L640 0 L420 640 L160 640 Z"))
            canvas.DrawPath(beam, light);
        Table(canvas, 640, Hex(0x93603A), Hex(0x5B3920));
        Shadow(canvas, new SKRect(140, 760, 600, 820), 0x70);
        // The bowl, with its filled rim, comes before the fruit, so the fruit overlaps the rim and
        // seems to lie in it. Painted later, the rim would cut across the fruit.
        Bowl(canvas);
        Grapes(canvas, 250, 520);
        Ball(canvas, 430, 520, 70, Hex(0xFFC46B), Hex(0xD2620A));
        Ball(canvas, 330, 560, 74, Hex(0xFF7B6B), Hex(0x9E1A1C));
        // A leaf starts just inside the top of its fruit: this ball's top is at 560 - 74 = 486 and
        // the leaf is set at 488. Move the two together.
        Leaf(canvas, 335, 488, -30);
        Banana(canvas);
        Ball(canvas, 520, 580, 60, Hex(0xD9F07A), Hex(0x6E9A1E));
        Leaf(canvas, 524, 522, 20);
    }

    /// <summary>
    /// The colour near is used at the table's upper edge and far at the bottom of the picture.
    /// </summary>
    private static void Table(SKCanvas canvas, float top, SKColor near, SKColor far)
    {
        Vertical(canvas, new SKRect(0, top, Width, Height), [near, far]);
        var noise = new HashNoise(61);
        using var grain = ArtImage.Stroke(new SKColor(0x3A, 0x22, 0x10, 0x50), 2);
        for (var i = 0; i < 14; i++)
        {
            // The noise moves a line by up to 8 while the lines are 22 apart, so they do not cross
            // their order. With the top at 640, the last starts between 946 and 954, just inside
            // the picture.
            var y = top + 20 + i * 22 + noise.Unit(i, 0) * 8;
            using var path = Paths.Svg($"M0 {y} C200 {y - 6} 420 {y + 8} 720 {y - 2}");
            canvas.DrawPath(path, grain);
        }
    }

    private static void Bowl(SKCanvas canvas)
    {
        using var body = Paths.Svg("M120 600 C130 720 240 790 370 790 C500 790 610 720 620 600 Z");
        using var shade = SKShader.CreateLinearGradient(new SKPoint(120, 0), new SKPoint(620, 0), [Hex(0xFFFFFF), Hex(0xC9D6E6)], SKShaderTileMode.Clamp);
        using var paint = ArtImage.Shaded(shade);
        canvas.DrawPath(body, paint);
        using var band = ArtImage.Stroke(Hex(0x3D6FB6), 12);
        using var stripe = Paths.Svg("M140 660 C220 720 520 720 600 660");
        canvas.DrawPath(stripe, band);
        using var rim = ArtImage.Fill(Hex(0xE9EFF6));
        // The rim goes on last to cover the body's straight upper edge at y = 600, and is 5 wider
        // than the body on both sides.
        canvas.DrawOval(new SKRect(115, 575, 625, 625), rim);
    }

    private static void Grapes(SKCanvas canvas, float x, float y)
    {
        var noise = new HashNoise(62);
        for (var i = 0; i < 16; i++)
        {
            var row = i / 4;
            // Sixteen grapes fill four rows of four, with each row shifted 6 to the right. Grape 6
            // is row 1, column 2, so it lies at x + 16 plus noise and y - 12. The spacing of 30 is
            // less than the diameter of 40, which makes the bunch overlap.
            Ball(canvas, x - 50 + (i % 4) * 30 + row * 6 + noise.Unit(i, 0) * 6, y - 40 + row * 28, 20, Hex(0xA77BD6), Hex(0x4B2474));
        }
    }

    private static void Banana(SKCanvas canvas)
    {
        using var banana = Paths.Svg("M200 470 C260 420 420 410 520 450 C470 440 330 450 230 500 Z");
        Shape(canvas, banana, Hex(0xFFD94A), Hex(0xC99A16), 4);
    }

    private static void Leaf(SKCanvas canvas, float x, float y, float degrees)
    {
        canvas.Save();
        // Moving before turning makes the leaf rotate about its stem end, which is the origin of
        // the path. Positive degrees turn it clockwise.
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        using var leaf = Paths.Svg("M0 0 C14 -22 44 -26 58 -20 C46 -4 20 4 0 0 Z");
        Shape(canvas, leaf, Hex(0x4FA34A), Hex(0x2E6A2C), 2);
        canvas.Restore();
    }

    private static void TeaAndFlowers(SKCanvas canvas)
    {
        Vertical(canvas, new SKRect(0, 0, Width, 660), [Hex(0xCFE9E4), Hex(0x92C5BC)]);
        Vertical(canvas, new SKRect(0, 660, Width, Height), [Hex(0xF7EFE4), Hex(0xDCCBB5)]);
        Checks(canvas, 660);
        Shadow(canvas, new SKRect(120, 800, 330, 840), 0x60);
        // The flowers come before the vase because their stems end at (225, 540), below its mouth
        // at 520; the vase then hides the ends.
        Flowers(canvas);
        using (var vase = Paths.Svg("M170 520 C150 600 130 700 160 800 L290 800 C320 700 300 600 280 520 Z"))
            Shape(canvas, vase, Hex(0x3F6FB5), Hex(0x2A4D85), 4);
        using (var shine = ArtImage.Fill(new SKColor(0xFF, 0xFF, 0xFF, 0x50)))
            canvas.DrawOval(new SKRect(175, 580, 200, 740), shine);
        Shadow(canvas, new SKRect(380, 810, 640, 850), 0x60);
        Teacup(canvas);
    }

    private static void Checks(SKCanvas canvas, float top)
    {
        using var check = ArtImage.Fill(new SKColor(0xE2, 0x8A, 0x8A, 0x40));
        // Twelve columns of 60 span the width of 720, and six rows of 50 span the 300 from y = 660
        // to the bottom. Another top would need another number of rows.
        for (var row = 0; row < 6; row++)
            for (var col = 0; col < 12; col++)
                if ((row + col) % 2 == 0) canvas.DrawRect(new SKRect(col * 60, top + row * 50, col * 60 + 60, top + row * 50 + 50), check);
    }

    private static void Flowers(SKCanvas canvas)
    {
        using var stem = ArtImage.Stroke(Hex(0x3C8A3E), 6);
        var blooms = new[] { (130f, 260f, Hex(0xE8475B)), (230f, 200f, Hex(0xFFC93C)), (330f, 280f, Hex(0xF6F2F8)), (200f, 330f, Hex(0xF08AC0)), (300f, 380f, Hex(0xE8475B)) };
        // The stems get a loop of their own ahead of the blooms, so no stem crosses a flower. The
        // curve's control point is halfway across to x = 225 and 120 below the bloom: (177.5, 380)
        // for the first.
        foreach (var (x, y, _) in blooms)
        {
            using var path = Paths.Svg($"M225 540 Q{(x + 225) / 2} {y + 120} {x} {y}");
            canvas.DrawPath(path, stem);
        }
        foreach (var (x, y, colour) in blooms)
        {
            for (var petal = 0; petal < 6; petal++)
            {
                // Six petals stand 60 degrees apart. Their centres are 30 from the middle and
                // their radius is 26, which leaves a small hole that the yellow ball covers
                // afterwards.
                var angle = petal * MathF.PI / 3;
                Ball(canvas, x + 30 * MathF.Cos(angle), y + 30 * MathF.Sin(angle), 26, colour, colour.WithAlpha(0xFF) == SKColors.White ? Hex(0xCCCCDD) : Darker(colour));
            }
            Ball(canvas, x, y, 18, Hex(0xFFE27A), Hex(0xC98A10));
        }
    }

    /// <summary>
    /// Takes 65 percent of each channel and cuts off the fraction, so 0xE8 (232) becomes 150. The
    /// result is opaque whatever the alpha of the input.
    /// </summary>
    private static SKColor Darker(SKColor colour) => new((byte)(colour.Red * 0.65f), (byte)(colour.Green * 0.65f), (byte)(colour.Blue * 0.65f));

    private static void Teacup(SKCanvas canvas)
    {
        using var saucer = ArtImage.Fill(Hex(0xFFFFFF));
        canvas.DrawOval(new SKRect(380, 790, 640, 840), saucer);
        using var handle = ArtImage.Stroke(Hex(0xF2F2F2), 16);
        // The handle is a whole ring painted before the cup, which covers its left part and leaves
        // the loop outside.
        canvas.DrawOval(new SKRect(570, 680, 640, 760), handle);
        using var cup = Paths.Svg("M410 660 C410 760 450 810 510 810 C570 810 610 760 610 660 Z");
        Shape(canvas, cup, Hex(0xFFFFFF), Hex(0xD5D5DD), 3);
        using var tea = ArtImage.Fill(Hex(0x9C5A2C));
        // The tea's oval lies across the cup's straight upper edge at y = 660 and gives it a round
        // opening.
        canvas.DrawOval(new SKRect(414, 648, 606, 676), tea);
        using var band = ArtImage.Stroke(Hex(0xE8475B), 8);
        using var stripe = Paths.Svg("M418 700 C470 720 550 720 604 700");
        canvas.DrawPath(stripe, band);
        using var steam = ArtImage.Stroke(new SKColor(0xFF, 0xFF, 0xFF, 0xA0), 7);
        foreach (var x in new[] { 470f, 520f, 565f })
        {
            // Two joined curves sway left and then right, rising from 630, just above the tea, to
            // 450.
            using var wisp = Paths.Svg($"M{x} 630 C{x - 25} 590 {x + 25} 560 {x} 520 C{x - 20} 490 {x + 15} 470 {x} 450");
            canvas.DrawPath(wisp, steam);
        }
    }
}
