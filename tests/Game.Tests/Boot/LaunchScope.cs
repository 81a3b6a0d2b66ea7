using Spider.ContentGen;
using Spider.Engine.Settings;
using Spider.Game.Boot;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Boot;

/// <summary>
/// Starts of the game's data over one data folder and one wall clock: each <see cref="Start"/> is
/// an app start that runs the launch's data steps to their end, each <see cref="Quit"/> the app
/// leaving (its records are written). The clock moves between them as the test says.
/// </summary>
public sealed class LaunchScope : IDisposable
{
    public LaunchScope(DateTime? utcNow = null, string zone = "UTC") => Data = new DataScope(utcNow, zone);

    public DataScope Data { get; }

    public static string ContentRoot => ContentBuild.FindContentRoot(AppContext.BaseDirectory);

    public Spider.Engine.Core.ManualClock Wall => Data.Game.Wall;

    /// <summary>Configures the data services on the folder and runs the data steps; the hub's controllers exist afterwards.</summary>
    public LogicCenter Start()
    {
        Configure();
        GameBoot.StartDataServices(LogicCenter.Instance);
        return LogicCenter.Instance;
    }

    /// <summary>Configures the data services and loads the tables only, for a test that steps the hub's tasks itself.</summary>
    public LogicCenter Prepare()
    {
        Configure();
        AllConfigs.LoadAllConfig();
        return LogicCenter.Instance;
    }

    // The game's folders and what the data services read from the machine, as the app's start sets them.
    private void Configure()
    {
        FoundationStartup.Start(ContentRoot, Data.DataDirectory);
        DataServices.Configure(new SettingsStore(), ContentRoot, Data.DataDirectory, null);
    }

    /// <summary>The app leaves: the pause handlers run and the records are written; then everything is forgotten but the folder.</summary>
    public void Quit()
    {
        AppServiceHelper.instance!.OnApplicationQuit();
        SaveLoadMgr.Instance.HighPrioritySave();
        DataServices.Reset();
        LogicCenter.Instance.Reset();
    }

    public void Dispose() => Data.Dispose();
}
