using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>The white card itself: rounded paper with a faint shade towards the foot and a thin rim.</summary>
internal static class CardBlank
{
    public static void Draw(SKCanvas canvas)
    {
        using var shade = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, CardArtSize.Height),
            [CardInk.Paper, CardInk.Paper, CardInk.PaperShade], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paper = ArtImage.Shaded(shade);
        using var outline = CardArtSize.Outline(0.5f);
        canvas.DrawRoundRect(outline, paper);
        using var rim = ArtImage.Stroke(CardInk.Edge, 2f);
        using var rimOutline = CardArtSize.Outline(1.5f);
        canvas.DrawRoundRect(rimOutline, rim);
    }
}
