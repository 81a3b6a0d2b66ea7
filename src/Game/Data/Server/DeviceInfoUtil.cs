using System.Reflection;
using System.Runtime.InteropServices;

namespace Spider.Game.Data;

/// <summary>
/// The facts about this computer that the common device record carries, as a desktop honestly has
/// them: a random id made once per install (no hardware id leaves the machine), no mobile country
/// code, the window's size and density, the system's memory and language.
/// </summary>
public static class DeviceInfoUtil
{
    public const string UniqueIdKey = "device_unique_id";
    public const string PackageName = "spider-patience";

    /// <summary>The advertising id and its tracking state (1 received, 2 empty received, -1 never asked); a desktop has none.</summary>
    public static (string Id, int State) AdvertisingId() => (AdvertisingIdStore.Value_advtsid, AdvertisingIdStore.Value_advtstrack);

    /// <summary>Whether the system lets the game show notifications.</summary>
    public static bool NotifyAllowed() => AndroidNotificationSender.CheckNotifyIsAllowed();

    private static readonly Dictionary<string, string> LanguageCodes = new()
    {
        ["af"] = "af", ["ar"] = "ar", ["eu"] = "eu", ["be"] = "be", ["bg"] = "bg", ["ca"] = "ca", ["zh"] = "zh",
        ["cs"] = "cs", ["da"] = "da", ["nl"] = "nl", ["en"] = "en", ["et"] = "et", ["fo"] = "fo", ["fi"] = "fi",
        ["fr"] = "fr", ["de"] = "de", ["el"] = "el", ["he"] = "he", ["hu"] = "hu", ["is"] = "is", ["id"] = "id",
        ["it"] = "it", ["ja"] = "ja", ["ko"] = "ko", ["lv"] = "lv", ["lt"] = "lt", ["nn"] = "nn", ["nb"] = "nn",
        ["no"] = "nn", ["pl"] = "pl", ["pt"] = "pt", ["ro"] = "ro", ["ru"] = "ru", ["sr"] = "sr", ["hr"] = "sr",
        ["bs"] = "sr", ["sk"] = "sk", ["sl"] = "sl", ["es"] = "es", ["sv"] = "sv", ["th"] = "th", ["tr"] = "tr",
        ["uk"] = "uk", ["vi"] = "vi",
    };

    /// <summary>This install's id, made at the first ask and kept in the preferences.</summary>
    public static string GetUniqueID()
    {
        var id = PrefsUtil.GetString(UniqueIdKey, "");
        if (id.Length > 0) return id;
        id = Guid.NewGuid().ToString("N");
        PrefsUtil.SetString(UniqueIdKey, id);
        PrefsUtil.Save();
        return id;
    }

    /// <summary>A desktop has no mobile network.</summary>
    public static string GetMcc() => "";

    public static string GetVersionName() => GlobalConfigMgr.GetValueByKey<string>(GlobalConfigName.AppConfig_VersionGoogle) ?? "";

    public static string GetEngineVersion() =>
        typeof(Spider.Engine.EngineLoop).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? typeof(Spider.Engine.EngineLoop).Assembly.GetName().Version?.ToString() ?? "";

    public static string GetPackageName() => PackageName;

    public static string GetOS() => RuntimeInformation.OSDescription;

    /// <summary>The operating system family, where a phone would say "android".</summary>
    public static string GetOSVersion() =>
        OperatingSystem.IsLinux() ? "linux" : OperatingSystem.IsWindows() ? "windows" : OperatingSystem.IsMacOS() ? "macos" : "desktop";

    public static string GetDeviceModel() => ReadFirstLine("/sys/devices/virtual/dmi/id/product_name") is { Length: > 0 } model ? model : "PC";

    public static string GetDeviceName() => Environment.MachineName;

    /// <summary>Not known on a desktop without asking the driver: 0.</summary>
    public static int GetGraphicsMemorySize() => 0;

    public static long GetMemorySize() => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);

    public static string GetScreenWidth() => (GameHost.Loop?.Backend.WindowWidth ?? 0).ToString(CultureInfo.InvariantCulture);

    public static string GetScreenHeight() => (GameHost.Loop?.Backend.WindowHeight ?? 0).ToString(CultureInfo.InvariantCulture);

    public static string GetScreenDpi() => DpiText(96f * (GameHost.Loop?.Backend.DpiScale ?? 1f));

    /// <summary>A density in general format, up to 7 significant digits, "." as the separator: 420 gives "420", 440.5 "440.5".</summary>
    public static string DpiText(float dpi) => dpi.ToString("G7", CultureInfo.InvariantCulture);

    public static string GetCurLanguage() => LanguageCode(TextConfigMgr.SystemLanguage());

    /// <summary>
    /// The code of a system language name ("fi", "zh-Hans", "pt-BR"): "default" without one; a
    /// language outside the server's list goes as its own two-letter code.
    /// </summary>
    public static string LanguageCode(string? language)
    {
        if (string.IsNullOrWhiteSpace(language)) return "default";
        var name = language.Trim().Replace('_', '-');
        if (name.StartsWith("zh-Hans", StringComparison.OrdinalIgnoreCase) || name is "zh-CN" or "zh-SG") return "zh_Hans";
        if (name.StartsWith("zh-Hant", StringComparison.OrdinalIgnoreCase) || name is "zh-TW" or "zh-HK" or "zh-MO") return "zh_Hant";
        var primary = name.Split('-')[0].ToLowerInvariant();
        // The invariant culture ("iv") is what a system without a language setting reports.
        return primary == "iv" ? "default" : LanguageCodes.GetValueOrDefault(primary, primary);
    }

    private static string ReadFirstLine(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadLines(path).FirstOrDefault()?.Trim() ?? "" : "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
