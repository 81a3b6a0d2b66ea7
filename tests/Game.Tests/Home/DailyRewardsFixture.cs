using Spider.ContentGen;
using Spider.Engine.Settings;
using Spider.Game.Boot;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Home;

/// <summary>A started hub on the shipped content at a chosen local time (zone UTC), with its wallet and wins at hand.</summary>
internal sealed class DailyRewardsFixture : IDisposable
{
    public DailyRewardsFixture(DateTime start)
    {
        Scope = new DataScope(start);
        DataServices.Configure(new SettingsStore(), ContentBuild.FindContentRoot(AppContext.BaseDirectory), Scope.DataDirectory, null);
        Hub = new LogicCenter();
        Spider.Game.Boot.GameBoot.StartDataServices(Hub);
    }

    public DataScope Scope { get; }

    public LogicCenter Hub { get; }

    public int Coins => Hub.playerPropertyCtrl!.GetTempItemCount(ItemIds.GoldID);

    public void Wait(TimeSpan span) => Scope.Game.Wall.Advance(span);

    public void WaitSeconds(int seconds) => Wait(TimeSpan.FromSeconds(seconds));

    public void Dispose()
    {
        AppServiceHelper.instance?.OnApplicationQuit();
        Scope.Dispose();
    }
}
