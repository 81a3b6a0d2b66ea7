using System.Net;
using Microsoft.Extensions.Logging;

namespace Spider.Server.Hosting;

/// <summary>How the server runs: where it listens, on what certificate, on which store, how much it takes from a client, what it logs and keeps.</summary>
public sealed record ServerOptions(string DataDir)
{
    public IPAddress Bind { get; init; } = IPAddress.Loopback;

    /// <summary>0 picks a free port.</summary>
    public int Port { get; init; }

    /// <summary>A PKCS#12 file of the operator's; null: the server's own self-signed certificate in the data folder.</summary>
    public string? CertificateFile { get; init; }

    public string? CertificatePassword { get; init; }

    /// <summary>Plain HTTP, for behind a TLS proxy on the same machine; the proxy's forwarded client address is taken then.</summary>
    public bool PlainHttp { get; init; }

    /// <summary>A PostgreSQL connection string; null: the SQLite file of the data folder.</summary>
    public string? Database { get; init; }

    public LogLevel LogLevel { get; init; } = LogLevel.Information;

    /// <summary>Requests and events older than this many days are deleted; 0 keeps everything.</summary>
    public int RetentionDays { get; init; }

    /// <summary>Requests a second one client address may make (with a burst of as many again); 0: no limit.</summary>
    public int RateLimitPerSecond { get; init; } = 20;

    /// <summary>Open connections at once; 0: no cap.</summary>
    public int MaxConnections { get; init; } = 1000;
}
