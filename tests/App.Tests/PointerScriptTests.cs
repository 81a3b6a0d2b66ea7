using System.Numerics;
using Spider.App.Scripting;

namespace Spider.App.Tests;

public class PointerScriptTests
{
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
            "t=1.5 screenshot out.png",
        ]);

        Assert.Equal(
            [
                new PointerScriptStep(0.5, PointerAction.Down, new Vector2(270, 480)),
                new PointerScriptStep(0.6, PointerAction.Move, new Vector2(270.5f, 400)),
                new PointerScriptStep(0.7, PointerAction.Up, new Vector2(270, 300)),
                new PointerScriptStep(1, PointerAction.Wheel, new Vector2(10, 20), Wheel: -3),
                new PointerScriptStep(1.5, PointerAction.Screenshot, Vector2.Zero, Path: "out.png"),
            ],
            script.Steps);
    }

    [Theory]
    [InlineData("down 1 2", 1)]
    [InlineData("t=x down 1 2", 1)]
    [InlineData("t=-1 down 1 2", 1)]
    [InlineData("t=1 press 1 2", 1)]
    [InlineData("t=1 down 1", 1)]
    [InlineData("t=1 wheel 1 2", 1)]
    [InlineData("t=1 screenshot", 1)]
    [InlineData("t=2 down 1 2\nt=1 up 1 2", 2)]
    public void A_bad_line_is_refused_with_its_number(string text, int line)
    {
        var error = Assert.Throws<FormatException>(() => PointerScript.Parse(text.Split('\n')));

        Assert.StartsWith($"line {line}:", error.Message);
    }

    [Fact]
    public void Steps_fall_due_by_frame_at_sixty_per_second_once_each()
    {
        var script = PointerScript.Parse(["t=0 down 1 1", "t=0.5 move 2 2", "t=0.5 up 2 2", "t=1 wheel 1 1 1"]);

        Assert.Single(script.Due(0));
        Assert.Empty(script.Due(29));
        Assert.Equal([PointerAction.Move, PointerAction.Up], script.Due(30).Select(s => s.Action));
        Assert.Empty(script.Due(30));
        Assert.False(script.Finished);
        Assert.Single(script.Due(1000));
        Assert.True(script.Finished);
    }
}
