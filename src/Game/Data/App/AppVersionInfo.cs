namespace Spider.Game.Data;

public static class AppVersionInfo
{
    public const int APP_VERSION = 1;
    public const int SVN_VERSION = 35077;

    /// <summary>The application version and the build number in lowercase hexadecimal: "1(8905)".</summary>
    public static string Str => APP_VERSION.ToString(CultureInfo.InvariantCulture) + "(" + SVN_VERSION.ToString("x", CultureInfo.InvariantCulture) + ")";
}
