/*
 * Plays one scripted game twice, with the DrawChangesOnly setting on and then off, and compares
 * the screenshots taken at the same script times. Play writes the script, runs the app and loads
 * the pictures; FramesDrawnInPart reads from the log how many frames were drawn in part, which
 * proves that the two runs really drew differently.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Spider.Engine.Settings;
using Spider.Game.Solitaire.Screens;

namespace Spider.App.Tests;

/// <summary>
/// The window draws a frame only where it changed, and the pictures stay those of whole frames:
/// a scripted deal, rules window and card drag give the same screenshots drawn either way.
/// </summary>
public sealed partial class ChangedAreaRunTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("spider-changed-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [XvfbFact]
    public void ScreenshotsOfFramesDrawnWhereTheyChangedEqualThoseOfWholeFrames()
    {
        // Three shots come before the rules window is closed at 4.6, one after it, three fall
        // within the drag from 5.4 to 5.95, and three follow the release.
        var shots = new[] { 1.0, 2.0, 4.5, 5.2, 5.5, 5.7, 5.9, 6.1, 6.3, 6.8 };
        var (inPart, partCount) = Play("part", shots, drawChangesOnly: true);
        var (whole, wholeCount) = Play("whole", shots, drawChangesOnly: false);

        Assert.All(shots.Select((t, i) => (t, i)), shot => Assert.True(inPart[shot.i].FirstDifference(whole[shot.i]) is null, $"at t={shot.t}: {inPart[shot.i].FirstDifference(whole[shot.i])}"));
        Assert.True(partCount > 30, $"only {partCount} frames were drawn in part");
        // Zero is stricter than it looks: a missing log line would give -1 and fail.
        Assert.Equal(0, wholeCount);
    }

    private (Screenshot[] Shots, int InPart) Play(string name, double[] shotTimes, bool drawChangesOnly)
    {
        string Shot(int i) => Path.Combine(folder, $"{name}-{i}.png");
        var grip = GameRun.Pixel(GameRun.Layout.Column(4) + new Vector2(0, -5 * 16 + 76.5f - 10));
        var ok = GameRun.Pixel(GameRuleUI.OkAt);
        var steps = shotTimes.Select((t, i) => (t, $"screenshot {Shot(i)}")).ToList();
        steps.Add((4.6, $"down {ok.X:0} {ok.Y:0}"));
        steps.Add((4.65, $"up {ok.X:0} {ok.Y:0}"));
        steps.Add((5.4, $"down {grip.X:0} {grip.Y:0}"));
        // Thirty moves, a sixtieth of a second apart, swing sideways while sinking 8 a step. The
        // last, at 5.9, is about 84 right of the grip and 240 below it.
        for (var i = 1; i <= 30; i++)
        {
            var at = grip + new Vector2(MathF.Sin(i / 4f) * 90, i * 8);
            steps.Add((5.4 + i / 60.0, $"move {at.X:0} {at.Y:0}"));
        }
        steps.Add((5.95, $"up {grip.X:0} {grip.Y + 240:0}"));
        // Steps were gathered by kind, so they are sorted by time here. The invariant culture
        // keeps the decimal point a dot.
        var lines = steps.OrderBy(s => s.Item1).Select(s => string.Create(CultureInfo.InvariantCulture, $"t={s.Item1:0.000} {s.Item2}"));
        var script = Path.Combine(folder, name + ".script");
        File.WriteAllLines(script, lines);
        // Separate data folders keep the second run from picking up anything the first one saved.
        var run = AppRunner.Run(["--data-dir", Path.Combine(folder, name + "-data"), "--suits", "1", "--script", script, "--frames", "420"], XDisplay.Name,
            environment: new Dictionary<string, string> { [SettingsStore.EnvironmentName(SettingKeys.DrawChangesOnly)] = drawChangesOnly ? "true" : "false" });
        if (run.ExitCode != 0) throw new InvalidOperationException($"ChangedAreaRunTests: Spider.App exited with {run.ExitCode}:\n{run.AllText}");
        return (shotTimes.Select((_, i) => Screenshot.Load(Shot(i))).ToArray(), FramesDrawnInPart(run));
    }

    /// <summary>How many frames the run drew only where they changed, from its closing log line.</summary>
    internal static int FramesDrawnInPart(AppRun run) =>
        FramesInPart().Match(run.AllText) is { Success: true } match ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : -1;

    [GeneratedRegex(@"(\d+) of those only where they changed")]
    private static partial Regex FramesInPart();
}
