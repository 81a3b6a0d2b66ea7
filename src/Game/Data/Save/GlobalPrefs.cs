/*
 * Derives both values from the store installed in PrefsUtil, so Init must run after that; until
 * then they read false and 0.
 */
namespace Spider.Game.Data;

/// <summary>The first-play flag and the install version, derived from two preference entries.</summary>
public static class GlobalPrefs
{
    public static bool isFirstPlay { get; set; }

    public static int playerInstallVersion { get; set; }

    public static void Init()
    {
        isFirstPlay = !PrefsUtil.HasKey(GlobalPrefsKeys.FIRST_PLAY_KEY);
        // Setting the marker here makes a later Init on the same store yield false.
        if (isFirstPlay)
        {
            PrefsUtil.SetInt(GlobalPrefsKeys.FIRST_PLAY_KEY, 1);
            PrefsUtil.Save();
        }
        playerInstallVersion = isFirstPlay
            ? AppVersionInfo.APP_VERSION
            : PrefsUtil.GetInt(GlobalPrefsKeys.INSTALL_VERSION_KEY, 1);
    }
}
