using System.Globalization;
using Spider.Engine.Settings;

namespace Spider.App.Cli;

/// <summary>What the command line asked for. Settings among them override settings.json and the environment.</summary>
public sealed record AppOptions
{
    public string? DataDirectory { get; init; }

    public string? Server { get; init; }

    public string? ServerPin { get; init; }

    public string? StorePage { get; init; }

    public string? Language { get; init; }

    public float? Scale { get; init; }

    /// <summary>The moment the game's clock starts at; checked with the other settings.</summary>
    public string? Now { get; init; }

    /// <summary>The frame log's mode (off, log, outline), or null for the settings' own.</summary>
    public string? FrameLog { get; init; }

    /// <summary>Quit after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to write the last frame as PNG on quitting.</summary>
    public string? Screenshot { get; init; }

    public string? Script { get; init; }

    /// <summary>Suit count of normal deals from now on (1, 2 or 4), stored in the settings; none keeps the stored choice.</summary>
    public int? Suits { get; init; }

    /// <summary>Shows the developer gallery instead of a deal.</summary>
    public bool Gallery { get; init; }

    /// <summary>A window to open over the first deal, by its view name; for looking at a window without its way there.</summary>
    public string? OpenWindow { get; init; }

    /// <summary>The settings given on the command line, by setting key, for the top settings layer.</summary>
    public IReadOnlyDictionary<string, string> SettingOverrides()
    {
        var overrides = new Dictionary<string, string>(StringComparer.Ordinal);
        Add(overrides, SettingKeys.DataDirectory, DataDirectory);
        Add(overrides, SettingKeys.ServerAddress, Server);
        Add(overrides, SettingKeys.ServerPin, ServerPin);
        Add(overrides, SettingKeys.StorePage, StorePage);
        Add(overrides, SettingKeys.Language, Language);
        Add(overrides, SettingKeys.WindowScale, Scale?.ToString(CultureInfo.InvariantCulture));
        Add(overrides, SettingKeys.Now, Now);
        Add(overrides, SettingKeys.FrameLog, FrameLog);
        return overrides;
    }

    private static void Add(Dictionary<string, string> overrides, string key, string? value)
    {
        if (value is not null) overrides[key] = value;
    }
}
