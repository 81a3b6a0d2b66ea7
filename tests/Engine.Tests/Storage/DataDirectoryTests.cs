using Spider.Engine.Settings;
using Spider.Engine.Storage;

namespace Spider.Engine.Tests.Storage;

public class DataDirectoryTests
{
    [Theory]
    [InlineData("/set/by/flag", "/xdg", "/set/by/flag")]
    [InlineData(null, "/xdg", "/xdg/spider-patience")]
    [InlineData(null, "relative/xdg", "/home/u/.local/share/spider-patience")] // XDG says relative values are ignored
    [InlineData(null, null, "/home/u/.local/share/spider-patience")]
    [InlineData("~/games", null, "/home/u/games")]
    public void The_setting_wins_then_xdg_then_the_home_folder(string? setting, string? xdg, string expected)
    {
        var settings = new SettingsStore(setting is null ? null : new Dictionary<string, string> { [SettingKeys.DataDirectory] = setting });
        string? Env(string name) => name switch { "XDG_DATA_HOME" => xdg, "HOME" => "/home/u", _ => null };

        Assert.Equal(expected, DataDirectory.Preferred(settings, Env));
    }

    [Fact]
    public void A_writable_folder_is_created_and_used()
    {
        using var dir = new TempFolder();
        var wanted = Path.Combine(dir.Path, "deep", "data");

        var result = DataDirectory.Resolve(Settings(wanted), _ => null);

        Assert.Equal(wanted, result.Path);
        Assert.False(result.IsFallback);
        Assert.True(Directory.Exists(wanted));
        Assert.Empty(Directory.GetFiles(wanted));
    }

    [Fact]
    public void An_unusable_folder_falls_back_to_the_temp_directory_with_one_log_line()
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        var blocker = dir.File("a-file");
        File.WriteAllText(blocker, "");
        var wanted = Path.Combine(blocker, "data"); // a folder cannot be made inside a file, not even by root

        var result = DataDirectory.Resolve(Settings(wanted), _ => null);

        Assert.True(result.IsFallback);
        Assert.StartsWith(Path.GetTempPath(), result.Path);
        Assert.True(Directory.Exists(result.Path));
        Assert.Equal(1, log.Count(wanted));
    }

    private static SettingsStore Settings(string dataDir) =>
        new(new Dictionary<string, string> { [SettingKeys.DataDirectory] = dataDir });
}
