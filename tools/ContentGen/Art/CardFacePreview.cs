using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>The bag's preview of a card face: a small fan of an Ace, a number card and two courts.</summary>
internal static class CardFacePreview
{
    public const int Width = 320;
    public const int Height = 320;

    private static readonly (CardSuitArt Suit, int Rank, float Angle)[] Fan =
    [
        (CardSuitArt.Spade, 1, -18f), (CardSuitArt.Diamond, 7, -6f), (CardSuitArt.Club, 12, 6f), (CardSuitArt.Heart, 13, 18f),
    ];

    public static byte[] Png(CardFaceDesign design) => ArtImage.Png(Width, Height, canvas =>
    {
        foreach (var (suit, rank, angle) in Fan)
        {
            canvas.Save();
            canvas.Translate(Width / 2f, Height - 24f);
            canvas.RotateDegrees(angle);
            canvas.Scale(0.78f);
            canvas.Translate(-CardArtSize.Width / 2f, -CardArtSize.Height - 40f);
            using var shadow = ArtImage.Fill(new SKColor(0, 0, 0, 0x40));
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            canvas.DrawRoundRect(CardArtSize.Outline(-1), shadow);
            design.DrawCard(canvas, suit, rank);
            canvas.Restore();
        }
    });
}
