using Spider.Engine.Scene;

namespace Spider.Engine.Ui.Layout;

/// <summary>
/// Base of the layout groups. Positions are measured from the group's top-left corner inward
/// (x right, y down), the way rows and columns are read; children are anchored at that corner.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutController, ILayoutElement
{
    private readonly List<Node> children = [];

    public Padding Padding { get; set => SetShown(ref field, value); }

    public TextAnchor ChildAlignment { get; set => SetShown(ref field, value); }

    public abstract void SetLayout();

    public float MinWidth => Measure(Axis.Horizontal).Min;

    public float PreferredWidth => Measure(Axis.Horizontal).Preferred;

    public float FlexibleWidth => Measure(Axis.Horizontal).Flexible;

    public float MinHeight => Measure(Axis.Vertical).Min;

    public float PreferredHeight => Measure(Axis.Vertical).Preferred;

    public float FlexibleHeight => Measure(Axis.Vertical).Flexible;

    /// <summary>The group's min, preferred and flexible size along one axis, from its children.</summary>
    protected abstract (float Min, float Preferred, float Flexible) Measure(Axis axis);

    internal LayoutSizes MeasureSizes(Axis axis)
    {
        var (min, preferred, flexible) = Measure(axis);
        return new LayoutSizes(min, preferred, flexible);
    }

    /// <summary>The children that take part in layout, in order.</summary>
    protected IReadOnlyList<Node> LayoutChildren
    {
        get
        {
            children.Clear();
            foreach (var child in Node.Children)
            {
                if (LayoutUtility.TakesPart(child)) children.Add(child);
            }
            return children;
        }
    }

    protected float PaddingAlong(Axis axis) => axis == Axis.Horizontal ? Padding.Horizontal : Padding.Vertical;

    /// <summary>0 for left/top, 0.5 for centre, 1 for right/bottom.</summary>
    protected float AlignmentAlong(Axis axis) => axis == Axis.Horizontal ? (int)ChildAlignment % 3 * 0.5f : (int)ChildAlignment / 3 * 0.5f;

    /// <summary>Where content of <paramref name="required"/> size starts along the axis, after padding and alignment.</summary>
    protected float StartOffset(Axis axis, float required)
    {
        var available = SizeAlong(Transform, axis) - PaddingAlong(axis);
        var start = axis == Axis.Horizontal ? Padding.Left : Padding.Top;
        return start + (available - required) * AlignmentAlong(axis);
    }

    protected static float SizeAlong(RectTransform rect, Axis axis) => axis == Axis.Horizontal ? rect.Size.X : rect.Size.Y;

    /// <summary>Places <paramref name="child"/> at <paramref name="position"/> from the top-left corner and, when given, sets its size.</summary>
    protected static void Place(Node child, Axis axis, float position, float? size = null)
    {
        var rect = child.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
        if (size is { } s) rect.SizeDelta = axis == Axis.Horizontal ? rect.SizeDelta with { X = s } : rect.SizeDelta with { Y = s };
        var scale = axis == Axis.Horizontal ? rect.LocalScale.X : rect.LocalScale.Y;
        var extent = (axis == Axis.Horizontal ? rect.SizeDelta.X : rect.SizeDelta.Y) * scale;
        rect.AnchoredPosition = axis == Axis.Horizontal
            ? rect.AnchoredPosition with { X = position + extent * rect.Pivot.X }
            : rect.AnchoredPosition with { Y = -position - extent * (1 - rect.Pivot.Y) };
    }
}
