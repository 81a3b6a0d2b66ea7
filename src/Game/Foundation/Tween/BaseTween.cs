using Spider.Engine.Animation;

namespace Spider.Game.Foundation;

/// <summary>
/// A value that runs from a start to an end over <see cref="interval"/> seconds of scaled game time,
/// shaped by an ease. Made and registered by <see cref="TweenShortcuts"/>; driven by <see cref="TweenMgr"/>
/// (or by the sequence that holds it) and dropped once its anchor object <see cref="self"/> is destroyed.
/// </summary>
public abstract class BaseTween
{
    /// <summary>Runs when the tween ends (also when it is completed at once).</summary>
    public Action? onComplete;

    protected BaseTween(object? self, float interval)
    {
        this.self = self;
        this.interval = interval;
    }

    /// <summary>The engine object that anchors the tween's life, as a rule the animated one.</summary>
    public object? self { get; }

    /// <summary>The duration in seconds.</summary>
    public float interval { get; protected set; }

    /// <summary>Seconds gathered so far.</summary>
    public float curTime { get; set; }

    public EaseFunction? ease { get; private set; }

    /// <summary>A curve of normalised time, used when no ease function is set.</summary>
    public Func<float, float>? animationCurve { get; private set; }

    /// <summary>Whether the start value was taken from the target's current value.</summary>
    public bool isFromCurValueStart { get; protected set; }

    /// <summary>Applies the value at the progress (0 the start value, 1 the end value) to the target.</summary>
    public abstract void DoUpdate(float progress);

    /// <summary>Applies the exact end value to the target.</summary>
    public abstract void Complete();

    /// <summary>On: the start value is taken from the target's current value; off: the start value of creation comes back.</summary>
    public abstract void SetFromCurValueStart(bool on);

    public void AccumulationTime(float time) => curTime += time;

    /// <summary>The eased progress of the current time; not clamped.</summary>
    public float GetCureentProgress()
    {
        if (ease is not null) return ease(curTime, interval);
        if (animationCurve is not null) return animationCurve(curTime / interval);
        return curTime / interval;
    }

    /// <summary>Sets the ease function (a curve stays stored but is no longer used) and returns this tween.</summary>
    public BaseTween SetEase(EaseFunction easeFunction)
    {
        ease = easeFunction;
        return this;
    }

    /// <summary>Clears the ease function, uses the curve and returns this tween.</summary>
    public BaseTween SetEase(Func<float, float> curve)
    {
        ease = null;
        animationCurve = curve;
        return this;
    }

    /// <summary>Eases by an engine animation curve, read at the normalised time, and returns this tween.</summary>
    public BaseTween SetEase(AnimationCurve curve) => SetEase(curve.Evaluate);

    public bool CheckComplete() => interval <= curTime;

    /// <summary>The end value, then <see cref="onComplete"/>.</summary>
    public void DoComplete()
    {
        Complete();
        onComplete?.Invoke();
    }

    /// <summary>True when the anchor object is missing or destroyed.</summary>
    public bool CheckDestroyed() => self switch
    {
        null => true,
        Node node => node.IsDestroyed,
        Component component => component.IsDestroyed,
        RectTransform transform => transform.Node.IsDestroyed,
        _ => false,
    };
}
