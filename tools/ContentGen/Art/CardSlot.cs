using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>The mark of an empty place on the table (an empty column, a foundation not filled yet): a faint rounded outline with a spade.</summary>
internal static class CardSlot
{
    public static byte[] Png() => ArtImage.Png(CardArtSize.Width, CardArtSize.Height, canvas =>
    {
        using var wash = ArtImage.Fill(new SKColor(0xFF, 0xFF, 0xFF, 0x22));
        using var outline = CardArtSize.Outline(3f);
        canvas.DrawRoundRect(outline, wash);
        using var rim = ArtImage.Stroke(new SKColor(0xFF, 0xFF, 0xFF, 0x90), 4f);
        canvas.DrawRoundRect(outline, rim);
        using var mark = ArtImage.Fill(new SKColor(0xFF, 0xFF, 0xFF, 0x50));
        SuitShapes.Draw(canvas, CardSuitArt.Spade, CardArtSize.Width / 2f, CardArtSize.Height / 2f, 84f, mark);
    });
}
