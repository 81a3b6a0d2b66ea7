using Spider.Engine.Storage;
using Spider.Game.Boot;

namespace Spider.Game.Tests.Data;

/// <summary>
/// A game scope plus fresh data services: in-memory preferences, an empty save manager, no loaded
/// tables, an empty hub, and a temporary data directory that is removed afterwards.
/// </summary>
public sealed class DataScope : IDisposable
{
    public DataScope(DateTime? utcNow = null, string zone = "UTC")
    {
        Game = new GameScope(true, utcNow, zone);
        Directory.CreateDirectory(DataDirectory);
        DataServices.Reset();
        LogicCenter.Instance.Reset();
        PrefsUtil.Store = Prefs;
        SaveLoadMgr.Instance.lastCheckSaveTime = Game.Wall.UtcNow;
        SaveLoadMgr.Instance.Quarantine = new SaveQuarantine(DataDirectory);
    }

    public GameScope Game { get; }

    public MemoryPreferences Prefs { get; } = new();

    public string DataDirectory { get; } = Path.Combine(Path.GetTempPath(), "spider-data-tests-" + Guid.NewGuid().ToString("N"));

    public CapturedLog Log => Game.Log;

    public IEnumerable<string> Messages => Game.Log.Messages;

    /// <summary>Loads the given tables as if they were the game's content: address → JSON text.</summary>
    public void LoadTables(IReadOnlyDictionary<string, string> tables)
    {
        foreach (var (address, text) in tables) AllConfigs.OnLoadSuccGetStr(new TextAsset(CryptoUtil.GetBytes(text)), address);
    }

    public void Dispose()
    {
        DataServices.Reset();
        LogicCenter.Instance.Reset();
        Game.Dispose();
        if (Directory.Exists(DataDirectory)) Directory.Delete(DataDirectory, true);
    }
}
