/*
 * Checks that AtomicFile replaces a file as a whole or leaves the old one as it was. New content
 * goes to a neighbour named with TempSuffix, which then takes the real name. The tests make a
 * write fail through the callbacks they pass, or put something under the temp name beforehand.
 * Afterwards they look at both the file and the folder around it, since a leftover temp file
 * counts as a failure too.
 */
using Spider.Engine.Storage;

namespace Spider.Engine.Tests.Storage;

public class AtomicFileTests
{
    [Fact]
    public void A_write_that_fails_half_way_leaves_the_old_file_and_no_temp()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        AtomicFile.WriteAllText(path, "old");

        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            // Part of the content is written before the exception, so the old text can survive
            // only if the stream does not lead to the real file.
            stream.Write("new, but only ha"u8);
            throw new IOException("disk full");
        }));

        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(dir.Path));
    }

    [Fact]
    public void A_write_replaces_the_file_and_writes_no_byte_order_mark()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        // The old text is longer than the new one, so writing over it without cutting it off would
        // leave a tail.
        AtomicFile.WriteAllText(path, "a much longer old text");

        AtomicFile.WriteAllText(path, "é");

        // C3 A9 is "é" in UTF-8; a byte order mark would put EF BB BF in front.
        Assert.Equal([0xC3, 0xA9], File.ReadAllBytes(path));
    }

    [Fact]
    public void A_flush_to_disk_that_fails_leaves_the_old_file_and_no_temp()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        AtomicFile.WriteAllText(path, "old");

        // The last argument takes the place of the flush to disk, so the failure comes after the
        // content has been written in full.
        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream => stream.Write("new"u8), _ => throw new IOException("fsync: EIO")));

        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(dir.Path));
    }

    [Fact]
    public void A_link_under_the_temp_name_is_not_written_through()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        var other = dir.File("other.txt");
        File.WriteAllText(other, "someone else's");
        // Opening this name for writing in the ordinary way would follow the link and overwrite
        // other.txt.
        File.CreateSymbolicLink(path + AtomicFile.TempSuffix, other);

        AtomicFile.WriteAllText(path, "new");

        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal("someone else's", File.ReadAllText(other));
        // The link itself must not be renamed into place either, or later writes to the path would
        // land in other.txt. .NET reports a symbolic link as a reparse point on Unix as well.
        Assert.False(new FileInfo(path).Attributes.HasFlag(FileAttributes.ReparsePoint));
    }

    public static TheoryData<string> ThingsInTheWay => ["a stale temp file", "an empty folder", "a folder holding a file", "a link to a folder"];

    [Theory]
    [MemberData(nameof(ThingsInTheWay))]
    public void Whatever_stands_under_the_temp_name_does_not_stop_the_write_nor_loses_what_it_holds(string thing)
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        var temp = path + AtomicFile.TempSuffix;
        var elsewhere = dir.File("elsewhere");
        // This folder is made in every case, even where nothing points to it, so the final check
        // for exactly one kept.txt holds for all of them.
        Directory.CreateDirectory(elsewhere);
        File.WriteAllText(Path.Combine(elsewhere, "kept.txt"), "kept");
        switch (thing)
        {
            case "a stale temp file": File.WriteAllText(temp, "half a write"); break;
            case "an empty folder": Directory.CreateDirectory(temp); break;
            // The folder itself is moved, so the only copy of kept.txt now lies under the temp
            // name and would be lost if that were deleted with its content.
            case "a folder holding a file": Directory.Move(elsewhere, temp); break;
            case "a link to a folder": Directory.CreateSymbolicLink(temp, elsewhere); break;
        }

        AtomicFile.WriteAllText(path, "new");
        // The second write shows that the first left nothing behind that hinders the next.
        AtomicFile.WriteAllText(path, "newer");

        Assert.Equal("newer", File.ReadAllText(path));
        Assert.False(Path.Exists(temp), $"{thing} is still in the way");
        // The search covers subfolders because a folder in the way may be moved aside under
        // another name; what counts is that its content still exists once.
        var keptCopies = Directory.GetFiles(dir.Path, "kept.txt", SearchOption.AllDirectories);
        Assert.Equal(["kept"], keptCopies.Select(File.ReadAllText));
    }
}
