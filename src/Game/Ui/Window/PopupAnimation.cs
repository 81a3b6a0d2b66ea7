namespace Spider.Game.Ui;

/// <summary>
/// The open and close look of the game's windows: the panel grows in from a little smaller while
/// it fades in, and shrinks a little while it fades out. The open and close sounds play with it.
/// </summary>
public sealed class PopupAnimation : UIWindowBaseAnimation
{
    public const float OpenTime = 0.28f;
    public const float CloseTime = 0.18f;
    private const float OpenFrom = 0.86f;
    private const float CloseTo = 0.92f;

    private readonly List<BaseTween> running = [];
    private StepTask? endReport;

    public PopupAnimation()
    {
        hasOpenAnimation = true;
        hasCloseAnimation = true;
    }

    /// <summary>The rectangle that scales; the window's own one unless set.</summary>
    public RectTransform? target { get; set; }

    public SoundName openAudio { get; set; } = SoundName.au_popin;

    public SoundName closeAudio { get; set; } = SoundName.au_popout;

    protected override void PlayState(string state)
    {
        StopRunning();
        var open = state == AnimStateNames.Open;
        var rect = target ?? Transform;
        var group = rect.Node.GetOrAddComponent<CanvasGroup>();
        var time = open ? OpenTime : CloseTime;
        if (open)
        {
            rect.LocalScale = new Vector2(OpenFrom);
            group.Alpha = 0;
        }
        Run(TweenShortcuts.DoScale(rect, new Vector3(open ? 1 : CloseTo, open ? 1 : CloseTo, 1), time).SetEase(open ? EaseUtil.EaseOutCubic : EaseUtil.EaseInQuad));
        Run(TweenShortcuts.DoFade(group, open ? 1 : 0, time));
        var report = MathF.Max(0, time - (open ? afterOpenEventPreTime : afterCloseEventPreTime));
        endReport = DelayCallMgr.Instance.DelayCall(Node, report, open ? CallOnOpenAnimationEnd : CallOnCloseAnimationEnd);
        var sound = open ? openAudio : closeAudio;
        if (sound != SoundName.au_none) SoundConfigMgr.Instance.PlayAudio(sound);
    }

    protected override void StopState(string state) => StopRunning();

    private void Run(BaseTween tween) => running.Add(tween);

    private void StopRunning()
    {
        foreach (var tween in running) TweenShortcuts.DoKill(tween);
        running.Clear();
        if (endReport != null) DelayCallMgr.Instance.StopTask(endReport);
        endReport = null;
    }
}
