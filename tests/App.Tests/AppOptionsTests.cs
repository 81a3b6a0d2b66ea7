using Spider.App.Cli;
using Spider.Engine.Settings;

namespace Spider.App.Tests;

public class AppOptionsTests
{
    [Fact]
    public void Only_the_settings_given_become_overrides_under_their_setting_keys()
    {
        var options = AppCommandLine.Parse(["--data-dir", "/tmp/d", "--lang", "ar", "--scale", "1.5", "--frames", "3"]);

        Assert.NotNull(options);
        Assert.Equal(
            new Dictionary<string, string> { [SettingKeys.DataDirectory] = "/tmp/d", [SettingKeys.Language] = "ar", [SettingKeys.WindowScale] = "1.5" },
            options.SettingOverrides());
        Assert.Equal(3, options.Frames);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--scale", "0")]
    [InlineData("--scale", "big")]
    [InlineData("--frames", "0")]
    public void Bad_arguments_parse_to_nothing(params string[] args)
    {
        Assert.Null(AppCommandLine.Parse(args));
    }
}
