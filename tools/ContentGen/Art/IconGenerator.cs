/*
 * Renders every icon listed in the icon tables to a square PNG and hands the bytes to the writer,
 * so a new icon needs only a table entry.
 */
namespace Spider.ContentGen.Art;

/// <summary>Writes the item icons (rewards and download stand-ins) and the bar glyphs.</summary>
public sealed class IconGenerator : IContentGenerator
{
    public string Name => "icons";

    public void Generate(ContentWriter output)
    {
        // The three lists share one address scheme, so their keys must differ from one another
        // too.
        foreach (var (key, draw) in ItemIcons.All.Concat(PlaceholderIcons.All).Concat(RewardIcons.All))
            Write(output, ArtAddresses.ItemIcon(key), draw);
        foreach (var (key, draw) in ToolbarIcons.All)
            Write(output, ArtAddresses.ToolbarIcon(key), draw);
    }

    private static void Write(ContentWriter output, string address, Action<SkiaSharp.SKCanvas> draw) =>
        output.WriteBytes(ArtAddresses.File(ArtAddresses.IconsFolder, address), ArtImage.Png(IconPaint.Size, IconPaint.Size, draw));
}
