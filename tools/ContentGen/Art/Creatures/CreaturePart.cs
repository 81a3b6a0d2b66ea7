using SkiaSharp;

namespace Spider.ContentGen.Art.Creatures;

/// <summary>
/// A painted part of a creature: the area it covers in the creature's space (y up; the rectangle's
/// Top holds the lowest y, its Bottom the highest) and what is painted there, cut out as one picture at one pixel per unit.
/// </summary>
internal sealed record CreaturePart(string Name, string Bone, SKRect Area, Action<SKCanvas> Paint)
{
    public byte[] Png()
    {
        var (width, height) = ((int)MathF.Ceiling(Area.Width), (int)MathF.Ceiling(Area.Height));
        return ArtImage.Png(width, height, canvas =>
        {
            // Creature space is y up, the picture y down: flip about the area's top edge.
            canvas.Translate(-Area.Left, Area.Bottom);
            canvas.Scale(1, -1);
            canvas.ClipRect(Area);
            Paint(canvas);
        });
    }
}
