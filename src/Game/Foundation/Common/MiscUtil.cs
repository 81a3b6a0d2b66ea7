using Spider.Engine.Logging;

namespace Spider.Game.Foundation;

/// <summary>A few platform operations.</summary>
public static class MiscUtil
{
    /// <summary>Creates the directory of the path (a path with a "." is a file path, cut before its last "/").</summary>
    public static void CreatePersistentPath(string? path)
    {
        if (string.IsNullOrEmpty(path)) return;
        var directory = path.Contains('.') ? path[..Math.Max(path.LastIndexOf('/'), 0)] : path;
        if (directory.Length > 0 && !Directory.Exists(directory)) Directory.CreateDirectory(directory);
    }

    public static bool CheckExists(string path) => File.Exists(path);

    /// <summary>"RRGGBB" or "RRGGBBAA", with any "0x" and "#" removed; fails on digits that are not hexadecimal or on fewer than 6.</summary>
    public static Color HexToColor(string text)
    {
        var digits = text.Replace("0x", "").Replace("#", "");
        if (digits.Length < 6) throw new FormatException($"MiscUtil: '{text}' has fewer than six hexadecimal digits");
        var alpha = digits.Length == 8 ? Pair(digits, 6) : (byte)255;
        return Color.FromBytes(Pair(digits, 0), Pair(digits, 2), Pair(digits, 4), alpha);
    }

    /// <summary>Opens an app's page in a store app on a phone; a desktop has none, so this only says so once in the log.</summary>
    public static void OpenUrlInOtherApp(string appPackage, string storePackage) =>
        EngineLog.Once("MiscUtil.OpenUrlInOtherApp", Spider.Engine.Logging.LogLevel.Log,
            $"MiscUtil: no phone store app here; the page of {appPackage} in {storePackage} is not opened");

    private static byte Pair(string digits, int start) =>
        byte.Parse(digits.AsSpan(start, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
}
