/*
 * Paints one of two cartoon pictures onto a canvas the caller owns. Paint picks the scene, and
 * each scene works from back to front, so later shapes hide the joints of earlier ones. Most parts
 * are filled first and then stroked with a shared dark outline, because a fill drawn afterwards
 * would cover the inner half of the line. The rocket is drawn upright around its own origin and is
 * placed and tilted by the canvas transform that RocketRide sets.
 */
using SkiaSharp;
using Spider.ContentGen.Art;
using static Spider.ContentGen.Jigsaw.PuzzleBrush;

namespace Spider.ContentGen.Jigsaw;

/// <summary>Cartoons: a waving robot in front of a sunburst, and a rocket flying past a ringed planet.</summary>
internal static class CartoonPainter
{
    private static readonly SKColor Ink = Hex(0x1E2A4A);

    /// <summary>
    /// Motif 0 is the robot and any other number the rocket.
    /// </summary>
    public static void Paint(SKCanvas canvas, int motif)
    {
        if (motif == 0) HappyRobot(canvas);
        else RocketRide(canvas);
    }

    private static void HappyRobot(SKCanvas canvas)
    {
        canvas.Clear(Hex(0xFFC23C));
        using (var ray = ArtImage.Fill(Hex(0xFFD76E)))
            for (var i = 0; i < 16; i += 2)
            {
                // Each wedge spans 22.5 degrees and the loop skips every other one, giving eight
                // rays with equal gaps: i = 2 runs from 45 to 67.5 degrees. The length of 1200 has
                // to carry the wedge's straight outer edge past the canvas.
                var (a, b) = (i * MathF.PI / 8, (i + 1) * MathF.PI / 8);
                using var wedge = Paths.Svg($"M360 430 L{360 + 1200 * MathF.Cos(a)} {430 + 1200 * MathF.Sin(a)} L{360 + 1200 * MathF.Cos(b)} {430 + 1200 * MathF.Sin(b)} Z");
                canvas.DrawPath(wedge, ray);
            }
        // The ground comes after the rays and covers their lower part.
        Vertical(canvas, new SKRect(0, 800, Width, Height), [Hex(0x6FCF73), Hex(0x3E9E4A)]);
        Shadow(canvas, new SKRect(200, 840, 520, 880), 0x70);
        using var outline = ArtImage.Stroke(Ink, 8);
        using var metal = ArtImage.Fill(Hex(0x6EC6FF));
        using var light = ArtImage.Fill(Hex(0xBDE6FF));
        using var arm = ArtImage.Stroke(Ink, 26);
        arm.StrokeCap = SKStrokeCap.Round;
        // The arms start 10 inside the body's sides, at x 230 and 490, and are drawn first so that
        // the body hides the shoulder ends.
        using (var left = Paths.Svg("M230 560 C170 520 150 440 170 380"))
            canvas.DrawPath(left, arm);
        using (var right = Paths.Svg("M490 560 C550 600 570 660 560 720"))
            canvas.DrawPath(right, arm);
        canvas.DrawCircle(170, 370, 28, metal);
        canvas.DrawCircle(170, 370, 28, outline);
        foreach (var x in new[] { 290f, 430f })
        {
            // The legs start at y 760, and the body, drawn later down to 780, covers their tops.
            var leg = new SKRoundRect(new SKRect(x - 26, 760, x + 26, 860), 18);
            canvas.DrawRoundRect(leg, metal);
            canvas.DrawRoundRect(leg, outline);
        }
        var body = new SKRoundRect(new SKRect(220, 500, 500, 780), 40);
        canvas.DrawRoundRect(body, metal);
        canvas.DrawRoundRect(body, outline);
        var panel = new SKRoundRect(new SKRect(280, 560, 440, 700), 20);
        canvas.DrawRoundRect(panel, light);
        canvas.DrawRoundRect(panel, outline);
        foreach (var (x, colour) in new[] { (320f, Hex(0xFF5A5F)), (360f, Hex(0xFFD23F)), (400f, Hex(0x3BCE6B)) })
        {
            using var button = ArtImage.Fill(colour);
            canvas.DrawCircle(x, 620, 16, button);
        }
        using var antenna = ArtImage.Stroke(Ink, 8);
        // The line runs 10 below the head's top edge at y 290, and the head then covers that end.
        // The ball hides the upper end.
        canvas.DrawLine(360, 300, 360, 230, antenna);
        Ball(canvas, 360, 222, 24, Hex(0xFF8A8A), Hex(0xD01E2A));
        var head = new SKRoundRect(new SKRect(240, 290, 480, 490), 50);
        canvas.DrawRoundRect(head, metal);
        canvas.DrawRoundRect(head, outline);
        using var eye = ArtImage.Fill(SKColors.White);
        using var pupil = ArtImage.Fill(Ink);
        foreach (var x in new[] { 310f, 410f })
        {
            canvas.DrawCircle(x, 370, 34, eye);
            canvas.DrawCircle(x, 370, 34, outline);
            // Both pupils shift 6 right and 4 down, so the eyes look the same way. They reach
            // about 22 from the eye's centre, inside the white that the outline leaves.
            canvas.DrawCircle(x + 6, 374, 15, pupil);
        }
        using var smile = ArtImage.Stroke(Ink, 9);
        smile.StrokeCap = SKStrokeCap.Round;
        // A quadratic curve only goes halfway to its control point, so the mouth's lowest point is
        // y 450, not 470.
        using (var mouth = Paths.Svg("M310 430 Q360 470 410 430"))
            canvas.DrawPath(mouth, smile);
        using var blush = ArtImage.Fill(new SKColor(0xFF, 0x7A, 0x8A, 0x90));
        canvas.DrawOval(new SKRect(262, 418, 292, 436), blush);
        canvas.DrawOval(new SKRect(428, 418, 458, 436), blush);
    }

    private static void RocketRide(SKCanvas canvas)
    {
        Vertical(canvas, new SKRect(0, 0, Width, Height), [Hex(0x2A1450), Hex(0x16205A), Hex(0x0B0F2E)], [0, 0.5f, 1]);
        Stars(canvas, new SKRect(0, 0, Width, Height), 500, 91);
        Planet(canvas, 170, 250);
        Ball(canvas, 600, 820, 70, Hex(0xD8D8E8), Hex(0x6E6E8A));
        Trail(canvas);
        canvas.Save();
        canvas.Translate(420, 520);
        // Rotating after translating turns the rocket about its own origin at (420, 520). The 35
        // degrees are clockwise, which brings the nose from (0, -220) to about (546, 340).
        canvas.RotateDegrees(35);
        Rocket(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// The ring is drawn in two halves around the planet: the upper arc first, so the ball hides
    /// its middle, then the lower arc on top. Both need the same tilt about the planet's centre, or
    /// the halves won't meet.
    /// </summary>
    private static void Planet(SKCanvas canvas, float x, float y)
    {
        using var ringBack = ArtImage.Stroke(new SKColor(0xFF, 0xC8, 0x8A, 0xD0), 14);
        var ring = new SKRect(x - 170, y - 40, x + 170, y + 40);
        canvas.Save();
        canvas.RotateDegrees(-15, x, y);
        canvas.DrawArc(ring, 180, 180, false, ringBack);
        canvas.Restore();
        Ball(canvas, x, y, 100, Hex(0xFF9E6B), Hex(0xA83C3C));
        using var band = ArtImage.Fill(new SKColor(0xFF, 0xE0, 0xB0, 0x60));
        canvas.Save();
        // The band is 240 wide, and the clip cuts it to the planet's width of 200.
        canvas.ClipRect(new SKRect(x - 100, y - 100, x + 100, y + 100));
        canvas.DrawOval(new SKRect(x - 120, y - 20, x + 120, y + 10), band);
        canvas.Restore();
        canvas.Save();
        canvas.RotateDegrees(-15, x, y);
        canvas.DrawArc(ring, 0, 180, false, ringBack);
        canvas.Restore();
    }

    private static void Trail(SKCanvas canvas)
    {
        for (var i = 0; i < 6; i++)
        {
            // The float divisor lets t run from 0 to 1. The puffs go from (300, 690), by the
            // flame, to (40, 890), while the radius shrinks from 60 to 40 and the alpha falls from
            // 0x60 to 0x20.
            var t = i / 5f;
            Glow(canvas, 300 - t * 260, 690 + t * 200, 60 - t * 20, new SKColor(0xFF, 0xFF, 0xFF, (byte)(0x60 - t * 0x40)));
        }
    }

    private static void Rocket(SKCanvas canvas)
    {
        using var outline = ArtImage.Stroke(Ink, 7);
        // The flame starts at y 150, under the hull that ends at 160, and its last colour has zero
        // alpha so that it fades out at the tip.
        using (var flame = Paths.Svg("M-40 150 C-30 230 0 280 0 300 C0 280 30 230 40 150 Z"))
        using (var fire = SKShader.CreateLinearGradient(new SKPoint(0, 150), new SKPoint(0, 300), [Hex(0xFFF3A0), Hex(0xFF8A1E), Hex(0xE8362A).WithAlpha(0)], SKShaderTileMode.Clamp))
        using (var paint = ArtImage.Shaded(fire))
            canvas.DrawPath(flame, paint);
        using var red = ArtImage.Fill(Hex(0xF0443C));
        using (var fins = Paths.Svg("M-60 60 L-120 170 L-50 150 Z M60 60 L120 170 L50 150 Z"))
        {
            canvas.DrawPath(fins, red);
            canvas.DrawPath(fins, outline);
        }
        using (var body = Paths.Svg("M0 -220 C70 -150 80 40 60 160 L-60 160 C-80 40 -70 -150 0 -220 Z"))
        {
            using var white = ArtImage.Fill(Hex(0xF7F7FB));
            canvas.DrawPath(body, white);
            canvas.DrawPath(body, outline);
        }
        // The nose shares the hull's tip, and its base is 52 to each side against about 48 for the
        // hull, so it covers the hull's outline there.
        using (var nose = Paths.Svg("M0 -220 C30 -190 45 -160 52 -130 L-52 -130 C-45 -160 -30 -190 0 -220 Z"))
        {
            canvas.DrawPath(nose, red);
            canvas.DrawPath(nose, outline);
        }
        Ball(canvas, 0, -40, 38, Hex(0xBDF0FF), Hex(0x2F8FD8));
        canvas.DrawCircle(0, -40, 38, outline);
        // At 64 to each side the stripe ends within the hull's outline, so it doesn't stick out.
        using var stripe = ArtImage.Fill(Hex(0x2F8FD8));
        canvas.DrawRect(new SKRect(-64, 90, 64, 112), stripe);
    }
}
