using System.Text;
using Microsoft.Extensions.Logging;

namespace Spider.Server.Logs;

/// <summary>ASP.NET Core's logging into the <see cref="RotatingFileLog"/>: one line a message, a logged exception on the lines after it.</summary>
internal sealed class FileLoggerProvider(RotatingFileLog log, TimeProvider clock) : ILoggerProvider
{
    public ILogger CreateLogger(string categoryName) => new FileLogger(log, clock, categoryName);

    public void Dispose()
    {
        // The log file belongs to the server, which closes it after the host has stopped logging.
    }

    private sealed class FileLogger(RotatingFileLog log, TimeProvider clock, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        // The level is filtered by the logging setup before a message gets here.
        public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            var line = new StringBuilder()
                .Append(clock.GetUtcNow().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'")).Append(' ')
                .Append(Level(logLevel)).Append(' ').Append(category).Append(": ").Append(formatter(state, exception));
            if (exception is not null) line.AppendLine().Append(exception);
            log.Write(line.ToString());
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
