namespace Spider.Game.Boot;

/// <summary>
/// The loading window's spider lets itself down on its thread from above the window, eased to a
/// stop, then sways gently until it comes to rest. It raises the window's "spider down" frame event
/// as it sets off, so the loading starts at once and the drop plays over the bar instead of before it.
/// </summary>
public sealed class LaunchSpiderDrop : Behaviour
{
    public const float DropSeconds = 0.7f;
    private const float SwayDegrees = 4f;
    private const float SwaySeconds = 2.4f;

    /// <summary>How long the sway takes to die away: on a first start the window waits for the player's agreement, and a spider swaying all that while would redraw the window every frame.</summary>
    public const float SettleSeconds = 2 * SwaySeconds;

    public RectTransform? thread;
    public float fromY;
    public float toY;
    public float threadTop;

    private float time;

    protected override void Start() => EventMgr<GameEventType>.Instance.Broadcast(GameEventType.AnimationFrameEvent, LaunchLoadingUI.SpiderDownEvent);

    protected override void Update()
    {
        time += (float)EngineTime.UnscaledDeltaTime;
        var y = fromY + (toY - fromY) * EaseUtil.EaseOutCubic(Math.Min(time, DropSeconds), DropSeconds);
        Place(y);
        if (time >= DropSeconds) Sway(Math.Min(time - DropSeconds, SettleSeconds));
        if (time >= DropSeconds + SettleSeconds) Enabled = false;
    }

    private void Place(float y)
    {
        Node.Transform.AnchoredPosition = new Vector2(Node.Transform.AnchoredPosition.X, y);
        if (thread is null) return;
        var length = Math.Max(0, threadTop - y);
        thread.SizeDelta = new Vector2(thread.SizeDelta.X, length);
        thread.AnchoredPosition = new Vector2(thread.AnchoredPosition.X, y + length / 2);
    }

    // Two whole swings, each smaller than the one before, ending upright.
    private void Sway(float swaying)
    {
        var fading = 1 - swaying / SettleSeconds;
        Node.Transform.Rotation = SwayDegrees * fading * MathF.Sin(swaying / SwaySeconds * MathF.Tau);
    }
}
