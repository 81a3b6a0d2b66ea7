using Spider.Game.Boot;
using Spider.Game.Events;
using Spider.Game.Tests.Boot;

namespace Spider.Game.Tests.Events;

/// <summary>
/// A started game on the shipped content and its content catalog, with the jigsaw unlocked (50 wins)
/// and every puzzle picture downloaded, or only the shipped first one.
/// </summary>
internal sealed class JigsawFixture : IDisposable
{
    public JigsawFixture(int wins = 50, bool downloaded = true)
    {
        AddressableResMgr.Start(LaunchScope.ContentRoot, Launch.Data.DataDirectory);
        Hub = Launch.Start();
        Hub.playerInfoCtrl!.saveData.totalWinCountMainLevel = wins;
        if (downloaded)
            foreach (var id in Jigsaw.GetAllActivityIds()) RemoteResDownloadMgr.MarkInCache(JigsawAddresses.Webp(id));
    }

    public LaunchScope Launch { get; } = new(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc));

    public LogicCenter Hub { get; }

    public JigsawCtrl Jigsaw => Hub.jigsawCtrl!;

    public JigsawSaveData Record => Jigsaw.saveData;

    public PlayerPropertyCtrl Wallet => Hub.playerPropertyCtrl!;

    public IEnumerable<string> Messages => Launch.Data.Messages;

    public int Now => ActivityClock.NowSec();

    public void WaitSeconds(int seconds) => Launch.Wall.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Starts the first puzzle, as the home screen's step does.</summary>
    public JigsawCtrl Started()
    {
        Jigsaw.TryStartNewActivity(false);
        return Jigsaw;
    }

    public void Dispose()
    {
        RemoteResDownloadMgr.Reset();
        RemoteContent.Reset();
        Launch.Quit();
        Launch.Dispose();
    }
}
