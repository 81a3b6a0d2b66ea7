namespace Spider.Game.Ui;

/// <summary>
/// The show and hide of a receiver bar: a half-second fade of its content, after which the bar's
/// object takes its new active state; a new request first completes the running fade.
/// </summary>
public sealed class BarFade
{
    public const float FadeSeconds = 0.5f;

    private BaseTween? running;

    public void Show(Node bar, CanvasGroup content, bool isShow, bool withAni)
    {
        if (running is { } previous) TweenShortcuts.DoComplete(previous);
        running = null;
        var end = isShow ? 1f : 0f;
        if (!withAni)
        {
            content.Alpha = end;
            bar.SetActive(isShow);
            return;
        }
        bar.SetActive(true);
        var tween = TweenShortcuts.DoFade(content, end, FadeSeconds);
        running = tween;
        tween.onComplete = () =>
        {
            running = null;
            if (!bar.IsDestroyed) bar.SetActive(isShow);
        };
    }
}
