using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>The soft shadow laid under every card; a little larger than the card (122 against 102 design pixels wide).</summary>
internal static class CardShadow
{
    public const int Width = 244;
    public const int Height = 348;

    public static byte[] Png() => ArtImage.Png(Width, Height, canvas =>
    {
        using var paint = ArtImage.Fill(new SKColor(0, 0, 0, 0x70));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7f);
        var card = new SKRect((Width - CardArtSize.Width) / 2f, (Height - CardArtSize.Height) / 2f + 3, (Width + CardArtSize.Width) / 2f, (Height + CardArtSize.Height) / 2f + 3);
        canvas.DrawRoundRect(card, CardArtSize.CornerRadius, CardArtSize.CornerRadius, paint);
    });
}
