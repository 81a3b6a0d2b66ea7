namespace Spider.Game.Ui;

// The play button's jump effect and the frame messages of the bar's open animation.
public sealed partial class NavigationBar
{
    public const string BeginOpenFrame = "HomeNavigationBarBeginOpen";
    public const string OpenedFrame = "HomeNavigationBarOpened";

    /// <summary>1 only sets the idle clip (after a win); any other value jumps, rings after 0.2 s and resets after 1.5 s.</summary>
    public void PlayJump(int k)
    {
        if (k == 1)
        {
            playJumpAnimation?.Play("NavigationHomePlayIdle");
            return;
        }
        playJumpAnimation?.Play("NavigationHomePlayJump");
        DelayCallMgr.Instance.DelayCall(Node, 0.2f, () => SoundConfigMgr.Instance.PlayAudio(SoundName.au_play_bling));
        DelayCallMgr.Instance.DelayCall(Node, 1.5f, PlayJumpReset);
    }

    public void PlayJumpReset()
    {
        if (playJumpAnimation is null) return;
        playJumpAnimation.Stop();
        var jump = playJumpAnimation.Node;
        jump.FindChild("Par")?.SetActive(false);
        if (jump.Find("AnimLayer/Bg")?.Transform is not { } bg) return;
        bg.Pivot = new Vector2(0.5f, 0.5f);
        bg.AnchoredPosition = bg.AnchoredPosition with { Y = 0 };
    }

    private CanvasGroup? JumpGroup => playJumpAnimation?.Node.GetComponent<CanvasGroup>();

    private void OnOpenStartFrame(string message)
    {
        if (message == BeginOpenFrame && JumpGroup is { } group) TweenShortcuts.DoFade(group, 1, 0.25f);
    }

    private void OnOpenFinishedFrame(string message)
    {
        if (message != OpenedFrame || JumpGroup is not { } group || group.Alpha >= 1) return;
        GameLogger.Log("NavigationBarOpened play btn alpha force fixed: " + group.Alpha.ToString(System.Globalization.CultureInfo.InvariantCulture));
        group.Alpha = 1;
    }
}
