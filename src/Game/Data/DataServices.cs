using Spider.Engine.Audio;
using Spider.Engine.Settings;
using Spider.Engine.Storage;

namespace Spider.Game.Data;

/// <summary>
/// Installs what the data services read from the machine: the keys from the settings, the
/// preferences file and the broken-save folder in the data directory, the content folders and
/// the audio output. The boot calls <see cref="Configure"/> once at start-up, before the tables load.
/// </summary>
public static class DataServices
{
    /// <summary>The folder of downloaded remote tables inside the data directory.</summary>
    public const string RemoteCacheFolderName = "remote";

    public static void Configure(SettingsStore settings, string contentRoot, string dataDirectory, IAudioSystem? audio)
    {
        ApplyKey(settings, SettingKeys.SaveKey, CryptoUtil.DefaultEncodeKey, k => CryptoUtil.EncodeKey = k);
        ApplyKey(settings, SettingKeys.ConfigKey, AppConst.DefaultPrivateKeyForEncrypt, k => AppConst.PrivateKeyForEncrypt = k);
        PrefsUtil.Store = FilePreferences.InDirectory(dataDirectory);
        SaveLoadMgr.Instance.Quarantine = new SaveQuarantine(dataDirectory);
        AddressableResMgr.ContentRoot = contentRoot;
        RemoteResDownloadMgr.CacheFolder = Path.Combine(dataDirectory, RemoteCacheFolderName);
        SoundClipLoader.Audio = audio;
        SoundClipLoader.AudioFolder = Path.Combine(contentRoot, "audio");
        var language = settings.GetString(SettingKeys.Language);
        if (language.Length > 0) TextConfigMgr.SystemLanguage = () => language;
        if (language.Length > 0 && settings.IsFromCommandLine(SettingKeys.Language)) TextConfigMgr.RunLanguage = TextConfigMgr.LanguageOf(language);
        GameServerStartup.Configure(settings, dataDirectory);
    }

    /// <summary>Puts every slot <see cref="Configure"/> and the boot's data steps fill back: default keys, no stores or folders, no loaded tables, no records, no hub callbacks.</summary>
    public static void Reset()
    {
        CryptoUtil.EncodeKey = CryptoUtil.DefaultEncodeKey;
        AppConst.PrivateKeyForEncrypt = AppConst.DefaultPrivateKeyForEncrypt;
        PrefsUtil.Reset();
        AddressableResMgr.ContentRoot = null;
        RemoteResDownloadMgr.CacheFolder = null;
        SoundClipLoader.Audio = null;
        SoundClipLoader.AudioFolder = null;
        SoundClipLoader.Clear();
        TextConfigMgr.SystemLanguage = TextConfigMgr.DeviceLanguage;
        TextConfigMgr.RunLanguage = null;
        ResetSaves();
        ResetTables();
        ResetAppService();
        GameServerStartup.Reset();
        DesktopNotificationCentre.Reset();
        AdvertisingIdStore.Reset();
        CosmeticRewards.Reset();
        PlayerBagModel.Reset();
        PlayerLevelProgress.Reset();
        (GlobalPrefs.isFirstPlay, GlobalPrefs.playerInstallVersion) = (false, 0);
        SoundItem.EnablLog = false;
        ActivityClock.Reset();
    }

    private static void ResetSaves()
    {
        var saves = SaveLoadMgr.Instance;
        saves.allSaveInterfaces.Clear();
        saves.saveData.Clear();
        saves.initFinish = false;
        saves.Quarantine = new SaveQuarantine(null);
    }

    private static void ResetTables()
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
        GlobalConfigMgr.Clear();
        TextConfigMgr.Instance.allTextDict.Clear();
        SoundConfigMgr.Instance.library.Clear();
    }

    private static void ResetAppService()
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
        (AppServiceHelper.lastUtcTickTime, AppServiceHelper.lastLocalTickTime) = (default, default);
        AppServiceHelper.isInternectConnect = true;
    }

    // A key that does not fit is a broken installation: records or tables made with it could never be read.
    private static void ApplyKey(SettingsStore settings, string name, string fallback, Action<string> apply)
    {
        try
        {
            apply(settings.GetString(name, fallback));
        }
        catch (ArgumentException e)
        {
            throw new InvalidOperationException($"DataServices: the setting \"{name}\" is not a valid key ({e.Message})", e);
        }
    }
}
