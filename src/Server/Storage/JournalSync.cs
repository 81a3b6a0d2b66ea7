using System.Runtime.InteropServices;
using System.Threading.Channels;

namespace Spider.Server.Storage;

/// <summary>
/// Makes the SQLite writer's commits durable beside it rather than inside it: SQLite commits
/// without waiting for the disk (synchronous = NORMAL, which still syncs around every checkpoint),
/// and this task syncs the write-ahead journal once for all the commits made since its last sync,
/// and only then lets their writes be answered. While it waits for the disk, the writer already
/// runs the next commit, so the disk's wait and the writer's work overlap.
/// </summary>
internal sealed partial class JournalSync : IAsyncDisposable
{
    private readonly FileStream journal;
    private readonly Channel<Action<Exception?>> committed = Channel.CreateUnbounded<Action<Exception?>>(new UnboundedChannelOptions { SingleReader = true });
    private readonly Task loop;

    /// <summary>Syncs <paramref name="journalPath"/>, the open database's write-ahead journal, which lives as long as the writer's connection.</summary>
    public JournalSync(string journalPath)
    {
        journal = new FileStream(journalPath, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        loop = Task.Run(LoopAsync);
    }

    /// <summary>A commit was made: <paramref name="release"/> runs once it is on disk, with the error when the sync failed.</summary>
    public void Committed(Action<Exception?> release)
    {
        if (!committed.Writer.TryWrite(release)) release(new ObjectDisposedException(nameof(JournalSync)));
    }

    public async ValueTask DisposeAsync()
    {
        committed.Writer.TryComplete();
        await loop;
        await journal.DisposeAsync();
    }

    private async Task LoopAsync()
    {
        var waiting = new List<Action<Exception?>>();
        while (await committed.Reader.WaitToReadAsync())
        {
            while (committed.Reader.TryRead(out var release)) waiting.Add(release);
            var error = Sync();
            foreach (var release in waiting) release(error);
            waiting.Clear();
        }
    }

    private Exception? Sync()
    {
        try
        {
            // The data alone, as SQLite syncs its journal: the file's times need not reach the disk first.
            if (OperatingSystem.IsLinux())
            {
                if (fdatasync(journal.SafeFileHandle.DangerousGetHandle().ToInt32()) != 0)
                    return new IOException($"syncing the journal failed (error {Marshal.GetLastPInvokeError()}).");
            }
            else journal.Flush(flushToDisk: true);
            return null;
        }
        catch (IOException e)
        {
            return e;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int fdatasync(int fd);
}
