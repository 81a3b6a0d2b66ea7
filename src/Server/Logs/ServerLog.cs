using Microsoft.Extensions.Logging;

namespace Spider.Server.Logs;

/// <summary>Where the server logs: standard error and the rotating file in its data folder, the same lines to both.</summary>
internal sealed class ServerLog(string filePath) : IAsyncDisposable
{
    private readonly BackgroundLines[] outputs = [new ConsoleLog(), new RotatingFileLog(filePath)];

    public ILoggerProvider Provider(TimeProvider clock) => new LineLoggerProvider(outputs, clock);

    public async ValueTask DisposeAsync()
    {
        foreach (var output in outputs) await output.DisposeAsync();
    }
}
