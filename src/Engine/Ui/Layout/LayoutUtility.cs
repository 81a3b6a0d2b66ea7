using Spider.Engine.Scene;

namespace Spider.Engine.Ui.Layout;

/// <summary>
/// The sizes a node asks of layout: for each value, a <see cref="LayoutElement"/>'s own value when it
/// sets one, else the largest value the node's other layout elements give, else 0. The preferred
/// size is never below the minimum.
/// </summary>
public static class LayoutUtility
{
    public static float GetMinSize(Node node, Axis axis) =>
        Pick(node, e => axis == Axis.Horizontal ? e.MinWidth : e.MinHeight);

    public static float GetPreferredSize(Node node, Axis axis) =>
        MathF.Max(GetMinSize(node, axis), Pick(node, e => axis == Axis.Horizontal ? e.PreferredWidth : e.PreferredHeight));

    public static float GetFlexibleSize(Node node, Axis axis) =>
        Pick(node, e => axis == Axis.Horizontal ? e.FlexibleWidth : e.FlexibleHeight);

    /// <summary>True when a layout group should place this node.</summary>
    public static bool TakesPart(Node node) =>
        node.ActiveInHierarchy && node.GetComponent<LayoutElement>() is not { IgnoreLayout: true, IsActiveAndEnabled: true };

    private static float Pick(Node node, Func<ILayoutElement, float> value)
    {
        var best = -1f;
        foreach (var component in node.Components)
        {
            if (component is not ILayoutElement element || !component.IsActiveAndEnabled) continue;
            var v = value(element);
            if (component is LayoutElement && v >= 0) return v;
            best = MathF.Max(best, v);
        }
        return MathF.Max(best, 0);
    }
}
