using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Spider.ContentGen;
using Spider.Game.Data;
using Spider.Game.Foundation;

namespace Spider.Bench.Screens;

/// <summary>
/// The first game-screen frame after the player switched the background and the card face, with
/// all 104 cards of a deal on the table: that frame loads the new background (1080 x 2048) and the
/// faces of every card shown. Each measured frame switches to a background and face not shown
/// before, so every one pays the loading. The baseline is a frame with nothing new. Goal: the
/// switching frame under the 16.7 ms frame budget of 60 frames a second. Not met yet: the table
/// loads its art on the frame that first draws it, and on the 15-core build machine that frame
/// took 84 ms (against 0.4 ms for a frame with nothing new).
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 1, warmupCount: 0, iterationCount: 6, invocationCount: 1)]
public class BagSwitchFrameBench
{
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
        AddressableResMgr.ContentRoot = ContentBuild.FindContentRoot(AppContext.BaseDirectory);
        AllConfigs.LoadAllConfig();
        GlobalConfigMgr.Init();
        bag = new PlayerBagModel { Downloads = new AllAtHand() };
        bag.GetLoadProfile("");
        bag.UnlockAllGameBackGround();
        bag.UnlockAllCardSurface();
        PlayerBagModel.Use(bag);
        screen.Setup();
    }

    [IterationSetup(Target = nameof(FrameAfterSwitch))]
    public void Switch()
    {
        bag.SwitchGameBackground(Backgrounds[next % Backgrounds.Length]);
        bag.SwitchCardSurface(Faces[next % Faces.Length]);
        next++;
    }

    [Benchmark(Baseline = true)]
    public void FrameWithNothingNew() => screen.GameScreenFrame();

    [Benchmark]
    public void FrameAfterSwitch() => screen.GameScreenFrame();

    private sealed class AllAtHand : IBagDownloads
    {
        public bool GameBackground(int id) => true;

        public bool CardBack(int id) => true;

        public bool CardFace(int id) => true;
    }
}
