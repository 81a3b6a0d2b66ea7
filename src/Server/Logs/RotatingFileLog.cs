using System.Text;
using System.Threading.Channels;
using Spider.Server.Hosting;

namespace Spider.Server.Logs;

/// <summary>
/// The server's log file in its data folder ("server.log"), written by one background task so a
/// request never waits for the disk. Past <see cref="MaxBytes"/> it moves to "server.log.1" (the
/// older ones one number up, the oldest of <see cref="KeptFiles"/> dropped) and a new one starts.
/// </summary>
internal sealed class RotatingFileLog : IAsyncDisposable
{
    public const long MaxBytes = 10 * 1024 * 1024;

    public const int KeptFiles = 5;

    private readonly string path;
    private readonly long maxBytes;
    private readonly Channel<string> lines = Channel.CreateBounded<string>(new BoundedChannelOptions(100_000)
    {
        SingleReader = true,
        // A log flooded faster than the disk takes it loses lines rather than slowing every request.
        FullMode = BoundedChannelFullMode.DropWrite,
    });
    private readonly Task writer;

    public RotatingFileLog(string path, long maxBytes = MaxBytes)
    {
        this.path = path;
        this.maxBytes = maxBytes;
        writer = Task.Run(WriteLoopAsync);
    }

    public void Write(string line) => lines.Writer.TryWrite(line);

    public async ValueTask DisposeAsync()
    {
        lines.Writer.TryComplete();
        await writer;
    }

    private async Task WriteLoopAsync()
    {
        var file = Open();
        // Counted here: the writer's buffer holds what its file's length does not show yet.
        var written = file.BaseStream.Length;
        try
        {
            while (await lines.Reader.WaitToReadAsync())
            {
                while (lines.Reader.TryRead(out var line))
                {
                    await file.WriteLineAsync(line);
                    written += Encoding.UTF8.GetByteCount(line) + file.NewLine.Length;
                    if (written < maxBytes) continue;
                    await file.DisposeAsync();
                    Rotate();
                    file = Open();
                    written = 0;
                }
                await file.FlushAsync();
            }
        }
        finally
        {
            await file.DisposeAsync();
        }
    }

    private StreamWriter Open()
    {
        var stream = new FileStream(path, OwnerOnly.Options(FileMode.Append, FileAccess.Write));
        return new StreamWriter(stream, new UTF8Encoding(false), 64 * 1024);
    }

    private void Rotate()
    {
        File.Delete($"{path}.{KeptFiles}");
        for (var n = KeptFiles - 1; n >= 1; n--)
            if (File.Exists($"{path}.{n}")) File.Move($"{path}.{n}", $"{path}.{n + 1}");
        File.Move(path, path + ".1");
    }
}
