/*
 * Runs the app once per locale with the same saved player, fixed clock and click script, then
 * checks three screenshots against those of the English run. ShotsUnder does one whole run and
 * returns its shots by name; the test calls it for en_US first, as that result is the reference.
 * Each locale has its own subfolder, so no run starts from what another one saved.
 */
namespace Spider.App.Tests;

/// <summary>
/// The game under a German and an Arabic desktop locale draws the home screen, the shop's prices and
/// counts and a deal's clock and score exactly as under an English one: its culture is its own.
/// </summary>
public sealed class LocaleRunTests : IDisposable
{
    private static readonly (int X, int Y) CoinBar = (423, 65), CloseShop = (474, 97), Play = (270, 760);

    private readonly string folder = Directory.CreateTempSubdirectory("spider-locale-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private Dictionary<string, Screenshot> ShotsUnder(string locale)
    {
        var data = Path.Combine(folder, locale, "data");
        SeededData.StorePlayerAtHome(data);
        string Shot(string name) => Path.Combine(folder, locale, name + ".png");
        var script = Path.Combine(folder, locale, "run.script");
        // Each shot must come before the click that leaves its screen: the shop is shot at 4.2 and
        // closed at 4.4. The 560 frames last about 9.3 s at 1/60 s each, just past the final shot
        // at 9.
        File.WriteAllLines(script,
        [
            $"t=3 screenshot {Shot("home")}", .. ScriptSteps.Click(3.2, CoinBar.X, CoinBar.Y), $"t=4.2 screenshot {Shot("shop")}",
            .. ScriptSteps.Click(4.4, CloseShop.X, CloseShop.Y), .. ScriptSteps.Click(5.2, Play.X, Play.Y), $"t=9 screenshot {Shot("deal")}",
        ]);
        // LC_ALL overrides LANG and the other LC_ variables, so a locale set on the test machine
        // cannot leak in.
        var environment = AgreedLaunch.With(new Dictionary<string, string> { ["LANG"] = locale + ".UTF-8", ["LC_ALL"] = locale + ".UTF-8", ["SPIDER_AD_VIDEOS_OFF"] = "true" });
        var run = AppRunner.Run(["--data-dir", data, "--now", "2026-03-01T10:00:00", "--script", script, "--frames", "560"], XDisplay.Name, environment: environment);
        Assert.True(run.ExitCode == 0, run.AllText);
        return new[] { "home", "shop", "deal" }.ToDictionary(name => name, name => Screenshot.Load(Shot(name)));
    }

    [XvfbFact]
    public void German_and_arabic_desktops_see_the_same_numbers_and_times_as_an_english_one()
    {
        var english = ShotsUnder("en_US");
        foreach (var locale in new[] { "de_DE", "ar_EG" })
        {
            var shots = ShotsUnder(locale);
            foreach (var (name, shot) in english) Assert.True(shots[name].FirstDifference(shot) is null, $"{locale} {name}: {shots[name].FirstDifference(shot)}");
        }
    }
}
