/*
 * Describes a butterfly as a rig of bones, painted parts and one wing-beat animation, with a
 * record instance supplying the colours. Rig hands the paint methods to CreatureRig as callbacks,
 * which run later, when the rig is written and each part becomes a picture. Painting happens in
 * creature space with y up, and the bones' positions are given in that same space.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art.Creatures;

/// <summary>
/// A butterfly seen from above, flying along its up axis, 220 x 200: a furry body and two wings
/// (fore and hind wing in one piece each side) that fold toward the body as it beats them.
/// </summary>
internal sealed record ButterflyDesign(string Name, SKColor Inner, SKColor Outer, SKColor Margin, SKColor Spots)
{
    public static readonly SKSize Size = new(220, 200);

    /// <summary>
    /// The body is added last so that it covers the wing roots. Each wing bone sits at the root,
    /// which makes it the hinge of the fold: the x scale starts at 1, passes 0.59 at time 0.09,
    /// reaches 0.18 at 0.18 and is back at 1 at 0.36. Both folds share one phase, so the wings beat
    /// together.
    /// </summary>
    public CreatureRig Rig() => new CreatureRig(Name)
        .Bone("root", null, 0, 0)
        .Bone("body", "root", 0, 0)
        .Bone("wingL", "body", -5, 8)
        .Bone("wingR", "body", 5, 8)
        .Part("wingL", "wingL", new SKRect(-112, -96, -4, 98), canvas => PaintWing(canvas, -1))
        .Part("wingR", "wingR", new SKRect(4, -96, 112, 98), canvas => PaintWing(canvas, 1))
        .Part("body", "body", new SKRect(-14, -70, 14, 86), PaintBody)
        .Animation(new CreatureAnimation("fly", 0.36f).Fold("wingL", 0.18f, 1).Fold("wingR", 0.18f, 1).Pulse("body", 0.06f, 0.02f, 1));

    private void PaintWing(SKCanvas canvas, int side)
    {
        // Mirrors x for the left wing, so one set of coordinates serves both sides: X(108) is -108
        // when side is -1.
        float X(float x) => x * side;
        using var fore = CreaturePaint.Path($"M{X(5)} 16 C{X(30)} 70 {X(80)} 98 {X(108)} 90 C{X(112)} 60 {X(96)} 24 {X(64)} 4 C{X(40)} -4 {X(18)} 4 {X(5)} 16 Z");
        using var hind = CreaturePaint.Path($"M{X(5)} 8 C{X(40)} 4 {X(84)} -12 {X(90)} -48 C{X(84)} -80 {X(54)} -96 {X(30)} -80 C{X(14)} -60 {X(6)} -30 {X(5)} 8 Z");
        // The hind wing goes first so that the fore wing overlaps it.
        foreach (var wing in new[] { hind, fore })
        {
            CreaturePaint.Glow(canvas, wing, new SKPoint(X(8), 8), 120, Inner, Outer);
            canvas.Save();
            // The clip removes the outer half of the 22 wide stroke, leaving a margin 11 units
            // deep that stays within the wing's outline.
            canvas.ClipPath(wing, antialias: true);
            using var edge = ArtImage.Stroke(Margin, 22);
            canvas.DrawPath(wing, edge);
            canvas.Restore();
            // One set of veins serves both wings; the clip drops the lines that fall outside the
            // current one.
            using var veins = CreaturePaint.Path($"M{X(6)} 10 L{X(90)} 80 M{X(6)} 10 L{X(100)} 44 M{X(6)} 10 L{X(80)} -50 M{X(6)} 8 L{X(44)} -80");
            canvas.Save();
            canvas.ClipPath(wing, antialias: true);
            CreaturePaint.Line(canvas, veins, CreaturePaint.Alpha(Margin, 0x80), 2);
            canvas.Restore();
        }
        // Drawn after the loop, or the fore wing could paint over spots of the hind wing.
        foreach (var (x, y, r) in new[] { (96f, 78f, 4f), (104f, 56f, 3.5f), (84f, 90f, 3f), (80f, -70f, 3.5f), (62f, -88f, 3f) })
            CreaturePaint.Dot(canvas, X(x), y, r, Spots);
    }

    private static void PaintBody(SKCanvas canvas)
    {
        using var body = CreaturePaint.Path($"M0 70 C8 70 9 40 7 0 C6 -40 4 -66 0 -68 C-4 -66 -6 -40 -7 0 C-9 40 -8 70 0 70 Z");
        // The gradient runs across the body, dark on the left and lighter on the right, which
        // makes it look round.
        CreaturePaint.Gradient(canvas, body, new SKPoint(-8, 0), new SKPoint(8, 0), new SKColor(0x2A, 0x22, 0x1C), new SKColor(0x5A, 0x4A, 0x3A));
        using var antennae = CreaturePaint.Path($"M-2 68 C-6 76 -10 80 -12 84 M2 68 C6 76 10 80 12 84");
        CreaturePaint.Line(canvas, antennae, new SKColor(0x2A, 0x22, 0x1C), 2);
        CreaturePaint.Dot(canvas, -12, 84, 2.5f, new SKColor(0x2A, 0x22, 0x1C));
        CreaturePaint.Dot(canvas, 12, 84, 2.5f, new SKColor(0x2A, 0x22, 0x1C));
    }

    /// <summary>The three butterfly looks: blue, orange and lemon.</summary>
    public static IReadOnlyList<ButterflyDesign> Kinds { get; } =
    [
        new("Butterfly_Azure", new SKColor(0x6C, 0xD4, 0xFF), new SKColor(0x14, 0x4C, 0xC8), new SKColor(0x0C, 0x10, 0x24), new SKColor(0xF4, 0xF8, 0xFF)),
        new("Butterfly_Monarch", new SKColor(0xFF, 0xB0, 0x40), new SKColor(0xE8, 0x5A, 0x0C), new SKColor(0x1A, 0x10, 0x0A), new SKColor(0xFF, 0xF6, 0xE6)),
        new("Butterfly_Lemon", new SKColor(0xFF, 0xF6, 0xA0), new SKColor(0xF2, 0xC8, 0x1C), new SKColor(0x3A, 0x2A, 0x10), new SKColor(0xFF, 0xFF, 0xF0)),
    ];
}
