/*
 * Checks that FilePreferences keeps typed values in memory, writes them on Save and copes with
 * damaged files and failing disks. Most tests change or plant the file and then open a second
 * store on the same path, because only a new store shows what really reached the disk. Damage is
 * handled at two levels: a file that cannot be read as a whole is moved aside, while a single bad
 * entry is kept and its neighbours load. A failed save keeps the changes in memory for the next
 * try.
 */
using Spider.Engine.Storage;

namespace Spider.Engine.Tests.Storage;

public class FilePreferencesTests
{
    [Fact]
    public void Saved_values_of_every_kind_come_back_in_a_new_store()
    {
        using var dir = new TempFolder();
        var prefs = FilePreferences.InDirectory(dir.Path);
        prefs.SetInt("coins", 1250);
        prefs.SetFloat("volume", 0.35f);
        // JSON has no number for NaN, so this value only survives if writing and reading both
        // treat it specially.
        prefs.SetFloat("odd", float.NaN);
        prefs.SetString("record", "Ünïcode ✓ \"quoted\"\n");
        prefs.SetString("empty", "");
        prefs.Save();

        var again = FilePreferences.InDirectory(dir.Path);

        Assert.Equal(1250, again.GetInt("coins"));
        Assert.Equal(0.35f, again.GetFloat("volume"));
        Assert.True(float.IsNaN(again.GetFloat("odd")));
        Assert.Equal("Ünïcode ✓ \"quoted\"\n", again.GetString("record"));
        // An empty text is a stored value and must not be mistaken for a missing key.
        Assert.True(again.HasKey("empty"));
        // Loading fills the store but is not a change, so there is nothing to save yet.
        Assert.False(again.IsDirty);
    }

    [Fact]
    public void Nothing_reaches_the_file_until_save()
    {
        using var dir = new TempFolder();
        var prefs = FilePreferences.InDirectory(dir.Path);
        prefs.SetInt("coins", 5);

        Assert.False(File.Exists(prefs.FilePath));
        // The second store reads from disk and so cannot see the value that the first holds only
        // in memory.
        Assert.False(FilePreferences.InDirectory(dir.Path).HasKey("coins"));
    }

    [Fact]
    public void Deletes_are_saved_too()
    {
        using var dir = new TempFolder();
        var prefs = FilePreferences.InDirectory(dir.Path);
        prefs.SetInt("a", 1);
        prefs.SetInt("b", 2);
        // The first save puts "a" on disk, so the second has to take it out again and not merely
        // leave it unwritten.
        prefs.Save();
        prefs.DeleteKey("a");
        prefs.Save();

        var again = FilePreferences.InDirectory(dir.Path);

        Assert.False(again.HasKey("a"));
        Assert.Equal(2, again.GetInt("b"));
    }

    [Fact]
    public void A_stale_temp_file_from_a_crash_before_the_rename_leaves_the_old_file_in_force()
    {
        using var dir = new TempFolder();
        var prefs = FilePreferences.InDirectory(dir.Path);
        prefs.SetString("record", "old");
        prefs.Save();
        // A crash after the temp file was written but before it was renamed over the real one.
        File.WriteAllText(prefs.FilePath + AtomicFile.TempSuffix, "{\"record\":{\"text\":\"ne");

        // Loading ignores the cut-off temp file and reads only the real one.
        var afterCrash = FilePreferences.InDirectory(dir.Path);
        Assert.Equal("old", afterCrash.GetString("record"));

        afterCrash.SetString("record", "new");
        afterCrash.Save();
        Assert.Equal("new", FilePreferences.InDirectory(dir.Path).GetString("record"));
        // The next save has to get past the leftover, and afterwards nothing may remain under the
        // temp name.
        Assert.False(File.Exists(prefs.FilePath + AtomicFile.TempSuffix));
    }

    [Theory]
    [InlineData("{\"record\":{\"text\":\"trunc")]
    [InlineData("[1,2,3]")]
    [InlineData("\u0000\u0001binary")]
    public void A_corrupt_file_is_moved_aside_as_a_dated_copy_and_the_store_starts_empty(string content)
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        var path = dir.File(FilePreferences.DefaultFileName);
        File.WriteAllText(path, content);
        // The fixed time makes the copy's name predictable: 5:06:07 on 4 March 2026 becomes
        // 20260304-050607.
        var clock = new ManualClock(new DateTime(2026, 3, 4, 5, 6, 7));

        var prefs = new FilePreferences(path, clock);

        Assert.Empty(prefs.Keys);
        var copy = path + ".corrupt-20260304-050607";
        Assert.Equal(content, File.ReadAllText(copy));
        // The file is moved and not copied, so its content survives under the new name while the
        // original path is free for the next save.
        Assert.False(File.Exists(path));
        Assert.Equal(1, log.Count(copy));
    }

    [Theory]
    [InlineData("5")]
    [InlineData("{\"int\":99999999999}")]
    [InlineData("{\"int\":\"many\"}")]
    [InlineData("{\"colour\":1}")]
    public void An_unreadable_entry_is_kept_as_it_is_and_the_entries_beside_it_load(string entry)
    {
        // The entries are a bare number without its kind, an int beyond the 32-bit limit of
        // 2147483647, text where a number belongs, and a kind the store does not know.
        using var dir = new TempFolder();
        using var log = new LogCapture();
        var path = dir.File(FilePreferences.DefaultFileName);
        File.WriteAllText(path, "{\"coins\":" + entry + ",\"record\":{\"text\":\"kept\"},\"volume\":{\"float\":0.5}}");

        var prefs = new FilePreferences(path);

        Assert.Equal("kept", prefs.GetString("record"));
        Assert.Equal(0.5f, prefs.GetFloat("volume"));
        Assert.True(prefs.HasKey("coins"));
        // The key exists but has no readable value, so HasKey says true while GetInt returns the
        // caller's fallback.
        Assert.Equal(-1, prefs.GetInt("coins", -1));
        Assert.Equal(entry, prefs.Describe("coins"));
        // One bad entry does not condemn the file, so no copy is set aside.
        Assert.Empty(Directory.GetFiles(dir.Path, "*.corrupt-*"));
        Assert.Equal(1, log.Count(path + ": entry \"coins\""));

        // A change to another key makes Save write the file again, and the unreadable entry must
        // come through with its text unaltered.
        prefs.SetString("record", "changed");
        Assert.True(prefs.Save());
        var again = new FilePreferences(path);
        Assert.Equal("changed", again.GetString("record"));
        Assert.Equal(entry, again.Describe("coins"));
    }

    public static TheoryData<string> Faults => ["the file's name is taken by a folder"];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_save_that_cannot_be_written_is_logged_once_keeps_the_old_file_and_is_tried_again(string fault)
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        var path = dir.File(FilePreferences.DefaultFileName);
        var blocked = fault.Contains("temp") ? path + AtomicFile.TempSuffix : path;
        var prefs = new FilePreferences(path);
        prefs.SetInt("coins", 1);
        Assert.True(prefs.Save());
        // A folder cannot be created while a file holds its name, so the saved file goes first.
        if (blocked == path) File.Delete(path);
        // The inner folder keeps the obstacle from being empty, so a rename cannot simply replace
        // it.
        Directory.CreateDirectory(Path.Combine(blocked, "inside"));

        prefs.SetInt("coins", 2);
        Assert.False(prefs.Save());
        prefs.SetInt("coins", 3);
        // Save reports failure by its return value and does not throw; this second failure must
        // not add another log line.
        Assert.False(prefs.Save());

        Assert.True(prefs.IsDirty);
        Assert.Equal(1, log.Lines.Count(l => l.Contains("saving failed") && l.Contains(blocked)));
        if (blocked != path) Assert.Equal(1, new FilePreferences(path).GetInt("coins"));
        Directory.Delete(blocked, recursive: true);
        // No value is set again here: the store stayed dirty, so once the way is clear this save
        // writes the 3 from the last failed attempt.
        Assert.True(prefs.Save());
        Assert.Equal(3, new FilePreferences(path).GetInt("coins"));
    }

    [Fact]
    public void A_folder_under_the_temp_files_name_is_moved_aside_and_the_save_goes_through()
    {
        using var dir = new TempFolder();
        var path = dir.File(FilePreferences.DefaultFileName);
        var prefs = new FilePreferences(path);
        prefs.SetInt("coins", 1);
        Assert.True(prefs.Save());
        Directory.CreateDirectory(Path.Combine(path + AtomicFile.TempSuffix, "inside"));

        prefs.SetInt("coins", 2);

        Assert.True(prefs.Save());
        Assert.False(prefs.IsDirty);
        Assert.Equal(2, new FilePreferences(path).GetInt("coins"));
        // The folder may turn up under any name, but it must still exist exactly once, so its
        // content was neither deleted nor duplicated.
        Assert.Single(Directory.GetDirectories(dir.Path, "*", SearchOption.AllDirectories), d => d.EndsWith("inside", StringComparison.Ordinal));
    }
}
