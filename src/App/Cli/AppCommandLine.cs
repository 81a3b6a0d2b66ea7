/*
 * Declares the executable's options, checks their values while parsing and turns the result into
 * an AppOptions. Invoke parses and then runs the given function, while Parse only returns the
 * options, or null on an error. Both build the same root command, and Read collects the values
 * through the option objects held in the fields. A new option therefore needs a field, a place in
 * Root's list and a line in Read.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;
using Spider.Game.Ui;

namespace Spider.App.Cli;

/// <summary>The executable's options. A bad command line prints one message per problem and exits with code 1.</summary>
public sealed class AppCommandLine
{
    private readonly Option<string?> dataDir = new("--data-dir") { Description = "Folder for preferences, saves and the log file", HelpName = "DIR" };
    private readonly Option<string?> server = new("--server") { Description = "Game server address, e.g. https://127.0.0.1:5001", HelpName = "URL" };
    private readonly Option<string?> serverPin = new("--server-pin") { Description = "Base64 SHA-256 of the server's public key", HelpName = "PIN" };
    private readonly Option<string?> storePage = new("--store-page") { Description = "The game's store page, an http or https address (the game server serves one at /store/apps/details?id=APP)", HelpName = "URL" };
    private readonly Option<string?> language = new("--lang") { Description = "Language code of the texts, e.g. en, ar, ja", HelpName = "CODE" };
    /// <summary>
    /// The value type is nullable so that an option not given reads as null, apart from any number
    /// the user could type.
    /// </summary>
    private readonly Option<float?> scale = Checked("--scale", "Largest window size relative to 540 x 960; the first window fits the screen", "FACTOR", ScaleRule.Read, ScaleRule.Expected);
    private readonly Option<int?> frames = Checked("--frames", "Run this many frames, then quit", "N", WholeNumber(n => n >= 1), "a whole number of at least 1");
    private readonly Option<string?> screenshot = new("--screenshot") { Description = "Write the last frame as a PNG file on quitting", HelpName = "FILE" };
    private readonly Option<int?> suits = Checked("--suits", "Suit count of normal deals from now on: 1, 2 or 4 (kept in the settings)", "N", WholeNumber(n => n is 1 or 2 or 4), "1, 2 or 4");
    private readonly Option<bool> gallery = new("--gallery") { Description = "Show the developer gallery of the engine's widgets instead of a deal" };
    /// <summary>
    /// Any text parses here, unlike the checked options: an unknown mode is no command line error.
    /// </summary>
    private readonly Option<string?> frameLog = new("--frame-log") { Description = "Log each drawn frame's area and first differing draw call: off, log, or outline (the area also outlined on screen)", HelpName = "MODE" };
    private readonly Option<string?> now = new("--now") { Description = "Start the game's clock at this local date and time, e.g. 2026-03-01T23:59:30; it runs on from there", HelpName = "TIME" };
    private readonly Option<string?> open = WindowName("--open", "Open this window over the first deal (a window name of the view table such as PrizeWheelUI; developer use)");
    private readonly Option<string?> script = new("--script") { Description = "Timed pointer and key input (lines like 't=0.5 down 270 480' or 't=1 key H'; see README)", HelpName = "FILE" };

    /// <summary>Parses <paramref name="args"/> and runs <paramref name="run"/> with the options, or prints what is wrong (without the help text) and returns 1.</summary>
    public static int Invoke(IReadOnlyList<string> args, Func<AppOptions, int> run)
    {
        // Values are looked up by option object, so the instance that builds the root must also
        // read the result; Root's closure keeps the two together.
        var result = new AppCommandLine().Root(run).Parse(args);
        // The action has this type only when parsing failed; without the help text, the error
        // messages stand alone.
        if (result.Action is ParseErrorAction errors) errors.ShowHelp = false;
        // With the default handler off, an exception thrown by the run function reaches the caller
        // instead of being printed and turned into an exit code by the library.
        return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>The options of <paramref name="args"/>, or null when they do not parse.</summary>
    public static AppOptions? Parse(IReadOnlyList<string> args)
    {
        var commandLine = new AppCommandLine();
        // The function given here only completes the root command; parsing alone does not call it.
        var result = commandLine.Root(_ => 0).Parse(args);
        // Errors are tested first because GetValue can throw for an option whose value failed to
        // parse.
        return result.Errors.Count == 0 ? commandLine.Read(result) : null;
    }

    private RootCommand Root(Func<AppOptions, int> run)
    {
        var root = new RootCommand("Spider patience") { dataDir, server, serverPin, storePage, language, scale, frames, screenshot, script, suits, gallery, now, frameLog, open };
        // An option missing from the list above would be refused as an unknown argument, even with
        // a field of its own.
        root.SetAction(result => run(Read(result)));
        return root;
    }

    /// <summary>A number option read by <paramref name="read"/>; any other value is one error quoting it and saying what is <paramref name="expected"/>.</summary>
    private static Option<T?> Checked<T>(string name, string description, string helpName, Func<string, T?> read, string expected) where T : struct =>
        new(name)
        {
            Description = description,
            HelpName = helpName,
            CustomParser = result =>
            {
                // The tokens are joined so that the error can quote what was typed. For "--frames
                // 0" the number parses but fails the minimum, read gives null, and the message is:
                // --frames must be a whole number of at least 1, not "0".
                var text = string.Join(" ", result.Tokens.Select(t => t.Value));
                if (read(text) is { } value) return value;
                result.AddError($"{name} must be {expected}, not \"{text}\"");
                // The null is only a filler, since the error just added already makes the parse
                // fail; without that error a bad value would look like an option not given.
                return null;
            },
        };

    /// <summary>A window's name: one of the view table's (<see cref="ViewNames"/>); any other is one error quoting it.</summary>
    private static Option<string?> WindowName(string name, string description)
    {
        var option = new Option<string?>(name) { Description = description, HelpName = "WINDOW" };
        option.Validators.Add(result =>
        {
            var text = string.Join(" ", result.Tokens.Select(t => t.Value));
            // The validator only tests the name; the option's value stays the text as typed, not
            // what Find returned. It does not run when the option is absent, so leaving it out is
            // no error.
            if (ViewNames.Find(text) is null) result.AddError($"{name} must name a window of the view table, such as PrizeWheelUI or SettingUI, not \"{text}\"");
        });
        return option;
    }

    /// <summary>
    /// Only digits with an optional leading sign pass, the same under every system culture: "+5"
    /// gives 5, while "5.0", "1,000" and " 5" give null. A number too large for an int also gives
    /// null, so it ends in the same error as other bad text.
    /// </summary>
    private static Func<string, int?> WholeNumber(Func<int, bool> allowed) =>
        text => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && allowed(n) ? n : null;

    /// <summary>
    /// Options not given come out as null, and the gallery switch as false, which leaves the
    /// defaults to the code that uses them.
    /// </summary>
    private AppOptions Read(ParseResult result) => new()
    {
        DataDirectory = result.GetValue(dataDir),
        Server = result.GetValue(server),
        ServerPin = result.GetValue(serverPin),
        StorePage = result.GetValue(storePage),
        Language = result.GetValue(language),
        Scale = result.GetValue(scale),
        Frames = result.GetValue(frames),
        Screenshot = result.GetValue(screenshot),
        Script = result.GetValue(script),
        Suits = result.GetValue(suits),
        Gallery = result.GetValue(gallery),
        Now = result.GetValue(now),
        FrameLog = result.GetValue(frameLog),
        OpenWindow = result.GetValue(open),
    };
}
