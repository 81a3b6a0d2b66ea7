using Spider.Engine.Animation;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>One page of the rules window: its little scene plays the "Guide" state of its animator while the page is shown.</summary>
public sealed class GameRuleItem : Component
{
    public const string GuideState = "Guide";

    public ClipStateMachine? animator;

    /// <summary>Plays the page's scene from its start.</summary>
    public void StarPlayAni()
    {
        if (Missing()) return;
        animator!.Enabled = true;
        animator.Play(GuideState);
    }

    /// <summary>Stops the scene where it is.</summary>
    public void StopPlayAni()
    {
        if (Missing()) return;
        animator!.Enabled = false;
    }

    /// <summary>Keeps the scene's current pose on show without letting it run on.</summary>
    public void StandStill()
    {
        if (Missing()) return;
        // Playing a state poses the scene at once, so an enable and a disable settle the pose without moving time.
        animator!.Enabled = true;
        animator.Enabled = false;
    }

    private bool Missing()
    {
        if (animator is not null) return false;
        GameLog.Error("Error in GameRuleItem");
        return true;
    }
}
