using Spider.Server.Content;
using Spider.Server.Storage;

namespace Spider.Server.Hosting;

/// <summary>The command line: where the server keeps its files, which port it takes, and whether it only lists what it stored.</summary>
internal sealed record ServerArguments(string DataDir, int Port, string? ListKind, string? PublishFrom = null, ContentFault? Fault = null)
{
    public const string Usage =
        "usage: Spider.Server --data DIR [--port N] [--fault-bundle NAME=fail|stall]   (port 0 picks a free one)\n" +
        "       Spider.Server --data DIR --list requests|events|users\n" +
        "       Spider.Server publish CONTENT-DIR --data DIR   (CONTENT-DIR holds catalog.json and its bundles)";

    /// <summary>The arguments, or a one-line problem naming what is wrong.</summary>
    public static (ServerArguments? Arguments, string? Problem) Parse(IReadOnlyList<string> args)
    {
        string? data = null, list = null, publish = null;
        ContentFault? fault = null;
        var port = 0;
        if (args.Count > 0 && args[0] == "publish")
        {
            if (args.Count < 2) return (null, "publish needs the folder of the content to publish.");
            publish = args[1];
            args = args.Skip(2).ToList();
        }
        for (var i = 0; i < args.Count; i++)
        {
            if (i + 1 >= args.Count) return (null, $"\"{args[i]}\" needs a value.");
            var value = args[++i];
            switch (args[i - 1])
            {
                case "--data": data = value; break;
                case "--list": list = value; break;
                case "--port" when int.TryParse(value, out port) && port is >= 0 and <= 65535: break;
                case "--port": return (null, $"--port must be a number from 0 to 65535, not \"{value}\".");
                case "--fault-bundle" when ContentFault.Parse(value) is { } parsed: fault = parsed; break;
                case "--fault-bundle": return (null, $"--fault-bundle takes NAME=fail or NAME=stall, not \"{value}\".");
                default: return (null, $"unknown option \"{args[i - 1]}\".");
            }
        }
        if (string.IsNullOrWhiteSpace(data)) return (null, "--data DIR is required.");
        if (list is not null && !StoredRecords.Kinds.Contains(list))
            return (null, $"--list takes one of {string.Join(", ", StoredRecords.Kinds)}, not \"{list}\".");
        return (new ServerArguments(Path.GetFullPath(data), port, list, publish is null ? null : Path.GetFullPath(publish), fault), null);
    }
}
