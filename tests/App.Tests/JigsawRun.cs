using Spider.Game.Events;

namespace Spider.App.Tests;

/// <summary>
/// A player part-way through the first puzzle, whose picture ships with the game: some pieces on
/// the board, more waiting in the cache, maybe finished puzzles in the gallery.
/// </summary>
public static class JigsawRun
{
    public const int PuzzleId = 80001;

    /// <summary>A data folder of an agreed player with 20 wins at the first puzzle: <paramref name="placed"/> pieces on the board, <paramref name="cached"/> waiting.</summary>
    public static string Seed(string dataDir, int placed, int cached, params int[] completed)
    {
        SeededData.StorePlayerAtHome(dataDir);
        SeededData.StoreWins(dataDir, 20);
        SeededRecords.With(dataDir, DateTime.Now, hub =>
        {
            var ctrl = hub.jigsawCtrl!;
            ctrl.StartNewActivityById(PuzzleId);
            ctrl.saveData.gotPieceCount = placed;
            ctrl.saveData.gotPieceCountCache = cached;
            ctrl.saveData.unlockGuideShowed = true;
            ctrl.saveData.lastEnterUITime = 1;
            foreach (var id in completed) ctrl.saveData.completedPuzzles.Add(new CompletedPuzzleData { id = id, time = ctrl.saveData.startTime - 86400 });
            ctrl.IsNeedSave = true;
        });
        return dataDir;
    }

    /// <summary>A data folder of an agreed player with 20 wins at home, the puzzle <paramref name="id"/> just started (its guide seen) and its picture not downloaded.</summary>
    public static string SeedWaiting(string dataDir, int id)
    {
        SeededData.StorePlayerAtHome(dataDir);
        SeededData.StoreWins(dataDir, 20);
        SeededRecords.With(dataDir, DateTime.Now, hub =>
        {
            hub.jigsawCtrl!.StartNewActivityById(id);
            hub.jigsawCtrl.SetUnlockGuideShowed();
        });
        return dataDir;
    }
}
