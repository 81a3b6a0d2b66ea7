namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The picture a card's passport badge shows: the running passport theme's icon, which the card
/// game cannot know; the passport registers the way to its address at start. Without one, or while
/// the theme's icon is not at hand, the badge shows the plain point star.
/// </summary>
public static class PassportBadgePicture
{
    public const string Fallback = "Images_ItemIcon_item_icon_star";

    private static Func<string?>? themeIcon;

    /// <summary>The address of the theme's icon now; none while no theme runs.</summary>
    public static string? ThemeIcon => themeIcon?.Invoke();

    public static void Register(Func<string?> address) => themeIcon = address;

    public static void Reset() => themeIcon = null;
}
