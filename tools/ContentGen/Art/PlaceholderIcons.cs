/*
 * Draws neutral pictures for assets that have none to show yet. All pairs each asset key with its
 * drawing method, so a new placeholder needs a method and a row there. Both drawings are centred
 * on (128, 128) and share the three greys.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>The grey stand-ins shown while a card back, card face or game background is not downloaded yet.</summary>
internal static class PlaceholderIcons
{
    private static readonly SKColor Light = new(0xE4, 0xE6, 0xEA);
    private static readonly SKColor Mid = new(0xB4, 0xB9, 0xC2);
    private static readonly SKColor Dark = new(0x7E, 0x85, 0x92);

    public static IReadOnlyList<(string Key, Action<SKCanvas> Draw)> All { get; } =
    [
        ("default_icon_cardback", CardBack),
        ("default_icon_gamebackground", GameBackground),
    ];

    private static void CardBack(SKCanvas canvas)
    {
        var card = new SKRect(50, 16, 206, 240);
        using var shape = IconPaint.RoundRect(card, 16);
        IconPaint.Solid(canvas, shape, Light, Mid, Dark, 5f);
        var panel = card;
        // A negative inflate shrinks the copy by 14 on each side, to 64..192 by 30..226. SKRect is
        // a struct, so card keeps its size for the centring below.
        panel.Inflate(-14, -14);
        using var line = ArtImage.Stroke(Dark.WithAlpha(0x80), 3f);
        line.PathEffect = SKPathEffect.CreateDash([10f, 8f], 0);
        canvas.DrawRoundRect(panel, 10, 10, line);
        using var mark = ArtImage.Fill(Dark.WithAlpha(0xA0));
        SuitShapes.Draw(canvas, CardSuitArt.Spade, card.MidX, card.MidY, 70, mark);
    }

    private static void GameBackground(SKCanvas canvas)
    {
        var frame = new SKRect(20, 44, 236, 212);
        using var shape = IconPaint.RoundRect(frame, 18);
        IconPaint.Solid(canvas, shape, Light, Mid, Dark, 5f);
        // The clip trims the hills' square lower corners to the frame's rounding. Save and Restore
        // confine it to the hills, so the sun is drawn without it.
        canvas.Save();
        using var clip = IconPaint.RoundRect(frame, 18);
        canvas.ClipPath(clip, antialias: true);
        using var hills = Paths.Svg("M20 212 L20 170 C60 130 100 130 130 160 C160 120 200 110 236 150 L236 212 Z");
        using var hillPaint = ArtImage.Fill(Dark.WithAlpha(0xB0));
        canvas.DrawPath(hills, hillPaint);
        canvas.Restore();
        using var sun = ArtImage.Fill(SKColors.White.WithAlpha(0xD0));
        canvas.DrawCircle(172, 96, 22, sun);
    }
}
