using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// One card back: a white-rimmed card whose inner panel carries a repeating pattern in two
/// tones of one colour, with a medallion in the middle.
/// </summary>
internal abstract class CardBackDesign(int id, SKColor light, SKColor dark, SKColor accent)
{
    private const float Rim = 9f;

    /// <summary>Card back id in the collection (40001 and up).</summary>
    public int Id => id;

    protected SKColor Light => light;

    protected SKColor Dark => dark;

    protected SKColor Accent => accent;

    public void Draw(SKCanvas canvas)
    {
        CardBlank.Draw(canvas);
        var panel = new SKRoundRect(new SKRect(Rim, Rim, CardArtSize.Width - Rim, CardArtSize.Height - Rim), 9, 9);
        using var shade = SKShader.CreateRadialGradient(new SKPoint(CardArtSize.Width / 2f, CardArtSize.Height * 0.4f), CardArtSize.Height * 0.7f, [light, dark], SKShaderTileMode.Clamp);
        using var fill = ArtImage.Shaded(shade);
        canvas.DrawRoundRect(panel, fill);
        canvas.Save();
        canvas.ClipRoundRect(panel, antialias: true);
        DrawPattern(canvas, panel.Rect);
        canvas.Restore();
        using var line = ArtImage.Stroke(accent, 2f);
        var inner = panel.Rect;
        inner.Inflate(-5, -5);
        canvas.DrawRoundRect(inner, 6, 6, line);
        DrawMedallion(canvas);
    }

    /// <summary>Draws the repeating pattern over the panel (already clipped to it).</summary>
    protected abstract void DrawPattern(SKCanvas canvas, SKRect panel);

    private void DrawMedallion(SKCanvas canvas)
    {
        var centre = new SKPoint(CardArtSize.Width / 2f, CardArtSize.Height / 2f);
        using var disc = ArtImage.Fill(dark);
        canvas.DrawCircle(centre, 33, disc);
        using var ring = ArtImage.Stroke(accent, 3f);
        canvas.DrawCircle(centre, 33, ring);
        using var thin = ArtImage.Stroke(accent.WithAlpha(0xA0), 1.2f);
        canvas.DrawCircle(centre, 27, thin);
        using var mark = ArtImage.Fill(accent);
        SuitShapes.Draw(canvas, CardSuitArt.Spade, centre.X, centre.Y, 30, mark);
    }
}
