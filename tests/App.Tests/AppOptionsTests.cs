/*
 * Tests, inside the test process, how command-line arguments become setting overrides and which
 * setting values are accepted. Arguments go through AppCommandLine.Parse, which gives null for a
 * line it refuses; SettingOverrides then yields a dictionary keyed by SettingKeys. The value tests
 * skip the command line and put overrides straight into a SettingsStore, which
 * SettingsCheck.Problem judges: null means usable, otherwise it returns the message for the user.
 */
using Spider.App.Cli;
using Spider.Engine.Settings;
using Spider.Game.Data;

namespace Spider.App.Tests;

public class AppOptionsTests
{
    [Fact]
    public void Only_the_settings_given_become_overrides_under_their_setting_keys()
    {
        var options = AppCommandLine.Parse(["--data-dir", "/tmp/d", "--lang", "ar", "--scale", "1.5", "--frames", "3", "--store-page", "https://s.example/p?id=a"]);

        Assert.NotNull(options);
        // The whole dictionary is compared, so an override for an option that was not given fails
        // the test too. The frame count is not among the overrides and is read from the options
        // themselves.
        Assert.Equal(
            new Dictionary<string, string> { [SettingKeys.DataDirectory] = "/tmp/d", [SettingKeys.Language] = "ar", [SettingKeys.WindowScale] = "1.5", [SettingKeys.StorePage] = "https://s.example/p?id=a" },
            options.SettingOverrides());
        Assert.Equal(3, options.Frames);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--scale", "0")]
    [InlineData("--scale", "big")]
    [InlineData("--scale", "1,5")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-5")]
    [InlineData("--suits", "abc")]
    [InlineData("--suits", "3")]
    public void Bad_arguments_parse_to_nothing(params string[] args)
    {
        Assert.Null(AppCommandLine.Parse(args));
    }

    /// <summary>
    /// The rows mark the edges of what is accepted: an empty address passes, " Outline " passes
    /// despite its spaces and capital, and the clock may start exactly at 2020-01-01T00:00:00Z.
    /// </summary>
    [Theory]
    [InlineData(SettingKeys.WindowScale, "1.5")]
    [InlineData(SettingKeys.ServerAddress, "https://127.0.0.1:5001")]
    [InlineData(SettingKeys.ServerAddress, "")]
    [InlineData(SettingKeys.StorePage, "https://127.0.0.1:5001/store/apps/details?id=spider.patience")]
    [InlineData(SettingKeys.StorePage, "")]
    [InlineData(SettingKeys.ServerPin, BadInputTests.WellFormedPin)]
    [InlineData(SettingKeys.SaveKey, CryptoUtil.DefaultEncodeKey)]
    [InlineData(SettingKeys.ConfigKey, AppConst.DefaultPrivateKeyForEncrypt)]
    [InlineData(SettingKeys.Now, "2026-03-01T23:59:30")]
    [InlineData(SettingKeys.Now, "2026-03-01T23:59:30Z")]
    [InlineData(SettingKeys.Now, "2020-01-01T00:00:00Z")]
    [InlineData(SettingKeys.Now, "2087-12-31T12:00:00Z")]
    [InlineData(SettingKeys.FrameLog, "off")]
    [InlineData(SettingKeys.FrameLog, " Outline ")]
    [InlineData(SettingKeys.ReleaseCodePages, "false")]
    public void Usable_settings_pass_the_check(string key, string value)
    {
        // The indexer form lets a later entry replace an earlier one, so a row for ServerAddress
        // overrides the default instead of throwing on a duplicate key. The default is https
        // because a server pin is refused with an http server.
        var settings = new SettingsStore(overrides: new Dictionary<string, string> { [SettingKeys.ServerAddress] = "https://127.0.0.1:5001", [key] = value });

        Assert.Null(SettingsCheck.Problem(settings, Path.Combine(AppRunner.RepoRoot, "content")));
    }

    /// <summary>
    /// Offsets count towards the date limit: 23:00 at -05:00 on 2087-12-31 is 04:00 UTC on
    /// 2088-01-01, hence too late. Accepted words differ by setting: "off" suits FrameLog but not
    /// ReleaseCodePages.
    /// </summary>
    [Theory]
    [InlineData(SettingKeys.Now, "tomorrow")]
    [InlineData(SettingKeys.Now, "2026-03-01")]
    [InlineData(SettingKeys.Now, "2026-02-30T10:00:00")]
    [InlineData(SettingKeys.FrameLog, "yes")]
    [InlineData(SettingKeys.FrameLog, "true")]
    [InlineData(SettingKeys.ReleaseCodePages, "off")]
    [InlineData(SettingKeys.Now, "9999-12-31T23:59:59.9999999")]
    [InlineData(SettingKeys.Now, "0001-01-01T00:00:00")]
    [InlineData(SettingKeys.Now, "2019-12-31T23:59:59Z")]
    [InlineData(SettingKeys.Now, "2088-01-19T03:14:08Z")]
    [InlineData(SettingKeys.Now, "2087-12-31T23:00:00-05:00")]
    public void A_setting_value_it_cannot_use_stops_the_app_naming_the_setting_and_the_value(string key, string value)
    {
        var settings = new SettingsStore(overrides: new Dictionary<string, string> { [key] = value });

        var problem = SettingsCheck.Problem(settings, null);

        Assert.NotNull(problem);
        Assert.Contains($"\"{key}\"", problem);
        Assert.Contains(value, problem);
    }

    [Fact]
    public void The_frame_log_option_becomes_the_frame_log_setting()
    {
        var options = AppCommandLine.Parse(["--frame-log", "outline"]);

        Assert.Equal("outline", options!.SettingOverrides()[SettingKeys.FrameLog]);
        Assert.Equal("SPIDER_FRAME_LOG", SettingsStore.EnvironmentName(SettingKeys.FrameLog));
    }

    [Fact]
    public void The_now_option_becomes_the_clock_setting()
    {
        var options = AppCommandLine.Parse(["--now", "2026-03-01T23:59:30"]);

        Assert.Equal("2026-03-01T23:59:30", options!.SettingOverrides()[SettingKeys.Now]);
        Assert.Equal("SPIDER_NOW", SettingsStore.EnvironmentName(SettingKeys.Now));
    }
}
