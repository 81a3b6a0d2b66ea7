using SkiaSharp;

namespace Spider.ContentGen.Art.Creatures;

/// <summary>
/// Writes the creatures of the live backgrounds (fish, jellyfish, koi, butterflies: each a
/// skeleton file and its painted parts), the bubble of a darting fish and the flower bushes the
/// butterflies of the flower meadow fly behind and in front of.
/// </summary>
public sealed class CreatureArtGenerator : IContentGenerator
{
    public const string Folder = "art/creatures";
    public const string BubbleAddress = "Images_Creature_bubble";
    public const string FlowersAddress = "Images_Creature_flowers";

    public string Name => "creatures";

    internal static IEnumerable<CreatureRig> Rigs() =>
        FishDesign.Kinds.Select(k => k.Rig())
            .Concat(JellyfishDesign.Kinds.Select(k => k.Rig()))
            .Concat(KoiDesign.Kinds.Select(k => k.Rig()))
            .Concat(ButterflyDesign.Kinds.Select(k => k.Rig()));

    public void Generate(ContentWriter output)
    {
        foreach (var rig in Rigs()) rig.Write(output, Folder);
        output.WriteBytes(ArtAddresses.File(Folder, BubbleAddress), ArtImage.Png(32, 32, PaintBubble));
        output.WriteBytes(ArtAddresses.File(Folder, FlowersAddress), ArtImage.Png(FlowerBushes.Width, FlowerBushes.Height, FlowerBushes.Paint));
    }

    private static void PaintBubble(SKCanvas canvas)
    {
        using var rim = ArtImage.Stroke(new SKColor(0xFF, 0xFF, 0xFF, 0xD0), 2.5f);
        using var fill = ArtImage.Fill(new SKColor(0xFF, 0xFF, 0xFF, 0x30));
        canvas.DrawCircle(16, 16, 13, fill);
        canvas.DrawCircle(16, 16, 13, rim);
        using var glint = ArtImage.Fill(new SKColor(0xFF, 0xFF, 0xFF, 0xE0));
        canvas.DrawCircle(11, 11, 3.5f, glint);
    }
}
