using System.Globalization;
using System.Net;
using Microsoft.Extensions.Logging;

namespace Spider.Server.Hosting;

/// <summary>
/// One setting of how the server runs, with its three spellings: the command line's option, the
/// environment variable and the settings file's key. The command line wins over the environment,
/// which wins over the file.
/// </summary>
internal sealed record OperationSetting(string Key, string Flag, string Variable, string Takes, Func<ServerOptions, string, ServerOptions?> Apply)
{
    public static readonly IReadOnlyList<OperationSetting> All =
    [
        new("bind", "--bind", "SPIDER_SERVER_BIND", "an IP address",
            (o, v) => IPAddress.TryParse(v, out var address) ? o with { Bind = address } : null),
        new("port", "--port", "SPIDER_SERVER_PORT", "a number from 0 to 65535",
            (o, v) => Number(v, 0, 65535) is { } port ? o with { Port = port } : null),
        new("certificate", "--cert", "SPIDER_SERVER_CERT", "a certificate file",
            (o, v) => v.Length > 0 ? o with { CertificateFile = Path.GetFullPath(v) } : null),
        new("certificatePassword", "--cert-password", "SPIDER_SERVER_CERT_PASSWORD", "the certificate's password",
            (o, v) => o with { CertificatePassword = v }),
        new("plainHttp", "--plain-http", "SPIDER_SERVER_PLAIN_HTTP", "true or false",
            (o, v) => bool.TryParse(v, out var plain) ? o with { PlainHttp = plain } : null),
        new("db", "--db", "SPIDER_SERVER_DB", "a PostgreSQL connection string",
            (o, v) => v.Length > 0 ? o with { Database = v } : null),
        new("logLevel", "--log-level", "SPIDER_SERVER_LOG_LEVEL", "trace, debug, information, warning, error, critical or none",
            (o, v) => Enum.TryParse<LogLevel>(v, ignoreCase: true, out var level) && Enum.IsDefined(level) && !v.All(char.IsDigit)
                ? o with { LogLevel = level } : null),
        new("retentionDays", "--retention-days", "SPIDER_SERVER_RETENTION_DAYS", "a number of days from 0 (keep all) to 36500",
            (o, v) => Number(v, 0, 36500) is { } days ? o with { RetentionDays = days } : null),
        new("rateLimitPerSecond", "--rate-limit", "SPIDER_SERVER_RATE_LIMIT", "requests a second per client from 0 (no limit) to 1000000",
            (o, v) => Number(v, 0, 1_000_000) is { } rate ? o with { RateLimitPerSecond = rate } : null),
        new("maxConnections", "--max-connections", "SPIDER_SERVER_MAX_CONNECTIONS", "a number of connections from 0 (no cap) to 1000000",
            (o, v) => Number(v, 0, 1_000_000) is { } cap ? o with { MaxConnections = cap } : null),
    ];

    public static OperationSetting? ByFlag(string flag) => All.FirstOrDefault(s => s.Flag == flag);

    /// <summary>
    /// The options from the three sources; a value that cannot be used is a one-line problem
    /// naming where it came from (never the value itself: it may be a password).
    /// </summary>
    public static (ServerOptions? Options, string? Problem) Resolve(string dataDir, IReadOnlyDictionary<string, string> commandLine,
        Func<string, string?> environment, IReadOnlyDictionary<string, string> file, string fileName)
    {
        var options = new ServerOptions(dataDir);
        foreach (var setting in All)
        {
            var (value, source) = commandLine.TryGetValue(setting.Flag, out var given) ? (given, setting.Flag)
                : environment(setting.Variable) is { } variable ? (variable, setting.Variable)
                : file.TryGetValue(setting.Key, out var kept) ? (kept, $"\"{setting.Key}\" in {fileName}")
                : (null, null);
            if (value is null) continue;
            if (setting.Apply(options, value) is not { } applied) return (null, $"{source} must be {setting.Takes}.");
            options = applied;
        }
        return (options, null);
    }

    private static int? Number(string text, int min, int max) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= min && n <= max ? n : null;
}
