namespace Spider.Game.Services;

/// <summary>One of the game's own features a house ad advertises: its picture and its two texts.</summary>
public sealed record HouseAdFeature(string Picture, string TitleKey, string TaglineKey)
{
    /// <summary>
    /// The features the house ads take turns to show: only what the game has. A feature joins the
    /// list once it is playable (the garden, puzzle and collection posters and texts wait in the
    /// content for theirs).
    /// </summary>
    public static readonly IReadOnlyList<HouseAdFeature> All =
    [
        new("Images_HouseAd_challenge", "housead_challenge_title", "housead_challenge_tagline"),
        new("Images_HouseAd_wheel", "housead_wheel_title", "housead_wheel_tagline"),
        new("Images_HouseAd_tasks", "housead_tasks_title", "housead_tasks_tagline"),
        new("Images_HouseAd_vip", "housead_vip_title", "housead_vip_tagline"),
    ];
}
