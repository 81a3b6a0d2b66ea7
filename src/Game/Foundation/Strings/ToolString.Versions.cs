namespace Spider.Game.Foundation;

public static partial class ToolString
{
    private const int FallbackVersionCode = 100;

    /// <summary>The digits of a five-character version read as one number ("1.0.8" gives 108); any other length logs and gives 100.</summary>
    public static int VersionToVersionCode(string version)
    {
        if (version.Length != 5)
        {
            GameLogger.Log("format error in VersionToVersionCode " + version, LogLevel.Error, LogTag.Default);
            return FallbackVersionCode;
        }
        var code = 0;
        foreach (var c in version.Where(char.IsAsciiDigit)) code = code * 10 + (c - '0');
        return code;
    }

    /// <summary>
    /// −1, 0 or 1 as version <paramref name="a"/> is older than, the same as or newer than
    /// <paramref name="b"/>. Every dot-separated part is compared as a number; a missing part counts
    /// as 0, so "1" equals "1.0" and "1.2.3" is older than "1.2.9".
    /// </summary>
    public static int CompareVersion(string a, string b)
    {
        var left = a.Split('.');
        var right = b.Split('.');
        for (var i = 0; i < Math.Max(left.Length, right.Length); i++)
        {
            var order = VersionPart(left, i).CompareTo(VersionPart(right, i));
            if (order != 0) return Math.Sign(order);
        }
        return 0;
    }

    private static int VersionPart(string[] parts, int index) => index < parts.Length ? GetInt(parts[index], 0) : 0;
}
