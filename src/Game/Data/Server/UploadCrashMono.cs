using System.Text.Json.Nodes;
using Spider.Engine.Net;

namespace Spider.Game.Data;

/// <summary>
/// Reports the errors of the log to the game server, each distinct one once per run: in full to
/// "/vesk/crash", or only counted to "/vesk/tally" when the message ends with a count mark. It
/// never reports the transport's own lines (a failing report would report itself), and it takes
/// the player's home folder out of messages and stack traces before anything leaves the machine.
/// Errors are collected on whatever thread logs them and reported from the main thread.
/// </summary>
public sealed class UploadCrashMono
{
    public static readonly HashSet<string> errorSet = [];

    private static readonly string StackMarker = Environment.NewLine + "   at ";
    private static readonly string[] OwnFrames = ["System.Environment.get_StackTrace", "Spider.Engine.Logging.EngineLog", "Spider.Game.Foundation.GameLogger", nameof(UploadCrashMono)];

    private static UploadCrashMono? active;

    // Made on the main thread when listening starts: errors arrive on any thread, and the singleton must not be made there.
    private readonly WebRequestMgr requests = WebRequestMgr.Instance;

    /// <summary>The mark that makes an error counted instead of reported: "&lt;AdsRv&gt;"; "" for None.</summary>
    public static string MarkCrashForCount(CrashCountKind kind) => kind == CrashCountKind.None ? "" : "<" + kind + ">";

    /// <summary>Starts listening to the log; a second start keeps the first listener.</summary>
    public static void Enable()
    {
        if (active is not null) return;
        active = new UploadCrashMono();
        Spider.Engine.Logging.EngineLog.Logged += active.OnLogged;
    }

    /// <summary>Stops listening; what was reported stays remembered for the run.</summary>
    public static void Disable()
    {
        if (active is null) return;
        Spider.Engine.Logging.EngineLog.Logged -= active.OnLogged;
        active = null;
    }

    private void OnLogged(Spider.Engine.Logging.LogLevel level, string message)
    {
        if (level != Spider.Engine.Logging.LogLevel.Error || message.StartsWith(GameHttpClient.LogMark, StringComparison.Ordinal)) return;
        var at = message.IndexOf(StackMarker, StringComparison.Ordinal);
        var kind = at >= 0 ? "Exception" : "Error";
        var stack = at >= 0 ? message[(at + Environment.NewLine.Length)..].TrimStart() : CallerStack();
        var text = at >= 0 ? message[..at] : message;
        requests.RunOnMainThread(() => Report(kind, WithoutHome(text), WithoutHome(stack)));
    }

    /// <summary>Reports one error unless it was reported before in this run.</summary>
    public static void Report(string kind, string message, string stack)
    {
        if (!errorSet.Add(stack + message)) return;
        var record = ServerInfoJson.InfoJsonData;
        record["CT"] = TimeUtil.LocalNow.ToString("yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture);
        record["T"] = kind;
        record["C"] = message;
        record["S"] = stack;
        for (var counted = CrashCountKind.DailyReward; counted < CrashCountKind.TotalCount; counted++)
        {
            if (!message.EndsWith(MarkCrashForCount(counted), StringComparison.Ordinal)) continue;
            var tally = new JsonObject { ["FC"] = counted.ToString(), ["c5"] = record["c5"]!.DeepClone(), ["c8"] = record["c8"]!.DeepClone() };
            WebRequestMgr.Instance.Post(ServerLinks.TallyLink, AsciiJson.Write(tally), null, null);
            return;
        }
        WebRequestMgr.Instance.Post(ServerLinks.CrashLink, AsciiJson.Write(record), null, null);
    }

    /// <summary>The text with the player's home folder written as "~", so no user name leaves the machine.</summary>
    public static string WithoutHome(string text)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile).TrimEnd('/', '\\');
        return home.Length > 1 ? text.Replace(home, "~", StringComparison.Ordinal) : text;
    }

    private static string CallerStack() => string.Join(Environment.NewLine,
        Environment.StackTrace.Split(Environment.NewLine).Select(l => l.TrimStart()).Where(l => l.Length > 0 && !OwnFrames.Any(l.Contains)));
}
