using Spider.Game.Home;

namespace Spider.Game.Tests.Home;

/// <summary>When the home entries' red dots show and what number they carry.</summary>
public sealed class HomeRedPointTests
{
    [Theory]
    // finished, claimed, chests of the day -> shown, number
    [InlineData(0, 0, 4, true, 0)]
    [InlineData(2, 0, 4, true, 2)]
    [InlineData(3, 2, 4, true, 1)]
    // Everything finished has been claimed but a chest is left: the dot stays, without a number.
    [InlineData(2, 2, 4, true, 0)]
    [InlineData(4, 4, 4, false, 0)]
    // No chests configured: nothing to claim, no dot.
    [InlineData(0, 0, 0, false, 0)]
    // A claim counted ahead of its task never shows a negative number.
    [InlineData(1, 2, 4, true, 0)]
    public void TheDailyTasksDotShowsWhileAChestIsLeftNumberedWithTheFinishedTasksNotClaimed(int finished, int claimed, int total, bool shown, int number) =>
        Assert.Equal(new HomeRedPoint(shown, number), HomeRedPoint.ForDailyTasks(finished, claimed, total));

    [Theory]
    [InlineData(3, true, 3)]
    [InlineData(1, true, 1)]
    [InlineData(0, false, 0)]
    public void TheWheelDotShowsWhileSpinsAreLeftNumberedWithThem(int left, bool shown, int number) =>
        Assert.Equal(new HomeRedPoint(shown, number), HomeRedPoint.ForSpins(left));
}
