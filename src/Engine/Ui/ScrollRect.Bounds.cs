/*
 * Converts between the content's place and a scroll fraction, and measures how far content
 * overshoots its edges. Both jobs compare ViewBounds with ContentBounds, which share viewport
 * space and are worked out afresh on each read. The fraction properties go through GetNormalized
 * and SetNormalized, where axis 0 is X and any other value is Y. CalculateOffset moves nothing
 * itself; dragging, wheel and glide apply its result.
 */
namespace Spider.Engine.Ui;

public sealed partial class ScrollRect
{
    /// <summary>Where the view stands over the content: 0 at the left or bottom, 1 at the right or top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>The viewport's rectangle in its own space.</summary>
    private Rect ViewBounds => View.Rect;

    /// <summary>
    /// The content's rectangle in viewport space; content smaller than the view counts as the view's
    /// size, placed about the content's pivot, so it rests where its pivot says.
    /// </summary>
    private Rect ContentBounds
    {
        get
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            Content!.GetWorldCorners(corners);
            // Starts inverted so the first corner replaces both extremes; the four together give
            // the enclosing box whatever their order.
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var corner in corners)
            {
                var local = View.WorldToLocal(corner);
                min = Vector2.Min(min, local);
                max = Vector2.Max(max, local);
            }
            var size = max - min;
            var view = ViewBounds.Size;
            var centre = (min + max) / 2;
            var excess = view - size;
            // With a view from 0 to 100 and content from 0 to 60 with pivot 0, excess is 40, the
            // centre goes from 30 to 50 and the box becomes 0 to 100, so the content rests at the
            // left.
            if (excess.X > 0)
            {
                centre.X -= excess.X * (Content.Pivot.X - 0.5f);
                size.X = view.X;
            }
            if (excess.Y > 0)
            {
                centre.Y -= excess.Y * (Content.Pivot.Y - 0.5f);
                size.Y = view.Y;
            }
            return new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        }
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back to sit inside the edges.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (MovementType == MovementType.Unrestricted || Content is null) return Vector2.Zero;
        var view = ViewBounds;
        var content = ContentBounds;
        var min = content.Position + delta;
        var max = min + content.Size;
        var offset = Vector2.Zero;
        // The box is never smaller than the view, so a gap opens at one edge at most. View 0 to
        // 100, box 0 to 300 and delta 20 give an offset of -20.
        if (Horizontal)
        {
            if (min.X > view.Left) offset.X = view.Left - min.X;
            else if (max.X < view.Right) offset.X = view.Right - max.X;
        }
        if (Vertical)
        {
            var viewTop = view.Y + view.Height;
            if (max.Y < viewTop) offset.Y = viewTop - max.Y;
            else if (min.Y > view.Y) offset.Y = view.Y - min.Y;
        }
        return offset;
    }

    private float GetNormalized(int axis)
    {
        if (Content is null) return 0;
        var view = ViewBounds;
        var content = ContentBounds;
        var viewMin = axis == 0 ? view.X : view.Y;
        var contentMin = axis == 0 ? content.X : content.Y;
        var hidden = (axis == 0 ? content.Width - view.Width : content.Height - view.Height);
        // Content that fits has nothing hidden, so this avoids dividing by zero and reports only
        // an end.
        if (hidden <= 0) return viewMin > contentMin ? 1 : 0;
        return (viewMin - contentMin) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null) return;
        var view = ViewBounds;
        var content = ContentBounds;
        var hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        // Inverts GetNormalized: with the view starting at 0 and 200 units hidden, 0.25 asks for a
        // content edge at -50. The value is not clamped, so one outside 0 to 1 moves scrollable
        // content past an edge.
        var wantedMin = (axis == 0 ? view.X : view.Y) - value * hidden;
        var move = wantedMin - (axis == 0 ? content.X : content.Y);
        var position = Content.AnchoredPosition;
        // The move is measured in viewport space but added to the anchored position, so both must
        // share axes and scale.
        Content.AnchoredPosition = axis == 0 ? position with { X = position.X + move } : position with { Y = position.Y + move };
    }
}
