namespace Spider.Game.Foundation;

/// <summary>
/// A tween that plays other tweens and callbacks at given times. Its length grows as entries are
/// added, which must happen before the next tween tick (an empty sequence completes at its first
/// tick). Every tween added is taken out of independent driving so that only the sequence drives it.
/// The sequence checks only its own anchor, so anchor it to an object that outlives its targets.
/// </summary>
public sealed class TweenSequence(object? self) : BaseTween(self, 0)
{
    private readonly List<SequenceClip> appendList = [];
    private readonly List<SequenceClip> insertList = [];

    /// <summary>The length of the append chain.</summary>
    public float appendInterval { get; private set; }

    /// <summary>Plays the tween after everything appended so far.</summary>
    public TweenSequence AppendTween(BaseTween tween)
    {
        appendList.Add(new TweenClip(interval, TakeOver(tween)));
        appendInterval += Math.Abs(tween.interval);
        Grow(appendInterval);
        return this;
    }

    public TweenSequence AppendCallback(Action? callback)
    {
        appendList.Add(new CallbackClip(interval, callback));
        return this;
    }

    public TweenSequence InsertTween(float startTime, BaseTween tween)
    {
        insertList.Add(new TweenClip(startTime, TakeOver(tween)));
        Grow(startTime + tween.interval);
        return this;
    }

    public TweenSequence InsertCallback(float startTime, Action? callback)
    {
        insertList.Add(new CallbackClip(startTime, callback));
        Grow(startTime);
        return this;
    }

    /// <summary>Starts the tween together with the last appended entry; with nothing appended the tween is dropped.</summary>
    public TweenSequence JoinTween(BaseTween tween)
    {
        TakeOver(tween);
        if (appendList.Count == 0) return this;
        var start = appendList[^1] switch
        {
            TweenClip last => appendInterval - last.tween.interval,
            var last => last.startTime,
        };
        insertList.Add(new TweenClip(start, tween));
        Grow(start + tween.interval);
        return this;
    }

    /// <summary>Plays the tween first, delaying the append chain (inserted entries keep their times).</summary>
    public TweenSequence PrependTween(BaseTween tween)
    {
        DelayAppended(tween.interval);
        appendList.Insert(0, new TweenClip(0, TakeOver(tween)));
        appendInterval += tween.interval;
        Grow(appendInterval);
        return this;
    }

    public TweenSequence PrependCallback(Action? callback)
    {
        appendList.Insert(0, new CallbackClip(0, callback));
        return this;
    }

    public TweenSequence PrependInterval(float time)
    {
        DelayAppended(time);
        appendInterval += time;
        Grow(appendInterval);
        return this;
    }

    /// <summary>Works from the sequence's own time; the progress and the sequence's ease play no part.</summary>
    public override void DoUpdate(float progress)
    {
        PlayAt(appendList);
        PlayAt(insertList);
    }

    /// <summary>Finishes every entry, the append chain first, in list order (not in time order).</summary>
    public override void Complete()
    {
        foreach (var clip in appendList) clip.DoComplete();
        foreach (var clip in insertList) clip.DoComplete();
    }

    /// <summary>A sequence has no value of its own to start from.</summary>
    public override void SetFromCurValueStart(bool on)
    {
    }

    private void PlayAt(List<SequenceClip> clips)
    {
        foreach (var clip in clips)
        {
            var elapsed = curTime - clip.startTime;
            if (elapsed < 0) continue;
            if (clip.GetInterval() > elapsed) clip.PlayClip(elapsed);
            else clip.DoComplete();
        }
    }

    private static BaseTween TakeOver(BaseTween tween)
    {
        TweenMgr.Instance.DisregistTween(tween);
        return tween;
    }

    private void DelayAppended(float time)
    {
        foreach (var clip in appendList) clip.Delay(time);
    }

    private void Grow(float length) => interval = Math.Max(interval, length);
}
