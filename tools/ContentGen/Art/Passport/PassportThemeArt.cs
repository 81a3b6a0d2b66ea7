/*
 * Turns one PassportTheme into a set of encoded PNGs, each paired with its address and extension.
 * Files is the entry point: it renders all the pictures as it builds the list, and each drawing
 * method receives a canvas of the size stated beside it there. The methods use absolute
 * coordinates, so a changed size in the list needs matching changes in the method. The theme
 * supplies the colours and the motif, and its Stars flag also selects shapes in two of the icons.
 */
using SkiaSharp;
using Spider.Game.Data;

namespace Spider.ContentGen.Art.Passport;

/// <summary>
/// Paints a passport theme's downloadable parts (background, title banner, separator and its
/// sparkle, bottom bar, foreground, video-button glow) and its icons (the level point, the chest,
/// the bottom-bar point), each file named by its address.
/// </summary>
internal static class PassportThemeArt
{
    public static IReadOnlyList<(string Address, string Extension, byte[] Bytes)> Files(PassportTheme theme)
    {
        // Both local functions capture this id, so every address in the list belongs to the same
        // theme.
        var id = theme.Id;
        string Part(string kind) => PassportThemeAddresses.Part(id, kind);
        string Icon(string name) => PassportThemeAddresses.Icon(id, name);
        return
        [
            (Part("Title"), ".png", ArtImage.Png(860, 220, c => Title(c, theme))),
            (Part("Bg"), ".png", ArtImage.OpaquePng(540, 960, c => Background(c, theme))),
            (Part("Separator"), ".png", ArtImage.Png(1040, 40, c => Separator(c, theme))),
            (Part("SeparatorForeground"), ".png", ArtImage.Png(1040, 40, c => theme.Motif(c, new SKRect(20, 8, 1020, 32), 9, 7, 230))),
            (Part("BottomBg"), ".png", ArtImage.Png(1000, 300, c => BottomBar(c, theme))),
            (Part("Foreground"), ".png", ArtImage.Png(540, 960, c => Foreground(c, theme))),
            (Part("AdBtnGlow"), ".png", ArtImage.Png(300, 110, c => Glow(c, theme))),
            (Icon("Point"), ".png", ArtImage.Png(128, 128, c => PointIcon(c, theme))),
            (Icon("Chest"), ".png", ArtImage.Png(128, 128, c => ChestIcon(c, theme))),
            (Icon("Theme"), ".png", ArtImage.Png(128, 128, c => ThemeIcon(c, theme))),
        ];
    }

    /// <summary>
    /// Light at the top fades to deep at the bottom, and the rectangle fills the whole 540 by 960
    /// canvas, as an opaque picture needs. The motif's low alpha of 70 keeps it faint.
    /// </summary>
    private static void Background(SKCanvas canvas, PassportTheme theme)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 960), [theme.Light, theme.Deep], SKShaderTileMode.Clamp);
        using var paint = ArtImage.Shaded(shader);
        canvas.DrawRect(new SKRect(0, 0, 540, 960), paint);
        theme.Motif(canvas, new SKRect(0, 0, 540, 960), 40, 14, 70);
    }

    private static void Title(SKCanvas canvas, PassportTheme theme)
    {
        // The ribbon's ends are notched 40 inwards at mid-height, from x 840 to 800 on the right
        // and from 20 to 60 on the left.
        using var ribbon = Paths.Build(p =>
        {
            p.MoveTo(20, 60); p.LineTo(840, 60); p.LineTo(800, 110); p.LineTo(840, 160); p.LineTo(20, 160); p.LineTo(60, 110); p.Close();
        });
        IconPaint.Solid(canvas, ribbon, theme.Light, theme.Deep, theme.Accent, 6);
        // This area is taller than the ribbon, 10 to 210 against 60 to 160, so some of the motif
        // can float above and below it.
        theme.Motif(canvas, new SKRect(80, 10, 780, 210), 8, 12, 220);
    }

    private static void Separator(SKCanvas canvas, PassportTheme theme)
    {
        using var line = ArtImage.Fill(theme.Accent);
        canvas.DrawRoundRect(new SKRect(10, 16, 1030, 24), 4, 4, line);
        using var gem = ArtImage.Fill(theme.Glow);
        // The gem is centred on the 1040 by 40 strip; its radius of 18 keeps its tip 2 from the
        // upper edge. It follows the line so as to sit on top of it.
        canvas.DrawPath(PassportTheme.Star(520, 20, 18), gem);
    }

    private static void BottomBar(SKCanvas canvas, PassportTheme theme)
    {
        // The inset of 6 leaves room for the rim: a stroke of width 6 reaches 3 beyond the shape,
        // so the canvas edge does not cut it.
        using var shape = IconPaint.RoundRect(new SKRect(6, 6, 994, 294), 40);
        // Alphas of 230 and 240 leave the bar slightly see-through, whereas its rim keeps the
        // accent's full strength.
        IconPaint.Solid(canvas, shape, theme.Light.WithAlpha(230), theme.Deep.WithAlpha(240), theme.Accent, 6);
        theme.Motif(canvas, new SKRect(30, 20, 970, 280), 14, 10, 90);
    }

    private static void Foreground(SKCanvas canvas, PassportTheme theme)
    {
        // Only a strip of 90 at the top and one of 60 at the bottom are decorated; the middle
        // stays transparent so that whatever lies beneath shows through.
        theme.Motif(canvas, new SKRect(0, 0, 540, 90), 6, 12, 200);
        theme.Motif(canvas, new SKRect(0, 900, 540, 960), 5, 10, 160);
    }

    private static void Glow(SKCanvas canvas, PassportTheme theme)
    {
        // Both stops use the same colour and differ only in alpha, so the glow fades without
        // changing hue. It reaches zero 150 from the centre, exactly at the left and right ends of
        // the oval; at the top and bottom, 55 away, about 127 of the 200 remains and the oval's
        // edge ends it.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(150, 55), 150, [theme.Glow.WithAlpha(200), theme.Glow.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = ArtImage.Shaded(shader);
        canvas.DrawOval(new SKRect(0, 0, 300, 110), paint);
    }

    private static void PointIcon(SKCanvas canvas, PassportTheme theme)
    {
        // A star theme gets an upright card of 68 by 108, the other a disc of radius 54; both
        // carry the same accent star in the middle.
        using var badge = theme.Stars ? IconPaint.RoundRect(new SKRect(30, 10, 98, 118), 10) : IconPaint.Circle(64, 64, 54);
        IconPaint.Solid(canvas, badge, theme.Light, theme.Deep, theme.Accent, 6);
        using var mark = ArtImage.Fill(theme.Accent);
        canvas.DrawPath(PassportTheme.Star(64, 64, 26), mark);
    }

    private static void ChestIcon(SKCanvas canvas, PassportTheme theme)
    {
        using var body = IconPaint.RoundRect(new SKRect(14, 50, 114, 114), 10);
        IconPaint.Solid(canvas, body, theme.Light, theme.Deep, theme.Accent, 5);
        // The lid is 4 wider than the body on each side and overlaps its top by 8, so it must be
        // drawn second. Its fill starts from the accent colour, which sets it off from the body.
        using var lid = IconPaint.RoundRect(new SKRect(10, 26, 118, 58), 12);
        IconPaint.Solid(canvas, lid, theme.Accent, theme.Light, theme.Deep, 5);
    }

    private static void ThemeIcon(SKCanvas canvas, PassportTheme theme)
    {
        using var coin = IconPaint.Circle(64, 64, 50);
        IconPaint.Solid(canvas, coin, theme.Accent, theme.Glow, theme.Deep, 6);
        using var mark = ArtImage.Fill(theme.Deep);
        // The mark follows the theme's motif, a star or a plain dot, in the deep colour so that it
        // stands out from the bright coin.
        if (theme.Stars) canvas.DrawPath(PassportTheme.Star(64, 64, 24), mark);
        else canvas.DrawCircle(64, 64, 18, mark);
    }
}
