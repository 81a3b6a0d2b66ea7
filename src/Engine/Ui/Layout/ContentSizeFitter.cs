using Spider.Engine.Scene;

namespace Spider.Engine.Ui.Layout;

/// <summary>Sizes its node to the node's own minimum or preferred size (from its layout group, text or image), keeping the anchors.</summary>
public sealed class ContentSizeFitter : Component, ILayoutSelfController
{
    public SizeFit HorizontalFit { get; set => SetShown(ref field, value); }

    public SizeFit VerticalFit { get; set => SetShown(ref field, value); }

    public void SetLayout()
    {
        Fit(Axis.Horizontal, HorizontalFit);
        Fit(Axis.Vertical, VerticalFit);
    }

    private void Fit(Axis axis, SizeFit fit)
    {
        if (fit == SizeFit.Unconstrained) return;
        var sizes = LayoutUtility.GetSizes(Node, axis);
        var size = fit == SizeFit.MinSize ? sizes.Min : sizes.Preferred;
        Transform.SetSizeWithCurrentAnchors(axis, size);
    }
}
