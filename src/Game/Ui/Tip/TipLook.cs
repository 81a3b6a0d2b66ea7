namespace Spider.Game.Ui;

/// <summary>
/// The open and close look of a tip: "Open" pops its content in, "Close" fades it out; <see cref="speed"/>
/// scales the pace. A closing tip lets taps through at once, so a faded tip never hides what lies under it.
/// </summary>
public sealed class TipLook : Component
{
    public const float OpenTime = 0.25f;
    public const float CloseTime = 0.3f;

    private readonly List<BaseTween> running = [];

    public float speed { get; set; } = 1;

    /// <summary>The part that pops and fades; the node's own one unless set.</summary>
    public RectTransform? content { get; set; }

    public void Play(string state)
    {
        foreach (var tween in running) TweenShortcuts.DoKill(tween);
        running.Clear();
        var rect = content ?? Transform;
        var group = rect.Node.GetOrAddComponent<CanvasGroup>();
        group.BlocksRaycasts = state == AnimStateNames.Open;
        if (state == AnimStateNames.Open)
        {
            rect.LocalScale = new Vector2(0.85f);
            group.Alpha = 0;
            running.Add(TweenShortcuts.DoScale(rect, Vector3.One, OpenTime / speed).SetEase(EaseUtil.EaseOutCubic));
            running.Add(TweenShortcuts.DoFade(group, 1, OpenTime / speed));
            return;
        }
        running.Add(TweenShortcuts.DoFade(group, 0, CloseTime / speed));
    }
}
