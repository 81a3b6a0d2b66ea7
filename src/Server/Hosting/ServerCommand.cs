using System.Data.Common;
using System.Text.Encodings.Web;
using System.Text.Json;
using Spider.Server.Content;
using Spider.Server.Storage;

namespace Spider.Server.Hosting;

/// <summary>The command line: start the server, or list what it stored.</summary>
public static class ServerCommand
{
    // Listed for a person to read: "+" and accents as they are, not as \u escapes.
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static async Task<int> RunAsync(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        var (arguments, problem) = ServerArguments.Parse(args);
        if (arguments is null)
        {
            await errors.WriteLineAsync($"Spider.Server: {problem}\n{ServerArguments.Usage}");
            return 2;
        }
        if (arguments.PublishFrom is { } source) return Publish(arguments.DataDir, source, output, errors);
        return arguments.ListKind is { } kind ? List(arguments, kind, output, errors) : await ServeAsync(arguments, output, errors);
    }

    // A running server sees the new catalog at its next request: the store is read per request.
    private static int Publish(string dataDir, string source, TextWriter output, TextWriter errors)
    {
        try
        {
            var version = new ContentStore(dataDir).Publish(source);
            output.WriteLine($"Published {source} as content version {version}.");
            return 0;
        }
        catch (Exception e) when (e is PublishException or IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"Spider.Server: nothing published: {e.Message}");
            return 1;
        }
    }

    private static int List(ServerArguments arguments, string kind, TextWriter output, TextWriter errors)
    {
        var files = new ServerFiles(arguments.DataDir);
        try
        {
            var options = Resolve(arguments, files);
            if (options.Database is null && !File.Exists(files.Database))
            {
                errors.WriteLine($"Spider.Server: no database at {files.Database}.");
                return 1;
            }
            foreach (var row in StoreOpener.Lister(options, files).List(kind)) output.WriteLine(row.ToJsonString(Readable));
            return 0;
        }
        catch (ServerStartException e)
        {
            errors.WriteLine($"Spider.Server: {e.Message}");
            return 1;
        }
        catch (Exception e) when (e is DbException or IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"Spider.Server: the database cannot be listed: {e.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static async Task<int> ServeAsync(ServerArguments arguments, TextWriter output, TextWriter errors)
    {
        try
        {
            var options = Resolve(arguments, new ServerFiles(arguments.DataDir));
            await using var server = await GameServer.StartAsync(options, fault: arguments.Fault);
            await output.WriteLineAsync($"Listening on {server.BaseAddress.ToString().TrimEnd('/')}");
            await output.WriteLineAsync(server.Pin.Length > 0
                ? $"Pin {server.Pin} (in {server.Files.Pin}); database {StoreOpener.Where(options, server.Files)}"
                : $"Plain HTTP; database {StoreOpener.Where(options, server.Files)}");
            await output.FlushAsync();
            await server.WaitForShutdownAsync();
            return 0;
        }
        catch (ServerStartException e)
        {
            await errors.WriteLineAsync($"Spider.Server: {e.Message}");
            return 1;
        }
    }

    // The command line over the environment over the settings file.
    private static ServerOptions Resolve(ServerArguments arguments, ServerFiles files)
    {
        var (_, fromFile, problem) = File.Exists(files.Settings)
            ? ServerSettings.LoadOrCreate(files.Settings)
            : (null, new Dictionary<string, string>(), null);
        if (problem is not null) throw new ServerStartException(problem);
        var (options, wrong) = OperationSetting.Resolve(arguments.DataDir, arguments.Settings, Environment.GetEnvironmentVariable,
            fromFile, files.Settings);
        return options ?? throw new ServerStartException(wrong!);
    }
}
