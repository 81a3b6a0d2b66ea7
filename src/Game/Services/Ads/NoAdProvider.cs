namespace Spider.Game.Services;

/// <summary>The service before start-up and in tests that want none: nothing ever loads, so no ad is ever ready.</summary>
public sealed class NoAdProvider : IAdProvider
{
    public string Name => "none";

    public AdServiceEvents Events { get; } = new();

    public bool IsRewardedVideoAvailable => false;

    public void Start()
    {
    }

    public void ShowRewardedVideo(string position)
    {
    }

    public void LoadInterstitial(string? bid)
    {
    }

    public void ShowInterstitial(string position)
    {
    }

    public void LoadBanner(string? bid)
    {
    }

    public void DisplayBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void DestroyBanner()
    {
    }
}
