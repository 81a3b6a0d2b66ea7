using Spider.Engine.Scene;
namespace Spider.Engine.Ui;

/// <summary>Draws a sprite (or, without one, a plain colour) over its node's rectangle, tinted by <see cref="Graphic.Color"/>.</summary>
public class Image : Graphic, ILayoutElement
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set => SetShown(ref field, value); }

    public ImageType Type { get; set => SetShown(ref field, value); }

    public FillMethod FillMethod { get; set => SetShown(ref field, value); }

    /// <summary>Which edge or direction the fill grows from; see <see cref="Ui.FillMethod"/>.</summary>
    public int FillOrigin { get; set => SetShown(ref field, value); }

    /// <summary>The radial sweep direction on screen.</summary>
    public bool FillClockwise { get; set => SetShown(ref field, value); } = true;

    /// <summary>The shown part, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => SetShown(ref fillAmount, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Draw the middle of a sliced sprite (false leaves a frame).</summary>
    public bool FillCenter { get; set => SetShown(ref field, value); } = true;

    public float MinWidth => 0;

    public float PreferredWidth => Sprite?.Size.X ?? 0;

    public float FlexibleWidth => -1;

    public float MinHeight => 0;

    public float PreferredHeight => Sprite?.Size.Y ?? 0;

    public float FlexibleHeight => -1;

    /// <summary>Sizes the rectangle to the sprite's native size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        Transform.SetSizeWithCurrentAnchors(Axis.Horizontal, Sprite.Size.X);
        Transform.SetSizeWithCurrentAnchors(Axis.Vertical, Sprite.Size.Y);
    }

    protected internal override void OnDraw(DrawContext context)
    {
        var rect = Transform.Rect;
        var uv = Sprite?.Uv ?? new Rect(0, 0, 1, 1);
        switch (Type)
        {
            case ImageType.Sliced when Sprite is not null && Sprite.Border != default:
                ImageMesh.DrawSliced(context, Sprite, rect, Color, FillCenter);
                break;
            case ImageType.Filled:
                DrawFilled(context, rect, uv);
                break;
            default:
                context.DrawRect(Sprite?.Texture, rect, uv, Color);
                break;
        }
    }

    private void DrawFilled(DrawContext context, Rect rect, Rect uv)
    {
        if (fillAmount <= 0f) return;
        var texture = Sprite?.Texture;
        if (FillMethod == FillMethod.Radial360)
        {
            ImageMesh.DrawRadial(context, texture, rect, uv, Color, FillOrigin, FillClockwise, fillAmount);
            return;
        }
        var (part, partUv) = ImageMesh.LinearPart(rect, uv, FillMethod == FillMethod.Horizontal, FillOrigin == 1, fillAmount);
        context.DrawRect(texture, part, partUv, Color);
    }
}
