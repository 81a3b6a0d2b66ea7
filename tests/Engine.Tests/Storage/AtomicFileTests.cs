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
        AtomicFile.WriteAllText(path, "a much longer old text");

        AtomicFile.WriteAllText(path, "é");

        Assert.Equal([0xC3, 0xA9], File.ReadAllBytes(path));
    }

    [Fact]
    public void A_flush_to_disk_that_fails_leaves_the_old_file_and_no_temp()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        AtomicFile.WriteAllText(path, "old");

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
        File.CreateSymbolicLink(path + AtomicFile.TempSuffix, other);

        AtomicFile.WriteAllText(path, "new");

        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal("someone else's", File.ReadAllText(other));
        Assert.False(new FileInfo(path).Attributes.HasFlag(FileAttributes.ReparsePoint));
    }
}
