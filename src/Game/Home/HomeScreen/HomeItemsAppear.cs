namespace Spider.Game.Home;

/// <summary>
/// Shows and hides the home entries: "Open" and "Close" fade them in and out over the home
/// screen's open time, "Show" and "Hide" at once. Hidden entries take no taps.
/// </summary>
public sealed class HomeItemsAppear : BaseBehaviour
{
    public CanvasGroup? group;
    private float from, to, elapsed, seconds;

    public void Play(string state)
    {
        if (group is null) return;
        var show = state is "Open" or "Show";
        var animated = state is "Open" or "Close";
        (from, to, elapsed) = (group.Alpha, show ? 1f : 0f, 0f);
        seconds = animated ? HomeUI.HomeOpenAniDuraton : 0f;
        group.BlocksRaycasts = show;
        if (!animated) group.Alpha = to;
    }

    protected override void Update()
    {
        if (group is null || elapsed >= seconds) return;
        elapsed += EngineTime.DeltaTime;
        group.Alpha = from + (to - from) * Math.Clamp(elapsed / seconds, 0f, 1f);
    }
}
