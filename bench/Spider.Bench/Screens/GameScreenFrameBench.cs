using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Spider.ContentGen;
using Spider.ContentGen.Solitaire;
using Spider.ContentGen.Ui;
using Spider.Bench.Foundation;
using Spider.Engine.Backends.Headless;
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
/// One whole engine frame (input, behaviours, tasks, layout, draw) of the game screen on the
/// headless backend, which keeps every draw call and its quads as a window backend takes them:
/// the felt, the bars and all 104 cards in the middle of a deal, the first
/// 20 moves of a stored winning line played. The baseline is a frame of an empty canvas, so the
/// ratio is what the game screen costs. Goal: the game-screen frame under 1 ms.
/// </summary>
[MemoryDiagnoser]
public class GameScreenFrameBench
{
    private const double FrameSeconds = 1.0 / 60;

    private HeadlessHost _empty = null!;
    private HeadlessHost _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        var content = ContentBuild.FindContentRoot(AppContext.BaseDirectory);
        BuildSettings.ResourceReader = _ => "{\"isShowDebugLog\": false}";
        BuildSettings.Reset();
        TextEngine.Default = new TextEngine(FontLibrary.LoadShipped(Path.Combine(content, "fonts"), useSystemFonts: false));
        _empty = new HeadlessHost();
        _game = new HeadlessHost();
        Launcher.Create(_game.Loop);
        var data = new InMemorySolitaireHost { ConfigFolder = Path.Combine(content, "config"), IsAutoHints = false };
        data.OneOffEvents.Add("ShowGameRulesOnFirstLevel");
        var host = new ScreenSolitaireHost(data, _game.Loop.Ui);
        SolitaireStartup.Register(host);
        UIConst.RowSource = UIViewConfigTable.All;
        UiArt.Backend = _game.Backend;
        SolitaireStartup.Start(_game.Loop.Scene.Root, CardArt.FromContent(new ResourceLocator(content), _game.Backend));
        var windows = new GameWindows();
        host.Windows = windows;
        var row = JsonSerializer.Deserialize<List<LevelTableRow>>(File.ReadAllText(Path.Combine(content, LevelTableGenerator.TablePath(SuitHardType.TwoSuit))))![0];
        LevelSeedMgr.Instance.seedStr = row.SpeedStr;
        LevelSeedMgr.Instance.ShowGame(new Spider.Game.Data.EnterGameLevelParam(GameMode.Normal, GameFrom.Play), true);
        _game.RunFor(10);
        foreach (var move in SolverMove.ParseAll(row.Solution).Take(20)) Play(move);
        _game.RunFor(2);
        _empty.Step(60);
        BenchFrames.RequireDrawn(_game.Backend, "the game screen");
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => _empty.Loop.Step(FrameSeconds);

    [Benchmark]
    public void GameScreenFrame() => _game.Loop.Step(FrameSeconds);

    private void Play(SolverMove move)
    {
        var mgr = HolderMgr.Instance;
        if (move.IsDeal) mgr.helpHolderList[0].OnPointerClick();
        else
        {
            var source = mgr.playHolderList[move.Source].cardList;
            CardBehav.MoveCard(source.GetRange(source.Count - move.Count, move.Count), mgr.playHolderList[move.Target], null);
        }
        _game.RunFor(1.5);
    }
}
