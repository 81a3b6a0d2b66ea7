/*
 * Runs FileUtil against real files in a temporary folder made for each test. The constructor
 * points the static GameFolders slots at two folders inside it, data for reading and writing and
 * content for built-in resources, and Dispose clears the slots and deletes the tree. Results are
 * checked both through FileUtil and directly on disk, while refusals and failures are read from
 * the log that GameScope captures. Since those slots and the log are shared by the process, the
 * class runs in the non-parallel collection.
 */
using System.Text;
using Spider.Game.Boot;

namespace Spider.Game.Tests.Foundation;

[Collection(GameStatics.Name)]
public sealed class FileUtilTests : IDisposable
{
    private readonly GameScope scope = new();
    /// <summary>
    /// The new Guid gives each test its own tree, so files left by an interrupted run cannot affect
    /// another.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "spider-fileutil-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Lies one level below root, so a path that climbs out of it with ".." ends in a folder the
    /// test owns and can inspect.
    /// </summary>
    private readonly string data;
    private readonly string content;

    public FileUtilTests()
    {
        data = Path.Combine(root, "data");
        content = Path.Combine(root, "content");
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(content);
        (GameFolders.persistentDataPath, GameFolders.ResourcesRoot) = (data, content);
    }

    /// <summary>
    /// The slots are static, so they are emptied here; otherwise they would go on naming a deleted
    /// folder after the test.
    /// </summary>
    public void Dispose()
    {
        (GameFolders.persistentDataPath, GameFolders.ResourcesRoot) = (null, null);
        Directory.Delete(root, recursive: true);
        scope.Dispose();
    }

    private string Data(string relative) => Path.Combine(data, relative);

    private IEnumerable<string> Errors => scope.Log.Lines.Where(line => line.Level == Spider.Engine.Logging.LogLevel.Error).Select(line => line.Line);

    [Fact]
    public void Reading_a_missing_text_file_leaves_an_empty_one()
    {
        // Reading a missing text file creates it, along with its parent folder, so a read here has
        // a side effect on disk; ReadTextAllLine does the same.
        Assert.Equal("", FileUtil.ReadText(Data("sub/a.txt")));
        Assert.True(File.Exists(Data("sub/a.txt")));
        Assert.Empty(FileUtil.ReadTextAllLine(Data("b.txt")));
        Assert.True(File.Exists(Data("b.txt")));
    }

    [Fact]
    public void Reading_missing_bytes_makes_the_folder_but_not_the_file()
    {
        // Unlike the text readers, the byte reader creates only the folder and returns an empty
        // array.
        Assert.Empty(FileUtil.ReadFile(Data("deep/er/c.bin")));
        Assert.True(Directory.Exists(Data("deep/er")));
        Assert.False(File.Exists(Data("deep/er/c.bin")));
    }

    [Fact]
    public void Writes_replace_or_append_and_read_back()
    {
        FileUtil.WriteText(Data("t.txt"), "one", append: false);
        FileUtil.WriteText(Data("t.txt"), "+two", append: true);
        Assert.Equal("one+two", FileUtil.ReadText(Data("t.txt")));
        FileUtil.WriteText(Data("t.txt"), "é", append: false);
        // These two bytes are é in UTF-8. Nothing precedes them, so no byte order mark is written,
        // and the earlier "one+two" has been replaced.
        Assert.Equal([0xC3, 0xA9], File.ReadAllBytes(Data("t.txt")));
        FileUtil.WriteTextAllLine(Data("lines/l.txt"), ["a", "b"], append: true);
        Assert.Equal(["a", "b"], FileUtil.ReadTextAllLine(Data("lines/l.txt")));
        FileUtil.WriteFile(Data("bytes/x.bin"), [1, 2, 3]);
        Assert.Equal([1, 2, 3], FileUtil.ReadFile(Data("bytes/x.bin")));
        FileUtil.WriteText(Data("rows.csv"), "h,i\nx,\"y, z\"", append: false);
        // The first row, "h,i", is treated as a header and left out; the quoted field keeps its
        // comma and space.
        Assert.Equal([["x", "y, z"]], FileUtil.ReadCsvFromFile(Data("rows.csv")));
    }

    [Fact]
    public void Moving_onto_a_missing_target_keeps_an_empty_backup_in_the_data_folder()
    {
        FileUtil.WriteText(Data("in/src.txt"), "new", append: false);
        FileUtil.MoveFile(Data("in/src.txt"), Data("out/target.txt"));
        Assert.Equal("new", File.ReadAllText(Data("out/target.txt")));
        Assert.False(File.Exists(Data("in/src.txt")));
        // The backup takes the target's file name but goes to the top of the data folder, not to
        // out/. With no earlier target to save, it is an empty file.
        Assert.Equal("", File.ReadAllText(Data("target.txt")));
    }

    [Fact]
    public void Moving_onto_a_target_in_the_data_folder_backs_it_up_beside_itself()
    {
        FileUtil.WriteText(Data("top.txt"), "old", append: false);
        FileUtil.WriteText(Data("in/src.txt"), "new", append: false);
        FileUtil.MoveFile(Data("in/src.txt"), Data("top.txt"));
        // A target directly in the data folder would share its backup's name, so the backup gets
        // ".bak" added. It holds "old" while the target holds "new".
        Assert.Equal(("new", "old"), (File.ReadAllText(Data("top.txt")), File.ReadAllText(Data("top.txt.bak"))));
        // With a missing source the move leaves the existing target and its content alone.
        FileUtil.MoveFile(Data("in/missing.txt"), Data("top.txt"));
        Assert.Equal("new", File.ReadAllText(Data("top.txt")));
    }

    [Fact]
    public void Copying_a_missing_folder_succeeds_and_makes_nothing()
    {
        Assert.True(FileUtil.CopyDirectory(Data("none"), Data("copy"), overwrite: false));
        Assert.False(Directory.Exists(Data("copy")));
    }

    [Fact]
    public void Copy_failures_count_only_at_their_own_level()
    {
        FileUtil.WriteText(Data("src/a.txt"), "a", append: false);
        FileUtil.WriteText(Data("src/sub/b.txt"), "b", append: false);
        FileUtil.WriteText(Data("dst/sub/b.txt"), "kept", append: false);
        // b.txt already exists in the subfolder and is kept, but that failure is not passed up:
        // a.txt was copied at the top level, so the result is true.
        Assert.True(FileUtil.CopyDirectory(Data("src"), Data("dst"), overwrite: false));
        Assert.Equal(("a", "kept"), (File.ReadAllText(Data("dst/a.txt")), File.ReadAllText(Data("dst/sub/b.txt"))));
        // Now a.txt exists too, and its refusal happens at the top level, so the same call returns
        // false.
        Assert.False(FileUtil.CopyDirectory(Data("src"), Data("dst"), overwrite: false));
        Assert.True(FileUtil.CopyDirectory(Data("src"), Data("dst"), overwrite: true));
        Assert.Equal("b", File.ReadAllText(Data("dst/sub/b.txt")));
    }

    [Fact]
    public void Deleting_files_and_folders()
    {
        FileUtil.WriteText(Data("box/a.txt"), "a", append: false);
        FileUtil.WriteText(Data("box/inner/b.txt"), "b", append: false);
        // Removes the files and the subfolders with their content, but keeps the box folder
        // itself.
        FileUtil.DeleteAllFileName(Data("box"));
        Assert.True(Directory.Exists(Data("box")));
        Assert.Empty(Directory.GetFileSystemEntries(Data("box")));
        FileUtil.TryCreateDirectory(Data("made/here"));
        FileUtil.WriteText(Data("made/here/f.txt"), "f", append: false);
        // Backslashes are ordinary name characters on Unix, so the file is found there only
        // because FileUtil treats them as separators.
        FileUtil.DeleteFile(data + "\\made\\here\\f.txt");
        Assert.False(File.Exists(Data("made/here/f.txt")));
        FileUtil.DeleteDirectory(Data("made"));
        Assert.False(Directory.Exists(Data("made")));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Slashes of either kind are trimmed on both sides of the join and a single forward slash put
    /// between, so "dir//" and "//x" give "dir/x".
    /// </summary>
    [Theory]
    [InlineData("a/", "/b.txt", "a/b.txt")]
    [InlineData("dir//", "//x", "dir/x")]
    [InlineData("dir", "x", "dir/x")]
    [InlineData("d\\", "\\x", "d/x")]
    public void Combining_paths(string folder, string name, string expected) => Assert.Equal(expected, FileUtil.CombinePath(folder, name));

    public static TheoryData<string> EscapingPaths() => ["../outside.txt", "/etc/passwd", "sub/../../x.txt", ""];

    [Theory]
    [MemberData(nameof(EscapingPaths))]
    public void Paths_outside_the_data_folder_are_refused_and_logged(string relative)
    {
        // The rooted and the empty path are passed unchanged; combining the empty one with data
        // would name the data folder itself, which is not the case under test.
        var path = relative.StartsWith('/') || relative.Length == 0 ? relative : Path.Combine(data, relative);
        FileUtil.WriteText(path, "x", append: false);
        FileUtil.WriteFile(path, [1]);
        Assert.Equal("", FileUtil.ReadText(path));
        Assert.Empty(FileUtil.ReadFile(path));
        FileUtil.DeleteFile(path);
        Assert.False(FileUtil.CopyDirectory(path, Data("c"), overwrite: true));
        Assert.False(File.Exists(Path.Combine(root, "outside.txt")));
        // One line for each of the six calls above. A refusal does not throw: reads give empty
        // results, the copy gives false, and writes and deletes do nothing.
        Assert.Equal(6, Errors.Count(line => line.Contains("is outside the game's folders")));
    }

    [Fact]
    public void Built_in_resources_are_found_with_or_without_their_extension()
    {
        File.WriteAllText(Path.Combine(content, "BuildInfo.json"), "{\"v\":1}");
        File.WriteAllText(Path.Combine(content, "table.csv"), "h\n1,2");
        Assert.Equal("{\"v\":1}", FileUtil.loadText("BuildInfo"));
        Assert.Equal("{\"v\":1}", FileUtil.ReadAppFile("BuildInfo.json"));
        Assert.Equal("{\"v\":1}", FileUtil.ReadTextFromResources("BuildInfo"));
        Assert.Equal([["1", "2"]], FileUtil.ReadCsvFromResources("table"));
        Assert.Empty(scope.Log.Lines);
    }

    [Fact]
    public void Missing_or_undecodable_resources_are_logged_and_give_empty_results()
    {
        // The byte 0xFF cannot occur in UTF-8, so decoding fails and gives an empty text with an
        // encoding error instead of replacement characters.
        File.WriteAllBytes(Path.Combine(content, "bad.txt"), [0xFF, 0xFE, 0xC3]);
        Assert.Null(FileUtil.loadText("nothing"));
        Assert.Null(FileUtil.loadFont("fonts/none"));
        // This call and the CSV read below log nothing for a missing resource, which is why the
        // expected list has no entry for them.
        Assert.Equal("", FileUtil.ReadAppFile("nothing"));
        Assert.Empty(FileUtil.ReadCsvFromResources("nothing"));
        Assert.Equal("", FileUtil.ReadTextFromResources("nothing"));
        Assert.Equal("", FileUtil.ReadTextFromResources("bad", Encoding.UTF8));
        // The fallback lets either null or an empty text pass. This one call logs two lines, first
        // the refusal and then the usual load error.
        Assert.Equal("", FileUtil.loadText("../data/escape") ?? "");
        Assert.Equal(
        [
            "error in loadText file: nothing",
            "error in loadFont file: fonts/none",
            "[fio]:ReadTextFromResources: nothing not exist.",
            "[fio]:ReadTextFromResources: bad encoding error.",
            "FileUtil.loadText: refused '../data/escape': it is outside the game's folders",
            "error in loadText file: ../data/escape",
        ], scope.Log.Messages);
    }

    [Fact]
    public void Build_settings_are_read_once_from_the_built_in_resources()
    {
        // GameScope has put an inline JSON reader in this slot, so the real one is set back here
        // to make the settings come from the content folder. Reset then drops the cached instance.
        BuildSettings.ResourceReader = BuildSettings.ReadFromResources;
        BuildSettings.Reset();
        // The failure is not cached: once the file exists, the next access loads it. A successful
        // load is cached, so the later change to false goes unseen.
        Assert.Equal("BuildSettings asset no create.", Assert.Throws<InvalidOperationException>(() => BuildSettings.Instance).Message);
        File.WriteAllText(Path.Combine(content, "BuildSettings.json"), "{\"isShowDebugLog\": true}");
        Assert.True(BuildSettings.Instance.isShowDebugLog);
        File.WriteAllText(Path.Combine(content, "BuildSettings.json"), "{\"isShowDebugLog\": false}");
        Assert.True(BuildSettings.Instance.isShowDebugLog);
    }
}
