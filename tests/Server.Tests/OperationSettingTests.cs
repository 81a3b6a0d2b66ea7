/*
 * Checks how operation settings get their values from the command line, an environment variable or
 * the settings file. The tests go through the private Resolve, which builds the three sources with
 * at most one value each and passes them to OperationSetting.Resolve. The outcome is either
 * options or a problem text: a usable value must give a null problem, an unusable one null
 * options.
 */
using System.Net;
using Microsoft.Extensions.Logging;
using Spider.Server.Hosting;

namespace Spider.Server.Tests;

public sealed class OperationSettingTests
{
    // The command line's, the environment's and the file's value of one setting ("" where that source does not set it), and the port that wins.
    [Theory]
    [InlineData("8443", "9443", "10443", 8443)]
    [InlineData("", "9443", "10443", 9443)]
    [InlineData("", "", "10443", 10443)]
    [InlineData("", "", "", 0)]
    public void The_command_line_wins_over_the_environment_which_wins_over_the_file(string commandLine, string environment, string file, int port)
    {
        var (options, problem) = Resolve(commandLine, environment, file, "--port", "SPIDER_SERVER_PORT", "port");

        Assert.Null(problem);
        Assert.Equal(port, options!.Port);
    }

    /// <summary>
    /// Each row has the key in the file, a value as text, the environment variable, a reader for
    /// the resulting option and the value it should give after parsing.
    /// </summary>
    public static TheoryData<string, string, string, Func<ServerOptions, object?>, object?> EachSetting => new()
    {
        { "bind", "0.0.0.0", "SPIDER_SERVER_BIND", o => o.Bind, IPAddress.Any },
        { "certificate", "/srv/cert.pfx", "SPIDER_SERVER_CERT", o => o.CertificateFile, "/srv/cert.pfx" },
        { "certificatePassword", "secret", "SPIDER_SERVER_CERT_PASSWORD", o => o.CertificatePassword, "secret" },
        { "plainHttp", "true", "SPIDER_SERVER_PLAIN_HTTP", o => o.PlainHttp, true },
        { "db", "Host=db;Database=spider", "SPIDER_SERVER_DB", o => o.Database, "Host=db;Database=spider" },
        { "logLevel", "warning", "SPIDER_SERVER_LOG_LEVEL", o => o.LogLevel, LogLevel.Warning },
        { "retentionDays", "90", "SPIDER_SERVER_RETENTION_DAYS", o => o.RetentionDays, 90 },
        { "rateLimitPerSecond", "0", "SPIDER_SERVER_RATE_LIMIT", o => o.RateLimitPerSecond, 0 },
        { "maxConnections", "50", "SPIDER_SERVER_MAX_CONNECTIONS", o => o.MaxConnections, 50 },
    };

    [Theory]
    [MemberData(nameof(EachSetting))]
    public void Every_setting_is_read_from_each_source(string key, string value, string variable, Func<ServerOptions, object?> read, object? expected)
    {
        var setting = OperationSetting.All.Single(s => s.Key == key);
        foreach (var (cli, env, file) in new[] { (value, "", ""), ("", value, ""), ("", "", value) })
        {
            // The variable comes from the table, so renaming one fails this test; the flag comes
            // from the setting itself, so its spelling is not checked here.
            var (options, problem) = Resolve(cli, env, file, setting.Flag, variable, key);

            Assert.Null(problem);
            Assert.Equal(expected, read(options!));
        }
    }

    /// <summary>
    /// "2" is refused as a log level although .NET's enum parsing accepts numbers, and "localhost"
    /// because bind takes an IP address, not a host name.
    /// </summary>
    [Theory]
    [InlineData("logLevel", "loud")]
    [InlineData("logLevel", "2")]
    [InlineData("port", "-1")]
    [InlineData("retentionDays", "30d")]
    [InlineData("plainHttp", "yes")]
    [InlineData("bind", "localhost")]
    public void A_value_that_cannot_be_used_is_a_problem_naming_its_source_and_not_the_value(string key, string value)
    {
        var setting = OperationSetting.All.Single(s => s.Key == key);

        var (options, problem) = Resolve("", value, "", setting.Flag, setting.Variable, key);

        Assert.Null(options);
        Assert.StartsWith($"{setting.Variable} must be", problem);
        Assert.DoesNotContain(value, problem![setting.Variable.Length..]);
    }

    /// <summary>
    /// An empty string leaves its source without the setting. For ("", "9443", "10443") with the
    /// port names, the command line is an empty dictionary, the lookup gives 9443 for
    /// SPIDER_SERVER_PORT and null for other names, the file holds port = 10443, and the port
    /// becomes 9443.
    /// </summary>
    private static (ServerOptions?, string?) Resolve(string commandLine, string environment, string file, string flag, string variable, string key) =>
        OperationSetting.Resolve("/data",
            commandLine.Length > 0 ? new Dictionary<string, string> { [flag] = commandLine } : [],
            name => name == variable && environment.Length > 0 ? environment : null,
            file.Length > 0 ? new Dictionary<string, string> { [key] = file } : [],
            "server-settings.json");
}
