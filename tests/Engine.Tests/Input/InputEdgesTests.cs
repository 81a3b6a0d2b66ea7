/*
 * Checks how InputEdges turns button changes reported between two polls into answers for the later
 * poll. Each test calls Report, then Poll, and only then asks WasPressed, WasReleased and IsDown,
 * because the answers describe the changes gathered up to the last Poll.
 */
using Spider.Engine.Input;

namespace Spider.Engine.Tests.Input;

public class InputEdgesTests
{
    /// <summary>
    /// Changes reported before one poll ("d" down, "u" up), after the button was held or not
    /// before it: what that poll answers.
    /// </summary>
    [Theory]
    [InlineData(false, "d", true, false, true)]
    [InlineData(false, "du", true, true, false)]
    [InlineData(true, "u", false, true, false)]
    [InlineData(true, "ud", true, true, true)]
    [InlineData(true, "udu", true, true, false)]
    [InlineData(false, "", false, false, false)]
    [InlineData(true, "d", false, false, true)]
    [InlineData(false, "u", false, false, false)]
    public void OnePollCountsEveryPressAndReleaseReportedBeforeIt(bool heldBefore, string changes, bool pressed, bool released, bool down)
    {
        var edges = new InputEdges<PointerButton>();
        if (heldBefore) edges.Report(PointerButton.Left, down: true);
        // Uses up the setup press, so that the next poll answers only for the listed changes. With
        // "ud" after a held button, the result is released, pressed and still down.
        edges.Poll();

        foreach (var change in changes) edges.Report(PointerButton.Left, change == 'd');
        edges.Poll();

        Assert.Equal((pressed, released, down), (edges.WasPressed(PointerButton.Left), edges.WasReleased(PointerButton.Left), edges.IsDown(PointerButton.Left)));
    }

    [Fact]
    public void AChangeCountsForOnePollOnlyAndForItsOwnButton()
    {
        var edges = new InputEdges<PointerButton>();
        edges.Report(PointerButton.Right, down: true);
        edges.Report(PointerButton.Right, down: false);
        edges.Poll();
        Assert.False(edges.WasPressed(PointerButton.Left));
        Assert.True(edges.WasPressed(PointerButton.Right));

        // Nothing was reported since the previous poll, so both edges must be gone.
        edges.Poll();
        Assert.False(edges.WasPressed(PointerButton.Right) || edges.WasReleased(PointerButton.Right));
    }
}
