namespace Spider.Game.Services;

public enum BannerLoadState
{
    None = 0,
    Loading = 1,
    Loaded = 2,
}

/// <summary>What the game wants done with the banner; the PrepareTo states wait for a banner to load.</summary>
public enum BannerLifeState
{
    None = 0,
    PrepareToShow = 1,
    Show = 2,
    PrepareToHide = 3,
    Hide = 4,
    PrepareToDestroy = 5,
    Destroy = 6,
}
