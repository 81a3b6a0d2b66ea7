/*
 * Starts the app three times, in English by option, in Japanese by option and in Japanese by
 * environment variable, and compares the rules text in the screenshots. Rules does one complete
 * run and returns its picture; RulesText limits the comparison to the text, so the rest of the
 * table has no say.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Spider.Game.Solitaire.Screens;

namespace Spider.App.Tests;

/// <summary>The language of the texts, chosen on the command line or in the environment, shows in the rules window of the first deal.</summary>
public sealed class LanguageRunTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("spider-lang-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The rules text above the window's OK button, in window pixels.</summary>
    private static SKRectI RulesText
    {
        get
        {
            // Canvas y grows upwards and window y downwards, so the offset 460 gives the top edge
            // and 200 the bottom; swapped, the height would be negative.
            var topLeft = GameRun.Pixel(GameRuleUI.OkAt + new Vector2(-400, 460));
            var bottomRight = GameRun.Pixel(GameRuleUI.OkAt + new Vector2(400, 200));
            return SKRectI.Create((int)topLeft.X, (int)topLeft.Y, (int)(bottomRight.X - topLeft.X), (int)(bottomRight.Y - topLeft.Y));
        }
    }

    [XvfbFact]
    public void TheLanguageOptionAndTheEnvironmentVariableBothSwitchTheTexts()
    {
        var runs = new (string Name, string[] Args, Dictionary<string, string> Environment)[]
        {
            ("en", ["--lang", "en"], []),
            ("ja", ["--lang", "ja"], []),
            ("env", [], new() { ["SPIDER_LANG"] = "ja" }),
        };
        // The runs may overlap, which works because each name has its own data folder, script and
        // screenshot. ToDictionary waits for them all.
        var shots = runs.AsParallel().Select(r => (r.Name, Shot: Rules(r.Name, r.Args, r.Environment))).ToDictionary(r => r.Name, r => r.Shot);

        Assert.True(shots["ja"].DifferenceShare(shots["en"], RulesText) > 0.03, "--lang ja shows the same rules text as English");
        // The limit is far tighter than the 0.03 above: these two pictures must agree, with only a
        // trace of difference allowed.
        Assert.True(shots["env"].DifferenceShare(shots["ja"], RulesText) < 0.002, "SPIDER_LANG=ja shows other rules text than --lang ja");
    }

    private Screenshot Rules(string name, string[] args, Dictionary<string, string> environment)
    {
        var shot = Path.Combine(folder, name + ".png");
        var script = Path.Combine(folder, name + ".script");
        // The step goes through Later and the frame count below grows by AgreedLaunch.Frames;
        // change one without the other and the run may end before the screenshot.
        File.WriteAllText(script, AgreedLaunch.Later($"t=4.5 screenshot {shot}") + "\n");
        var run = AppRunner.Run([.. args, "--data-dir", AgreedLaunch.DataDir(Path.Combine(folder, name)), "--script", script, "--frames", (280 + AgreedLaunch.Frames).ToString(CultureInfo.InvariantCulture)], XDisplay.Name, environment: AgreedLaunch.With(environment));
        Assert.True(run.ExitCode == 0, run.AllText);
        return Screenshot.Load(shot);
    }
}
