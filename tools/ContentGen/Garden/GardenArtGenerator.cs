using SkiaSharp;
using Spider.ContentGen.Art;
using Spider.Game.Garden;

namespace Spider.ContentGen.Garden;

/// <summary>
/// The gardens' art: the first garden's scene, pictures and skeletons and its preview ship in
/// art/garden; the later gardens and their previews are bundles of the content server
/// (<see cref="RemoteBundles"/>); the garden windows' icons and the default preview ship too.
/// </summary>
public sealed class GardenArtGenerator : IContentGenerator
{
    public const string Folder = "art/garden";

    public string Name => "garden-art";

    public void Generate(ContentWriter output)
    {
        var first = GardenPlan.Gardens[0];
        foreach (var (address, extension, bytes) in GardenScene.Files(first.Id, first.Theme, first.Sites)) output.WriteBytes($"{Folder}/{address}{extension}", bytes);
        output.WriteBytes($"{Folder}/{GardenConst.GetGardenPreviewAddress(first.Id)}.png", Preview(first.Theme, first.Sites));
        output.WriteBytes($"{Folder}/{GardenConst.GARDEN_DEFAULT_PREVIEW_ADDRESS}.png", DefaultPreview());
        foreach (var (name, draw) in GardenIcons.All) output.WriteBytes($"{Folder}/Images_GardenUI_{name}.png", ArtImage.Png(128, 128, draw));
    }

    /// <summary>The later gardens' scenes and previews, one bundle each, for the content server.</summary>
    internal static IEnumerable<(string Name, IReadOnlyList<(string Address, string Extension, byte[] Bytes)> Files)> RemoteBundles()
    {
        foreach (var (id, _, _, theme, sites) in GardenPlan.Gardens.Skip(1))
        {
            yield return ("garden_" + id, GardenScene.Files(id, theme, sites).ToList());
            yield return ("garden_preview_" + id, [(GardenConst.GetGardenPreviewAddress(id), ".png", Preview(theme, sites))]);
        }
    }

    // The restored garden in small: its ground with the new building.
    private static byte[] Preview(GardenTheme theme, GardenSite[] sites)
    {
        using var ground = SKImage.FromEncodedData(GardenPainter.Ground(theme, sites));
        var house = sites.First(s => s.Type == GardenNodeType.Replace);
        using var building = SKImage.FromEncodedData(GardenPainter.House(theme, house.Art[..house.Art.IndexOf('_')], true, house.W, house.H));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        return ArtImage.OpaquePng(300, 200, c =>
        {
            var scale = 300f / 1080f;
            var top = 300f;
            c.DrawImage(ground, new SKRect(0, top * GardenPainter.Scale, 540, (top + 200 / scale) * GardenPainter.Scale), new SKRect(0, 0, 300, 200), smooth);
            c.DrawImage(building, new SKRect(house.X * scale, (house.Y - top) * scale, (house.X + house.W) * scale, (house.Y + house.H - top) * scale), smooth);
        });
    }

    private static byte[] DefaultPreview() => ArtImage.OpaquePng(300, 200, c =>
    {
        c.Clear(new SKColor(0xBF, 0xE3, 0xF2));
        using var hill = ArtImage.Fill(new SKColor(0x7C, 0xB8, 0x5C));
        c.DrawOval(150, 210, 220, 90, hill);
        using var mark = ArtImage.Fill(new SKColor(255, 255, 255, 0xD0));
        c.DrawCircle(150, 90, 36, mark);
        using var ink = ArtImage.Stroke(new SKColor(0x7C, 0xB8, 0x5C), 10);
        using var question = Paths.Svg("M136 80 Q136 64 150 64 Q164 64 164 78 Q164 88 150 94 L150 104");
        c.DrawPath(question, ink);
    });
}
