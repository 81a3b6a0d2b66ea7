using Spider.Game.Ui;

namespace Spider.Game.Solitaire;

/// <summary>
/// The card game's questions to features no subsystem offers yet,
/// answered as a game without them would, and the one-off events held for this run only; rewarded
/// videos and the balloon go to the ad facade (<see cref="AdShowCtrl"/>). Both
/// hosts stand on it; a member moves to the hub's host when its feature arrives.
/// </summary>
public abstract class NotYetBuiltFeatures
{
    public HashSet<string> OneOffEvents { get; } = [];

    public bool HasOneOffEvent(string name) => OneOffEvents.Contains(name);
    public void RecordOneOffEvent(string name) => OneOffEvents.Add(name);
    public bool HasRewardedVideo() => AdShowCtrl.HasVideo;
    public void ResetBalloon() => AdShowCtrl.ResetBalloon();
    public void HideBalloon() => AdShowCtrl.HideBalloon();
    public void CheckBalloonFly() => AdShowCtrl.CheckBalloonFly();
}
