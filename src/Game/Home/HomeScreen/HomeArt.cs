namespace Spider.Game.Home;

/// <summary>The addresses of the home screen's and the option windows' pictures.</summary>
public static class HomeArt
{
    public const string Background = "Images_Home_home_bg";
    public const string ProfileFrame = "Images_Home_profile_frame";
    public const string StarChestDial = "Images_Home_star_chest_dial";
    public const string StarChestNeedle = "Images_Home_star_chest_needle";
    public const string SettingsIcon = "Images_Icons_settings";
    public const string Tick = "Images_Home_tick";

    /// <summary>The address of an avatar picture: this prefix and the avatar number.</summary>
    public const string AdressablePrePath = "Images_Profile_Avatar_tx_js_";

    public const int AvatarCount = 8;

    /// <summary>The round icon of a home entry.</summary>
    public static string EntryIcon(string name) => "Images_Home_icon_" + name;

    public static string Avatar(int id) => AdressablePrePath + id;
}
