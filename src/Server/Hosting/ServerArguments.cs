using Spider.Server.Content;
using Spider.Server.Storage;

namespace Spider.Server.Hosting;

/// <summary>The command line: where the server keeps its files, how it runs, and whether it only lists or publishes.</summary>
internal sealed record ServerArguments(string DataDir, string? ListKind, string? PublishFrom, ContentFault? Fault, IReadOnlyDictionary<string, string> Settings)
{
    public static readonly string Usage =
        "usage: Spider.Server --data DIR [--port N] [--fault-bundle NAME=fail|stall] [settings]   (port 0 picks a free one)\n" +
        "       Spider.Server --data DIR [--db CONNECTION] --list requests|events|users|devices\n" +
        "       Spider.Server publish CONTENT-DIR --data DIR   (CONTENT-DIR holds catalog.json and its bundles)\n" +
        "settings (also as environment variables and keys of DIR/server-settings.json):\n" +
        string.Join("\n", OperationSetting.All.Select(s => $"  {s.Flag} ({s.Variable}, \"{s.Key}\"): {s.Takes}"));

    /// <summary>The arguments, or a one-line problem naming what is wrong.</summary>
    public static (ServerArguments? Arguments, string? Problem) Parse(IReadOnlyList<string> args)
    {
        string? data = null, list = null, publish = null;
        ContentFault? fault = null;
        var settings = new Dictionary<string, string>();
        if (args.Count > 0 && args[0] == "publish")
        {
            if (args.Count < 2) return (null, "publish needs the folder of the content to publish.");
            publish = args[1];
            args = args.Skip(2).ToList();
        }
        for (var i = 0; i < args.Count; i++)
        {
            if (i + 1 >= args.Count) return (null, $"\"{args[i]}\" needs a value.");
            var (flag, value) = (args[i], args[++i]);
            switch (flag)
            {
                case "--data": data = value; break;
                case "--list": list = value; break;
                case "--fault-bundle" when ContentFault.Parse(value) is { } parsed: fault = parsed; break;
                case "--fault-bundle": return (null, $"--fault-bundle takes NAME=fail or NAME=stall, not \"{value}\".");
                default:
                    if (OperationSetting.ByFlag(flag) is not { } setting) return (null, $"unknown option \"{flag}\".");
                    if (setting.Apply(new ServerOptions(""), value) is null) return (null, $"{flag} must be {setting.Takes}.");
                    settings[flag] = value;
                    break;
            }
        }
        if (string.IsNullOrWhiteSpace(data)) return (null, "--data DIR is required.");
        if (list is not null && !StoredRecords.Kinds.Contains(list))
            return (null, $"--list takes one of {string.Join(", ", StoredRecords.Kinds)}, not \"{list}\".");
        return (new ServerArguments(Path.GetFullPath(data), list, publish is null ? null : Path.GetFullPath(publish), fault, settings), null);
    }
}
