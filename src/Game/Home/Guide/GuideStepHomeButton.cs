using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The second bag step. It points at the bag tab once the star chest's claim window has prepared
/// it; before that it points once at the play button beside the tab, until play is pressed.
/// </summary>
public sealed class GuideStepHomeButton : GuideHandStep
{
    public const string PlayButtonName = "PlayBtn";
    public const string PlayTipKey = "guide_tip_press_play";
    public static readonly Vector2 PlayFingerOffset = new(0, 30);

    public bool hasGuidePlay;
    private Canvas? playLift;

    public GuideStepHomeButton(string tipKey, params ViewId[] windows) : base(tipKey, windows) => prepared = false;

    public bool IsPrepared() => prepared;

    public override void PrepareStep() => prepared = true;

    public override void StartStep(Node target)
    {
        if (prepared)
        {
            base.StartStep(target);
            return;
        }
        if (hasGuidePlay || target.Parent?.FindChild(PlayButtonName) is not { } play) return;
        hasGuidePlay = true;
        playLift = Lift(play, playLift);
        ShowFinger(play.Transform.Position + PlayFingerOffset, PlayTipKey);
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.FinishGuidePlay, FinishGuidePlay);
    }

    /// <summary>Play was pressed: the play button's lift and the finger go.</summary>
    public void FinishGuidePlay()
    {
        Drop(ref playLift);
        NewPlayerGuideUI.instance?.HideFinger();
        EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.FinishGuidePlay, FinishGuidePlay);
    }
}
