/*
 * Turns pointer positions into a number within a range and shows it through anchors. A press or
 * drag goes through FollowPointer to NormalizedValue, then Value, and ends in Set, which rounds,
 * clamps, stores, updates the visuals and may raise ValueChanged. Set clamps against the range as
 * it stands at that moment, so set the range before the value. UpdateVisuals reads the stored
 * value back as a fraction.
 */
using Spider.Engine.Scene;
using Spider.Engine.Input;

namespace Spider.Engine.Ui;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> picked by pressing or dragging
/// along the slider's rectangle. The fill's anchors and the handle's anchors follow the value.
/// </summary>
public sealed class Slider : Selectable, IBeginDragHandler, IDragHandler
{
    private float value;

    public float MinValue { get; set => SetShown(ref field, value); }

    public float MaxValue { get; set => SetShown(ref field, value); } = 1f;

    public bool WholeNumbers { get; set => SetShown(ref field, value); }

    public SliderDirection Direction
    {
        get;
        set
        {
            field = value;
            UpdateVisuals();
        }
    }

    /// <summary>Stretched from the start edge to the value.</summary>
    public RectTransform? FillRect
    {
        get;
        set
        {
            field = value;
            UpdateVisuals();
        }
    }

    /// <summary>Anchored at the value.</summary>
    public RectTransform? HandleRect
    {
        get;
        set
        {
            field = value;
            UpdateVisuals();
        }
    }

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float NormalizedValue
    {
        // Here value is the backing field, while in the setter below it is the incoming fraction.
        // An empty range reads as 0 instead of dividing by zero.
        get => MaxValue == MinValue ? 0 : (value - MinValue) / (MaxValue - MinValue);
        set => Value = MinValue + (MaxValue - MinValue) * value;
    }

    private bool IsHorizontal => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;

    private bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>
    /// Stores and shows the value just as Value does, but raises no event.
    /// </summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) FollowPointer(eventData.Position);
    }

    /// <summary>Keeps drags along the slider; a drag mostly across it goes to the control beneath (a scroll view).</summary>
    public void OnBeginDrag(PointerEventData eventData)
    {
        var moved = eventData.Position - eventData.PressPosition;
        var along = IsHorizontal ? MathF.Abs(moved.X) : MathF.Abs(moved.Y);
        var across = IsHorizontal ? MathF.Abs(moved.Y) : MathF.Abs(moved.X);
        // A tie stays with the slider: a move of (10, 10) is not refused.
        if (!IsInteractable() || across > along) eventData.RefuseDrag();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) FollowPointer(eventData.Position);
    }

    private void FollowPointer(Vector2 canvasPoint)
    {
        var local = Transform.WorldToLocal(canvasPoint);
        var rect = Transform.Rect;
        var t = IsHorizontal ? (local.X - rect.X) / rect.Width : (local.Y - rect.Y) / rect.Height;
        // A rectangle with no length gives 0 / 0 when the point is on its edge, and Clamp would
        // pass NaN on into the value. Other points give infinity, which clamps to 0 or 1.
        if (float.IsNaN(t)) return;
        t = Math.Clamp(t, 0f, 1f);
        NormalizedValue = IsReversed ? 1 - t : t;
    }

    private void Set(float value, bool notify)
    {
        // Sorted because Math.Clamp throws when its minimum exceeds its maximum; a range from 10
        // down to 0 therefore works.
        var low = MathF.Min(MinValue, MaxValue);
        var high = MathF.Max(MinValue, MaxValue);
        // Rounds before clamping so the limits have the last word. Halves go to the even
        // neighbour, so 2.5 becomes 2.
        var clamped = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, low, high);
        var changed = clamped != this.value;
        SetShown(ref this.value, clamped);
        UpdateVisuals();
        // Raised last, so listeners find the new value and anchors in place.
        if (changed && notify) ValueChanged?.Invoke(clamped);
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        var axis = IsHorizontal ? 0 : 1;
        if (FillRect is not null)
        {
            // At t = 0.25 the fill spans 0 to 0.25, or 0.75 to 1 when reversed. Anchors on the
            // other axis keep their values.
            var (min, max) = IsReversed ? (1 - t, 1f) : (0f, t);
            FillRect.AnchorMin = WithAxis(FillRect.AnchorMin, axis, min);
            FillRect.AnchorMax = WithAxis(FillRect.AnchorMax, axis, max);
        }
        if (HandleRect is not null)
        {
            // Both anchors meet at one point, so the handle moves along the axis without
            // stretching with the slider.
            var at = IsReversed ? 1 - t : t;
            HandleRect.AnchorMin = WithAxis(HandleRect.AnchorMin, axis, at);
            HandleRect.AnchorMax = WithAxis(HandleRect.AnchorMax, axis, at);
        }
    }

    private static Vector2 WithAxis(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
