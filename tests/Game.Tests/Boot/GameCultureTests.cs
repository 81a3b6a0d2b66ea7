using System.Globalization;
using Spider.Game.Boot;
using Spider.Game.Home;

namespace Spider.Game.Tests.Boot;

/// <summary>The launch's culture: counters, prices and times read the same under any desktop locale.</summary>
[Collection(GameStatics.Name)]
public sealed class GameCultureTests : IDisposable
{
    private readonly (CultureInfo, CultureInfo, CultureInfo?, CultureInfo?) before =
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture, CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture);

    public void Dispose() =>
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture, CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = before;

    // What the game writes with the thread's culture: a count, a price, a time of day, a float, and the same on a worker thread.
    private static string Texts()
    {
        var at = new DateTime(2026, 3, 1, 23, 59, 30);
        var price = 1234.5m;
        return string.Join(" | ", $"{12345:N0}/{3}", $"{price:C}", $"{1.5f}", at.ToString("g"), $"{at:t}", (-7).ToString(), string.Format("{0}/{1}", 4, 8));
    }

    private static string TextsOnAWorker()
    {
        var texts = "";
        var worker = new Thread(() => texts = Texts());
        worker.Start();
        worker.Join();
        return texts;
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-EG")]
    [InlineData("fr-FR")]
    [InlineData("en-US")]
    public void Under_any_desktop_locale_the_game_writes_numbers_and_dates_as_in_english(string desktop)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.GetCultureInfo(desktop);

        Launcher.UseGameCulture();

        const string english = "12,345/3 | $1,234.50 | 1.5 | 3/1/2026 11:59 PM | 11:59 PM | -7 | 4/8";
        Assert.Equal(english, Texts().Replace('\u202F', ' '));
        Assert.Equal(english, TextsOnAWorker().Replace('\u202F', ' '));
        Assert.Equal("1.0 (R3.ff)", SettingUI.VersionText("1.0", false, 3, "255"));
    }
}
