namespace Spider.Game.Foundation;

/// <summary>
/// Text operations shared by the game: readable sizes, ids, typed splitting, CSV, versions, case
/// conversion, tolerant parsing and word packing. Numbers are written and read with a point as the
/// decimal separator whatever the machine's culture.
/// </summary>
public static partial class ToolString
{
    public static readonly string[] SizeSuffixes = ["Bytes", "KB", "MB", "GB", "TB", "PB", "EB", "ZB", "YB"];

    public const string charsForRandom = "0123456789abcdefghijklmnopqrstuvwxyz";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>A new random GUID as 32 lower-case hexadecimal digits in groups of 8-4-4-4-12.</summary>
    public static string GetUuid() => Guid.NewGuid().ToString("D");

    public static string GetRandString(int length) =>
        string.Create(length, 0, static (chars, _) =>
        {
            for (var i = 0; i < chars.Length; i++) chars[i] = charsForRandom[RandomUtil.GetInt(charsForRandom.Length)];
        });

    /// <summary>The one-character text of code n + 96: 1 gives "a", 26 gives "z".</summary>
    public static string GetASCIIStringLower(int n) => ((char)(n + 96)).ToString();

    public static bool IsPalindromeString(string text)
    {
        for (int i = 0, j = text.Length - 1; i < j; i++, j--)
        {
            if (text[i] != text[j]) return false;
        }
        return true;
    }

    /// <summary>Removes every tab, line feed and carriage return; ordinary spaces stay.</summary>
    public static string RemoveSpace(string text) => string.Concat(text.Where(c => c is not ('\t' or '\n' or '\r')));

    /// <summary>The rich-text tag that places the named sprite inline.</summary>
    public static string GetTextWithSprite(string name) => string.Format(Invariant, "<sprite name=\"{0}\">", name);

    /// <summary>Group 1 to 4 from the last hexadecimal digit of a client id.</summary>
    public static int GetGroupIdByClientId(string? clientId)
    {
        if (string.IsNullOrEmpty(clientId))
        {
            GameLogger.Log("error in GetGroupIdByClientId null", LogLevel.Error, LogTag.Default);
            return 1;
        }
        var last = char.ToLowerInvariant(clientId[^1]);
        var digit = "0123456789abcdef".IndexOf(last);
        if (digit >= 0) return digit / 4 + 1;
        GameLogger.Log("error in GetGroupIdByClientId not hex string", LogLevel.Error, LogTag.Default);
        return (last - 103) % 4 + 1;
    }
}
