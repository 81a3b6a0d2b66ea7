namespace Spider.Game.Services;

/// <summary>Those told when an ad kind becomes ready (true) or stops being ready (false).</summary>
public sealed class AdStatusListeners : List<Action<bool>>
{
    public void Announce(bool hasAd)
    {
        foreach (var listener in ToArray()) listener(hasAd);
    }
}
