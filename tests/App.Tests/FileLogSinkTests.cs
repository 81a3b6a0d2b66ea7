/*
 * Checks on real files what the log sink does with what it finds in the log's place: a link, a log
 * over the size limit or a log under it. Each test prepares the folder, opens a sink on it and
 * writes one line. The files are read back only after the using has disposed the sink.
 */
using Spider.App.Logging;
using Spider.Engine.Logging;

namespace Spider.App.Tests;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("spider-log-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    private string Log(string suffix = "") => Path.Combine(root, FileLogSink.FileName + suffix);

    [Fact]
    public void A_planted_link_is_replaced_by_a_new_log_and_its_target_is_not_written()
    {
        var target = Path.Combine(root, "victim.txt");
        File.WriteAllText(target, "keep");
        File.CreateSymbolicLink(Log(), target);

        using (var sink = FileLogSink.TryOpen(root)!) sink.Write(LogLevel.Log, "a line");

        Assert.Equal("keep", File.ReadAllText(target));
        // LinkTarget is null for a plain file, so this shows that the link itself is gone.
        Assert.Null(new FileInfo(Log()).LinkTarget);
        Assert.Equal("a line", File.ReadAllText(Log()).Trim());
    }

    [Fact]
    public void A_log_over_the_size_moves_to_1_and_older_ones_shift_with_the_oldest_dropped()
    {
        // Each text tells where its file began. "current" is 7 bytes, over the limit of 4 set
        // below, so it moves to .1, "one" to .2, "two" to .3, and "three" is dropped.
        foreach (var (suffix, text) in new[] { ("", "current"), (".1", "one"), (".2", "two"), (".3", "three") })
            File.WriteAllText(Log(suffix), text);

        using (var sink = FileLogSink.TryOpen(root, rotateAtBytes: 4)!) sink.Write(LogLevel.Log, "new");

        Assert.Equal(["new", "current", "one", "two"], new[] { "", ".1", ".2", ".3" }.Select(s => File.ReadAllText(Log(s)).Trim()));
        Assert.False(File.Exists(Log(".4")));
    }

    [Fact]
    public void A_log_under_the_size_is_appended_to()
    {
        File.WriteAllText(Log(), "old\n");

        using (var sink = FileLogSink.TryOpen(root)!) sink.Write(LogLevel.Log, "new");

        Assert.Equal("old\nnew\n", File.ReadAllText(Log()));
        Assert.False(File.Exists(Log(".1")));
    }
}
