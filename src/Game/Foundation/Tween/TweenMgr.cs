using Spider.Engine.Logging;

namespace Spider.Game.Foundation;

/// <summary>
/// Drives every registered tween once per frame by the frame's scaled time. Registrations and
/// removals made at any moment wait in two lists and take effect at the next tick, so the walk
/// never sees its own list change.
/// </summary>
public sealed class TweenMgr : ManagedSingleton<TweenMgr>
{
    private readonly List<BaseTween> tweens = [];
    private readonly List<BaseTween> toAddTweens = [];
    private readonly List<BaseTween> toRemoveTweens = [];
    private readonly Dictionary<BaseTween, int> removalCounts = new(ReferenceEqualityComparer.Instance);

    public bool isPause { get; private set; }

    /// <summary>The frame time used by the latest tick.</summary>
    public float frameInterval { get; private set; }

    /// <summary>How many tweens are being driven (pending ones not counted).</summary>
    public int DrivenCount => tweens.Count;

    /// <summary>The tween is driven from the next tick on.</summary>
    public void RegistTween(BaseTween tween) => toAddTweens.Add(tween);

    /// <summary>The tween is dropped at the next tick; one registered and dropped before the same tick never runs.</summary>
    public void DisregistTween(BaseTween tween) => toRemoveTweens.Add(tween);

    /// <summary>Freezes every tween; registrations and removals still take effect.</summary>
    public void StopAllTweens() => isPause = true;

    public void StartAllTweens() => isPause = false;

    /// <summary>Advances one tween: it shows its eased value, or on the frame that reaches its interval its exact end value.</summary>
    public void UpdateTween(float deltaTime, BaseTween tween)
    {
        tween.AccumulationTime(deltaTime);
        if (!tween.CheckComplete())
        {
            tween.DoUpdate(tween.GetCureentProgress());
            return;
        }
        tween.DoComplete();
        toRemoveTweens.Add(tween);
    }

    /// <summary>Runs once per frame from the managed-singleton tick.</summary>
    public override void Update()
    {
        ApplyPending();
        if (isPause || tweens.Count == 0) return;
        frameInterval = EngineTime.DeltaTime;
        foreach (var tween in tweens)
        {
            if (tween.CheckDestroyed())
            {
                toRemoveTweens.Add(tween);
                EngineLog.Warning("TweenMgr: the animated object was destroyed; dropping " + tween.GetType().Name);
            }
            else
            {
                UpdateTween(frameInterval, tween);
            }
        }
    }

    private void ApplyPending()
    {
        if (toAddTweens.Count > 0)
        {
            tweens.AddRange(toAddTweens);
            toAddTweens.Clear();
        }
        if (toRemoveTweens.Count > 0) RemovePending();
    }

    // Removes the first occurrence of each pending removal in one pass over the list.
    private void RemovePending()
    {
        foreach (var tween in toRemoveTweens) removalCounts[tween] = removalCounts.GetValueOrDefault(tween) + 1;
        toRemoveTweens.Clear();
        tweens.RemoveAll(TakeRemoval);
        removalCounts.Clear();
    }

    private bool TakeRemoval(BaseTween tween)
    {
        if (!removalCounts.TryGetValue(tween, out var left) || left == 0) return false;
        removalCounts[tween] = left - 1;
        return true;
    }
}
