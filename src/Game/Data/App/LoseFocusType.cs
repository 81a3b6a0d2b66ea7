namespace Spider.Game.Data;

/// <summary>Why the application lost focus.</summary>
public enum LoseFocusType
{
    None = 0,
    Rate = 1,
    Ads = 2,
    Iap = 3,
    UniWeb = 4,
}
