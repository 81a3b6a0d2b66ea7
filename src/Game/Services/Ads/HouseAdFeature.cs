namespace Spider.Game.Services;

/// <summary>One of the game's own features a house ad advertises: its picture and its two texts.</summary>
public sealed record HouseAdFeature(string Picture, string TitleKey, string TaglineKey)
{
    /// <summary>The features the house ads take turns to show.</summary>
    public static readonly IReadOnlyList<HouseAdFeature> All =
    [
        new("Images_HouseAd_garden", "housead_garden_title", "housead_garden_tagline"),
        new("Images_HouseAd_puzzle", "housead_puzzle_title", "housead_puzzle_tagline"),
        new("Images_HouseAd_collection", "housead_collection_title", "housead_collection_tagline"),
        new("Images_HouseAd_vip", "housead_vip_title", "housead_vip_tagline"),
    ];
}
