namespace Spider.Game.Data;

/// <summary>
/// Asks the platform for the device's advertising id and passes the answer to one callback. A
/// desktop has no advertising id: it answers the empty text at once.
/// </summary>
public sealed class AdvertisingIdFetcher
{
    private Action<string>? callback;

    public static AdvertisingIdFetcher RequestAdvertisingId(Action<string> callback)
    {
        var fetcher = new AdvertisingIdFetcher { callback = callback };
        fetcher.OnAdvertisingIdReceived("");
        return fetcher;
    }

    public void OnAdvertisingIdReceived(string? id) => callback?.Invoke(id ?? "");
}
