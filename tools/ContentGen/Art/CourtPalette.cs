using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>The colours of one court figure: its robe follows the suit, its hair the suit and rank together, so no two courts look alike.</summary>
internal sealed record CourtPalette(SKColor Robe, SKColor RobeDark, SKColor Panel, SKColor Hair)
{
    private static readonly SKColor[] Hairs =
    [
        new(0x6B, 0x42, 0x26), new(0xD9, 0xA4, 0x41), new(0x3A, 0x2A, 0x22), new(0xB5, 0x5A, 0x2A), new(0xC9, 0xC4, 0xBC),
    ];

    public static CourtPalette For(CardSuitArt suit, int rank)
    {
        var (robe, dark, panel) = suit.Name switch
        {
            "heart" => (new SKColor(0xC8, 0x2A, 0x3C), new SKColor(0x8E, 0x16, 0x26), new SKColor(0xFB, 0xE9, 0xEA)),
            "diamond" => (new SKColor(0xE5, 0x6E, 0x22), new SKColor(0xA8, 0x45, 0x10), new SKColor(0xFD, 0xF0, 0xE2)),
            "club" => (new SKColor(0x2E, 0x8A, 0x57), new SKColor(0x1A, 0x5A, 0x37), new SKColor(0xE6, 0xF4, 0xEA)),
            _ => (new SKColor(0x30, 0x52, 0xA8), new SKColor(0x1C, 0x30, 0x6E), new SKColor(0xE6, 0xEC, 0xFA)),
        };
        var hair = rank == 13 && suit.Number % 2 == 0 ? Hairs[4] : Hairs[(suit.Number * 3 + rank) % 4];
        return new CourtPalette(robe, dark, panel, hair);
    }
}
