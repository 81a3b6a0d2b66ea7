using Spider.Game.Events;
using Spider.Game.Tests.Home;

namespace Spider.Game.Tests.Events;

/// <summary>A started hub on the shipped content with the jigsaw unlocked and every puzzle picture downloaded.</summary>
internal sealed class JigsawFixture : IDisposable
{
    public JigsawFixture()
    {
        Game.Hub.playerInfoCtrl!.saveData.totalWinCountMainLevel = 50;
        foreach (var id in Jigsaw.GetAllActivityIds()) RemoteResDownloadMgr.MarkInCache(JigsawAddresses.Webp(id));
    }

    public DailyRewardsFixture Game { get; } = new(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc));

    public JigsawCtrl Jigsaw => Game.Hub.jigsawCtrl!;

    public JigsawSaveData Record => Jigsaw.saveData;

    public int Now => ActivityClock.NowSec();

    /// <summary>Starts the first puzzle, as the home screen's step does.</summary>
    public JigsawCtrl Started()
    {
        Jigsaw.TryStartNewActivity(false);
        return Jigsaw;
    }

    public void Dispose()
    {
        RemoteResDownloadMgr.Reset();
        Game.Dispose();
    }
}
