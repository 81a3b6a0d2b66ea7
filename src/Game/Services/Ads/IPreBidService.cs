namespace Spider.Game.Services;

/// <summary>The header-bidding service asked for a bid before an interstitial or banner load; answers come on the main thread.</summary>
public interface IPreBidService
{
    void Request(string slotId, int width, int height, Action<string> onSuccess, Action<string> onFailure);
}
