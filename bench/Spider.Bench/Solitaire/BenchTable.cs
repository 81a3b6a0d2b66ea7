/*
 * Deals a stored level on the game's shared managers, with no window, and plays moves on it, so a
 * benchmark can begin from a real position. Start resets the shared state, deals the row's seed,
 * waits for rest, then sends each solution move through Play, which waits again. The table lives
 * in HolderMgr's single instance, so Start must run before Play, and a new Start replaces the
 * table.
 */
using System.Text.Json;
using Spider.Bench.Foundation;
using Spider.ContentGen;
using Spider.ContentGen.Solitaire;
using Spider.Engine.Core;
using Spider.Engine.Scene;
using Spider.Game.Boot;
using Spider.Game.Foundation;
using Spider.Game.Solitaire;
using Spider.Game.Data;

namespace Spider.Bench.Solitaire;

/// <summary>A headless table on the committed level tables, stepped frame by frame like the tests do.</summary>
internal static class BenchTable
{
    public static List<LevelTableRow> Rows(SuitHardType suits) =>
        JsonSerializer.Deserialize<List<LevelTableRow>>(File.ReadAllText(Path.Combine(Content, LevelTableGenerator.TablePath(suits))))!;

    private static string Content => ContentBuild.FindContentRoot(AppContext.BaseDirectory);

    /// <summary>Builds the table and plays the first <paramref name="moves"/> moves of a stored winning line.</summary>
    public static void Start(LevelTableRow row, int moves)
    {
        BenchState.Fresh();
        SolitaireHost.Current = new InMemorySolitaireHost { IsAutoHints = false };
        var mgr = HolderMgr.Instance;
        mgr.InitGame(new Node("SolitaireGameUI"));
        var seeds = LevelSeedMgr.Instance;
        seeds.seedStr = row.SpeedStr;
        seeds.isRePlay = true;
        mgr.SetAllCardValue();
        mgr.StartGame();
        Settle();
        foreach (var move in SolverMove.ParseAll(row.Solution).Take(moves)) Play(move);
    }

    public static void Play(SolverMove move)
    {
        var mgr = HolderMgr.Instance;
        if (move.IsDeal) mgr.helpHolderList[0].OnPointerClick();
        else
        {
            var source = mgr.playHolderList[move.Source].cardList;
            // The run to move is the end of the source column: with 10 cards and a Count of 3,
            // GetRange(7, 3).
            CardBehav.MoveCard(source.GetRange(source.Count - move.Count, move.Count), mgr.playHolderList[move.Target], null);
        }
        Settle();
    }

    public static void Settle()
    {
        // The cap of 6000 frames, 300 seconds of game time, ends the wait even when a task or card
        // never comes to rest.
        for (var frame = 0; frame < 6000 && (TaskRunner.SharedHost.RunningCount > 0 || HolderMgr.Instance.allCardList.Exists(c => c.moveing)); frame++)
        {
            EngineTime.Frame.Advance(0.05);
            ManagedSingletonBase.BasicUpdate();
            TaskRunner.SharedHost.Tick();
        }
    }
}
