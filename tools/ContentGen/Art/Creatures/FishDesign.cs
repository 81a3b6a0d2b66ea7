/*
 * Describes a side-view fish as a rig whose body is cut into two overlapping pictures, with fins
 * on their own bones and two swimming animations. Rig passes the paint methods to CreatureRig as
 * callbacks, and they run when the rig is written out. The body pictures come from the same
 * painter, cropped to different areas, so colours and markings continue across the joint. Each
 * kind supplies its colours and a Markings callback, which paints inside the body's clip.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art.Creatures;

/// <summary>
/// A reef fish seen from the side, facing left, 520 long: a body in two pieces that bend at the
/// middle, a tail that beats, dorsal and anal fins and a paddling pectoral fin. Its colours and
/// markings come from the kind.
/// </summary>
internal sealed record FishDesign(string Name, SKColor Back, SKColor Belly, SKColor Fin, SKColor FinEdge, Action<SKCanvas, SKPath> Markings)
{
    public const float Length = 520, Height = 240;

    /// <summary>
    /// One path shared by all the kinds and both body pictures, so painters may read it but must
    /// not change or dispose it.
    /// </summary>
    private static readonly SKPath Body = CreaturePaint.Path(
        $"M-256 4 C-248 60 -150 112 -40 108 C60 104 150 52 196 18 L196 -18 C150 -50 60 -96 -40 -98 C-150 -100 -246 -52 -256 4 Z");

    public CreatureRig Rig()
    {
        // Bone positions are in creature space and CreatureRig makes them relative to the parent:
        // rear is written at x 60 - (-40) = 100. The body pictures overlap from x 40 to 84, around
        // the rear bone at 60, so bending there opens no gap. Parts are listed back to front: the
        // body hides the inner edges of the dorsal, anal and tail fins, and the pectoral fin lies
        // on top.
        var rig = new CreatureRig(Name)
            .Bone("root", null, 0, 0)
            .Bone("front", "root", -40, 0)
            .Bone("rear", "front", 60, 0)
            .Bone("tail", "rear", 184, 0)
            .Bone("pec", "front", -120, -34)
            .Part("dorsal", "front", new SKRect(-110, 40, 150, 168), PaintDorsal)
            .Part("anal", "rear", new SKRect(30, -118, 176, -20), PaintAnal)
            .Part("tailfin", "tail", new SKRect(166, -116, 264, 116), PaintTail)
            .Part("rear", "rear", new SKRect(40, -112, 204, 112), PaintBody)
            .Part("front", "front", new SKRect(-262, -112, 84, 112), PaintBody)
            .Part("pecfin", "pec", new SKRect(-132, -96, -40, -10), PaintPectoral);
        // Front and rear turn in opposite phase, and the tail trails the rear by a fifth of a
        // cycle: in the first animation the rear peaks at 0.3 and the tail at 0.54. The second
        // runs two body cycles in half the time, so it beats four times as fast. Cycle counts must
        // stay whole or the loop would jump.
        return rig
            .Animation(new CreatureAnimation("animation001", 1.2f).Sway("front", 1.5f, 1, 0.5f).Sway("rear", 4, 1).Sway("tail", 13, 1, -0.2f).Sway("pec", 18, 2))
            .Animation(new CreatureAnimation("animation002", 0.6f).Sway("front", 2.5f, 2, 0.5f).Sway("rear", 7, 2).Sway("tail", 22, 2, -0.2f).Sway("pec", 30, 3));
    }

    private void PaintBody(SKCanvas canvas)
    {
        CreaturePaint.Gradient(canvas, Body, new SKPoint(0, 110), new SKPoint(0, -100), Back, Belly);
        canvas.Save();
        // The clip lets markings, sheen and gill run past the outline. It is lifted before the
        // outline is drawn, which would otherwise lose half its width, and the eye comes last so
        // that no marking covers it.
        canvas.ClipPath(Body, antialias: true);
        Markings(canvas, Body);
        using var sheen = CreaturePaint.Path($"M-220 40 C-150 86 -40 96 80 70 C-20 84 -140 74 -220 40 Z");
        CreaturePaint.Soft(canvas, sheen, new SKColor(0xFF, 0xFF, 0xFF, 0x50), 8);
        using var gill = CreaturePaint.Path($"M-168 70 C-140 30 -140 -30 -170 -70");
        CreaturePaint.Line(canvas, gill, new SKColor(0, 0, 0, 0x40), 5);
        canvas.Restore();
        CreaturePaint.Line(canvas, Body, CreaturePaint.Alpha(FinEdge, 0x90), 3);
        CreaturePaint.Eye(canvas, -196, 22, 15);
    }

    private void PaintDorsal(SKCanvas canvas)
    {
        using var fin = CreaturePaint.Path($"M-100 96 C-60 150 20 166 90 150 C120 120 140 80 140 56 C60 90 -20 104 -100 96 Z");
        // The fade runs downwards from y 160, so the fin is denser at its free edge than near the
        // back.
        PaintFin(canvas, fin, new SKPoint(0, 160), new SKPoint(0, 90));
        for (var i = 0; i < 6; i++)
        {
            // Rays move 36 units back each step and get shorter: the first goes from (-70, 100) to
            // (-56, 150), the last from (110, 80) to (124, 120).
            var x = -70 + i * 36;
            using var ray = CreaturePaint.Path($"M{x} {100 - i * 4} L{x + 14} {150 - i * 6}");
            CreaturePaint.Line(canvas, ray, CreaturePaint.Alpha(FinEdge, 0x50), 2.5f);
        }
    }

    private void PaintAnal(SKCanvas canvas)
    {
        using var fin = CreaturePaint.Path($"M40 -70 C70 -112 130 -114 170 -100 C160 -70 150 -44 140 -34 C100 -46 70 -56 40 -70 Z");
        PaintFin(canvas, fin, new SKPoint(0, -110), new SKPoint(0, -50));
    }

    private void PaintTail(SKCanvas canvas)
    {
        using var fin = CreaturePaint.Path($"M172 16 C200 60 236 100 262 112 C248 60 236 20 238 0 C236 -20 248 -60 262 -112 C236 -100 200 -60 172 -16 Z");
        PaintFin(canvas, fin, new SKPoint(180, 0), new SKPoint(262, 0));
        for (var i = -3; i <= 3; i++)
        {
            // The rays fan out evenly about the middle: i = 3 runs from (182, 12) to (238, 90),
            // and i = -3 mirrors it below.
            using var ray = CreaturePaint.Path($"M182 {i * 4} L{250 - Math.Abs(i) * 4} {i * 30}");
            CreaturePaint.Line(canvas, ray, CreaturePaint.Alpha(FinEdge, 0x48), 2.5f);
        }
    }

    /// <summary>
    /// The path starts at (-124, -30), close to the pec bone at (-120, -34), so the fin paddles
    /// about its root.
    /// </summary>
    private void PaintPectoral(SKCanvas canvas)
    {
        using var fin = CreaturePaint.Path($"M-124 -30 C-110 -70 -80 -92 -46 -88 C-60 -64 -90 -40 -124 -30 Z");
        PaintFin(canvas, fin, new SKPoint(-124, -30), new SKPoint(-50, -88));
    }

    /// <summary>
    /// Opacity falls from 0xF0 at the first point to 0x90 at the second and stays constant beyond
    /// them; any alpha in Fin or FinEdge is replaced.
    /// </summary>
    private void PaintFin(SKCanvas canvas, SKPath fin, SKPoint root, SKPoint tip)
    {
        CreaturePaint.Gradient(canvas, fin, root, tip, CreaturePaint.Alpha(Fin, 0xF0), CreaturePaint.Alpha(Fin, 0x90));
        CreaturePaint.Line(canvas, fin, CreaturePaint.Alpha(FinEdge, 0xB0), 3);
    }

    /// <summary>The three fish kinds of the fish backgrounds.</summary>
    public static IReadOnlyList<FishDesign> Kinds { get; } =
    [
        new("Fish_Clown", new SKColor(0xF2, 0x5C, 0x0C), new SKColor(0xFF, 0x9A, 0x3C), new SKColor(0xFF, 0x84, 0x26), new SKColor(0x1C, 0x12, 0x0C), ClownBands),
        new("Fish_Tang", new SKColor(0x10, 0x3C, 0xB8), new SKColor(0x3C, 0x8C, 0xF0), new SKColor(0xFF, 0xD2, 0x1A), new SKColor(0x0A, 0x16, 0x40), TangPalette),
        new("Fish_Angel", new SKColor(0xF2, 0xB2, 0x00), new SKColor(0xFF, 0xEC, 0x86), new SKColor(0xFF, 0xC8, 0x3A), new SKColor(0x1E, 0x3C, 0x8C), AngelStripes),
    ];

    private static void ClownBands(SKCanvas canvas, SKPath body)
    {
        foreach (var (x, width) in new[] { (-150f, 34f), (-10f, 44f), (136f, 26f) })
        {
            // The sides bow outwards by three quarters of the 16 unit control offset, so a band 34
            // wide at its ends is 58 wide at y 0. The ends at y ±120 lie beyond the body, where
            // the clip cuts them off.
            using var band = CreaturePaint.Path($"M{x - width / 2} 120 C{x - width / 2 - 16} 40 {x - width / 2 - 16} -40 {x - width / 2} -120 L{x + width / 2} -120 C{x + width / 2 + 16} -40 {x + width / 2 + 16} 40 {x + width / 2} 120 Z");
            CreaturePaint.Fill(canvas, band, new SKColor(0xFA, 0xF6, 0xF0));
            CreaturePaint.Line(canvas, band, new SKColor(0x18, 0x10, 0x0A), 6);
        }
    }

    private static void TangPalette(SKCanvas canvas, SKPath body)
    {
        using var palette = CreaturePaint.Path($"M-150 50 C-60 96 60 80 150 20 C100 10 60 0 20 20 C-20 -20 -60 -40 -90 -20 C-60 10 -110 40 -150 50 Z");
        CreaturePaint.Fill(canvas, palette, new SKColor(0x0C, 0x10, 0x30, 0xE0));
        using var tailSpot = CreaturePaint.Path($"M150 30 L204 20 L204 -20 L150 -30 Z");
        // The same yellow as this kind's Fin colour, so the body's end blends into the tail;
        // change both together.
        CreaturePaint.Fill(canvas, tailSpot, new SKColor(0xFF, 0xD2, 0x1A));
    }

    private static void AngelStripes(SKCanvas canvas, SKPath body)
    {
        for (var i = 0; i < 7; i++)
        {
            var x = -200 + i * 60;
            using var stripe = CreaturePaint.Path($"M{x} 120 C{x + 30} 40 {x + 40} -40 {x + 20} -120");
            CreaturePaint.Line(canvas, stripe, new SKColor(0x2A, 0x5C, 0xC8, 0xB0), 9);
        }
        // Painted after the stripes to cover the one that crosses the head; its colour repeats
        // this kind's FinEdge.
        using var mask = CreaturePaint.Path($"M-260 60 C-220 80 -190 70 -176 40 L-176 -40 C-200 -70 -230 -60 -260 -40 Z");
        CreaturePaint.Fill(canvas, mask, new SKColor(0x1E, 0x3C, 0x8C));
    }
}
