using System.Globalization;
using System.Numerics;
using Spider.Engine.Input;

namespace Spider.App.Scripting;

/// <summary>
/// Timed pointer input for tests, one step a line:
/// <code>
/// # comments and blank lines are skipped
/// t=0.5 down 270 480       press the left button at window pixel (270, 480)
/// t=0.6 move 270 400       move, dragging while the button is down
/// t=0.7 up 270 300         release
/// t=1.0 wheel 270 480 -3   scroll three notches down at (270, 480)
/// t=1.2 key H              tap a key (pressed and released in one frame)
/// t=1.3 type Hello there    type the rest of the line into the selected text field
/// t=1.5 screenshot a.png   write the frame drawn at that time as a PNG
/// t=2 size 1200 700        resize the window to 1200 x 700 pixels
/// </code>
/// While a script runs, every frame advances game time by exactly 1/60 s (t=1 is frame 60), so a
/// script replays identically however fast the machine draws. Steps must come in time order.
/// </summary>
public sealed class PointerScript(IReadOnlyList<PointerScriptStep> steps)
{
    public const double FramesPerSecond = 60;

    /// <summary>The window sizes a size step may ask for, in pixels a side.</summary>
    public const int MinWindowSide = 100, MaxWindowSide = 8192;

    public IReadOnlyList<PointerScriptStep> Steps { get; } = steps;

    /// <summary>The pointer and key steps as engine input events, for a <see cref="ScriptedInput"/>; a wheel step first moves the pointer there.</summary>
    public IEnumerable<InputEvent> InputEvents() =>
        Steps.Where(s => s.Action is not (PointerAction.Screenshot or PointerAction.Size)).SelectMany(s => s.Action switch
        {
            PointerAction.Down => [new InputEvent(s.Time, InputEventKind.Down, s.Position)],
            PointerAction.Up => [new InputEvent(s.Time, InputEventKind.Up, s.Position)],
            PointerAction.Wheel => [new InputEvent(s.Time, InputEventKind.Move, s.Position), new InputEvent(s.Time, InputEventKind.Wheel, s.Position, Amount: new Vector2(0, s.Wheel))],
            PointerAction.Key => [new InputEvent(s.Time, InputEventKind.Key, Key: s.Key ?? throw new InvalidOperationException("PointerScript: a key step without its key"))],
            PointerAction.Type => [new InputEvent(s.Time, InputEventKind.Text, Text: s.Text ?? "")],
            _ => new[] { new InputEvent(s.Time, InputEventKind.Move, s.Position) },
        });

    /// <summary>The screenshot and window size steps, in time order: what the frame runner does itself between frames.</summary>
    public IEnumerable<PointerScriptStep> WindowSteps => Steps.Where(s => s.Action is PointerAction.Screenshot or PointerAction.Size);

    /// <summary>Reads a script file; a bad line throws <see cref="FormatException"/> naming its line number.</summary>
    public static PointerScript Load(string path) => Parse(File.ReadAllLines(path));

    public static PointerScript Parse(IEnumerable<string> lines)
    {
        var steps = new List<PointerScriptStep>();
        var number = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var step = ParseLine(line, number);
            if (steps.Count > 0 && step.Time < steps[^1].Time)
                throw new FormatException($"line {number}: t={step.Time} comes before the previous step");
            steps.Add(step);
        }
        return new PointerScript(steps);
    }

    private static PointerScriptStep ParseLine(string line, int number)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 2 || !words[0].StartsWith("t=", StringComparison.Ordinal) || !TryNumber(words[0][2..], out var time) || time < 0)
            throw new FormatException($"line {number}: expected 't=SECONDS ACTION ...', got '{line}'");
        return words[1] switch
        {
            "down" => Point(PointerAction.Down, time, words, number),
            "move" => Point(PointerAction.Move, time, words, number),
            "up" => Point(PointerAction.Up, time, words, number),
            "wheel" when words.Length == 5 && TryNumber(words[4], out var notches) =>
                Point(PointerAction.Wheel, time, words[..4], number) with { Wheel = (float)notches },
            "key" when words.Length == 3 && Enum.TryParse<Key>(words[2], ignoreCase: true, out var key) && Enum.IsDefined(key) && !words[2].All(char.IsDigit) =>
                new PointerScriptStep(time, PointerAction.Key, Vector2.Zero, Key: key),
            "type" when words.Length >= 3 => new PointerScriptStep(time, PointerAction.Type, Vector2.Zero, Text: line[(line.IndexOf(" type ", StringComparison.Ordinal) + 6)..]),
            "screenshot" when words.Length == 3 => new PointerScriptStep(time, PointerAction.Screenshot, Vector2.Zero, Path: words[2]),
            "size" => Size(time, words, number),
            _ => throw new FormatException($"line {number}: unknown or incomplete step '{line}' (down|move|up X Y, wheel X Y NOTCHES, key NAME, type TEXT, screenshot FILE, size WIDTH HEIGHT)"),
        };
    }

    private static PointerScriptStep Point(PointerAction action, double time, string[] words, int number)
    {
        if (words.Length != 4 || !TryNumber(words[2], out var x) || !TryNumber(words[3], out var y))
            throw new FormatException($"line {number}: {words[1]} needs X and Y window pixels");
        return new PointerScriptStep(time, action, new Vector2((float)x, (float)y));
    }

    private static PointerScriptStep Size(double time, string[] words, int number)
    {
        if (words.Length != 4 || !int.TryParse(words[2], CultureInfo.InvariantCulture, out var width) || !int.TryParse(words[3], CultureInfo.InvariantCulture, out var height)
            || width is < MinWindowSide or > MaxWindowSide || height is < MinWindowSide or > MaxWindowSide)
            throw new FormatException($"line {number}: size needs the window's WIDTH and HEIGHT in whole pixels, {MinWindowSide} to {MaxWindowSide}");
        return new PointerScriptStep(time, PointerAction.Size, new Vector2(width, height));
    }

    private static bool TryNumber(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);
}
