namespace Spider.Game.Boot;

/// <summary>
/// The loading window's spider lets itself down on its thread from above the window, eased to a
/// stop, then sways gently. It raises the window's "spider down" frame event as it sets off, so
/// the loading starts at once and the drop plays over the bar instead of before it.
/// </summary>
public sealed class LaunchSpiderDrop : Behaviour
{
    public const float DropSeconds = 0.7f;
    private const float SwayDegrees = 4f;
    private const float SwaySeconds = 2.4f;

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
        if (time >= DropSeconds) Sway();
    }

    private void Place(float y)
    {
        Node.Transform.AnchoredPosition = new Vector2(Node.Transform.AnchoredPosition.X, y);
        if (thread is null) return;
        var length = Math.Max(0, threadTop - y);
        thread.SizeDelta = new Vector2(thread.SizeDelta.X, length);
        thread.AnchoredPosition = new Vector2(thread.AnchoredPosition.X, y + length / 2);
    }

    private void Sway()
    {
        var angle = SwayDegrees * MathF.Sin((time - DropSeconds) / SwaySeconds * MathF.Tau);
        Node.Transform.Rotation = angle;
    }
}
