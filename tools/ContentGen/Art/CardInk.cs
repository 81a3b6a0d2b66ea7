/*
 * Opaque colours shared by the card pictures, so a change here reaches every design that uses
 * them. Drawing code that needs a paler tint lowers the alpha itself.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>The shared colours of card faces.</summary>
internal static class CardInk
{
    /// <summary>
    /// Red and Black colour both the suit marks and the value layers, so the two match.
    /// </summary>
    public static readonly SKColor Red = new(0xD0, 0x21, 0x2F);
    public static readonly SKColor Black = new(0x1F, 0x22, 0x2E);
    public static readonly SKColor Paper = new(0xFF, 0xFE, 0xFA);
    public static readonly SKColor PaperShade = new(0xF3, 0xEF, 0xE6);
    public static readonly SKColor Edge = new(0xB9, 0xB4, 0xA8);
    public static readonly SKColor Gold = new(0xE8, 0xB3, 0x2E);
    public static readonly SKColor GoldDark = new(0xA8, 0x74, 0x12);
    public static readonly SKColor Skin = new(0xF6, 0xD2, 0xB0);
    public static readonly SKColor SkinShade = new(0xE2, 0xB0, 0x8C);
}
