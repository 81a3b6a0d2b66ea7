/*
 * Draws four whole cards of a design as a fan, turned about a common point just below the picture.
 * Fan is painted in order, so each card overlaps the one to its left and the king of hearts lies
 * on top.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>The bag's preview of a card face: a small fan of an Ace, a number card and two courts.</summary>
internal static class CardFacePreview
{
    public const int Width = 320;
    public const int Height = 320;

    private static readonly (CardSuitArt Suit, int Rank, float Angle)[] Fan =
    [
        (CardSuitArt.Spade, 1, -20f), (CardSuitArt.Diamond, 7, -7f), (CardSuitArt.Club, 12, 7f), (CardSuitArt.Heart, 13, 20f),
    ];

    public static byte[] Png(CardFaceDesign design) => ArtImage.Png(Width, Height, canvas =>
    {
        foreach (var (suit, rank, angle) in Fan)
        {
            canvas.Save();
            // Transforms act on the card in reverse order: it is moved to stand 140 units above
            // the pivot, scaled, turned, then placed at (160, 330).
            canvas.Translate(Width / 2f, Height + 10f);
            canvas.RotateDegrees(angle);
            canvas.Scale(0.62f);
            canvas.Translate(-CardArtSize.Width / 2f, -CardArtSize.Height - 140f);
            using var shadow = ArtImage.Fill(new SKColor(0, 0, 0, 0x40));
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            canvas.DrawRoundRect(CardArtSize.Outline(-1), shadow);
            design.DrawCard(canvas, suit, rank);
            canvas.Restore();
        }
    });
}
