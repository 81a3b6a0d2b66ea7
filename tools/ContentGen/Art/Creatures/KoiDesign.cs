/*
 * Builds a koi rig whose head, body and tail are three windows onto one painted fish, so skin and
 * patches run on across the joints. The bones form a chain from head to tail fin, with the
 * pectoral fins on the head, and a single "swim" animation sways them. Bones, rectangles, paths
 * and patches share one coordinate space with y growing towards the head. Kinds supplies the
 * colours and patches.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art.Creatures;

/// <summary>
/// A koi seen from above, swimming along its up axis, 200 x 460: head, body and tail pieces that
/// bend one after the other, a flowing tail fin and two paddling pectoral fins, with the kind's patches.
/// </summary>
internal sealed record KoiDesign(string Name, SKColor Skin, SKColor Fin, (float X, float Y, float R, SKColor Color)[] Patches)
{
    public static readonly SKSize Size = new(200, 460);

    /// <summary>
    /// Shared by every kind and every body piece, so it must not be changed or disposed by a paint
    /// method.
    /// </summary>
    private static readonly SKPath Body = CreaturePaint.Path(
        $"M0 226 C40 226 64 180 66 110 C68 30 44 -80 20 -170 L-20 -170 C-44 -80 -68 30 -66 110 C-64 180 -40 226 0 226 Z");

    /// <summary>
    /// The rectangles of neighbouring body pieces overlap by 20 units, -90 to -70 and 50 to 70,
    /// which keeps the outline covered when they bend. The sway grows along the chain, 2, 5, 9 and
    /// 16, while its last argument falls, so the bend travels backwards. The pectoral fins take
    /// opposite signs to mirror each other.
    /// </summary>
    public CreatureRig Rig() => new CreatureRig(Name)
        .Bone("root", null, 0, 0)
        .Bone("head", "root", 0, 110)
        .Bone("body", "head", 0, 10)
        .Bone("tail", "body", 0, -100)
        .Bone("fin", "tail", 0, -166)
        .Bone("pecL", "head", -48, 96)
        .Bone("pecR", "head", 48, 96)
        .Part("pecL", "pecL", new SKRect(-100, 20, -40, 110), canvas => PaintPectoral(canvas, -1))
        .Part("pecR", "pecR", new SKRect(40, 20, 100, 110), canvas => PaintPectoral(canvas, 1))
        .Part("fin", "fin", new SKRect(-78, -230, 78, -150), PaintTailFin)
        .Part("tail", "tail", new SKRect(-50, -178, 50, -70), PaintBody)
        .Part("body", "body", new SKRect(-70, -90, 70, 70), PaintBody)
        .Part("head", "head", new SKRect(-70, 50, 70, 230), PaintBody)
        .Animation(new CreatureAnimation("swim", 1.6f).Sway("head", 2, 1, 0.5f).Sway("body", 5, 1, 0.25f).Sway("tail", 9, 1).Sway("fin", 16, 1, -0.15f)
            .Sway("pecL", 18, 1).Sway("pecR", -18, 1));

    private void PaintBody(SKCanvas canvas)
    {
        CreaturePaint.Glow(canvas, Body, new SKPoint(0, 60), 240, Skin, Shade(Skin, 0.82f));
        canvas.Save();
        // Cuts off patches that pass the outline: Showa's patch at x = 26 with radius 44 reaches x
        // = 70, beyond the body's side. The clip is lifted before the outline is drawn, or the
        // line would lose its outer half.
        canvas.ClipPath(Body, antialias: true);
        foreach (var (x, y, r, color) in Patches)
        {
            // Unequal control heights make the blob irregular: for r = 40 they lie 48 and 44 above
            // the centre, 52 and 40 below.
            using var patch = CreaturePaint.Path($"M{x - r} {y} C{x - r} {y + r * 1.2f} {x + r} {y + r * 1.1f} {x + r} {y} C{x + r} {y - r * 1.3f} {x - r} {y - r} {x - r} {y} Z");
            CreaturePaint.Soft(canvas, patch, color, 2.5f);
        }
        using var spine = CreaturePaint.Path($"M0 200 C0 100 0 0 0 -160");
        CreaturePaint.Line(canvas, spine, new SKColor(0xFF, 0xFF, 0xFF, 0x1C), 6);
        canvas.Restore();
        CreaturePaint.Line(canvas, Body, new SKColor(0, 0, 0, 0x30), 2.5f);
        // Painted for all three pieces, but only the head's rectangle, 50 to 230, contains y =
        // 188.
        CreaturePaint.Eye(canvas, -34, 188, 7);
        CreaturePaint.Eye(canvas, 34, 188, 7);
    }

    private void PaintTailFin(SKCanvas canvas)
    {
        using var fin = CreaturePaint.Path($"M-18 -152 C-40 -180 -70 -200 -74 -228 C-40 -214 -14 -206 0 -186 C14 -206 40 -214 74 -228 C70 -200 40 -180 18 -152 Z");
        CreaturePaint.Gradient(canvas, fin, new SKPoint(0, -152), new SKPoint(0, -228), CreaturePaint.Alpha(Fin, 0xE0), CreaturePaint.Alpha(Fin, 0x60));
        using var rays = CreaturePaint.Path($"M-10 -160 L-56 -220 M0 -164 L0 -200 M10 -160 L56 -220");
        CreaturePaint.Line(canvas, rays, new SKColor(0xFF, 0xFF, 0xFF, 0x50), 2);
    }

    /// <summary>
    /// The side is -1 for left or 1 for right and multiplies each x, so one shape serves both fins.
    /// </summary>
    private void PaintPectoral(SKCanvas canvas, int side)
    {
        using var fin = CreaturePaint.Path($"M{side * 44} 100 C{side * 80} 100 {side * 98} 60 {side * 92} 26 C{side * 70} 40 {side * 52} 70 {side * 44} 100 Z");
        CreaturePaint.Gradient(canvas, fin, new SKPoint(side * 44, 100), new SKPoint(side * 92, 30), CreaturePaint.Alpha(Fin, 0xE0), CreaturePaint.Alpha(Fin, 0x70));
    }

    /// <summary>
    /// Scales the colour and keeps its alpha, dropping fractions: 251 * 0.82 gives 205. The factor
    /// must stay within 0 to 1 to fit a byte.
    /// </summary>
    private static SKColor Shade(SKColor color, float f) => new((byte)(color.Red * f), (byte)(color.Green * f), (byte)(color.Blue * f), color.Alpha);

    /// <summary>
    /// Must stay above Kinds: static initialisers run in textual order, and Kinds would otherwise
    /// copy transparent default colours.
    /// </summary>
    private static readonly SKColor Red = new(0xE0, 0x30, 0x1C), Ink = new(0x16, 0x14, 0x18), Pearl = new(0xFB, 0xF7, 0xF0);

    /// <summary>The three koi kinds: red on white, gold, and black with red and white.</summary>
    public static IReadOnlyList<KoiDesign> Kinds { get; } =
    [
        new("Koi_Kohaku", Pearl, new SKColor(0xFF, 0xF4, 0xEA), [(0, 170, 34, Red), (-20, 60, 40, Red), (24, -30, 30, Red), (-8, -120, 18, Red)]),
        new("Koi_Ogon", new SKColor(0xFF, 0xB8, 0x2E), new SKColor(0xFF, 0xDC, 0x80), [(0, 150, 40, new SKColor(0xFF, 0xE8, 0xA0, 0x50))]),
        new("Koi_Showa", Ink, new SKColor(0x3A, 0x36, 0x3C), [(12, 176, 40, Red), (-30, 86, 44, Pearl), (26, 16, 44, Red), (-20, -76, 34, Pearl), (10, -134, 20, Red)]),
    ];
}
