using Spider.Engine.Storage;
using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Tests.Foundation;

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
        PrefsUtil.Store = Prefs;
        ResetSaves();
        ResetConfigs();
        ResetHub();
        LogicCenter.Instance.settingCtrl = null;
        LogicCenter.Instance.playerInfoCtrl = null;
        LogicCenter.Instance.newPlayerGuideCtrl = null;
        LogicCenter.Instance.gardenCtrl = null;
        CryptoUtil.EncodeKey = CryptoUtil.DefaultEncodeKey;
        AppConst.PrivateKeyForEncrypt = AppConst.DefaultPrivateKeyForEncrypt;
        TextConfigMgr.SystemLanguage = SystemLanguage;
        SoundClipLoader.Audio = null;
    }

    private static readonly Func<string> SystemLanguage = TextConfigMgr.SystemLanguage;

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
        CryptoUtil.EncodeKey = CryptoUtil.DefaultEncodeKey;
        AppConst.PrivateKeyForEncrypt = AppConst.DefaultPrivateKeyForEncrypt;
        TextConfigMgr.SystemLanguage = SystemLanguage;
        ResetSaves();
        ResetConfigs();
        ResetHub();
        Game.Dispose();
        if (Directory.Exists(DataDirectory)) Directory.Delete(DataDirectory, true);
    }

    private void ResetSaves()
    {
        var saves = SaveLoadMgr.Instance;
        saves.allSaveInterfaces.Clear();
        saves.saveData.Clear();
        saves.initFinish = false;
        saves.lastCheckSaveTime = ((Spider.Engine.Core.IClock)Game.Wall).Now;
        saves.Quarantine = new SaveQuarantine(DataDirectory);
    }

    private static void ResetConfigs()
    {
        lock (AllConfigs.lockObj)
        {
            AllConfigs.configDataCache.Clear();
            AllConfigs.loadedCount = 0;
            AllConfigs.loadLoged = false;
        }
        AllConfigs.allItemConfigs = null;
        AllConfigs.allSoundConfigs = null;
        AllConfigs.passportActivityConfigs = null;
        AllConfigs.passportActivityRewardConfigs = null;
        GlobalConfigMgr.featureDict.Clear();
        TextConfigMgr.Instance.allTextDict.Clear();
        AddressableResMgr.ContentRoot = null;
        RemoteResDownloadMgr.CacheFolder = null;
    }

    private static void ResetHub()
    {
        AppServiceHelper.instance?.Node.Destroy();
        AppServiceHelper.instance = null;
        AppServiceHelper.OnSystemActionCallCount = 0;
        AppServiceHelper.OnSystemActionList.Clear();
        AppServiceHelper.OnSystemActionSortedList.Clear();
        AppServiceHelper.OnUtcDayActionSortedList.Clear();
        AppServiceHelper.OnLocalDayActionSortedList.Clear();
        AppServiceHelper.OnInputTouchList.Clear();
        AppServiceHelper.timeForCheckNetwork = 0;
        AppServiceHelper.isInternectConnect = true;
    }
}
