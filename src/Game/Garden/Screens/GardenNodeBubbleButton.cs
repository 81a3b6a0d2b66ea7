/*
 * Moves a button between state strings: Open grows it from almost nothing and ends on "Idle",
 * HideSlowly shrinks it through "Close" to "Hide", and HideImmediately cuts straight to "Hide".
 * The tween callbacks check the state first, so a growth cut short by a hide does not end on
 * "Idle", and a shrink does not switch off a button opened again meanwhile.
 */
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>One of a node bubble's buttons with its small show and hide animations ("Open", "Idle", "Hide", "Close").</summary>
public sealed class GardenNodeBubbleButton : Component
{
    public const float OpenSeconds = 0.15f;

    public BaseButtonController? button { get; set; }
    public CanvasGroup? canvas { get; set; }

    /// <summary>The animation state the button is in.</summary>
    public string state { get; private set; } = "Hide";

    /// <summary>
    /// "Close" does not count as showing, so a button that is still shrinking can be opened again.
    /// </summary>
    public bool IsShowing => Node.ActiveSelf && state is "Open" or "Idle";

    public void Open()
    {
        state = "Open";
        Transform.LocalScale = new Vector2(0.01f);
        Node.SetActive(true);
        button?.SetButtonState(true);
        var grow = TweenShortcuts.DoScale(Transform, Vector3.One, OpenSeconds).SetEase(EaseUtil.EaseOutBack);
        grow.onComplete = () => state = state == "Open" ? "Idle" : state;
    }

    public void HideImmediately()
    {
        if (!Node.ActiveSelf) return;
        button?.SetButtonState(false);
        // In "Close" HideSlowly has already locked input for the length of the shrink, so no
        // second lock is added.
        if (state != "Close") InputBlockMgr.Instance.LockFewSeconds(0.1f);
        state = "Hide";
        Node.SetActive(false);
    }

    public void HideSlowly()
    {
        button?.SetButtonState(false);
        if (state == "Hide") return;
        InputBlockMgr.Instance.LockFewSeconds(OpenSeconds);
        state = "Close";
        var shrink = TweenShortcuts.DoScale(Transform, new Vector3(0.01f, 0.01f, 1), OpenSeconds);
        shrink.onComplete = () =>
        {
            if (state != "Close") return;
            state = "Hide";
            Node.SetActive(false);
        };
    }
}
