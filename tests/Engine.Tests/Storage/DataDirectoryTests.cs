/*
 * Checks how DataDirectory chooses the folder for saved data. Preferred works out the wanted path
 * from the setting, XDG_DATA_HOME and HOME; Resolve then creates that folder or, if it cannot be
 * used, falls back to one under the temp directory. The fallback must belong to the current user
 * alone, otherwise Resolve throws. Settings, environment and usually the temp root are passed in,
 * so each test builds its own situation in a throwaway folder. File modes, links and ownership are
 * set up the Unix way.
 */
using Spider.Engine.Settings;
using Spider.Engine.Storage;

namespace Spider.Engine.Tests.Storage;

/// <summary>
/// The attribute tells the platform analyzer that Unix-only calls such as SetUnixFileMode are
/// intended here; it does not itself skip the tests on Windows.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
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
        // HOME is fixed so that the expected paths can be literals: "~/games" becomes
        // /home/u/games. An explicit setting is used without the application's folder name, while
        // the XDG and home paths get it appended.
        string? Env(string name) => name switch { "XDG_DATA_HOME" => xdg, "HOME" => "/home/u", _ => null };

        Assert.Equal(expected, DataDirectory.Preferred(settings, Env));
    }

    [Fact]
    public void A_writable_folder_is_created_and_used()
    {
        using var dir = new TempFolder();
        // Two levels are missing, so Resolve has to create the parent as well.
        var wanted = Path.Combine(dir.Path, "deep", "data");

        var result = DataDirectory.Resolve(Settings(wanted), _ => null);

        Assert.Equal(wanted, result.Path);
        Assert.False(result.IsFallback);
        Assert.True(Directory.Exists(wanted));
        // Whatever is done to find out whether the folder is writable must leave no file in it.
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
        // No temp root is passed here, so the fallback lies in the system's own temp directory.
        Assert.StartsWith(Path.GetTempPath(), result.Path);
        Assert.True(Directory.Exists(result.Path));
        Assert.Equal(1, log.Count(wanted));
    }

    [ReadOnlyFolderFact]
    public void A_folder_that_can_be_read_but_not_written_lends_its_saved_player_to_the_fallback_and_says_nothing_will_be_saved()
    {
        using var temp = new TempFolder();
        var wanted = Path.Combine(temp.Path, "data");
        Directory.CreateDirectory(wanted);
        File.WriteAllText(Path.Combine(wanted, FilePreferences.DefaultFileName), "{\"agree_policy\":{\"int\":1}}");
        File.WriteAllText(Path.Combine(wanted, "store-receipts.json"), "[]");
        // The log stands beside the saved data but belongs to the earlier run, so it must not be
        // carried over to the fallback.
        File.WriteAllText(Path.Combine(wanted, "spider.log"), "the last run's log");
        using var log = new LogCapture();
        DataDirectoryResult result;
        using (new ReadOnlyFolder(wanted))
        {
            // This must match the name that Resolve builds, application folder and user name under
            // the given temp root. The folder is made for its owner only, because a more open one
            // would be refused.
            var fallback = Path.Combine(temp.Path, $"{DataDirectory.AppFolderName}-{Environment.UserName}");
            Directory.CreateDirectory(fallback, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            // The key agree_policy exists only in the read-only folder's file, so reading 1 below
            // shows that preferences left in the fallback do not win over the player's saved ones.
            File.WriteAllText(Path.Combine(fallback, FilePreferences.DefaultFileName), "{\"left by an earlier run\":{\"int\":1}}");

            result = DataDirectory.Resolve(Settings(wanted), _ => null, temp.Path);
        }

        Assert.True(result.IsFallback);
        Assert.Equal(1, FilePreferences.InDirectory(result.Path).GetInt("agree_policy", 0));
        Assert.True(File.Exists(Path.Combine(result.Path, "store-receipts.json")));
        Assert.False(File.Exists(Path.Combine(result.Path, "spider.log")));
        Assert.Equal(1, log.Count($"Data directory {wanted} is not writable"));
        Assert.Equal(1, log.Count("nothing will be saved there"));
    }

    /// <summary>
    /// Each member is one state of an existing fallback folder that must make Resolve throw instead
    /// of using it.
    /// </summary>
    public enum Planted { WorldWritable, GroupWritable, OtherOwner, SymbolicLink }

    [Theory]
    [InlineData(Planted.WorldWritable)]
    [InlineData(Planted.GroupWritable)]
    [InlineData(Planted.OtherOwner)]
    [InlineData(Planted.SymbolicLink)]
    public void A_fallback_folder_that_is_not_ours_alone_is_refused_and_left_untouched(Planted planted)
    {
        using var temp = new TempFolder();
        using var elsewhere = new TempFolder();
        var fallback = Path.Combine(temp.Path, $"{DataDirectory.AppFolderName}-{Environment.UserName}");
        Plant(planted, fallback, elsewhere.Path);

        // The wanted folder lies under a file and cannot be made, which forces Resolve on to the
        // planted fallback.
        var error = Assert.Throws<IOException>(() => DataDirectory.Resolve(Settings(Unusable(temp)), _ => null, temp.Path));

        Assert.Contains(fallback, error.Message);
        // Anything written through the link would land in its target, so in that case the target
        // is the folder to look into.
        Assert.Empty(Directory.GetFileSystemEntries(planted == Planted.SymbolicLink ? elsewhere.Path : fallback));
    }

    [Fact]
    public void A_new_fallback_folder_is_made_for_its_owner_only()
    {
        using var temp = new TempFolder();

        var result = DataDirectory.Resolve(Settings(Unusable(temp)), _ => null, temp.Path);

        Assert.True(result.IsFallback);
        // Mode 0700: the user may read, write and enter, and group and others have no rights at
        // all.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(result.Path));
    }

    private static void Plant(Planted planted, string fallback, string elsewhere)
    {
        if (planted == Planted.SymbolicLink)
        {
            Directory.CreateSymbolicLink(fallback, elsewhere);
            return;
        }
        Directory.CreateDirectory(fallback);
        var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        // The mode is set in a separate step because the umask can take bits away from a mode
        // given at creation. The results are 0707 for world, 0770 for group, and 0700 for the
        // other owner, where ownership alone is then what must be refused.
        File.SetUnixFileMode(fallback, planted switch
        {
            Planted.WorldWritable => ownerOnly | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute | UnixFileMode.OtherRead,
            Planted.GroupWritable => ownerOnly | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute | UnixFileMode.GroupRead,
            _ => ownerOnly,
        });
        // chown returns 0 on success; checking it here makes a failed setup show as such and not
        // as a wrong result from Resolve.
        if (planted == Planted.OtherOwner) Assert.Equal(0, Chown(fallback, OtherUid, OtherUid));
    }

    // The folder given is made unusable by lying under a file.
    private static string Unusable(TempFolder temp)
    {
        var blocker = Path.Combine(temp.Path, "a-file");
        File.WriteAllText(blocker, "");
        return Path.Combine(blocker, "data");
    }

    // Any uid other than ours; when the tests do not run as root, chown to it is refused and the case cannot be set up.
    private const int OtherUid = 65534;

    /// <summary>
    /// .NET has no managed call to change a file's owner, so this goes straight to the C library.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "chown", SetLastError = true)]
    private static extern int Chown(string path, int owner, int group);

    /// <summary>
    /// Only the file layer is filled, with this one key, so neither the environment nor a command
    /// line can redirect the folder.
    /// </summary>
    private static SettingsStore Settings(string dataDir) =>
        new(new Dictionary<string, string> { [SettingKeys.DataDirectory] = dataDir });
}
