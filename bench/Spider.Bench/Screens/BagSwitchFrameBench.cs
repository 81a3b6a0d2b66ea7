using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Spider.ContentGen;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Ui;

namespace Spider.Bench.Screens;

/// <summary>
/// The game-screen frames after the player switched the background and the card face, with all
/// 104 cards of a deal on the table, the background drawn by the game background view as in the
/// game. Each switch goes to a background and face not shown before, so every one pays the
/// loading: the background's 1080 x 2048 picture and the faces of every card shown. The baseline
/// is a frame with nothing new. Goal: every frame under the 16.7 ms frame budget of 60 frames a
/// second while the new art arrives. BenchmarkDotNet measures the first frame after the switch;
/// <c>--bag-switch-frames</c> runs the switches and prints, for each, that frame, the slowest frame
/// until every new picture is on show, and how many frames that took.
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 1, warmupCount: 0, iterationCount: 6, invocationCount: 1)]
public class BagSwitchFrameBench
{
    public const string FramesArgument = "--bag-switch-frames";
    private const double FrameSeconds = 1.0 / 60;
    // The pictures are decoded on workers in real time, while the headless frames run back to back.
    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(20);

    // Shipped backgrounds and faces not in use at the start, switched to one pair per frame.
    private static readonly int[] Backgrounds = [30002, 30003, 30004, 30005, 30006, 30007, 30008, 30009];
    private static readonly int[] Faces = [50002, 50003, 50004, 50001, 50002, 50003, 50004, 50001];

    private readonly HeadlessGameFrameBench screen = new();
    private PlayerBagModel bag = null!;
    private int next;

    [GlobalSetup]
    public void Setup()
    {
        BuildSettings.ResourceReader = _ => "{\"isShowDebugLog\": false}";
        BuildSettings.Reset();
        var content = ContentBuild.FindContentRoot(AppContext.BaseDirectory);
        AddressableResMgr.ContentRoot = content;
        AllConfigs.LoadAllConfig();
        GlobalConfigMgr.Init();
        bag = new PlayerBagModel { Downloads = new AllAtHand() };
        bag.GetLoadProfile("");
        bag.UnlockAllGameBackGround();
        bag.UnlockAllCardSurface();
        PlayerBagModel.Use(bag);
        screen.Setup();
        // As the game starts it: the view loads through the game's files, its answers come at each frame's start.
        GameResources.Use(content, null);
        screen.Game.Loop.FrameStarted += AddressableResMgr.Update;
        View.Init(bag);
        FramesUntilArrived();
        if (!View.IsFirstBgLoadOver) throw new InvalidOperationException("BagSwitchFrameBench: the first background did not arrive");
    }

    private static GameBackgroundItem View => UIMgr.Instance?.GameBackgroundItem ?? throw new InvalidOperationException("BagSwitchFrameBench: no background view");

    [IterationSetup(Target = nameof(FrameAfterSwitch))]
    public void Switch()
    {
        bag.SwitchGameBackground(Backgrounds[next % Backgrounds.Length]);
        bag.SwitchCardSurface(Faces[next % Faces.Length]);
        next++;
    }

    [IterationCleanup(Target = nameof(FrameAfterSwitch))]
    public void Arrive() => FramesUntilArrived();

    [Benchmark(Baseline = true)]
    public void FrameWithNothingNew() => screen.GameScreenFrame();

    [Benchmark]
    public void FrameAfterSwitch() => screen.GameScreenFrame();

    /// <summary>The frames after each switch: the first, the slowest until the new art is all on show, and their count.</summary>
    public static int RunFrames()
    {
        var bench = new BagSwitchFrameBench();
        bench.Setup();
        for (var i = 0; i < Backgrounds.Length; i++)
        {
            bench.Switch();
            var first = Timed(bench.screen.GameScreenFrame);
            var waited = Stopwatch.StartNew();
            var (slowest, frames) = bench.FramesUntilArrived();
            Console.WriteLine(FormattableString.Invariant(
                $"switch {i + 1}: first frame {first:F1} ms, slowest frame {Math.Max(first, slowest):F1} ms, new art on show after {waited.Elapsed.TotalMilliseconds:F0} ms ({frames + 1} frames)"));
        }
        return 0;
    }

    private (double Slowest, int Frames) FramesUntilArrived()
    {
        var slowest = 0.0;
        var frames = 0;
        var waited = Stopwatch.StartNew();
        while (!Arrived() && waited.Elapsed < MostWait)
        {
            slowest = Math.Max(slowest, Timed(() => screen.Game.Loop.Step(FrameSeconds)));
            frames++;
            Thread.Sleep(1);
        }
        // Draw the frame that puts the last decoded faces on the cards.
        slowest = Math.Max(slowest, Timed(screen.GameScreenFrame));
        return (slowest, frames);
    }

    // The background in use is on show and no card face is still being decoded.
    private bool Arrived() =>
        View.CurGameBgIdInView == bag.profileData.usingGameBackground && !View.IsFadingInView && screen.Art.DecodingCount == 0;

    private static double Timed(Action frame)
    {
        var watch = Stopwatch.StartNew();
        frame();
        return watch.Elapsed.TotalMilliseconds;
    }

    private sealed class AllAtHand : IBagDownloads
    {
        public bool GameBackground(int id) => true;

        public bool CardBack(int id) => true;

        public bool CardFace(int id) => true;
    }
}
