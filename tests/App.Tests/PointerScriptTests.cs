/*
 * Checks the text format of pointer scripts and how its steps are handed on, all in memory without
 * a window. Parse turns lines into Steps or refuses them with a FormatException. InputEvents then
 * gives what the game receives as input, while WindowSteps gives the screenshots and size changes.
 */
using System.Numerics;
using Spider.App.Scripting;
using Spider.Engine.Input;

namespace Spider.App.Tests;

public class PointerScriptTests
{
    /// <summary>
    /// The comment and the blank line make no step, so nine lines give seven steps. The key name is
    /// read whatever its case: "h" gives Key.H.
    /// </summary>
    [Fact]
    public void Steps_are_read_with_their_times_positions_and_arguments()
    {
        var script = PointerScript.Parse([
            "# drag the list",
            "",
            "t=0.5 down 270 480",
            "t=0.6 move 270.5 400",
            "t=0.7 up 270 300",
            "t=1 wheel 10 20 -3",
            "t=1.2 key h",
            "t=1.5 screenshot out.png",
            "t=2 size 1200 700",
        ]);

        Assert.Equal(
            [
                new PointerScriptStep(0.5, PointerAction.Down, new Vector2(270, 480)),
                new PointerScriptStep(0.6, PointerAction.Move, new Vector2(270.5f, 400)),
                new PointerScriptStep(0.7, PointerAction.Up, new Vector2(270, 300)),
                new PointerScriptStep(1, PointerAction.Wheel, new Vector2(10, 20), Wheel: -3),
                new PointerScriptStep(1.2, PointerAction.Key, Vector2.Zero, Key: Key.H),
                new PointerScriptStep(1.5, PointerAction.Screenshot, Vector2.Zero, Path: "out.png"),
                new PointerScriptStep(2, PointerAction.Size, new Vector2(1200, 700)),
            ],
            script.Steps);
    }

    /// <summary>
    /// The cases cover a missing, unreadable or negative time, an unknown action, missing
    /// arguments, keys that are not accepted, and sizes that are fractional, zero or too large. In
    /// the last one the time runs back from 2 to 1, so the second line is blamed, which also shows
    /// that lines count from 1.
    /// </summary>
    [Theory]
    [InlineData("down 1 2", 1)]
    [InlineData("t=x down 1 2", 1)]
    [InlineData("t=-1 down 1 2", 1)]
    [InlineData("t=1 press 1 2", 1)]
    [InlineData("t=1 down 1", 1)]
    [InlineData("t=1 wheel 1 2", 1)]
    [InlineData("t=1 screenshot", 1)]
    [InlineData("t=1 key", 1)]
    [InlineData("t=1 key Z", 1)]
    [InlineData("t=1 key 4", 1)]
    [InlineData("t=1 type", 1)]
    [InlineData("t=1 size 1200", 1)]
    [InlineData("t=1 size 1200.5 700", 1)]
    [InlineData("t=1 size 0 700", 1)]
    [InlineData("t=1 size 1200 99999", 1)]
    [InlineData("t=2 down 1 2\nt=1 up 1 2", 2)]
    public void A_bad_line_is_refused_with_its_number(string text, int line)
    {
        var error = Assert.Throws<FormatException>(() => PointerScript.Parse(text.Split('\n')));

        Assert.StartsWith($"line {line}:", error.Message);
    }

    [Fact]
    public void Pointer_and_key_steps_become_input_events_and_screenshots_and_sizes_stay_apart()
    {
        // The screenshot and the move share t=0.5 on purpose: equal times are accepted, only going
        // back is refused.
        var script = PointerScript.Parse(["t=0 down 1 2", "t=0.5 screenshot a.png", "t=0.5 move 3 4", "t=1 wheel 5 6 -2", "t=1.1 size 900 600", "t=1.2 key H", "t=1.5 up 7 8"]);

        // A wheel step becomes two events at the same time, a move to its position and then the
        // wheel with its amount as Y. So five of the seven steps give six events.
        Assert.Equal(
            [
                new InputEvent(0, InputEventKind.Down, new Vector2(1, 2)),
                new InputEvent(0.5, InputEventKind.Move, new Vector2(3, 4)),
                new InputEvent(1, InputEventKind.Move, new Vector2(5, 6)),
                new InputEvent(1, InputEventKind.Wheel, new Vector2(5, 6), Amount: new Vector2(0, -2)),
                new InputEvent(1.2, InputEventKind.Key, Key: Key.H),
                new InputEvent(1.5, InputEventKind.Up, new Vector2(7, 8)),
            ],
            script.InputEvents());
        Assert.Equal([PointerAction.Screenshot, PointerAction.Size], script.WindowSteps.Select(s => s.Action));
        Assert.Equal("a.png", script.WindowSteps.First().Path);
    }

    /// <summary>
    /// One space after "type" is the separator and is dropped. Further leading and inner spaces
    /// belong to the text, but those at the line's end are trimmed.
    /// </summary>
    [Theory]
    [InlineData("t=1 type hello", "hello")]
    [InlineData("t=1 type  two  spaces kept ", " two  spaces kept")]
    [InlineData("t=1 type مرحبا بكم", "مرحبا بكم")]
    public void A_type_step_types_the_rest_of_its_line(string line, string typed)
    {
        var script = PointerScript.Parse([line]);

        Assert.Equal([new InputEvent(1, InputEventKind.Text, Text: typed)], script.InputEvents());
    }
}
