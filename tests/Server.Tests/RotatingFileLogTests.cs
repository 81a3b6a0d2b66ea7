/*
 * Writes numbered lines far past the size limit, then checks which files remain, how large they
 * are and that no number is missing among them.
 */
using Spider.Server.Logs;

namespace Spider.Server.Tests;

public sealed class RotatingFileLogTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "spider-server-tests", Guid.NewGuid().ToString("N"));

    [Fact]
    public async Task Past_its_size_the_log_moves_aside_keeping_the_newest_files_and_losing_no_line_of_them()
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "server.log");
        const int Lines = 2000;
        await using (var log = new RotatingFileLog(path, maxBytes: 4096))
            for (var n = 0; n < Lines; n++) log.Write($"line {n:D5}");

        var kept = new[] { path }.Concat(Enumerable.Range(1, RotatingFileLog.KeptFiles).Select(n => $"{path}.{n}")).ToList();
        Assert.All(kept, file => Assert.True(File.Exists(file), file));
        Assert.False(File.Exists($"{path}.{RotatingFileLog.KeptFiles + 1}"));
        // A file passes the limit by at most one line of 11 or 12 bytes, newline included: 372
        // lines of 11 make 4092 bytes, and the next brings 4103. The live file is skipped, as it
        // may still be short.
        Assert.All(kept.Skip(1), file => Assert.InRange(new FileInfo(file).Length, 4096, 4096 + 12));
        // Oldest file first: the lines they hold run on without a gap up to the last one written.
        var numbers = kept.AsEnumerable().Reverse().SelectMany(File.ReadAllLines).Select(l => int.Parse(l[5..])).ToList();
        // If 1500 lines survive, they must be 500 to 1999.
        Assert.Equal(Enumerable.Range(Lines - numbers.Count, numbers.Count), numbers);
    }

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
