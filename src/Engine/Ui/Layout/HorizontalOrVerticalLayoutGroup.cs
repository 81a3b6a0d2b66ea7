/*
 * Arranges children in a single line along MainAxis, which the derived class supplies. SetLayout
 * handles each axis in turn: LayoutAlong shares the length out among the children, while
 * LayoutAcross fits each child to the thickness on its own. Both take child sizes from ChildSizes
 * and finish in PlaceInCell. Measure adds up those same sizes, and LayoutAlong relies on its
 * totals to decide how far children shrink or grow.
 */
using Spider.Engine.Scene;

namespace Spider.Engine.Ui.Layout;

/// <summary>
/// Lays children out in one row or column with <see cref="Spacing"/> between them. A child's size
/// along an axis is its own (and counts as fixed) unless the group controls that axis; then it
/// moves between its minimum and preferred size to fit, and shares room left over in proportion
/// to its flexible size. Force-expand gives every child a flexible size of at least 1.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set => SetShown(ref field, value); }

    public bool ChildControlWidth { get; set => SetShown(ref field, value); }

    public bool ChildControlHeight { get; set => SetShown(ref field, value); }

    public bool ChildForceExpandWidth { get; set => SetShown(ref field, value); }

    public bool ChildForceExpandHeight { get; set => SetShown(ref field, value); }

    protected abstract Axis MainAxis { get; }

    public override void SetLayout()
    {
        // Widths first, so children whose preferred height depends on their width (wrapped text) see it.
        LayoutAxis(Axis.Horizontal);
        LayoutAxis(Axis.Vertical);
    }

    protected override (float Min, float Preferred, float Flexible) Measure(Axis axis)
    {
        var padding = PaddingAlong(axis);
        float min = padding, preferred = padding, flexible = 0;
        var children = LayoutChildren;
        var across = axis != MainAxis;
        foreach (var child in children)
        {
            var sizes = ChildSizes(child, axis);
            if (across)
            {
                // Across the line children sit side by side, so the largest one decides the size
                // instead of the sum.
                min = MathF.Max(min, sizes.Min + padding);
                preferred = MathF.Max(preferred, sizes.Preferred + padding);
                flexible = MathF.Max(flexible, sizes.Flexible);
            }
            else
            {
                min += sizes.Min + Spacing;
                preferred += sizes.Preferred + Spacing;
                flexible += sizes.Flexible;
            }
        }
        if (!across && children.Count > 0)
        {
            // The loop added a gap after every child, the last included, so one is taken back:
            // three children of 50 with spacing 10 and total padding 20 measure 190.
            min -= Spacing;
            preferred -= Spacing;
        }
        // Preferred never falls below the minimum, which keeps the divisor of the interpolation in
        // LayoutAlong from going negative.
        return (min, MathF.Max(min, preferred), flexible);
    }

    private (float Min, float Preferred, float Flexible) ChildSizes(Node child, Axis axis)
    {
        var controls = axis == Axis.Horizontal ? ChildControlWidth : ChildControlHeight;
        var expand = axis == Axis.Horizontal ? ChildForceExpandWidth : ChildForceExpandHeight;
        float min, preferred, flexible;
        if (controls)
        {
            (min, preferred, flexible) = LayoutUtility.GetSizes(child, axis);
        }
        else
        {
            // Equal minimum and preferred sizes make an uncontrolled child immune to shrinking.
            // Force-expand can still widen its cell, but PlaceInCell leaves the child's own size
            // alone.
            min = preferred = axis == Axis.Horizontal ? child.Transform.SizeDelta.X : child.Transform.SizeDelta.Y;
            flexible = 0;
        }
        return (min, preferred, expand ? MathF.Max(flexible, 1) : flexible);
    }

    private void LayoutAxis(Axis axis)
    {
        if (axis == MainAxis) LayoutAlong(axis);
        else LayoutAcross(axis);
    }

    private void LayoutAlong(Axis axis)
    {
        var size = SizeAlong(Transform, axis);
        var (totalMin, totalPreferred, totalFlexible) = Measure(axis);
        var position = axis == Axis.Horizontal ? Padding.Left : Padding.Top;
        var flexibleShare = 0f;
        var surplus = size - totalPreferred;
        if (surplus > 0)
        {
            // Spare room goes to flexible children if there are any; otherwise the whole line is
            // shifted as a block. With 400 available, 300 preferred and a flexible total of 2,
            // each unit of flexibility is worth 50.
            if (totalFlexible == 0) position = StartOffset(axis, totalPreferred - PaddingAlong(axis));
            else flexibleShare = surplus / totalFlexible;
        }
        // Says how far children move from minimum (0) to preferred (1): a size of 150 between
        // totals of 100 and 200 gives 0.5, so a child ranging from 20 to 60 gets 40. Below the
        // total minimum it stays 0 and the children overflow. The equality test avoids dividing by
        // zero.
        var lerp = totalMin == totalPreferred ? 0f : Math.Clamp((size - totalMin) / (totalPreferred - totalMin), 0f, 1f);
        var controls = axis == Axis.Horizontal ? ChildControlWidth : ChildControlHeight;
        foreach (var child in LayoutChildren)
        {
            var sizes = ChildSizes(child, axis);
            var childSize = sizes.Min + (sizes.Preferred - sizes.Min) * lerp + sizes.Flexible * flexibleShare;
            PlaceInCell(child, axis, position, childSize, controls);
            // Advances by the scaled size, so a child of 50 at scale 0.5 moves the next one on by
            // 25 plus the spacing.
            position += childSize * Scale(child, axis) + Spacing;
        }
    }

    private void LayoutAcross(Axis axis)
    {
        var size = SizeAlong(Transform, axis);
        var inner = size - PaddingAlong(axis);
        var controls = axis == Axis.Horizontal ? ChildControlWidth : ChildControlHeight;
        foreach (var child in LayoutChildren)
        {
            var sizes = ChildSizes(child, axis);
            // A child without flexibility stops at its preferred size, while a flexible one fills
            // the inner room: with 80 inside, a child with minimum 20 and preferred 50 gets 50, or
            // 80 if flexible. A minimum larger than the inner room wins and spills into the
            // padding.
            var required = Math.Clamp(inner, sizes.Min, sizes.Flexible > 0 ? size : sizes.Preferred);
            PlaceInCell(child, axis, StartOffset(axis, required * Scale(child, axis)), required, controls);
        }
    }

    private void PlaceInCell(Node child, Axis axis, float position, float cellSize, bool controls)
    {
        if (controls)
        {
            Place(child, axis, position, cellSize);
            return;
        }
        var own = axis == Axis.Horizontal ? child.Transform.SizeDelta.X : child.Transform.SizeDelta.Y;
        // Passes no size, and shares the cell's slack by alignment: a child of 60 in a cell of 100
        // moves 20 in at a factor of 0.5.
        Place(child, axis, position + (cellSize - own) * AlignmentAlong(axis));
    }

    private static float Scale(Node child, Axis axis) => axis == Axis.Horizontal ? child.Transform.LocalScale.X : child.Transform.LocalScale.Y;
}
