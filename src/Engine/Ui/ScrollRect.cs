using Spider.Engine.Input;
using Spider.Engine.Scene;

namespace Spider.Engine.Ui;

/// <summary>
/// A scroll view: dragging or turning the wheel over it moves <see cref="Content"/> inside
/// <see cref="Viewport"/>. After a drag the content glides on (inertia, slowing by
/// <see cref="DecelerationRate"/> per second) and, with elastic movement, springs back inside the
/// edges. Motion runs on unscaled time in the late update, where <see cref="ValueChanged"/> is
/// raised whenever the content has moved since the previous frame. The content is expected to be
/// a direct child of the viewport with no turn.
/// </summary>
public sealed partial class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Canvas units one wheel notch moves the content, before <see cref="ScrollSensitivity"/>.</summary>
    public const float WheelStep = 60f;

    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousPosition;
    private bool hasPrevious;

    public RectTransform? Content { get; set => SetShown(ref field, value); }

    /// <summary>The visible window; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set => SetShown(ref field, value); }

    public bool Horizontal { get; set => SetShown(ref field, value); } = true;

    public bool Vertical { get; set => SetShown(ref field, value); } = true;

    public MovementType MovementType { get; set => SetShown(ref field, value); } = MovementType.Elastic;

    /// <summary>Seconds the spring takes to bring pulled content back (roughly).</summary>
    public float Elasticity { get; set => SetShown(ref field, value); } = 0.1f;

    public bool Inertia { get; set => SetShown(ref field, value); } = true;

    /// <summary>Fraction of the glide speed kept after one second.</summary>
    public float DecelerationRate { get; set => SetShown(ref field, value); } = 0.135f;

    public float ScrollSensitivity { get; set => SetShown(ref field, value); } = 1f;

    /// <summary>Content speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set => SetShown(ref field, value); }

    public bool IsDragging { get; private set; }

    /// <summary>Raised in the late update with the normalised position when the content moved this frame.</summary>
    public event Action<Vector2>? ValueChanged;

    private RectTransform View => Viewport ?? Transform;

    /// <summary>Stops the glide and the spring where the content is now.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        var moved = eventData.Position - eventData.PressPosition;
        var sideways = MathF.Abs(moved.X) > MathF.Abs(moved.Y);
        if (Content is null || (sideways ? !Horizontal : !Vertical))
        {
            eventData.RefuseDrag();
            return;
        }
        // From the press point, so the content stays under the pointer from where the press began.
        pointerStart = View.WorldToLocal(eventData.PressPosition);
        contentStart = Content.AnchoredPosition;
        IsDragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging || Content is null) return;
        var position = contentStart + View.WorldToLocal(eventData.Position) - pointerStart;
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            var viewSize = View.Rect.Size;
            if (offset.X != 0) position.X -= RubberDelta(offset.X, viewSize.X);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, viewSize.Y);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    /// <summary>Wheel up shows what lies above (or, in a sideways-only view, to the left); the wheel never pulls past an edge.</summary>
    public void OnScroll(PointerEventData eventData)
    {
        if (Content is null) return;
        var delta = eventData.ScrollDelta;
        if (Vertical && !Horizontal) delta = new Vector2(0, MathF.Abs(delta.X) > MathF.Abs(delta.Y) ? delta.X : delta.Y);
        if (Horizontal && !Vertical) delta = new Vector2(MathF.Abs(delta.Y) > MathF.Abs(delta.X) ? delta.Y : delta.X, 0);
        var position = Content.AnchoredPosition + new Vector2(delta.X, -delta.Y) * WheelStep * ScrollSensitivity;
        if (MovementType != MovementType.Unrestricted) position += CalculateOffset(position - Content.AnchoredPosition);
        StopMovement();
        SetContentPosition(position);
    }

    protected internal override void LateUpdate()
    {
        if (Content is null) return;
        var dt = EngineTime.UnscaledDeltaTime;
        if (!IsDragging && dt > 0) Glide(dt);
        if (IsDragging && Inertia && dt > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - previousPosition) / dt, MathF.Min(1, dt * 10));
        if (hasPrevious && Content.AnchoredPosition != previousPosition) ValueChanged?.Invoke(NormalizedPosition);
        previousPosition = Content.AnchoredPosition;
        hasPrevious = true;
    }

    private void Glide(float dt)
    {
        var offset = CalculateOffset(Vector2.Zero);
        if (offset == Vector2.Zero && Velocity == Vector2.Zero) return;
        var position = Content!.AnchoredPosition;
        var velocity = Velocity;
        for (var axis = 0; axis < 2; axis++)
        {
            var (p, v) = GlideAxis(Get(position, axis), Get(offset, axis), Get(velocity, axis), dt);
            position = Set(position, axis, p);
            velocity = Set(velocity, axis, v);
        }
        Velocity = velocity;
        if (MovementType == MovementType.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    private (float Position, float Velocity) GlideAxis(float position, float offset, float velocity, float dt)
    {
        if (MovementType == MovementType.Elastic && offset != 0)
        {
            var next = SmoothDamp(position, position + offset, ref velocity, Elasticity, dt);
            return (next, MathF.Abs(velocity) < 1 ? 0 : velocity);
        }
        if (!Inertia) return (position, 0);
        velocity *= MathF.Pow(DecelerationRate, dt);
        if (MathF.Abs(velocity) < 1) velocity = 0;
        return (position + velocity * dt, velocity);
    }

    private void SetContentPosition(Vector2 position)
    {
        var current = Content!.AnchoredPosition;
        Content.AnchoredPosition = new Vector2(Horizontal ? position.X : current.X, Vertical ? position.Y : current.Y);
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 Set(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };

    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    /// <summary>A critically damped spring step towards <paramref name="target"/>.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var output = target + (change + temp) * decay;
        if (target - current > 0 == output > target)
        {
            output = target;
            velocity = 0;
        }
        return output;
    }
}
