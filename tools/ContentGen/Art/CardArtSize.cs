using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// Pixel size of every card picture: twice the table's design size of 102 × 153, so a card
/// stays sharp in a 1080-wide window and shrinks cleanly in smaller ones.
/// </summary>
internal static class CardArtSize
{
    public const int Width = 204;
    public const int Height = 306;
    public const float CornerRadius = 15f;

    public static SKRect Bounds => new(0, 0, Width, Height);

    public static SKRoundRect Outline(float inset = 0) =>
        new(new SKRect(inset, inset, Width - inset, Height - inset), CornerRadius - inset, CornerRadius - inset);

    /// <summary>Runs <paramref name="draw"/> a second time turned half round the card's centre, for the lower-right twin of a corner.</summary>
    public static void Twice(SKCanvas canvas, Action draw)
    {
        draw();
        canvas.Save();
        canvas.RotateDegrees(180, Width / 2f, Height / 2f);
        draw();
        canvas.Restore();
    }
}
