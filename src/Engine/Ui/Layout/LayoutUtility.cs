using Spider.Engine.Scene;

namespace Spider.Engine.Ui.Layout;

/// <summary>
/// The sizes a node asks of layout: for each value, a <see cref="LayoutElement"/>'s own value when it
/// sets one, else the largest value the node's other layout elements give, else 0. The preferred
/// size is never below the minimum.
/// </summary>
public static class LayoutUtility
{
    public static float GetMinSize(Node node, Axis axis) => GetSizes(node, axis).Min;

    public static float GetPreferredSize(Node node, Axis axis) => GetSizes(node, axis).Preferred;

    public static float GetFlexibleSize(Node node, Axis axis) => GetSizes(node, axis).Flexible;

    /// <summary>All three sizes in one pass over the node's components (a layout group measures its children once).</summary>
    public static LayoutSizes GetSizes(Node node, Axis axis)
    {
        float min = -1, preferred = -1, flexible = -1;
        bool minSet = false, preferredSet = false, flexibleSet = false;
        foreach (var component in node.Components)
        {
            if (component is not ILayoutElement element || !component.IsActiveAndEnabled) continue;
            var sizes = Read(element, axis);
            if (component is LayoutElement)
            {
                (min, minSet) = sizes.Min >= 0 ? (sizes.Min, true) : (min, minSet);
                (preferred, preferredSet) = sizes.Preferred >= 0 ? (sizes.Preferred, true) : (preferred, preferredSet);
                (flexible, flexibleSet) = sizes.Flexible >= 0 ? (sizes.Flexible, true) : (flexible, flexibleSet);
                continue;
            }
            if (!minSet) min = MathF.Max(min, sizes.Min);
            if (!preferredSet) preferred = MathF.Max(preferred, sizes.Preferred);
            if (!flexibleSet) flexible = MathF.Max(flexible, sizes.Flexible);
        }
        min = MathF.Max(min, 0);
        return new LayoutSizes(min, MathF.Max(min, MathF.Max(preferred, 0)), MathF.Max(flexible, 0));
    }

    /// <summary>True when a layout group should place this node.</summary>
    public static bool TakesPart(Node node) =>
        node.ActiveInHierarchy && node.GetComponent<LayoutElement>() is not { IgnoreLayout: true, IsActiveAndEnabled: true };

    private static LayoutSizes Read(ILayoutElement element, Axis axis)
    {
        if (element is LayoutGroup group) return group.MeasureSizes(axis);
        return axis == Axis.Horizontal
            ? new LayoutSizes(element.MinWidth, element.PreferredWidth, element.FlexibleWidth)
            : new LayoutSizes(element.MinHeight, element.PreferredHeight, element.FlexibleHeight);
    }
}
