namespace Spider.Engine.Settings;

/// <summary>
/// Names of the settings every layer understands. In <c>settings.json</c> and in the
/// command-line overrides a setting goes by this name; as an environment variable by
/// <see cref="SettingsStore.EnvironmentPrefix"/> plus the name in upper snake case
/// (<c>serverPin</c> → <c>SPIDER_SERVER_PIN</c>).
/// </summary>
public static class SettingKeys
{
    /// <summary>Folder for preferences, saves and the log file (SPIDER_DATA_DIR).</summary>
    public const string DataDirectory = "dataDir";

    /// <summary>Base address of the game server, e.g. https://127.0.0.1:5001 (SPIDER_SERVER).</summary>
    public const string ServerAddress = "server";

    /// <summary>Base64 SHA-256 of the server certificate's public key; empty trusts normal validation (SPIDER_SERVER_PIN).</summary>
    public const string ServerPin = "serverPin";

    /// <summary>Key of the save-record cipher (SPIDER_SAVE_KEY).</summary>
    public const string SaveKey = "saveKey";

    /// <summary>Key that deciphers the enciphered config table (SPIDER_CONFIG_KEY).</summary>
    public const string ConfigKey = "configKey";

    /// <summary>Language code of the texts, e.g. en (SPIDER_LANG).</summary>
    public const string Language = "lang";

    /// <summary>Window size relative to 540 x 960 (SPIDER_SCALE).</summary>
    public const string WindowScale = "scale";

    /// <summary>For tests: the launch's fake loadings end at once instead of filling the bar in 3 or 4 seconds (SPIDER_QUICK_LAUNCH).</summary>
    public const string QuickLaunch = "quickLaunch";

    /// <summary>The moment the game's wall clock starts at, then running on; unset, the machine's clock (SPIDER_NOW).</summary>
    public const string Now = "now";

    /// <summary>The game's page in the app store, an http or https address; unset, the game says there is none (SPIDER_STORE_PAGE).</summary>
    public const string StorePage = "storePage";

    /// <summary>Whether a frame is drawn only where it changed (true, the default) or whole, to compare the two (SPIDER_DRAW_CHANGES_ONLY).</summary>
    public const string DrawChangesOnly = "drawChangesOnly";

    /// <summary>Whether the memory given back at rest includes the resident pages of the libraries' code that a frame at rest does not run (true, the default), or keeps them, to compare the two (SPIDER_RELEASE_CODE_PAGES).</summary>
    public const string ReleaseCodePages = "releaseCodePages";

    /// <summary>For finding why frames are drawn: off (the default), log (a line per drawn frame with its area and first differing call) or outline (the area outlined on screen too) (SPIDER_FRAME_LOG).</summary>
    public const string FrameLog = "frameLog";
}
