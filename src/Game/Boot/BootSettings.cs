using Spider.Engine.Audio;
using Spider.Engine.Platform;
using Spider.Engine.Settings;

namespace Spider.Game.Boot;

/// <summary>
/// What the app hands the game at start: the settings, its two folders, the audio output, the suit
/// count asked for on the command line (none keeps the stored one), the quick-launch test setting,
/// and whether the data folder is the temporary fallback (the player is then told on screen).
/// </summary>
public sealed record BootSettings(SettingsStore Settings, string? ContentRoot, string? DataDirectory, IAudioSystem? Audio, int? Suits = null, bool OnTemporaryData = false)
{
    /// <summary>The test setting that ends the launch's fake loadings at once.</summary>
    public bool QuickLaunch => Settings.GetBool(SettingKeys.QuickLaunch);

    /// <summary>The suit counts the command line accepts, and the difficulty each stands for.</summary>
    public static SuitHardType? SuitsFor(int suits) => suits switch
    {
        1 => SuitHardType.OneSuit,
        2 => SuitHardType.TwoSuit,
        4 => SuitHardType.FourSuit,
        _ => null,
    };

    public SuitHardType SuitChoice => SuitsFor(Suits ?? 1) ?? SuitHardType.OneSuit;

    /// <summary>The desktop's notification service; none leaves notifications to the log.</summary>
    public IDesktopNotifications? Notifications { get; init; }

    /// <summary>A window opened over the first deal, by its view name (developer use).</summary>
    public string? OpenWindow { get; init; }

    /// <summary>Without content or a data folder there is nothing to load or keep, and the deal runs on its built-in defaults.</summary>
    public bool WithDataServices => ContentRoot is not null && DataDirectory is not null;
}
