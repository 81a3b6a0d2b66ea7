/*
 * Judges the guide by how bright its target stays against a dimmed neighbour, and by the steps
 * named in the game's log.
 */
namespace Spider.App.Tests;

[CollectionDefinition(CollectionName, DisableParallelization = true)]
public sealed class GuideRunCollection
{
    public const string CollectionName = "New-player guide in the window";
}

/// <summary>A new player's first win, led by the guide's finger from the free multiple to the daily tasks.</summary>
[Collection(GuideRunCollection.CollectionName)]
public sealed class GuideRunTests(GuideRun run) : IClassFixture<GuideRun>
{
    [XvfbFact]
    public void The_finger_leads_from_the_free_multiple_to_the_daily_tasks_and_the_bag_steps_wait_for_their_windows()
    {
        // Asking for a shot is what runs the game; Log only reads the file, so it must come later.
        var win = run["win"];
        // With the claim button at 0.1 the free one must exceed 0.4; the added 0.2 keeps two dark
        // buttons from passing.
        Assert.True(win.BrightShare(GuideRun.Free, 120) > 2 * win.BrightShare(GuideRun.Claim, 120) + 0.2, "the free multiple is not the one control left bright");
        var home = run["home"];
        Assert.True(home.BrightShare(GuideRun.TasksIcon, 120) > 2 * home.BrightShare(GuideRun.WheelIcon, 120), "the daily-task entry is not lifted above the dim");
        Assert.True(run["tasks"].DifferenceShare(home, GuideRun.Middle) > 0.3, "the daily-task window did not open on the entry's tap");
        Assert.Contains("step FirstOpenBag waits, its window PlayerBagUI is not built yet", run.Log);
        Assert.DoesNotContain("step OpenGardenStep waits", run.Log);
    }
}
