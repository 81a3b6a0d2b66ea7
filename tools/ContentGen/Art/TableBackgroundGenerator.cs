/*
 * Holds the table of background designs and writes a full picture and a thumbnail for each one
 * that RemoteIds leaves out. ContentBundleGenerator reads the same two collections and packs the
 * designs that RemoteIds does list, so that set alone decides which way a design goes. An id put
 * in RemoteIds without a design in the table produces nothing in either place.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>Writes the game backgrounds of the collection and their thumbnails.</summary>
public sealed class TableBackgroundGenerator : IContentGenerator
{
    /// <summary>
    /// The id does more than name the files: it also seeds the grain noise and is handed to the
    /// motif, so renumbering a design can change its picture too. A grain of 0 gives both veils
    /// zero gain and zero bias, which leaves them fully transparent.
    /// </summary>
    internal static IReadOnlyList<TableBackgroundDesign> Designs { get; } =
    [
        new(30001, new SKColor(0x2E, 0x8C, 0x56), new SKColor(0x0F, 0x4A, 0x2A), 0.16f),
        new(30002, new SKColor(0x2C, 0x86, 0xC0), new SKColor(0x0B, 0x3A, 0x66), 0.08f, BackgroundMotifs.Pond),
        new(30003, new SKColor(0x9A, 0x2A, 0x3E), new SKColor(0x4A, 0x0C, 0x1C), 0.16f),
        new(30004, new SKColor(0x4C, 0x4A, 0x9E), new SKColor(0x1E, 0x1C, 0x4E), 0.16f),
        new(30005, new SKColor(0xC0, 0x7A, 0x2A), new SKColor(0x5E, 0x2E, 0x0C), 0.12f, BackgroundMotifs.Rays),
        new(30006, new SKColor(0x2A, 0x3E, 0x7A), new SKColor(0x08, 0x0E, 0x2C), 0.06f, BackgroundMotifs.Stars),
        new(30007, new SKColor(0x1E, 0x8E, 0x8A), new SKColor(0x06, 0x3E, 0x48), 0.08f, BackgroundMotifs.Waves),
        new(30008, new SKColor(0x7E, 0x3A, 0x8E), new SKColor(0x32, 0x10, 0x3E), 0.12f, BackgroundMotifs.Quilt),
        new(30009, new SKColor(0x3C, 0x6E, 0x2E), new SKColor(0x16, 0x30, 0x10), 0.14f, BackgroundMotifs.Leaves),
        new(30010, new SKColor(0x5A, 0x5E, 0x66), new SKColor(0x20, 0x22, 0x28), 0.10f, BackgroundMotifs.Suits),
        new(30011, new SKColor(0xB0, 0x3A, 0x5A), new SKColor(0x48, 0x0E, 0x26), 0.10f, BackgroundMotifs.Rings),
        new(30012, new SKColor(0x2E, 0x6E, 0xA8), new SKColor(0x0E, 0x2A, 0x50), 0.10f, BackgroundMotifs.Bubbles),
        new(30013, new SKColor(0x1C, 0x9C, 0xB4), new SKColor(0x06, 0x3A, 0x5C), 0f, BackgroundMotifs.Pond, LiveStill),
        new(30014, new SKColor(0x1E, 0x3E, 0x7C), new SKColor(0x04, 0x0A, 0x24), 0f, BackgroundMotifs.Bubbles, LiveStill),
        new(30015, new SKColor(0x2E, 0x6E, 0x5A), new SKColor(0x0C, 0x2A, 0x24), 0f, BackgroundMotifs.Pond, LiveStill),
        new(30016, new SKColor(0x6E, 0xB4, 0x5A), new SKColor(0x24, 0x5A, 0x2A), 0f, BackgroundMotifs.Leaves, LiveStill),
        new(30017, new SKColor(0x8C, 0xC0, 0x6A), new SKColor(0x2E, 0x5E, 0x2E), 0f, BackgroundMotifs.Leaves, LiveStill),
    ];

    /// <summary>The resolution of a live background's still: its creatures draw over it, so half the size without grain is enough.</summary>
    private const float LiveStill = 0.5f;

    /// <summary>Backgrounds the game downloads when asked: published as bundles (see <c>ContentBundleGenerator</c>), not shipped.</summary>
    internal static IReadOnlySet<int> RemoteIds { get; } = new HashSet<int> { 30010, 30011, 30012 };

    public string Name => "backgrounds";

    public void Generate(ContentWriter output)
    {
        foreach (var design in Designs.Where(d => !RemoteIds.Contains(d.Id)))
        {
            // The full picture follows the design's Resolution: at 0.5 it comes out 540 by 1024
            // pixels instead of 1080 by 2048.
            output.WriteBytes(ArtAddresses.File(ArtAddresses.BackgroundsFolder, ArtAddresses.GameBackground(design.Id)), design.Png());
            // The thumbnail ignores Resolution, so live backgrounds get the same 216 by 410 pixels
            // as the rest.
            output.WriteBytes(ArtAddresses.File(ArtAddresses.BackgroundsFolder, ArtAddresses.GameBackgroundThumb(design.Id)), design.ThumbPng());
        }
    }
}
