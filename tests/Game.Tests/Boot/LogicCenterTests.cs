/*
 * Drives the hub's two start-up tasks frame by frame and checks what they leave behind. The
 * necessary data has to be made first and the one-by-one task run after it; Run does both in that
 * order and records the frame in which each controller field was first non-null, each progress
 * value and the frame the task ended. The tests compare that record with the hub's own StepList,
 * so expected frames follow the list instead of being written here. The hub is the shared
 * LogicCenter.Instance, so a test that launches it does so inside a LaunchScope and quits it at
 * the end.
 */
using Spider.Game.Boot;

namespace Spider.Game.Tests.Boot;

/// <summary>The hub's two tasks: the controllers one per frame in their fixed order, the progress they report, and a second run refused.</summary>
[Collection(GameStatics.Name)]
public sealed class LogicCenterTests
{
    // The step that makes each controller; step n runs in frame n after the task's start.
    public static TheoryData<string, string> MadeBy => new()
    {
        { nameof(LogicCenter.playerPropertyCtrl), "PlayerPropertyCtrl" },
        { nameof(LogicCenter.playerInfoCtrl), "PlayerInfoCtrl" },
        { nameof(LogicCenter.newPlayerGuideCtrl), "NewPlayerGuideCtrl" },
        { nameof(LogicCenter.playerLevelCtrl), "PlayerLevelCtrl" },
        { nameof(LogicCenter.gardenCtrl), "GardenModel" },
        { nameof(LogicCenter.shopVipCtrl), "ShopVipCtrl" },
        { nameof(LogicCenter.jigsawCtrl), "JigsawCtrl" },
        { nameof(LogicCenter.openDealMagicCtrl), "MagicUITrigger" },
        { nameof(LogicCenter.preloadCtrl), "PreloadCtrl" },
        { nameof(LogicCenter.passportActivityCtrl), "PassportActivityCtrl" },
        { nameof(LogicCenter.activityCtr), "ActivityPersistentCtrl" },
    };

    /// <summary>
    /// Position in this list is the running order, which turns a step's name into its expected
    /// frame.
    /// </summary>
    private static List<string> StepNames => [.. LogicCenter.Instance.StepList.Select(step => step.Name)];

    [Theory]
    [MemberData(nameof(MadeBy))]
    public void EachControllerIsMadeInItsOwnFrameOfTheFixedOrder(string field, string step)
    {
        using var launch = new LaunchScope();
        var run = Run(launch);

        // IndexOf counts from 0 and frames from 1, so the step at index 0 is expected in frame 1.
        // A name missing from the list gives -1 + 1 = 0, a frame Run never records, so a misspelt
        // step fails here.
        Assert.Equal(StepNames.IndexOf(step) + 1, run.FirstSeen[field]);
        launch.Quit();
    }

    [Fact]
    public void TheSettingsRecordIsMadeWithTheNecessaryDataBeforeEveryOtherController()
    {
        using var launch = new LaunchScope();
        var hub = launch.Prepare();

        // Only the first task runs, so a controller of the one-by-one task must still be null
        // below.
        StepTasks.RunToEnd(hub.InitNecessaryData());

        Assert.NotNull(hub.settingCtrl);
        Assert.Null(hub.playerPropertyCtrl);
        launch.Quit();
    }

    [Fact]
    public void EveryControllerStepReports98PercentAndTheHubIsMadeOnTheLastStep()
    {
        using var launch = new LaunchScope();
        var run = Run(launch);

        // Each step reports in its own frame as the list says, but the last, which ends the task instead.
        var steps = LogicCenter.Instance.StepList;
        // The range stops one short of the count to leave out the last step. With 5 steps, frames
        // 1 to 4 are looked up at indexes 0 to 3.
        var reporting = Enumerable.Range(1, steps.Count - 1).Where(frame => steps[frame - 1].Reports).ToList();
        // Comparing whole sequences also catches a second report in the same frame or one from a
        // step marked as not reporting.
        Assert.Equal(reporting, run.Reports.Select(r => r.Frame));
        Assert.All(run.Reports, r => Assert.Equal(0.98f, r.Value));
        Assert.Equal(steps.Count, run.DoneAt);
        Assert.Equal(1, LogicCenter.Instance.appService!.AppOpenCount);
        launch.Quit();
    }

    [Fact]
    public void ASecondRunMakesNothingAndSaysItWasRefused()
    {
        using var launch = new LaunchScope();
        var hub = launch.Start();
        // The references are kept so that Assert.Same can tell a controller that was made again
        // from the one that was there.
        var (info, property) = (hub.playerInfoCtrl, hub.playerPropertyCtrl);

        StepTasks.RunToEnd(hub.InitOthersOneByOne());
        StepTasks.RunToEnd(hub.InitNecessaryData());

        Assert.Same(info, hub.playerInfoCtrl);
        Assert.Same(property, hub.playerPropertyCtrl);
        Assert.Contains(launch.Data.Messages, m => m.EndsWith("error in LogicCenter InitData. Should not be inited twice", StringComparison.Ordinal));
        // The refusal restarts the app session: one more open.
        Assert.Equal(2, hub.appService!.AppOpenCount);
        launch.Quit();
    }

    [Fact]
    public void AControllerThatFailsToStartIsLoggedAndTheNextStepRuns()
    {
        using var launch = new LaunchScope();
        var ran = false;

        // The exception has to stay inside RunStep; if it escaped, the test would end here and the
        // next step would not run.
        LogicCenter.RunStep(7, "Broken", () => throw new InvalidOperationException("no record"));
        LogicCenter.RunStep(8, "Next", () => ran = true);

        Assert.True(ran);
        Assert.Contains(launch.Data.Messages, m => m.Contains("error in LogicCenter InitOthersOneByOne step 7 Broken") && m.Contains("no record"));
    }

    [Fact]
    public void AMissingBuildInformationIsWaitedForABoundedTimeThenTheHubGoesOnWithoutIt()
    {
        using var launch = new LaunchScope();
        var hub = launch.Prepare();
        // The tables are read; from here on the game's files come from a folder without the build information.
        GameFolders.ResourcesRoot = launch.Data.DataDirectory;
        // Started on the shared host instead of run to its end, because the wait is counted in
        // frames and the test has to supply them.
        var task = TaskRunner.SharedHost.Start(hub.InitNecessaryData());

        // One frame more than the limit lets the wait run out and the task finish. A task that
        // kept waiting would leave IsDone false.
        launch.Data.Game.Frames(LogicCenter.BuildInfoWaitFrames + 1);

        Assert.True(task.IsDone);
        Assert.True(hub.isInitNecessaryData);
        Assert.NotNull(hub.appService);
        Assert.Null(BuildInfoMgr.config);
        Assert.Contains(launch.Data.Messages, m => m.Contains("1110 BuildInfo unreadable"));
        launch.Quit();
    }

    /// <summary>
    /// 98 is a floor, not a fixed value: 22 and 97 are both reported as 0.98, while 99 is above it
    /// and goes out as 0.99.
    /// </summary>
    [Theory]
    [InlineData(22, 0.98f)]
    [InlineData(97, 0.98f)]
    [InlineData(99, 0.99f)]
    public void WaitTimeRaisesLowValuesTo98(int percentage, float reported)
    {
        using var scope = new GameScope();
        var seen = new List<float>();
        void OnProgress(float value) => seen.Add(value);
        EventMgr<GameEventType>.Instance.AddListener<float>(GameEventType.LaunchLoadingUpdate, OnProgress);
        try
        {
            StepTasks.RunToEnd(LogicCenter.Instance.WaitTime(percentage));
        }
        finally
        {
            EventMgr<GameEventType>.Instance.RemoveListener<float>(GameEventType.LaunchLoadingUpdate, OnProgress);
        }
        Assert.Equal([reported], seen);
    }

    /// <summary>
    /// FirstSeen goes from field name to frame. A controller already made by the necessary data is
    /// noted in frame 1, the first time the fields are looked at.
    /// </summary>
    private sealed record HubRun(Dictionary<string, int> FirstSeen, List<(int Frame, float Value)> Reports, int DoneAt);

    // Makes the necessary data, then steps the one-by-one task a frame at a time, noting when each controller appears and each report.
    private static HubRun Run(LaunchScope launch)
    {
        var hub = launch.Prepare();
        StepTasks.RunToEnd(hub.InitNecessaryData());
        // Both endings are needed because activityCtr lacks the final l. A controller field named
        // in another way would be missing from FirstSeen.
        var fields = typeof(LogicCenter).GetFields().Where(f => f.FieldType.IsClass && (f.Name.EndsWith("Ctrl", StringComparison.Ordinal) || f.Name.EndsWith("Ctr", StringComparison.Ordinal))).ToList();
        var seen = new Dictionary<string, int>();
        var reports = new List<(int, float)>();
        var frame = 0;
        // The captured frame is read when the event arrives, so a report sent during the third
        // frame is stored with 3.
        void OnProgress(float value) => reports.Add((frame, value));
        EventMgr<GameEventType>.Instance.AddListener<float>(GameEventType.LaunchLoadingUpdate, OnProgress);
        try
        {
            var task = TaskRunner.SharedHost.Start(hub.InitOthersOneByOne());
            // The cap keeps a task that never finishes from hanging the test; DoneAt is then 100.
            for (; !task.IsDone && frame < 100;)
            {
                // Counted up before the frame runs, so reports sent during it carry its number.
                frame++;
                launch.Data.Game.Frame();
                // TryAdd ignores a name it already holds, which keeps the first frame and not the
                // latest.
                foreach (var f in fields.Where(f => f.GetValue(hub) is not null)) seen.TryAdd(f.Name, frame);
            }
        }
        finally
        {
            // The event manager is shared, so a listener left behind would go on receiving reports
            // from later tests.
            EventMgr<GameEventType>.Instance.RemoveListener<float>(GameEventType.LaunchLoadingUpdate, OnProgress);
        }
        return new HubRun(seen, reports, frame);
    }
}
