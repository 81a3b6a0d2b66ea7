/*
 * Draws one PNG for each row of Items and hands it to the ContentWriter under its icon address.
 * The row gives the name and the two colours, and the name also picks the shape.
 */
using SkiaSharp;
using Spider.ContentGen.Art.Passport;

namespace Spider.ContentGen.Art;

/// <summary>Writes the activity shop's item pictures: a shell, a starfish, a pearl and a coral branch.</summary>
public sealed class ActivityShopArt : IContentGenerator
{
    public string Name => "activity-shop-art";

    public const int Size = 128;

    public static IReadOnlyList<string> ItemNames => [.. Items.Select(i => i.Item)];

    /// <summary>
    /// The name becomes part of the address: "shell" is written to
    /// art/icons/Images_ActivityShop_shell.png.
    /// </summary>
    private static readonly (string Item, SKColor Top, SKColor Bottom)[] Items =
    [
        ("shell", new SKColor(0xF8, 0xD9, 0xC0), new SKColor(0xD9, 0x8E, 0x6A)),
        ("starfish", new SKColor(0xFF, 0xA9, 0x5C), new SKColor(0xE0, 0x5A, 0x2B)),
        ("pearl", new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xC9, 0xD6, 0xE8)),
        ("coral", new SKColor(0xFF, 0x7A, 0x8A), new SKColor(0xC8, 0x2E, 0x4E)),
    ];

    public void Generate(ContentWriter output)
    {
        foreach (var (item, top, bottom) in Items)
        {
            output.WriteBytes(ArtAddresses.File(ArtAddresses.IconsFolder, "Images_ActivityShop_" + item), ArtImage.Png(Size, Size, canvas =>
            {
                // The coordinates are fixed for a canvas of 128 with its centre at 64, so changing
                // Size alone would not scale the shapes.
                using var shape = item == "starfish" ? PassportTheme.Star(64, 64, 56) : item == "pearl" ? IconPaint.Circle(64, 64, 44) : IconPaint.RoundRect(new SKRect(20, 16, 108, 112), 30);
                IconPaint.Solid(canvas, shape, top, bottom, bottom.WithAlpha(255), 5);
            }));
        }
    }
}
