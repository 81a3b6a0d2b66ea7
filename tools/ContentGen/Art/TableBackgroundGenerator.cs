using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>Writes the game backgrounds of the collection and their thumbnails.</summary>
public sealed class TableBackgroundGenerator : IContentGenerator
{
    internal static IReadOnlyList<TableBackgroundDesign> Designs { get; } =
    [
        new(30001, new SKColor(0x2E, 0x8C, 0x56), new SKColor(0x0F, 0x4A, 0x2A), 0.16f),
        new(30002, new SKColor(0x2C, 0x86, 0xC0), new SKColor(0x0B, 0x3A, 0x66), 0.08f, Pond: true),
        new(30003, new SKColor(0x9A, 0x2A, 0x3E), new SKColor(0x4A, 0x0C, 0x1C), 0.16f),
        new(30004, new SKColor(0x4C, 0x4A, 0x9E), new SKColor(0x1E, 0x1C, 0x4E), 0.16f),
    ];

    public string Name => "backgrounds";

    public void Generate(ContentWriter output)
    {
        foreach (var design in Designs)
        {
            output.WriteBytes(ArtAddresses.File(ArtAddresses.BackgroundsFolder, ArtAddresses.GameBackground(design.Id)), design.Png());
            output.WriteBytes(ArtAddresses.File(ArtAddresses.BackgroundsFolder, ArtAddresses.GameBackgroundThumb(design.Id)), design.ThumbPng());
        }
    }
}
