/*
 * Animates an image's fill from its amount at creation; the base class clamps progress, so
 * overshooting eases stop at the end.
 */
namespace Spider.Game.Foundation;

/// <summary>The fill amount of an image.</summary>
public sealed class FillAmountTween(Image image, float end, float interval)
    : FloatValueTween(image, interval, image.FillAmount, end)
{
    public Image image { get; } = image;

    protected override float Value
    {
        get => image.FillAmount;
        set => image.FillAmount = value;
    }
}
