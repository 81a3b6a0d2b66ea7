/*
 * Paints one of two animal pictures onto a canvas the caller owns. Paint picks the scene, which is
 * built from back to front, so the order of the calls decides what hides what. Head and Owl draw
 * in coordinates around their own centre and restore the canvas afterwards. Scattered details such
 * as grass, specks and snow take their places from noise with fixed seeds, so a repeated run gives
 * the same picture.
 */
using SkiaSharp;
using Spider.ContentGen.Art;
using static Spider.ContentGen.Jigsaw.PuzzleBrush;

namespace Spider.ContentGen.Jigsaw;

/// <summary>Animals: a red fox sitting in a summer meadow, and a snowy owl on a branch under the moon.</summary>
internal static class AnimalPainter
{
    /// <summary>
    /// Motif 0 is the fox and any other number the owl. The vignette goes on last so that it lies
    /// over the finished scene.
    /// </summary>
    public static void Paint(SKCanvas canvas, int motif)
    {
        if (motif == 0) RedFox(canvas);
        else SnowyOwl(canvas);
        Vignette(canvas);
    }

    private static void RedFox(SKCanvas canvas)
    {
        Vertical(canvas, new SKRect(0, 0, Width, 600), [Hex(0x8ECDF0), Hex(0xE6F5F2)]);
        Glow(canvas, 600, 130, 160, new SKColor(0xFF, 0xF6, 0xC8, 0xC0));
        Ridge(canvas, 520, 150, 71, 0.2f, Hex(0x8FC98A), Hex(0x6DAE67));
        Ridge(canvas, 640, 110, 72, 0.3f, Hex(0x6CB04E), Hex(0x3F8A33));
        Grass(canvas);
        Shadow(canvas, new SKRect(160, 800, 580, 850), 0x60);
        // The tail comes before the body, which then covers its root at (430, 760).
        using (var tail = Paths.Svg("M430 760 C560 780 640 700 620 600 C600 540 540 560 560 620 C570 680 520 720 420 720 Z"))
            Shape(canvas, tail, Hex(0xE2702A), Hex(0xA8481A), 4);
        // The tip reuses the tail's curve from (620, 600) to (560, 620), so its edge follows the
        // tail's; change both together.
        using (var tip = Paths.Svg("M620 600 C600 540 540 560 560 620 C575 610 600 600 620 600 Z"))
            Shape(canvas, tip, Hex(0xFFF8F0));
        using (var body = Paths.Svg("M250 820 C230 700 260 560 360 520 C450 560 480 700 460 820 Z"))
            Shape(canvas, body, Hex(0xEC7A30), Hex(0xA8481A), 4);
        using (var chest = Paths.Svg("M310 820 C300 720 320 600 360 570 C400 600 420 720 410 820 Z"))
            Shape(canvas, chest, Hex(0xFFF6EA));
        using (var legs = ArtImage.Fill(Hex(0x3A2218)))
        {
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(290, 780, 330, 835), 14), legs);
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(390, 780, 430, 835), 14), legs);
        }
        // The chin lies 100 below the head's centre, at y 540, which overlaps the body's top at
        // 520 and leaves no gap at the neck.
        Head(canvas, 360, 440);
    }

    private static void Head(SKCanvas canvas, float x, float y)
    {
        canvas.Save();
        canvas.Translate(x, y);
        using (var ears = Paths.Svg("M-95 -40 L-70 -160 L-20 -70 Z M95 -40 L70 -160 L20 -70 Z"))
            Shape(canvas, ears, Hex(0xE2702A), Hex(0x7A3414), 4);
        using (var inner = Paths.Svg("M-78 -60 L-68 -130 L-40 -76 Z M78 -60 L68 -130 L40 -76 Z"))
            Shape(canvas, inner, Hex(0x3A2218));
        // Drawn after the ears so that it covers their base corners and they seem to grow from
        // behind the head.
        using (var face = Paths.Svg("M-110 -30 C-100 -90 100 -90 110 -30 C100 30 40 80 0 100 C-40 80 -100 30 -110 -30 Z"))
            Shape(canvas, face, Hex(0xEF8036), Hex(0xA8481A), 4);
        // Each cheek's outer side repeats the lower curve of the face, so the pale patch ends
        // exactly on its edge.
        using (var cheeks = Paths.Svg("M-110 -30 C-70 10 -30 30 0 100 C-40 80 -100 30 -110 -30 Z M110 -30 C70 10 30 30 0 100 C40 80 100 30 110 -30 Z"))
            Shape(canvas, cheeks, Hex(0xFFF6EA));
        using var dark = ArtImage.Fill(Hex(0x21140E));
        canvas.DrawOval(new SKRect(-52, -40, -24, -12), dark);
        canvas.DrawOval(new SKRect(24, -40, 52, -12), dark);
        using var spark = ArtImage.Fill(SKColors.White);
        // Both highlights sit 4 right of and 6 above their eye's centre. They are shifted the same
        // way, not mirrored, so the light seems to come from one side.
        canvas.DrawCircle(-34, -32, 5, spark);
        canvas.DrawCircle(42, -32, 5, spark);
        canvas.DrawOval(new SKRect(-14, 80, 14, 100), dark);
        canvas.Restore();
    }

    private static void Grass(SKCanvas canvas)
    {
        // One noise source serves blades and flowers. Blades read channels 0 to 3 and flowers 5 to
        // 7, so a flower doesn't repeat the position of the blade with the same index.
        var noise = new HashNoise(73);
        using var blade = ArtImage.Stroke(Hex(0x2F7A2A), 4);
        for (var i = 0; i < 140; i++)
        {
            var x = noise.Unit(i, 0) * Width;
            var foot = 700 + noise.Unit(i, 1) * 260;
            // With noise from 0 to 1, the lean is -15 to 15 and the tip moves by one and a half
            // times that, up to 22.5 sideways. The tip is 50 to 80 above the foot.
            var lean = (noise.Unit(i, 2) - 0.5f) * 30;
            using var path = Paths.Svg($"M{x} {foot} Q{x + lean} {foot - 30} {x + lean * 1.5f} {foot - 50 - 30 * noise.Unit(i, 3)}");
            canvas.DrawPath(path, blade);
        }
        var flowers = new[] { Hex(0xFFF176), Hex(0xFFFFFF), Hex(0xF48FB1) };
        for (var i = 0; i < 26; i++)
        {
            using var flower = ArtImage.Fill(flowers[i % 3]);
            canvas.DrawCircle(noise.Unit(i, 5) * Width, 680 + noise.Unit(i, 6) * 270, 6 + 3 * noise.Unit(i, 7), flower);
        }
    }

    private static void SnowyOwl(SKCanvas canvas)
    {
        Vertical(canvas, new SKRect(0, 0, Width, Height), [Hex(0x0C1A3B), Hex(0x24427A), Hex(0x3D5C8E)], [0, 0.7f, 1]);
        Stars(canvas, new SKRect(0, 0, Width, 600), 260, 81);
        Glow(canvas, 540, 210, 220, new SKColor(0xFF, 0xF6, 0xD6, 0x70));
        Ball(canvas, 540, 210, 90, Hex(0xFFFCEB), Hex(0xD8CFAE));
        // The craters are half transparent, so the moon's shading shows through, and they lie well
        // inside its radius of 90.
        using (var craters = ArtImage.Fill(new SKColor(0xC2, 0xB8, 0x96, 0x80)))
        {
            canvas.DrawCircle(515, 190, 16, craters);
            canvas.DrawCircle(570, 240, 11, craters);
            canvas.DrawCircle(555, 175, 7, craters);
        }
        // The branch starts at x -10 so that its left end is cut off by the canvas edge. It must
        // precede the owl, whose talons land at y 730 to 758, across the branch's upper edge.
        using (var branch = Paths.Svg("M-10 760 C160 730 360 740 520 720 C600 710 660 680 730 690 L730 730 C650 730 600 760 520 770 C360 790 160 790 -10 810 Z"))
            Shape(canvas, branch, Hex(0x5A3A24), Hex(0x3A2414), 4);
        Owl(canvas, 340, 560);
        Snow(canvas);
    }

    private static void Owl(SKCanvas canvas, float x, float y)
    {
        canvas.Save();
        canvas.Translate(x, y);
        using (var body = Paths.Svg("M-120 160 C-150 40 -130 -140 0 -160 C130 -140 150 40 120 160 C80 200 -80 200 -120 160 Z"))
            Shape(canvas, body, Hex(0xF5F7FB), Hex(0xB9C2D4), 4);
        using (var wing = Paths.Svg("M-118 -20 C-170 40 -160 140 -110 170 C-90 100 -90 40 -118 -20 Z M118 -20 C170 40 160 140 110 170 C90 100 90 40 118 -20 Z"))
            Shape(canvas, wing, Hex(0xE3E8F1), Hex(0xA9B3C7), 3);
        var noise = new HashNoise(82);
        using var speck = ArtImage.Fill(new SKColor(0x59, 0x63, 0x78, 0xB0));
        for (var i = 0; i < 40; i++)
        {
            var sx = -100 + noise.Unit(i, 0) * 200;
            var sy = 0 + noise.Unit(i, 1) * 150;
            canvas.DrawOval(new SKRect(sx - 7, sy - 3, sx + 7, sy + 3), speck);
        }
        // The face follows the specks and hides those that reach above its lower edge at y 10.
        using (var face = ArtImage.Fill(Hex(0xFFFFFF)))
            canvas.DrawOval(new SKRect(-100, -140, 100, 10), face);
        // The side factor mirrors the eyes about the owl's middle. The highlight's offset of -6 is
        // not multiplied by it, so both highlights sit to the left.
        foreach (var side in new[] { -1f, 1f })
        {
            Ball(canvas, side * 46, -70, 36, Hex(0xFFE066), Hex(0xE0A000));
            using var pupil = ArtImage.Fill(Hex(0x111111));
            canvas.DrawCircle(side * 46, -68, 18, pupil);
            using var spark = ArtImage.Fill(SKColors.White);
            canvas.DrawCircle(side * 46 - 6, -76, 6, spark);
        }
        using (var beak = Paths.Svg("M-12 -40 L12 -40 L0 -10 Z"))
            Shape(canvas, beak, Hex(0x3A3A3A));
        using var talon = ArtImage.Fill(Hex(0x2A2A2A));
        foreach (var tx in new[] { -50f, -30f, 30f, 50f }) canvas.DrawOval(new SKRect(tx - 8, 170, tx + 8, 198), talon);
        canvas.Restore();
    }

    /// <summary>
    /// Called last in the scene, so flakes also fall in front of the owl. Their radius runs from 2
    /// to 5.
    /// </summary>
    private static void Snow(SKCanvas canvas)
    {
        var noise = new HashNoise(83);
        using var flake = ArtImage.Fill(new SKColor(0xFF, 0xFF, 0xFF, 0xC0));
        for (var i = 0; i < 90; i++) canvas.DrawCircle(noise.Unit(i, 0) * Width, noise.Unit(i, 1) * Height, 2 + 3 * noise.Unit(i, 2), flake);
    }
}
