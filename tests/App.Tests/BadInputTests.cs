namespace Spider.App.Tests;

/// <summary>Wrong input of every kind ends in one clear message and a sensible exit code, never a stack trace.</summary>
public sealed class BadInputTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("spider-bad-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string DataDir => Path.Combine(_folder, "data");

    [Theory]
    [InlineData(new[] { "--bogus" }, "--bogus")]
    [InlineData(new[] { "--scale", "0" }, "--scale must be between")]
    [InlineData(new[] { "--frames", "many" }, "many")]
    public void A_bad_command_line_prints_the_problem_and_exits_1(string[] args, string mentioned)
    {
        var run = AppRunner.Run(args, display: null);

        Assert.Equal(ExitCodes.Usage, run.ExitCode);
        Assert.Contains(mentioned, run.AllText);
        Assert.False(run.ShowsStackTrace, run.AllText);
    }

    [Fact]
    public void Help_lists_every_option()
    {
        var run = AppRunner.Run(["--help"], display: null);

        Assert.Equal(0, run.ExitCode);
        foreach (var option in new[] { "--data-dir", "--server", "--server-pin", "--lang", "--scale", "--frames", "--screenshot", "--script" })
            Assert.Contains(option, run.Output);
    }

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
        var script = Path.Combine(_folder, "script.txt");
        if (content is not null) File.WriteAllText(script, content);

        var run = AppRunner.Run(["--data-dir", DataDir, "--script", script], display: null);

        Assert.Equal(ExitCodes.BadScript, run.ExitCode);
        Assert.Contains(mentioned, run.AllText);
        Assert.False(run.ShowsStackTrace, run.AllText);
    }

    [XvfbFact]
    public void A_broken_settings_file_an_unwritable_data_dir_and_missing_fonts_each_log_one_line_and_the_app_runs()
    {
        var tree = Path.Combine(_folder, "tree");
        var fonts = Directory.CreateDirectory(Path.Combine(tree, "content", "fonts")).FullName;
        File.Copy(Path.Combine(AppRunner.RepoRoot, "content", "fonts", "NotoSans-Regular.ttf"), Path.Combine(fonts, "NotoSans-Regular.ttf"));
        File.WriteAllText(Path.Combine(tree, "settings.json"), "{ \"lang\": ");
        var blocked = Path.Combine(_folder, "a-file");
        File.WriteAllText(blocked, "");

        var run = AppRunner.Run(["--data-dir", Path.Combine(blocked, "data"), "--frames", "2"], XDisplay.Name, workingDirectory: tree);

        Assert.True(run.ExitCode == 0, run.AllText);
        Assert.Contains("settings.json could not be read", run.AllText);
        Assert.Contains("is not writable", run.AllText);
        Assert.Contains("font NotoSansArabic not found", run.AllText);
        Assert.DoesNotContain("ALSA lib", run.AllText);
        Assert.False(run.ShowsStackTrace, run.AllText);
    }
}
