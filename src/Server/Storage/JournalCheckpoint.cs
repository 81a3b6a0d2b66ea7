using Microsoft.Data.Sqlite;

namespace Spider.Server.Storage;

/// <summary>
/// Copies the write-ahead journal's pages into the database file beside the writer, on a
/// connection of its own, so that the writer's own checkpoint (SQLite's, after a commit once the
/// journal is long) finds little left to copy and sync, and stalls the writes waiting behind it
/// for less. Only the writer's checkpoint starts the journal over: this one never waits for it.
/// </summary>
internal sealed class JournalCheckpoint : IAsyncDisposable
{
    /// <summary>About a third of the journal SQLite checkpoints at (1,000 pages), at the tens of pages a commit writes.</summary>
    private const int CommitsPerCheckpoint = 24;

    private readonly SqliteConnection connection;
    private readonly SemaphoreSlim due = new(0, 1);
    private readonly CancellationTokenSource stop = new();
    private readonly Task loop;
    private int commits;

    public JournalCheckpoint(string databasePath)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = databasePath,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        }.ToString());
        connection.Open();
        loop = Task.Run(LoopAsync);
    }

    /// <summary>The writer committed: every so many commits, a checkpoint is due.</summary>
    public void Committed()
    {
        if (++commits < CommitsPerCheckpoint) return;
        commits = 0;
        // One due at most: a checkpoint still running takes the next commits' pages with it.
        if (due.CurrentCount == 0) due.Release();
    }

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        await loop;
        await connection.DisposeAsync();
        stop.Dispose();
        due.Dispose();
    }

    private async Task LoopAsync()
    {
        try
        {
            while (true)
            {
                await due.WaitAsync(stop.Token);
                Checkpoint();
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    private void Checkpoint()
    {
        try
        {
            using var command = connection.CreateCommand();
            // Passive: it copies what no reader still needs and never blocks the writer or readers.
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // A checkpoint that cannot run now (a full disk) leaves the pages to the writer's own checkpoint.
        }
    }
}
