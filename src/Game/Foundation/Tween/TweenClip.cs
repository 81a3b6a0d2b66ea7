namespace Spider.Game.Foundation;

/// <summary>A tween played by a sequence; it starts from wherever the target is when its turn comes.</summary>
public sealed class TweenClip(float startTime, BaseTween tween) : SequenceClip(startTime)
{
    public BaseTween tween { get; } = tween;

    public override float GetInterval() => tween.interval;

    public override void PlayClip(float time)
    {
        tween.SetFromCurValueStart(true);
        tween.curTime = time;
        tween.DoUpdate(tween.GetCureentProgress());
    }

    public override void DoComplete()
    {
        if (finished) return;
        tween.SetFromCurValueStart(true);
        tween.DoComplete();
        finished = true;
    }
}
