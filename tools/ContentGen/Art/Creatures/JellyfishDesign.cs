/*
 * Builds a jellyfish as a bone rig with painted parts and one looping "swim" animation, coloured
 * by the record's three colours. Rig hangs the arms and four two-bone tentacles from the bell, and
 * hands each part a rectangle and a paint method. Bones, rectangles and paths share one coordinate
 * space in which y grows upwards, so a change to one usually needs a matching change to the
 * others.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art.Creatures;

/// <summary>
/// A jellyfish rising along its up axis, 240 x 360: a glassy bell that beats, frilled mouth arms
/// and four trailing tentacles, each in two pieces that sway one after the other.
/// </summary>
internal sealed record JellyfishDesign(string Name, SKColor Bell, SKColor Rim, SKColor Glow)
{
    public static readonly SKSize Size = new(240, 360);
    private static readonly float[] TentacleX = [-66, -24, 24, 66];

    public CreatureRig Rig()
    {
        var rig = new CreatureRig(Name).Bone("root", null, 0, 0).Bone("bell", "root", 0, 40).Bone("arms", "bell", 0, 40);
        var swim = new CreatureAnimation("swim", 1.6f).Pulse("bell", 0.1f, -0.07f, 1).Sway("arms", 5, 1, -0.15f);
        for (var i = 0; i < TentacleX.Length; i++)
        {
            var (upper, lower, x) = ($"t{i}a", $"t{i}b", TentacleX[i]);
            // The upper bone sits where the tentacle's path starts. The lower one sits at y = -60,
            // in the middle of the strip from -70 to -50 that both rectangles cover, so the joint
            // stays covered as it bends.
            rig.Bone(upper, "bell", x * 0.8f, 40).Bone(lower, upper, x * 0.9f, -60);
            // Both pieces paint this one path and differ only by rectangle. The lambdas keep it
            // for later painting, so it must not be disposed here.
            var tentacle = Tentacle(x, i);
            rig.Part(upper, upper, new SKRect(x - 30, -70, x + 30, 48), canvas => PaintTentacle(canvas, tentacle))
               .Part(lower, lower, new SKRect(x - 30, -180, x + 30, -50), canvas => PaintTentacle(canvas, tentacle));
            // The last argument shifts by 0.1 per tentacle and a further 0.2 for the lower piece:
            // tentacle 3 gets -0.3 and -0.5, so no two pieces move in step.
            swim.Sway(upper, 6, 1, -0.1f * i).Sway(lower, 12, 1, -0.1f * i - 0.2f);
        }
        return rig
            .Part("arms", "arms", new SKRect(-50, -130, 50, 70), PaintArms)
            .Part("bell", "bell", new SKRect(-118, 20, 118, 178), PaintBell)
            .Animation(swim);
    }

    private static SKPath Tentacle(float x, int i)
    {
        // Even tentacles bend one way and odd ones the other. The largest sideways offset, 22,
        // plus half the 12-wide glow line makes 28, which fits the 30 units Rig allows on each
        // side.
        var s = i % 2 == 0 ? 1 : -1;
        return CreaturePaint.Path($"M{x * 0.8f} 40 C{x + 18 * s} -20 {x - 18 * s} -70 {x + 10 * s} -110 C{x + 22 * s} -140 {x - 10 * s} -160 {x} -176");
    }

    private void PaintTentacle(SKCanvas canvas, SKPath tentacle)
    {
        CreaturePaint.Line(canvas, tentacle, CreaturePaint.Alpha(Glow, 0x50), 12);
        CreaturePaint.Line(canvas, tentacle, CreaturePaint.Alpha(Rim, 0xB0), 4);
    }

    private void PaintArms(SKCanvas canvas)
    {
        using var arms = CreaturePaint.Path($"M-30 60 C-46 10 -20 -40 -34 -120 C-10 -80 -4 -30 0 -126 C6 -40 14 -80 34 -116 C22 -40 44 10 30 60 Z");
        CreaturePaint.Gradient(canvas, arms, new SKPoint(0, 60), new SKPoint(0, -120), CreaturePaint.Alpha(Glow, 0xC0), CreaturePaint.Alpha(Bell, 0x30));
        using var frill = CreaturePaint.Path($"M-26 40 C-36 0 -16 -50 -26 -100 M26 40 C36 0 16 -50 26 -100 M0 40 L0 -110");
        CreaturePaint.Line(canvas, frill, CreaturePaint.Alpha(Rim, 0x70), 3);
    }

    private void PaintBell(SKCanvas canvas)
    {
        // The layers go from the body outwards: fill, inner hollow, three lobes, shine, then the
        // outline last so that nothing softens it. The outline's top edge reaches 177.5, just
        // inside the part's limit of 178.
        using var bell = CreaturePaint.Path($"M-114 40 C-114 130 -60 176 0 176 C60 176 114 130 114 40 C96 28 80 40 60 30 C40 40 20 28 0 34 C-20 28 -40 40 -60 30 C-80 40 -96 28 -114 40 Z");
        CreaturePaint.Glow(canvas, bell, new SKPoint(0, 120), 150, CreaturePaint.Alpha(Glow, 0xE8), CreaturePaint.Alpha(Bell, 0x90));
        using var inner = CreaturePaint.Path($"M-70 60 C-60 120 -30 140 0 140 C30 140 60 120 70 60 C40 80 -40 80 -70 60 Z");
        CreaturePaint.Soft(canvas, inner, CreaturePaint.Alpha(Rim, 0x60), 10);
        foreach (var x in new[] { -40f, 0f, 40f })
        {
            using var lobe = CreaturePaint.Path($"M{x - 14} 100 C{x - 14} 120 {x + 14} 120 {x + 14} 100 C{x + 14} 84 {x - 14} 84 {x - 14} 100 Z");
            CreaturePaint.Soft(canvas, lobe, CreaturePaint.Alpha(Rim, 0x90), 4);
        }
        using var shine = CreaturePaint.Path($"M-80 120 C-70 150 -40 166 -10 168 C-40 156 -64 140 -80 120 Z");
        CreaturePaint.Soft(canvas, shine, new SKColor(0xFF, 0xFF, 0xFF, 0xA0), 3);
        CreaturePaint.Line(canvas, bell, CreaturePaint.Alpha(Rim, 0xD0), 3);
    }

    /// <summary>The three jellyfish kinds; the third, golden one, is the rare kind.</summary>
    public static IReadOnlyList<JellyfishDesign> Kinds { get; } =
    [
        new("Jellyfish_Rose", new SKColor(0xE8, 0x5C, 0xB0), new SKColor(0xFF, 0xC4, 0xE8), new SKColor(0xFF, 0x9E, 0xD6)),
        new("Jellyfish_Ice", new SKColor(0x3C, 0x9C, 0xE8), new SKColor(0xC8, 0xF0, 0xFF), new SKColor(0x8E, 0xDC, 0xFF)),
        new("Jellyfish_Gold", new SKColor(0xE8, 0x9A, 0x1C), new SKColor(0xFF, 0xF0, 0xB4), new SKColor(0xFF, 0xD2, 0x60)),
    ];
}
