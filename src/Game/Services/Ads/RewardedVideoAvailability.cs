using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>The rewarded video's readiness and announcements, for the video buttons.</summary>
public sealed class RewardedVideoAvailability : IVideoAvailability
{
    public bool HasValidAD => RewardedVideoAd.HasValidAD;

    public void Listen(Action<bool> listener) => RewardedVideoAd.ADStatusChanged.Add(listener);

    public void StopListening(Action<bool> listener) => RewardedVideoAd.ADStatusChanged.Remove(listener);
}
