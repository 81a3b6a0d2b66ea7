using Spider.Game.Boot;

namespace Spider.Game.Tests.Boot;

/// <summary>The hub's two tasks: the controllers one per frame in their fixed order, the progress they report, and a second run refused.</summary>
[Collection(GameStatics.Name)]
public sealed class LogicCenterTests
{
    // The frame (after the task's start) at which each controller first exists.
    public static TheoryData<string, int> MadeAt => new()
    {
        { nameof(LogicCenter.playerPropertyCtrl), 1 },
        { nameof(LogicCenter.playerInfoCtrl), 2 },
        { nameof(LogicCenter.newPlayerGuideCtrl), 3 },
        { nameof(LogicCenter.playerLevelCtrl), 4 },
        { nameof(LogicCenter.gardenCtrl), 6 },
        { nameof(LogicCenter.shopVipCtrl), 11 },
        { nameof(LogicCenter.jigsawCtrl), 13 },
        { nameof(LogicCenter.openDealMagicCtrl), 15 },
        { nameof(LogicCenter.preloadCtrl), 18 },
        { nameof(LogicCenter.passportActivityCtrl), 21 },
    };

    [Theory]
    [MemberData(nameof(MadeAt))]
    public void EachControllerIsMadeInItsOwnFrameOfTheFixedOrder(string field, int frame)
    {
        using var launch = new LaunchScope();
        var run = Run(launch);

        Assert.Equal(frame, run.FirstSeen[field]);
        launch.Quit();
    }

    [Fact]
    public void TheSettingsRecordIsMadeWithTheNecessaryDataBeforeEveryOtherController()
    {
        using var launch = new LaunchScope();
        var hub = launch.Prepare();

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

        // Steps 1 to 20, 23 and 24 report; 21, 22 and the last do not.
        Assert.Equal(22, run.Reports.Count);
        Assert.All(run.Reports, r => Assert.Equal(0.98f, r.Value));
        Assert.Equal(Enumerable.Range(1, 20).Append(23).Append(24), run.Reports.Select(r => r.Frame));
        Assert.Equal(25, run.DoneAt);
        Assert.Equal(1, LogicCenter.Instance.appService!.AppOpenCount);
        launch.Quit();
    }

    [Fact]
    public void ASecondRunMakesNothingAndSaysItWasRefused()
    {
        using var launch = new LaunchScope();
        var hub = launch.Start();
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
        var task = TaskRunner.SharedHost.Start(hub.InitNecessaryData());

        launch.Data.Game.Frames(LogicCenter.BuildInfoWaitFrames + 1);

        Assert.True(task.IsDone);
        Assert.True(hub.isInitNecessaryData);
        Assert.NotNull(hub.appService);
        Assert.Null(BuildInfoMgr.config);
        Assert.Contains(launch.Data.Messages, m => m.Contains("1110 BuildInfo unreadable"));
        launch.Quit();
    }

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

    private sealed record HubRun(Dictionary<string, int> FirstSeen, List<(int Frame, float Value)> Reports, int DoneAt);

    // Makes the necessary data, then steps the one-by-one task a frame at a time, noting when each controller appears and each report.
    private static HubRun Run(LaunchScope launch)
    {
        var hub = launch.Prepare();
        StepTasks.RunToEnd(hub.InitNecessaryData());
        var fields = typeof(LogicCenter).GetFields().Where(f => f.FieldType.IsClass && f.Name.EndsWith("Ctrl", StringComparison.Ordinal)).ToList();
        var seen = new Dictionary<string, int>();
        var reports = new List<(int, float)>();
        var frame = 0;
        void OnProgress(float value) => reports.Add((frame, value));
        EventMgr<GameEventType>.Instance.AddListener<float>(GameEventType.LaunchLoadingUpdate, OnProgress);
        try
        {
            var task = TaskRunner.SharedHost.Start(hub.InitOthersOneByOne());
            for (; !task.IsDone && frame < 100;)
            {
                frame++;
                launch.Data.Game.Frame();
                foreach (var f in fields.Where(f => f.GetValue(hub) is not null)) seen.TryAdd(f.Name, frame);
            }
        }
        finally
        {
            EventMgr<GameEventType>.Instance.RemoveListener<float>(GameEventType.LaunchLoadingUpdate, OnProgress);
        }
        return new HubRun(seen, reports, frame);
    }
}
