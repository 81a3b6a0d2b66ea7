using Spider.Engine.Logging;
using LogLevel = Spider.Game.Foundation.LogLevel;

namespace Spider.Game.Boot;

/// <summary>
/// The facts about this installation and the player's use of the app: the user's GUID, the
/// device and visitor ids, the versions installed first, before and now, install and launch
/// times, opens and launches per UTC and local day, play days and play seconds, and the two
/// privacy choices. Pauses and resumes become play sessions; a new UTC or local day is entered
/// here and passed on to the daily controllers. The first controller the hub makes.
/// </summary>
public sealed partial class AppServiceController : BaseLogicCtrl
{
    public AppServiceRecordData? recordData;
    public bool isAppPause = true;
    public bool isNewInstall;
    public bool installByUpdate;
    public static string userGuid = "";

    public string sessionId { get; set; } = "";
    public string lastCloseTag { get; set; } = "";
    public bool AutoTrack { get; set; }

    public override string SaveContentKey => SaveContentKeys.AppService;

    /// <summary>The app's version code from the global config, by the build's store.</summary>
    public int Version => GlobalConfigMgr.GetValueByKey<int>(BuildSettings.DistChannel == DistChannel.Apple
        ? GlobalConfigName.AppConfig_VersionCodeApple
        : GlobalConfigName.AppConfig_VersionCodeGoogle);

    public int InstallVersion => Record.installVer;
    public int PreviousVersion => Record.prevVer;
    public bool IsNewInstall => isNewInstall;
    public bool InstallByUpdate => installByUpdate;
    public int FristInstallTime => Record.installUtcTime;
    public string GetClientId() => Record.clientID;
    public string GetVisitorId() => Record.visitorId;
    public AppServiceRecordData? GetAppServiceData() => recordData;

    public string UserGuid
    {
        get
        {
            if (userGuid.Length == 0) userGuid = recordData?.userGuid ?? "";
            return userGuid;
        }
    }

    // Reads before the record exists (a caller during loading) see a fresh one.
    private AppServiceRecordData Record => recordData ??= new AppServiceRecordData();

    /// <summary>Runs when the hub makes the controller: the record is loaded, ids and versions settled, the play counter and the pause and day handlers started.</summary>
    public override void Init(LogicCenter? hub)
    {
        base.Init(hub);
        var record = Record;
        SettleGuid(record);
        EngineLog.Log("============================AppService Init begin");
        if (record.installVer == 0) record.installVer = Version;
        // A desktop has no device id meant for apps: the install's random id kept in the preferences, never the machine's.
        if (record.clientID.Length == 0) record.clientID = DeviceInfoUtil.GetUniqueID();
        if (record.visitorId.Length == 0) record.visitorId = ToolString.GetUuid();
        GameLogger.Log("AppServiceControler.Init clientId or deviceId: " + record.clientID + ", visitorId:" + record.visitorId, LogLevel.Warning, LogTag.Default);
        SettleVersions(record);
        GameLogger.Log("appServiceData.prevVer ======================" + record.prevVer + "   Version ========================================= " + Version);
        record.appLaunchUtcTime = TimeUtil.GetUtcDtSec();
        new TaskRunner().StartTask(CheckPlaySeconds(true));
        AppServiceHelper.Init();
        AppServiceHelper.AddAppPauseEvent(OnAppPauseOrResume);
        AppServiceHelper.AddOnLocalDayChanged("app", OnLocalDayChanged, 0);
        AddLaunchCount();
        IsNeedSave = true;
        EngineLog.Log("============================AppService Init over");
    }

    private void SettleGuid(AppServiceRecordData record)
    {
        if (record.userGuid.Length == 0)
        {
            record.userGuid = Guid.NewGuid().ToString("D");
            IsNeedSave = true;
        }
        userGuid = record.userGuid;
    }

    private void SettleVersions(AppServiceRecordData record)
    {
        var version = Version;
        if (record.ver == 0)
        {
            record.ver = version;
            record.installUtcTime = TimeUtil.GetUtcDtSec();
            record.lastAppLaunchUtcTime = record.installUtcTime;
            isNewInstall = true;
        }
        else if (record.ver < version)
        {
            record.prevVer = record.ver;
            record.ver = version;
            isNewInstall = true;
            installByUpdate = true;
            AppUpdateLogic(record.prevVer, version);
        }
    }

    public void AppUpdateLogic(int lastVer, int nowVer)
    {
    }

    public void ProcessAfterLoadRecord()
    {
    }

    public void UpdateLastLaunchTime()
    {
        Record.lastAppLaunchUtcTime = Record.appLaunchUtcTime;
        IsNeedSave = true;
    }

    public void FakeReboot()
    {
        Record.appLaunchUtcTime = TimeUtil.GetUtcDtSec();
        AddLaunchCount();
        IsNeedSave = true;
    }

    public void SetUserID(string strUserIDFromServer)
    {
        var record = Record;
        if (record.userID == strUserIDFromServer) return;
        if (record.userID.Length > 0) GameLogger.Log("Logic Server give a difference userID", LogLevel.Error, LogTag.Default);
        record.userID = strUserIDFromServer;
        IsNeedSave = true;
    }

    public void SetDebugUser(bool isDebug)
    {
        Record.debugUser = isDebug ? 1 : 0;
        IsNeedSave = true;
    }

    public void SetCountryName(string strCountryCode)
    {
        Record.countryName = strCountryCode;
        IsNeedSave = true;
    }

    // The attribution setters leave the record clean: it is saved with the next change.
    public void SetAttributionInfo(string text) => Record.attributionInfo = text;
    public string GetAttributionInfo() => Record.attributionInfo;
    public void SetAlreadySendAttributionLogInfo(int value) => Record.alreadySendAttributionLogInfo = value;
    public int GetAlreadySendAttributionInfo() => Record.alreadySendAttributionLogInfo;

    public int LastUpdateDialogShowTime
    {
        get => Record.lastUpdateDialogShowTime;
        set => Record.lastUpdateDialogShowTime = value;
    }

    /// <summary>The first two letters of the system language's name ("En" for English).</summary>
    public static string SystemLanguage()
    {
        var name = System.Globalization.CultureInfo.CurrentUICulture.EnglishName;
        return name.Length < 2 ? name : name[..2];
    }

    public override string SaveProfile() => SerializeRecord(Record, nameof(AppServiceController));

    public override bool LoadProfile(string recordContent)
    {
        if (IsBlankRecord(recordContent))
        {
            InitRecord();
            return true;
        }
        if (JsonUtil.DeserializeObject<AppServiceRecordData>(recordContent) is not { } stored)
        {
            GameLogger.Log("Record Content error...In AppServiceController RecoverSaveData", LogLevel.Error, LogTag.Default);
            InitRecord();
            return false;
        }
        recordData = InRange(stored);
        return true;
    }

    // The counters only grow by one an open or a second; a negative or huge one is damage.
    private AppServiceRecordData InRange(AppServiceRecordData record)
    {
        var range = new RecordRange(SaveContentKey);
        record.openCount = range.Count(record.openCount, nameof(record.openCount));
        record.todayOpenCount = range.Count(record.todayOpenCount, nameof(record.todayOpenCount));
        record.localTodayOpenCount = range.Count(record.localTodayOpenCount, nameof(record.localTodayOpenCount));
        record.launchCount = range.Count(record.launchCount, nameof(record.launchCount));
        record.playDay = range.Count(record.playDay, nameof(record.playDay));
        record.todayPlaySec = range.Count(record.todayPlaySec, nameof(record.todayPlaySec));
        record.totalPlaySec = range.Count(record.totalPlaySec, nameof(record.totalPlaySec));
        return record;
    }

    public void InitRecord()
    {
        recordData = new AppServiceRecordData();
        IsNeedSave = true;
    }
}
