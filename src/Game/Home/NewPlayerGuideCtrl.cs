using Spider.Engine.Scene;
using Spider.Game.Data;
using Spider.Game.Foundation;

namespace Spider.Game.Home;

/// <summary>
/// The new-player guide. So far no guide exists and it counts as over: it is not enabled and
/// asks for its steps are answered with a log line; the steps and their record come with the home subsystem.
/// </summary>
public sealed class NewPlayerGuideCtrl
{
    private readonly bool guideEnabled;

    public NewPlayerGuideCtrl() : this(false)
    {
    }

    /// <summary>A guide that runs, for the windows that show their part of it while it does.</summary>
    internal NewPlayerGuideCtrl(bool guideEnabled) => this.guideEnabled = guideEnabled;

    /// <summary>The current guide step; past the last step means the guide is over.</summary>
    public int CurStep = (int)GuideStep.OpenGardenStep + 1;

    public bool IsGuideEnable() => guideEnabled;

    /// <summary>Would point at <paramref name="target"/> after <paramref name="delay"/> seconds for <paramref name="step"/>.</summary>
    public void TryGuide(GuideStep step, Node target, float delay) =>
        GameLogger.Log($"NewPlayerGuideCtrl: guide over, step {step} on {target.Name} not shown");

    /// <summary>Would finish <paramref name="step"/> when it is the current one; with the guide over there is none.</summary>
    public void TryFinish(GuideStep step) =>
        GameLogger.Log($"NewPlayerGuideCtrl: guide over, step {step} has nothing to finish");
}
