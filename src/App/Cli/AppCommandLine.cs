using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Spider.App.Cli;

/// <summary>The executable's options. Parsing errors (unknown option, bad number) print one message and exit with code 1.</summary>
public sealed class AppCommandLine
{
    private readonly Option<string?> DataDir = new("--data-dir") { Description = "Folder for preferences, saves and the log file", HelpName = "DIR" };
    private readonly Option<string?> Server = new("--server") { Description = "Game server address, e.g. https://127.0.0.1:5001", HelpName = "URL" };
    private readonly Option<string?> ServerPin = new("--server-pin") { Description = "Base64 SHA-256 of the server's public key", HelpName = "PIN" };
    private readonly Option<string?> Language = new("--lang") { Description = "Language code of the texts, e.g. en, ar, ja", HelpName = "CODE" };
    private readonly Option<float?> Scale = new("--scale") { Description = "Window size relative to 540 x 960", HelpName = "FACTOR" };
    private readonly Option<int?> Frames = new("--frames") { Description = "Run this many frames, then quit", HelpName = "N" };
    private readonly Option<string?> Screenshot = new("--screenshot") { Description = "Write the last frame as a PNG file on quitting", HelpName = "FILE" };
    private readonly Option<int?> Suits = new("--suits") { Description = "Suit count of the deal: 1 (the default), 2 or 4", HelpName = "N" };
    private readonly Option<bool> Gallery = new("--gallery") { Description = "Show the developer gallery of the engine's widgets instead of a deal" };
    private readonly Option<string?> Script = new("--script") { Description = "Timed pointer and key input (lines like 't=0.5 down 270 480' or 't=1 key H'; see README)", HelpName = "FILE" };

    /// <summary>Builds the root command; <paramref name="run"/> runs with the parsed options when parsing succeeds.</summary>
    public static RootCommand Build(Func<AppOptions, int> run) => new AppCommandLine().Root(run);

    /// <summary>The options of <paramref name="args"/>, or null when they do not parse.</summary>
    public static AppOptions? Parse(IReadOnlyList<string> args)
    {
        var commandLine = new AppCommandLine();
        var result = commandLine.Root(_ => 0).Parse(args);
        return result.Errors.Count == 0 ? commandLine.Read(result) : null;
    }

    private RootCommand Root(Func<AppOptions, int> run)
    {
        Scale.Validators.Add(r => Check(r, v => v is >= 0.1 and <= 8, "--scale must be between 0.1 and 8"));
        Frames.Validators.Add(r => Check(r, v => v >= 1, "--frames must be at least 1"));
        Suits.Validators.Add(r => Check(r, v => v is 1 or 2 or 4, "--suits must be 1, 2 or 4"));
        var root = new RootCommand("Spider patience") { DataDir, Server, ServerPin, Language, Scale, Frames, Screenshot, Script, Suits, Gallery };
        root.SetAction(result => run(Read(result)));
        return root;
    }

    /// <summary>Range check on the option's own token, so a value that is not a number reports only its parse error.</summary>
    private static void Check(OptionResult result, Func<double, bool> allowed, string message)
    {
        if (result.Tokens.Count == 1 && double.TryParse(result.Tokens[0].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && !allowed(value))
            result.AddError(message);
    }

    private AppOptions Read(ParseResult result) => new()
    {
        DataDirectory = result.GetValue(DataDir),
        Server = result.GetValue(Server),
        ServerPin = result.GetValue(ServerPin),
        Language = result.GetValue(Language),
        Scale = result.GetValue(Scale),
        Frames = result.GetValue(Frames),
        Screenshot = result.GetValue(Screenshot),
        Script = result.GetValue(Script),
        Suits = result.GetValue(Suits) ?? AppOptions.DefaultSuits,
        Gallery = result.GetValue(Gallery),
    };
}
