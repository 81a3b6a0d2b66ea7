/*
 * Starts the real executable with faulty arguments, variables, files or displays and checks its
 * exit code and what it printed. Each test prepares its input under a temporary folder, then calls
 * AppRunner.Run, which waits for the app to end and returns an AppRun with both output streams.
 * Runs given a null display also pin the order of the app's checks: a missing display has an exit
 * code of its own, so a usage, setting or script code means that fault was found first. Tests
 * marked XvfbFact need a display because the app must get as far as drawing.
 */
namespace Spider.App.Tests;

/// <summary>Wrong input of every kind ends in one clear message and a sensible exit code, never a stack trace.</summary>
public sealed class BadInputTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every row of a theory gets
    /// its own empty folder, and Dispose removes it with whatever the app wrote there.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("spider-bad-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Only a path: the folder is not created here, so the app is handed a data directory that does
    /// not exist yet.
    /// </summary>
    private string DataDir => Path.Combine(folder, "data");

    /// <summary>44 base64 characters of 32 bytes: the form of a public-key pin.</summary>
    public const string WellFormedPin = "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA=";

    /// <summary>
    /// Window names must match in case, and a number is no substitute for a name, so "prizewheelui"
    /// and "26" are both refused.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "--bogus")]
    [InlineData(new[] { "--scale", "0" }, "--scale must be between")]
    [InlineData(new[] { "--scale", "1,5" }, "--scale must be between 0.1 and 8 (a number with a dot for decimals, like 1.5), not \"1,5\"")]
    [InlineData(new[] { "--frames", "many" }, "many")]
    [InlineData(new[] { "--frames", "-5" }, "--frames must be a whole number of at least 1, not \"-5\"")]
    [InlineData(new[] { "--suits", "abc" }, "--suits must be 1, 2 or 4, not \"abc\"")]
    [InlineData(new[] { "--open", "NoSuchUI" }, "--open must name a window of the view table, such as PrizeWheelUI or SettingUI, not \"NoSuchUI\"")]
    [InlineData(new[] { "--open", "prizewheelui" }, "not \"prizewheelui\"")]
    [InlineData(new[] { "--open", "26" }, "not \"26\"")]
    public void A_bad_command_line_prints_the_problem_in_one_line_and_exits_1(string[] args, string mentioned)
    {
        var run = AppRunner.Run(args, display: null);

        Assert.Equal(ExitCodes.Usage, run.ExitCode);
        // Assert.Single fails unless standard output and standard error together hold exactly one
        // non-blank line, then returns that line for the text check.
        Assert.Contains(mentioned, Assert.Single(run.Lines));
        Assert.False(run.ShowsStackTrace, run.AllText);
    }

    /// <summary>
    /// Each row gives arguments, a variable with its value, or both, and the message must name the
    /// source the value came from. The row with a pin and an http server mixes the two: each value
    /// is well formed, only the pair is refused. The key of 32 letters "a" has the right form and
    /// fails at deciphering instead, which is a different message.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--server", "ftp://x" }, null, null, "Setting \"server\" from the command line is \"ftp://x\"; it must be an http:// or https:// address")]
    [InlineData(new[] { "--server", "not a url" }, null, null, "Setting \"server\" from the command line is \"not a url\"")]
    [InlineData(new[] { "--store-page", "javascript:alert(1)" }, null, null, "Setting \"storePage\" from the command line is \"javascript:alert(1)\"; it must be an http:// or https:// address")]
    [InlineData(new string[0], "SPIDER_STORE_PAGE", "market://details?id=x", "Setting \"storePage\" from SPIDER_STORE_PAGE is \"market://details?id=x\"")]
    [InlineData(new[] { "--server-pin", "xyz" }, null, null, "Setting \"serverPin\" from the command line is \"xyz\"; it must be the base64 SHA-256")]
    [InlineData(new[] { "--server-pin", WellFormedPin }, "SPIDER_SERVER", "http://127.0.0.1:5001", "so the server must be https://, not \"http://127.0.0.1:5001\" from SPIDER_SERVER")]
    [InlineData(new string[0], "SPIDER_SCALE", "1,5", "Setting \"scale\" from SPIDER_SCALE is \"1,5\"; it must be between 0.1 and 8")]
    [InlineData(new string[0], "SPIDER_CONFIG_KEY", "short", "Setting \"configKey\" from SPIDER_CONFIG_KEY must be 32 lowercase letters and digits")]
    [InlineData(new string[0], "SPIDER_CONFIG_KEY", "aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa", "Setting \"configKey\" from SPIDER_CONFIG_KEY does not decipher")]
    [InlineData(new[] { "--now", "9999-12-31T23:59:59.9999999" }, null, null, "Setting \"now\" from the command line is \"9999-12-31T23:59:59.9999999\"; it must be a date and time")]
    [InlineData(new[] { "--now", "0001-01-01T00:00:00" }, null, null, "from 2020-01-01 to 2087-12-31")]
    [InlineData(new string[0], "SPIDER_NOW", "2088-06-01T00:00:00", "Setting \"now\" from SPIDER_NOW is \"2088-06-01T00:00:00\"")]
    [InlineData(new string[0], "SPIDER_AD_VIDEO_SECONDS", "-5", "Setting \"adVideoSeconds\" from SPIDER_AD_VIDEO_SECONDS is \"-5\"; it must be a number of seconds from 0 to 3600")]
    [InlineData(new string[0], "SPIDER_AD_LOAD_SECONDS", "NaN", "Setting \"adLoadSeconds\" from SPIDER_AD_LOAD_SECONDS is \"NaN\"")]
    [InlineData(new string[0], "SPIDER_PRE_BID_FAILURE", "1.5", "Setting \"preBidFailure\" from SPIDER_PRE_BID_FAILURE is \"1.5\"; it must be a share from 0 to 1")]
    [InlineData(new string[0], "SPIDER_AD_VIDEOS_OFF", "yes", "Setting \"adVideosOff\" from SPIDER_AD_VIDEOS_OFF is \"yes\"; it must be true or false")]
    [InlineData(new string[0], "SPIDER_STORE_DELIVER_SECONDS", "1e9", "Setting \"storeDeliverSeconds\" from SPIDER_STORE_DELIVER_SECONDS is \"1e9\"")]
    [InlineData(new string[0], "SPIDER_SAVE_KEY", "Short", "Setting \"saveKey\" from SPIDER_SAVE_KEY must be 16 lowercase letters")]
    public void A_setting_value_the_app_cannot_use_is_named_in_one_line_and_exits_5(string[] args, string? variable, string? value, string mentioned)
    {
        // A row with a variable must also give a value, as the null-forgiving operator relies on
        // it. Rows without one pass null, which adds nothing to the environment the app inherits.
        var environment = variable is null ? null : new Dictionary<string, string> { [variable] = value! };

        var run = AppRunner.Run(["--data-dir", DataDir, "--frames", "1", .. args], display: null, environment: environment);

        Assert.Equal(ExitCodes.BadSetting, run.ExitCode);
        Assert.Contains(mentioned, Assert.Single(run.Lines));
        Assert.DoesNotContain("Exception", run.AllText);
        if (variable?.EndsWith("_KEY") == true) Assert.DoesNotContain(value!, run.AllText); // keys are secrets
    }

    /// <summary>
    /// A JSON number is reported in quotes just like a string, so -1 appears as "-1" in the
    /// message.
    /// </summary>
    [Theory]
    [InlineData("{ \"scale\": \"1,5\" }", "Setting \"scale\" from settings.json is \"1,5\"")]
    [InlineData("{ \"adInterstitialSeconds\": -1 }", "Setting \"adInterstitialSeconds\" from settings.json is \"-1\"")]
    [InlineData("{ \"preBidLatency\": \"soon\" }", "Setting \"preBidLatency\" from settings.json is \"soon\"")]
    public void A_bad_value_in_settings_json_is_named_with_the_file_and_exits_5(string json, string mentioned)
    {
        var tree = Path.Combine(folder, "tree");
        Directory.CreateDirectory(Path.Combine(tree, "content", "fonts"));
        File.WriteAllText(Path.Combine(tree, "settings.json"), json);

        // AppRunner would start the app in the repository root; the made-up tree as working
        // directory makes its settings.json the one that is read.
        var run = AppRunner.Run(["--data-dir", DataDir, "--frames", "1"], display: null, workingDirectory: tree);

        Assert.Equal(ExitCodes.BadSetting, run.ExitCode);
        Assert.Contains(mentioned, Assert.Single(run.Lines));
    }

    [XvfbFact]
    public void A_screenshot_that_cannot_be_written_is_logged_and_exits_6()
    {
        // A regular file stands where the screenshot's folder should be. No path can exist below a
        // file, so writing fails even for a user whom folder permissions would not stop.
        var blocked = Path.Combine(folder, "a-file");
        File.WriteAllText(blocked, "");

        var run = AppRunner.Run(["--data-dir", DataDir, "--frames", "2", "--screenshot", Path.Combine(blocked, "shot.png")], XDisplay.Name);

        Assert.Equal(ExitCodes.NoScreenshot, run.ExitCode);
        // With a predicate, Assert.Single wants exactly one matching line and tolerates other log
        // lines, which a run that really draws may print.
        Assert.Single(run.Lines, line => line.Contains("[Error]") && line.Contains("shot.png could not be written"));
        Assert.False(run.ShowsStackTrace, run.AllText);
    }

    [Fact]
    public void Help_lists_every_option()
    {
        var run = AppRunner.Run(["--help"], display: null);

        Assert.Equal(0, run.ExitCode);
        // Searches Output rather than AllText, so help has to arrive on standard output, not on
        // the error stream.
        foreach (var option in new[] { "--data-dir", "--server", "--server-pin", "--lang", "--scale", "--frames", "--screenshot", "--script" })
            Assert.Contains(option, run.Output);
    }

    /// <summary>
    /// Null leaves DISPLAY unset, as AppRunner removes the inherited one; ":1999" names a display
    /// on which no server is expected to listen. Both must end the same way.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(":1999")]
    public void Without_a_display_the_app_says_so_and_exits_3(string? display)
    {
        var run = AppRunner.Run(["--data-dir", DataDir, "--frames", "1"], display);

        Assert.Equal(ExitCodes.NoDisplay, run.ExitCode);
        Assert.Contains("no display", run.AllText);
        Assert.False(run.ShowsStackTrace, run.AllText);
    }

    [Theory]
    [InlineData("t=0.5 press 1 2", "line 1")]
    [InlineData(null, "Script")]
    public void A_bad_or_missing_script_is_named_and_exits_2(string? content, string mentioned)
    {
        var script = Path.Combine(folder, "script.txt");
        // The null row leaves the file unwritten, which makes the script path a missing file.
        if (content is not null) File.WriteAllText(script, content);

        var run = AppRunner.Run(["--data-dir", DataDir, "--script", script], display: null);

        Assert.Equal(ExitCodes.BadScript, run.ExitCode);
        Assert.Contains(mentioned, run.AllText);
        Assert.False(run.ShowsStackTrace, run.AllText);
    }

    /// <summary>
    /// Three faults are put into one run, and exit code 0 shows that none of them stops the app.
    /// Compare a settings.json that parses but holds a bad value, which ends the run with the
    /// bad-setting code.
    /// </summary>
    [XvfbFact]
    public void A_broken_settings_file_an_unwritable_data_dir_and_missing_fonts_each_log_one_line_and_the_app_runs()
    {
        var tree = Path.Combine(folder, "tree");
        var fonts = Directory.CreateDirectory(Path.Combine(tree, "content", "fonts")).FullName;
        // Copying this one font lets text be drawn while NotoSansArabic stays missing, as the log
        // check below needs.
        File.Copy(Path.Combine(AppRunner.RepoRoot, "content", "fonts", "NotoSans-Regular.ttf"), Path.Combine(fonts, "NotoSans-Regular.ttf"));
        File.WriteAllText(Path.Combine(tree, "settings.json"), "{ \"lang\": ");
        var blocked = Path.Combine(folder, "a-file");
        File.WriteAllText(blocked, "");

        // The data directory lies below a regular file, so it can't be created.
        var run = AppRunner.Run(["--data-dir", Path.Combine(blocked, "data"), "--frames", "2"], XDisplay.Name, workingDirectory: tree);

        Assert.True(run.ExitCode == 0, run.AllText);
        Assert.Contains("settings.json could not be read", run.AllText);
        Assert.Contains("is not writable", run.AllText);
        Assert.Contains("font NotoSansArabic not found", run.AllText);
        // The sound library prints such lines to the error stream by itself; they must not reach
        // the user.
        Assert.DoesNotContain("ALSA lib", run.AllText);
        Assert.False(run.ShowsStackTrace, run.AllText);
    }
}
