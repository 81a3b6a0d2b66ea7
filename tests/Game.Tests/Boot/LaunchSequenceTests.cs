/*
 * Drives whole launches on a headless host and checks, at chosen times or frame by frame, which
 * panel shows, how far the bar has come, whether the outside services have started and whether the
 * deal is open. Launch boots the game in its constructor, with the agreement stored beforehand or
 * not, and winds it down in Dispose. RunFor covers a stretch of time; Step moves one frame, for
 * tests that record every frame. The two theories at the end check the bar's curves directly,
 * without a launch.
 */
using Spider.Engine.Core;
using Spider.Game.Boot;
using Spider.Game.Services;
using Spider.Game.Tests.Data.Server;

namespace Spider.Game.Tests.Boot;

/// <summary>
/// The launch on the headless backend with the shipped content, from the launcher's first frame
/// to the first deal: the agreement panel of a first launch, the fake loadings, and the outside
/// services held back until the player agrees.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class LaunchSequenceTests
{
    [Fact]
    public void AFirstLaunchWaitsAtTheAgreementThenFillsTheBarInFourSecondsAndDeals()
    {
        using var launch = new Launch(agreed: false);
        launch.App.RunFor(3);

        var window = launch.Window!;
        Assert.True(window.agreePolicyGameObject!.ActiveSelf);
        Assert.False(FramePacing.Hurried, "the agreement panel waits for the player at the frame rate");
        Assert.False(window.progressBar!.Node.ActiveSelf);
        // The game's data is already made while the panel waits; only the outside services and the
        // deal are held back.
        Assert.True(LogicCenter.Instance.isInitData);
        Assert.Equal(0, launch.Analytics.Starts);
        Assert.False(launch.DealOpen);

        // The toggle starts ticked, so this click takes the consent away: Start is then refused,
        // the tip appears and nothing is stored. The second click below ticks it again.
        window.OnClickPrivacyToggleUrl();
        window.OnClickStart();
        launch.App.RunFor(1);
        Assert.False(AppServiceController.GetAgreePolicy());
        Assert.True(window.mustAgreeTipTextGo!.ActiveSelf);
        Assert.Equal(0, launch.Analytics.Starts);

        window.OnClickPrivacyToggleUrl();
        window.OnClickStart();
        launch.App.RunFor(0.6);
        Assert.True(AppServiceController.GetAgreePolicy());
        Assert.False(window.agreePolicyGameObject.ActiveSelf);
        Assert.Equal(1, launch.Analytics.Starts);
        launch.App.RunFor(2);
        // The four-second curve is at 0.5 after two seconds. The range from 0.4 to 0.6 allows the
        // bar's own time to lie between about 1.86 and 2.14 seconds, which leaves room for the
        // short wait between the click and the bar's start.
        Assert.InRange(window.Progress, 0.4f, 0.6f);
        Assert.False(launch.DealOpen);
        launch.App.RunFor(2.2);
        Assert.True(launch.DealOpen);
        Assert.False(GameLaunchMgr.Instance.isInLoading);
        Assert.Equal(1, launch.Analytics.Starts);
        // The reward tip lies over the windows the launch made, not outside the scene.
        Assert.Same(UIMgr.Instance!.CommonTipRootPoint!.Node, Spider.Game.Home.GlobalRewardsTip.Instance!.Node.Parent);
    }

    [Fact]
    public void EachNumberedMarkerComesInItsOrderWithTheLineThatNamesItsStepNext()
    {
        using var launch = new Launch(agreed: true);
        launch.App.RunFor(6);

        var lines = launch.Messages.ToList();
        // A marker is a line that is nothing but the prefix and a number from 1100 to 1199. The
        // last line is left out of the search because the line after each marker is read below.
        var markers = Enumerable.Range(0, lines.Count - 1).Where(i => System.Text.RegularExpressions.Regex.IsMatch(lines[i], @"^\[Default\] 11\d\d$")).ToList();
        var numbers = markers.Select(i => lines[i][^4..]).ToList();
        Assert.Equal(["1111", "1113", "1122", "1123", "1125", "1126", "1127", "1128", "1129", "1130"], numbers);
        Assert.All(markers, i => Assert.StartsWith($"[Default] Launch {lines[i][^4..]}: ", lines[i + 1], StringComparison.Ordinal));
    }

    [Fact]
    public void APlayerWhoNeverAgreesGetsNoOutsideService()
    {
        using var launch = new Launch(agreed: false);
        // Far longer than an agreed first launch takes, so the services stay unstarted because of
        // the missing agreement, not for lack of time.
        launch.App.RunFor(20);

        Assert.Equal(0, launch.Analytics.Starts);
        Assert.False(SdkInitMgr.inited);
        Assert.False(launch.DealOpen);
    }

    [Fact]
    public void NothingReachesAnOutsideServiceOrTheSignUpBeforeTheAgreementAndTheStandInsStartAfterIt()
    {
        using var launch = new Launch(agreed: false, countAnalytics: false);
        var server = new FakeGameServer();
        launch.App.RunFor(5);
        server.Deliver();

        Assert.False(File.Exists(launch.EventLog), "no outside sink writes before the agreement");
        Assert.IsType<NoAdProvider>(MgrAD.Provider);
        Assert.Empty(server.To(ServerLinks.LoginLink_1));
        // The event is already queued inside the game at this point, although nothing has gone
        // out.
        Assert.Contains(AnalyticsEventMgr.Queued, e => e.StartsWith("G_CP", StringComparison.Ordinal));

        // Start is clicked without touching the toggle, which is ticked from the beginning.
        launch.Window!.OnClickStart();
        launch.App.RunFor(0.6);
        server.Deliver();

        Assert.IsType<HouseAdProvider>(MgrAD.Provider);
        Assert.Single(server.To(ServerLinks.LoginLink_1));
        var log = File.ReadAllLines(launch.EventLog);
        Assert.Contains(log, l => l.EndsWith("social activate_app", StringComparison.Ordinal));
        Assert.Contains(log, l => l.EndsWith("social: this log stands in for the social network's app-event service", StringComparison.Ordinal));
        // The G_CP event queued before the agreement must not turn up in the log once the sinks
        // have started.
        Assert.DoesNotContain(log, l => l.Contains("G_CP", StringComparison.Ordinal));
    }

    [Fact]
    public void ALaterLaunchRunsTheBarTo98InThreeSecondsHoldsItForTheControllersThenDeals()
    {
        using var launch = new Launch(agreed: true);
        var seen = new List<(double Time, float Value)>();
        var paced = new List<(float Value, bool Hurried)>();
        // The limit of 360 steps ends the loop if the launch gets stuck, so the test fails at the
        // DealOpen check instead of hanging.
        for (var i = 0; i < 6 * 60 && !launch.DealOpen; i++)
        {
            launch.App.Step();
            if (launch.Window is { } window) seen.Add((launch.App.Clock.UnscaledTime, window.Progress));
            if (launch.Window is { } shown) paced.Add((shown.Progress, FramePacing.Hurried));
        }
        // The fake loading the player watches keeps the frame rate; the controllers' frames after it do not wait for it.
        Assert.All(paced.Where(p => p.Value is > 0 and < 0.97f), p => Assert.False(p.Hurried));
        Assert.Contains(paced, p => Math.Abs(p.Value - 0.98f) < 1e-4f && p.Hurried);

        Assert.True(launch.DealOpen);
        Assert.Equal(1, launch.Analytics.Starts);
        // The fake loading is measured from the last frame at 0 before the peak to the first frame
        // at 98 %. Both ends fall on whole frames, so the range around three seconds has some
        // slack.
        var atPeak = seen.First(s => s.Value >= 0.98f - 1e-4f).Time;
        var fakeStart = seen.Last(s => s.Value == 0 && s.Time < atPeak).Time;
        Assert.InRange(atPeak - fakeStart, 2.95, 3.1);
        // Held at 98 % while the controllers are made (25 frames and the furniture), then 100 %.
        var held = seen.Count(s => Math.Abs(s.Value - 0.98f) < 1e-4f);
        Assert.InRange(held, 25, 40);
        Assert.Equal(1f, seen.Max(s => s.Value));
        Assert.True(LogicCenter.Instance.isInitData);
        launch.App.RunFor(0.1);
        Assert.False(FramePacing.Hurried, "the deal keeps the frame rate");
    }

    [Fact]
    public void AQuickLaunchHurriesEveryFrameFromTheLauncherToTheDeal()
    {
        using var launch = new Launch(agreed: true, quick: true);
        var paced = new List<bool>();
        for (var i = 0; i < 6 * 60 && !launch.DealOpen; i++)
        {
            launch.App.Step();
            // Frames are recorded only while the loading window exists; the check for an empty
            // list below keeps the test from passing with none.
            if (launch.Window is not null) paced.Add(FramePacing.Hurried);
        }

        Assert.True(launch.DealOpen);
        Assert.NotEmpty(paced);
        Assert.All(paced, Assert.True);
        launch.App.RunFor(0.1);
        Assert.False(FramePacing.Hurried, "the deal keeps the frame rate");
    }

    [Fact]
    public void AWaitWhoseAnswerIsAlreadyThereCostsTheLaunchNoFrame()
    {
        using var launch = new Launch(agreed: true, quick: true);
        var phaseFrames = new Dictionary<string, int>();
        for (var frame = 0; frame < 6 * 60 && !launch.DealOpen; frame++)
        {
            launch.App.Step();
            // Messages returns the whole log so far on each pass, so TryAdd is needed to keep the
            // frame in which a phase first appeared.
            foreach (var line in launch.Messages.Where(m => m.StartsWith("Launch phase: ", StringComparison.Ordinal)))
                phaseFrames.TryAdd(line["Launch phase: ".Length..], frame);
        }

        Assert.True(launch.DealOpen);
        // The shipped tables and the window manager are there as soon as they are asked for.
        Assert.Equal(phaseFrames["config tables"], phaseFrames["loading window"]);
        // One frame per controller, none more for the end of the hub's task.
        Assert.Equal(LogicCenter.Instance.StepList.Count, phaseFrames["services after the bar and the input lock"] - phaseFrames["update check and controllers"]);
    }

    /// <summary>
    /// Half of the three seconds gives half of 0.98, that is 0.49. Past three seconds the value
    /// stays at 0.98, where the bar waits for the controllers.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.5, 0.49)]
    [InlineData(3, 0.98)]
    [InlineData(4, 0.98)]
    public void TheLaterLaunchesFakeLoadingEasesInAndOutTo98(float t, float bar) =>
        Assert.Equal(bar, LaunchLoadingUI.NormalLaunchProgress(t, GameLaunchMgr.SlidePercentage), 3);

    /// <summary>
    /// The first half follows 4 · (t / 4)³, so one second gives 4 / 64 = 0.0625. The second half
    /// mirrors it: three seconds give 1 - 0.0625 = 0.9375.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0.0625)]
    [InlineData(2, 0.5)]
    [InlineData(3, 0.9375)]
    [InlineData(4, 1)]
    public void TheFakeLoadingOfAFirstLaunchEasesInAndOutCubicallyTo100(float t, float bar) =>
        Assert.Equal(bar, LaunchLoadingUI.FirstLaunchProgress(t), 4);
}
