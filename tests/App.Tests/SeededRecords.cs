using Spider.Engine.Settings;
using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Foundation;

namespace Spider.App.Tests;

/// <summary>A data folder's records changed with the game's own controllers, between runs of the executable.</summary>
public static class SeededRecords
{
    // The game's controllers are process-wide, so two test classes seeding at once would share them.
    private static readonly Lock seeding = new();

    /// <summary>
    /// Starts the folder's records as the game would at the local moment given, lets
    /// <paramref name="work"/> change them and saves what changed, then forgets everything but the folder.
    /// </summary>
    public static void With(string dataDir, DateTime local, Action<LogicCenter> work)
    {
        lock (seeding)
            Seed(dataDir, local, work);
    }

    private static void Seed(string dataDir, DateTime local, Action<LogicCenter> work)
    {
        var content = Path.Combine(AppRunner.RepoRoot, "content");
        TimeUtil.RunClockFrom(TimeZoneInfo.ConvertTimeToUtc(local, TimeZoneInfo.Local), TimeZoneInfo.Local);
        try
        {
            GameBoot.StartFilesAndTexts(content, dataDir);
            QuietBuildSettings.UseWhenMissing();
            GameBoot.StartDataServices(new BootSettings(new SettingsStore(new Dictionary<string, string>()), content, dataDir, null));
            work(LogicCenter.Instance);
            SaveLoadMgr.Instance.OnApplicationQuitManually();
            AppServiceHelper.instance?.OnApplicationQuit();
        }
        finally
        {
            GameBoot.Reset();
            Spider.Engine.Core.EngineTime.Wall = new Spider.Engine.Core.SystemClock();
        }
    }
}
