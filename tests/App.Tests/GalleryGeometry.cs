using SkiaSharp;
using Spider.App.Gallery;

namespace Spider.App.Tests;

/// <summary>Where the gallery's parts land in a 540 x 960 window: canvas units from the top-left, halved.</summary>
public static class GalleryGeometry
{
    private const float Half = 0.5f;

    public static int ListCentreX => Px(WidgetsPage.ListLeft + WidgetsPage.ListWidth / 2);

    public static int ListTop => Px(GalleryScreen.HeaderHeight + WidgetsPage.ListTop);

    public static int ListBottom => Px(GalleryScreen.HeaderHeight + WidgetsPage.ListTop + WidgetsPage.ListHeight);

    public static SKRectI List => SKRectI.Create(Px(WidgetsPage.ListLeft), ListTop, Px(WidgetsPage.ListWidth), ListBottom - ListTop);

    /// <summary>The clip box (<paramref name="particles"/> false) or the particle box below it.</summary>
    public static SKRectI MotionBox(bool particles)
    {
        var top = GalleryScreen.HeaderHeight + WidgetsPage.ListTop + (particles ? WidgetsPage.ListHeight - WidgetsPage.MotionHeight : 0);
        return SKRectI.Create(Px(WidgetsPage.MotionLeft), Px(top), Px(WidgetsPage.MotionWidth), Px(WidgetsPage.MotionHeight));
    }

    public static int NextArrowX => Px(1080 - GalleryScreen.ArrowWidth / 2);

    public static int ArrowY => Px(GalleryScreen.HeaderHeight / 2);

    /// <summary>Sample row <paramref name="row"/> of the widgets page's texts.</summary>
    public static SKRectI TextRow(int row)
    {
        var top = Px(GalleryScreen.HeaderHeight + WidgetsPage.TextTop + row * WidgetsPage.TextRowHeight);
        return SKRectI.Create(Px(WidgetsPage.TextLeft), top, Px(WidgetsPage.TextWidth), Px(WidgetsPage.TextRowHeight));
    }

    /// <summary>Sample <paramref name="index"/> of the effects page, shrunk a little so edges do not count.</summary>
    public static SKRectI EffectSample(int index)
    {
        var left = Px(EffectsPage.Left + index * (EffectsPage.Side + EffectsPage.Gap));
        var top = Px(GalleryScreen.HeaderHeight + EffectsPage.Top);
        var side = Px(EffectsPage.Side);
        return SKRectI.Create(left + 4, top + 4, side - 8, side - 8);
    }

    /// <summary>The left or right half of the effects page's jigsaw piece sample, shrunk a little.</summary>
    public static SKRectI PieceSampleHalf(bool right)
    {
        var half = EffectsPage.Side / 2;
        var left = Px(EffectsPage.PieceLeft + (right ? half : 0));
        var top = Px(GalleryScreen.HeaderHeight + EffectsPage.TargetTop);
        return SKRectI.Create(left + 4, top + 4, Px(half) - 8, Px(EffectsPage.Side) - 8);
    }

    private static int Px(float canvasUnits) => (int)(canvasUnits * Half);
}
