using System.Globalization;
using System.Text.RegularExpressions;

namespace Spider.App.Tests;

/// <summary>
/// A start for tests that play a deal: the data folder holds a player who has agreed to the
/// privacy policy (so no agreement panel), and the quick-launch setting ends the fake loading at
/// once, so the deal opens about <see cref="Seconds"/> into a script instead of about 4 s.
/// </summary>
public static partial class AgreedLaunch
{
    /// <summary>Script seconds from the first frame until the deal has opened: the spider's drop, then the controllers one a frame.</summary>
    public const double Seconds = 1.5;

    /// <summary>The frames of <see cref="Seconds"/> at the scripts' 60 frames a second.</summary>
    public const int Frames = 90;

    public static readonly IReadOnlyDictionary<string, string> Environment = new Dictionary<string, string> { ["SPIDER_QUICK_LAUNCH"] = "true" };

    /// <summary>Makes <paramref name="path"/> a data folder whose player has agreed, and gives it back.</summary>
    public static string DataDir(string path)
    {
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "preferences.json"), "{\"agree_policy\":{\"int\":1}}");
        return path;
    }

    /// <summary>The environment of a quick launch with <paramref name="more"/> added.</summary>
    public static Dictionary<string, string> With(IDictionary<string, string>? more) =>
        new(Environment.Concat(more ?? new Dictionary<string, string>()));

    /// <summary>Script lines written for a game that opened at once, moved to after the launch.</summary>
    public static string Later(string lines) => string.Join('\n', lines.Split('\n').Select(LaterLine));

    private static string LaterLine(string line)
    {
        var match = Time().Match(line);
        if (!match.Success) return line;
        var at = double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) + Seconds;
        return string.Create(CultureInfo.InvariantCulture, $"t={at:0.###}") + line[match.Length..];
    }

    [GeneratedRegex(@"^t=([0-9.]+)")]
    private static partial Regex Time();
}
