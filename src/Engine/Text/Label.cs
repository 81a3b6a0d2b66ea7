using Spider.Engine.Rendering;
using Spider.Engine.Scene;
using Spider.Engine.Ui;

namespace Spider.Engine.Text;

/// <summary>
/// A graphic that shows text (rich-text tags allowed) inside its rectangle, wrapped to the
/// rectangle's width unless <see cref="Wrap"/> is off. Lines break only between words: when at its
/// font size a word is wider than the rectangle, or the text stands out of it, the label draws a
/// smaller font that fits (see <see cref="FittedStyle"/>). It is rasterised at the window's pixel
/// scale so it stays sharp, and measured in canvas units for layout groups and size fitters.
/// <see cref="Graphic.Color"/> tints the whole text on top of the tag colours.
/// </summary>
public sealed class Label : Graphic, ILayoutElement
{
    /// <summary>The least share of its font size a label shrinks to; past it a word is cut between letters.</summary>
    public const float LeastFitShare = 0.4f;

    // Half a design pixel: shaping at another size does not scale exactly.
    private const float FitSlack = 0.5f;

    // Halvings of the span between the least and the full size: a quarter of a per cent of the size.
    private const int FitSteps = 8;

    private TextStyle style = new();
    private (string Text, TextStyle Style, Vector2 Box, bool Wrap) fitFor;
    private TextStyle? fitted;
    // The picture last drawn, kept in use while the label is drawn again unchanged.
    private TextImage? shownImage;

    public Label() => RaycastTarget = false;

    /// <summary>The engine that shapes and caches the text; <see cref="TextEngine.Default"/> unless set.</summary>
    public TextEngine? Engine { get; set => SetShown(ref field, value); }

    public string Text { get; set => SetShown(ref field, value); } = "";

    public TextStyle Style
    {
        get => style;
        set => SetShown(ref style, value ?? throw new ArgumentNullException(nameof(value), "Label: a style is required"));
    }

    public float FontSize
    {
        get => style.FontSize;
        set => SetShown(ref style, style with { FontSize = value });
    }

    public TextAlignment Alignment
    {
        get => style.Alignment;
        set => SetShown(ref style, style with { Alignment = value });
    }

    public TextVerticalAlignment VerticalAlignment { get; set => SetShown(ref field, value); } = TextVerticalAlignment.Middle;

    public bool Wrap { get; set => SetShown(ref field, value); } = true;

    private TextEngine Shaper => Engine ?? TextEngine.Default;

    private float WrapWidth => Wrap && Transform.Rect.Width > 0 ? Transform.Rect.Width : float.PositiveInfinity;

    public float MinWidth => -1;

    public float PreferredWidth => Shaper.Measure(Text, style).X;

    public float FlexibleWidth => 0;

    public float MinHeight => -1;

    /// <summary>The height of the text wrapped at the current width.</summary>
    public float PreferredHeight => Shaper.Measure(Text, style, WrapWidth).Y;

    public float FlexibleHeight => 0;

    /// <summary>
    /// The style the text is drawn in: <see cref="Style"/>, or the same with the largest smaller
    /// font (down to <see cref="LeastFitShare"/> of it) at which no word is cut and the text stays
    /// inside the rectangle. Worked out again only when the text, style or rectangle changes.
    /// </summary>
    public TextStyle FittedStyle
    {
        get
        {
            var rect = Transform.Rect;
            var key = (Text, style, new Vector2(rect.Width, rect.Height), Wrap);
            if (fitted is null || fitFor != key) (fitFor, fitted) = (key, Fit(key.Item3));
            return fitted;
        }
    }

    private TextStyle Fit(Vector2 box)
    {
        if (Text.Length == 0 || Fits(style, box)) return style;
        var (low, high) = (style.FontSize * LeastFitShare, style.FontSize);
        for (var step = 0; step < FitSteps; step++)
        {
            var middle = (low + high) / 2;
            if (Fits(style with { FontSize = middle }, box)) low = middle;
            else high = middle;
        }
        return style with { FontSize = low };
    }

    private bool Fits(TextStyle style, Vector2 box)
    {
        var layout = Shaper.Layout(Text, style, WrapWidth);
        return !layout.CutsWords && (box.X <= 0 || layout.Width <= box.X + FitSlack) && (box.Y <= 0 || layout.Height <= box.Y + FitSlack);
    }

    protected internal override void OnDraw(DrawContext context)
    {
        if (Text.Length == 0) return;
        var scale = PixelScale(context.Matrix);
        var style = FittedStyle;
        var image = Shaper.Render(Text, style, WrapWidth, scale);
        var texture = TextTextures.For(context.Pictures, image);
        context.DrawRect(texture, Placement(image, style, scale), new Rect(0, 0, 1, 1), Color);
        shownImage = image;
        context.NoteLabel(this);
    }

    /// <summary>The label is drawn again as it was drawn last: its text's picture stays in use, so it is not let go as unused.</summary>
    internal void ShownAgain(IRenderBackend backend)
    {
        if (shownImage is not null) TextTextures.For(backend, shownImage);
    }

    /// <summary>Where the image lands in own space (y-up), aligned in the rectangle, padding sticking out evenly.</summary>
    private Rect Placement(TextImage image, TextStyle style, float scale)
    {
        var rect = Transform.Rect;
        var pad = image.Padding / scale;
        var width = image.Width / scale;
        var height = image.Height / scale;
        var inkWidth = width - 2 * pad;
        var inkHeight = height - 2 * pad;
        // The layout's direction matters only to a start-aligned text: the others are placed without looking it up.
        var x = style.Alignment switch
        {
            TextAlignment.Center => rect.X + (rect.Width - inkWidth) / 2,
            TextAlignment.Right => rect.Right - inkWidth,
            TextAlignment.Start when Shaper.Layout(Text, style, WrapWidth, scale).RightToLeft => rect.Right - inkWidth,
            _ => rect.X,
        };
        var top = VerticalAlignment switch
        {
            TextVerticalAlignment.Top => rect.Bottom,
            TextVerticalAlignment.Bottom => rect.Y + inkHeight,
            _ => rect.Y + (rect.Height + inkHeight) / 2,
        };
        return new Rect(x - pad, top + pad - height, width, height);
    }

    /// <summary>Window pixels per own-space unit along x, from the draw matrix.</summary>
    private static float PixelScale(Matrix3x2 matrix)
    {
        var scale = new Vector2(matrix.M11, matrix.M12).Length();
        return scale > 0.01f ? MathF.Round(scale * 64f) / 64f : 1f;
    }
}
