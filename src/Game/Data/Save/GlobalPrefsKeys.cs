/*
 * Names the preference entries GlobalPrefs looks up; changed text orphans stored values.
 */
namespace Spider.Game.Data;

public static class GlobalPrefsKeys
{
    public const string FIRST_PLAY_KEY = "MgrGlobalData_FIRST_PLAY_KEY";
    public const string INSTALL_VERSION_KEY = "MgrGlobalData_INSTALL_VERSION_KEY";
}
