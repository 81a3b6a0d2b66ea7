namespace Spider.Game.Data;

/// <summary>
/// The addresses of a passport theme's downloaded content, named by the activity id: its parts
/// (by kind name) and its icons (by icon name). The title part tells whether the theme is at hand.
/// </summary>
public static class PassportThemeAddresses
{
    public const string TitlePart = "Title";

    public static string Part(int id, string kind) =>
        "ListPassport_Passport_" + id.ToString(CultureInfo.InvariantCulture) + "_Prefabs_" + kind;

    public static string Icon(int id, string iconName) =>
        "ListPassport_Passport_" + id.ToString(CultureInfo.InvariantCulture) + "_Icons_" + iconName;
}
