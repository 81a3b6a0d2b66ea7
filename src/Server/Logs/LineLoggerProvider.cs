using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Spider.Server.Logs;

/// <summary>
/// ASP.NET Core's logging as lines: each message formatted once, into one line (a logged exception
/// on the lines after it), and queued to every output.
/// </summary>
internal sealed class LineLoggerProvider(IReadOnlyList<BackgroundLines> outputs, TimeProvider clock) : ILoggerProvider
{
    public ILogger CreateLogger(string categoryName) => new LineLogger(outputs, clock, categoryName);

    public void Dispose()
    {
        // The outputs belong to the server, which closes them after the host has stopped logging.
    }

    private sealed class LineLogger(IReadOnlyList<BackgroundLines> outputs, TimeProvider clock, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        // The level is filtered by the logging setup before a message gets here.
        public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            // The time is formatted straight into the line, a line a request being the log's busiest path.
            var line = new StringBuilder(128)
                .Append(CultureInfo.InvariantCulture, $"{clock.GetUtcNow().UtcDateTime:yyyy-MM-dd'T'HH:mm:ss.fff'Z'} ")
                .Append(Level(logLevel)).Append(' ').Append(category).Append(": ").Append(formatter(state, exception));
            if (exception is not null) line.AppendLine().Append(exception);
            var text = line.ToString();
            foreach (var output in outputs) output.Write(text);
        }

        private static string Level(LogLevel level) => level switch
        {
            LogLevel.Trace => "trace",
            LogLevel.Debug => "debug",
            LogLevel.Information => "info",
            LogLevel.Warning => "warn",
            LogLevel.Error => "error",
            _ => "crit",
        };
    }
}
