using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Spider.ContentGen;
using Spider.ContentGen.Solitaire;
using Spider.ContentGen.Ui;
using Spider.Bench.Foundation;
using System.Numerics;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Scene;
using Spider.Engine.Resources;
using Spider.Engine.Text;
using Spider.Game.Boot;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;
using Spider.Game.Data;
using Spider.Game.Foundation;

namespace Spider.Bench.Screens;

/// <summary>
/// The main thread's own part of a game-screen frame (input, behaviours, tasks, layout, draw
/// calls, the redraw gate's comparison) on the headless backend, which keeps every draw call and
/// its quads as a window backend takes them but hands nothing to a GPU driver: the felt, the bars
/// and all 104 cards in the middle of a deal, the first 20 moves of a stored winning line played.
/// What the window's driver and rasteriser add is not here: bench/frame-cpu.sh measures the CPU
/// of a whole window frame of a dragged card beside it. Cases: a frame drawn whole, and a frame of
/// a card dragged through the redraw gate as the window draws it (changes only). The baseline is
/// a frame of an empty canvas. Goals: the whole frame under 1 ms, a dragged frame under 0.3 ms.
/// </summary>
[MemoryDiagnoser]
public class HeadlessGameFrameBench
{
    private const double FrameSeconds = 1.0 / 60;

    private HeadlessHost empty = null!;
    private HeadlessHost game = null!;

    /// <summary>The game screen's host, for benchmarks that drive more of it.</summary>
    internal HeadlessHost Game => game;

    /// <summary>The table's pictures.</summary>
    internal CardArt Art { get; private set; } = null!;
    private HeadlessHost dragged = null!;
    private Vector2 grip;
    private int dragFrame;

    [GlobalSetup]
    public void Setup()
    {
        BenchState.Fresh();
        var content = ContentBuild.FindContentRoot(AppContext.BaseDirectory);
        TextEngine.Default = new TextEngine(FontLibrary.LoadShipped(Path.Combine(content, "fonts"), useSystemFonts: false));
        empty = new HeadlessHost();
        game = new HeadlessHost(drawChangesOnly: true);
        dragged = game;
        Launcher.Create(game.Loop);
        var data = new InMemorySolitaireHost { ConfigFolder = Path.Combine(content, "config"), IsAutoHints = false };
        data.OneOffEvents.Add("ShowGameRulesOnFirstLevel");
        var host = new ScreenSolitaireHost(data, game.Loop.Ui);
        SolitaireStartup.Register(host);
        UIConst.RowSource = UIViewConfigTable.All;
        UiArt.Backend = game.Backend;
        Art = CardArt.FromContent(new ResourceLocator(content), game.Backend);
        SolitaireStartup.Start(game.Loop.Scene.Root, Art);
        var windows = new GameWindows();
        host.Windows = windows;
        var row = JsonSerializer.Deserialize<List<LevelTableRow>>(File.ReadAllText(Path.Combine(content, LevelTableGenerator.TablePath(SuitHardType.TwoSuit))))![0];
        LevelSeedMgr.Instance.seedStr = row.SpeedStr;
        LevelSeedMgr.Instance.ShowGame(new Spider.Game.Data.EnterGameLevelParam(GameMode.Normal, GameFrom.Play), true);
        game.RunFor(10);
        foreach (var move in SolverMove.ParseAll(row.Solution).Take(20)) Play(move);
        game.RunFor(2);
        empty.Step(60);
        BenchFrames.RequireDrawn(game.Backend, "the game screen");
        grip = game.Loop.Ui.Screen.ToWindow(HolderMgr.Instance.playHolderList[4].cardList[^1].Position);
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => empty.Loop.Step(FrameSeconds);

    /// <summary>A frame drawn whole: something on the table marked a change, and every call is compared and replayed.</summary>
    [Benchmark]
    public void GameScreenFrame()
    {
        SceneChanges.Mark();
        game.Loop.Step(FrameSeconds);
    }

    [IterationSetup(Target = nameof(DraggedCardFrame))]
    public void TakeCard()
    {
        dragged.Input.Down(grip);
        dragged.Step(2);
    }

    [IterationCleanup(Target = nameof(DraggedCardFrame))]
    public void DropCard()
    {
        dragged.Input.Up(grip);
        dragged.RunFor(1.5);
    }

    /// <summary>A frame of a held card moved on by the pointer, drawn where it changed.</summary>
    [Benchmark]
    public void DraggedCardFrame()
    {
        dragFrame++;
        dragged.Input.Move(grip + new Vector2(60 * MathF.Sin(dragFrame / 9f), 40 + 120 * MathF.Sin(dragFrame / 23f)));
        dragged.Loop.Step(FrameSeconds);
    }

    private void Play(SolverMove move)
    {
        var mgr = HolderMgr.Instance;
        if (move.IsDeal) mgr.helpHolderList[0].OnPointerClick();
        else
        {
            var source = mgr.playHolderList[move.Source].cardList;
            CardBehav.MoveCard(source.GetRange(source.Count - move.Count, move.Count), mgr.playHolderList[move.Target], null);
        }
        game.RunFor(1.5);
    }
}
