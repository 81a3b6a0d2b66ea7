using System.Text;
using Spider.Server.Hosting;

namespace Spider.Server.Logs;

/// <summary>
/// The server's log file in its data folder ("server.log"). Past <see cref="MaxBytes"/> it moves to
/// "server.log.1" (the older ones one number up, the oldest of <see cref="KeptFiles"/> dropped) and
/// a new one starts.
/// </summary>
internal sealed class RotatingFileLog : BackgroundLines
{
    public const long MaxBytes = 10 * 1024 * 1024;

    public const int KeptFiles = 5;

    private readonly string path;
    private readonly long maxBytes;

    // Counted here: the writer's buffer holds what its file's length does not show yet.
    private long written;

    public RotatingFileLog(string path, long maxBytes = MaxBytes)
    {
        this.path = path;
        this.maxBytes = maxBytes;
        Start();
    }

    protected override TextWriter Open()
    {
        var stream = new FileStream(path, OwnerOnly.Options(FileMode.Append, FileAccess.Write));
        written = stream.Length;
        return new StreamWriter(stream, new UTF8Encoding(false), 64 * 1024);
    }

    protected override async ValueTask<TextWriter> WrittenAsync(TextWriter output, string line)
    {
        written += Encoding.UTF8.GetByteCount(line) + output.NewLine.Length;
        if (written < maxBytes) return output;
        await output.DisposeAsync();
        Rotate();
        return Open();
    }

    private void Rotate()
    {
        File.Delete($"{path}.{KeptFiles}");
        for (var n = KeptFiles - 1; n >= 1; n--)
            if (File.Exists($"{path}.{n}")) File.Move($"{path}.{n}", $"{path}.{n + 1}");
        File.Move(path, path + ".1");
    }
}
