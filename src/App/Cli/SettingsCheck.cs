using System.Security.Cryptography;
using System.Text.Json;
using Spider.Engine.Settings;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Services;

namespace Spider.App.Cli;

/// <summary>
/// Checks the settings as they finally stand (settings.json, SPIDER_* variables and the command
/// line together) before anything starts, so a value the app cannot use stops it with one line
/// that names the setting, where it came from and what it must be.
/// </summary>
public static class SettingsCheck
{
    private const int PinBytes = 32;

    // Keys are secret: a message names them but never repeats their value.
    private static readonly (string Key, Func<string, bool> Allowed, string Expected, bool Secret)[] Rules =
    [
        (SettingKeys.WindowScale, text => ScaleRule.Read(text) is not null, ScaleRule.Expected, false),
        (SettingKeys.ServerAddress, text => text.Trim().Length == 0 || ServerAddress(text) is not null, "an http:// or https:// address, like https://127.0.0.1:5001", false),
        (SettingKeys.StorePage, text => text.Trim().Length == 0 || ServerAddress(text) is not null, "an http:// or https:// address, like https://127.0.0.1:5001/store/apps/details?id=spider", false),
        (SettingKeys.ServerPin, text => text.Trim().Length == 0 || IsPin(text.Trim()), "the base64 SHA-256 of the server's public key (44 characters)", false),
        (SettingKeys.SaveKey, CryptoUtil.IsSaveKey, "16 lowercase letters", true),
        (SettingKeys.ConfigKey, AppConst.IsConfigKey, "32 lowercase letters and digits", true),
        (SettingKeys.Now, text => TimeUtil.ReadStartMoment(text, TimeZoneInfo.Local) is not null, TimeUtil.StartMomentExpected, false),
        (SettingKeys.DrawChangesOnly, text => bool.TryParse(text, out _), "true or false", false),
        (SettingKeys.ReleaseCodePages, text => bool.TryParse(text, out _), "true or false", false),
        (SettingKeys.FrameLog, text => FrameLogModes.Read(text) is not null, FrameLogModes.Expected, false),
        (ServicesStartup.AdVideosOffKey, text => bool.TryParse(text.Trim(), out _), "true or false", false),
        (ServicesStartup.AdLoadSecondsKey, IsSeconds, SecondsExpected, false),
        (ServicesStartup.AdVideoSecondsKey, IsSeconds, SecondsExpected, false),
        (ServicesStartup.AdInterstitialSecondsKey, IsSeconds, SecondsExpected, false),
        (ServicesStartup.PreBidLatencyKey, IsSeconds, SecondsExpected, false),
        (ServicesStartup.PreBidFailureKey, text => Number(text) is >= 0 and <= 1, "a share from 0 to 1 (a number with a dot for decimals, like 0.25)", false),
        (ServicesStartup.StoreDeliverSecondsKey, IsSeconds, SecondsExpected, false),
    ];

    // The house ads' and the test store's waits: an hour is already far past any use.
    private const float MaxSeconds = 3600;
    private const string SecondsExpected = "a number of seconds from 0 to 3600 (with a dot for decimals, like 0.5)";

    private static bool IsSeconds(string text) => Number(text) is >= 0 and <= MaxSeconds;

    private static float? Number(string text) =>
        float.TryParse(text.Trim(), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

    /// <summary>The first problem, as one line, or null when every setting can be used.</summary>
    public static string? Problem(SettingsStore settings, string? content) =>
        Rules.Select(rule => BrokenRule(settings, rule)).FirstOrDefault(p => p is not null)
        ?? PinWithoutHttps(settings)
        ?? ConfigKeyThatDoesNotOpen(settings, content);

    private static string? BrokenRule(SettingsStore settings, (string Key, Func<string, bool> Allowed, string Expected, bool Secret) rule)
    {
        if (settings.Find(rule.Key) is not { } text || rule.Allowed(text)) return null;
        var value = rule.Secret ? "" : $" is \"{text}\"; it";
        return $"Setting \"{rule.Key}\" from {settings.Origin(rule.Key)}{value} must be {rule.Expected}.";
    }

    private static Uri? ServerAddress(string text) =>
        Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && uri.Host.Length > 0 ? uri : null;

    private static bool IsPin(string text) => Convert.TryFromBase64String(text, new byte[PinBytes], out var written) && written == PinBytes;

    // A pin is checked against the server's certificate, so plain http would never be checked at all.
    private static string? PinWithoutHttps(SettingsStore settings)
    {
        if (settings.GetString(SettingKeys.ServerPin).Trim().Length == 0) return null;
        var server = settings.GetString(SettingKeys.ServerAddress);
        if (ServerAddress(server) is not { Scheme: "http" }) return null;
        return $"Setting \"{SettingKeys.ServerPin}\" from {settings.Origin(SettingKeys.ServerPin)} pins the server's key, so the server must be https://, " +
               $"not \"{server}\" from {settings.Origin(SettingKeys.ServerAddress)}.";
    }

    // The global table is enciphered with the config key; a key set by hand that cannot read it is a wrong key.
    private static string? ConfigKeyThatDoesNotOpen(SettingsStore settings, string? content)
    {
        if (content is null || settings.Find(SettingKeys.ConfigKey) is not { } key) return null;
        var table = Path.Combine(content, "config", AllConfigs.GlobalConfigAddress + ".bytes");
        if (!File.Exists(table) || Opens(File.ReadAllBytes(table), key)) return null;
        return $"Setting \"{SettingKeys.ConfigKey}\" from {settings.Origin(SettingKeys.ConfigKey)} does not decipher {table}; " +
               "it must be the key the content was made with.";
    }

    private static bool Opens(byte[] table, string key)
    {
        try
        {
            using var _ = JsonDocument.Parse(CryptoUtil.DecryptDataByAES(table, key));
            return true;
        }
        catch (Exception e) when (e is CryptographicException or JsonException)
        {
            return false;
        }
    }
}
