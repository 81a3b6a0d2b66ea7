using System.Collections;
using Spider.Game.Boot;

namespace Spider.Game.Data;

/// <summary>
/// Decides once per launch whether the content catalog must be updated: sends the stored content
/// version to the game server, and when the server's is higher, checks for a newer catalog; only
/// after a catalog was really taken are the remote tables fetched again and the stored version
/// advanced. The fetched tables are used from the next launch on.
/// </summary>
public sealed class ResDownloadCtrl : BaseLogicCtrl
{
    public RemoteResVersionData saveData = new();

    public RemoteCatalogInfo? responseDataInCache;

    /// <summary>The catalog check and update; the content manager's unless a test replaces it.</summary>
    public Func<Action, IEnumerator> CatalogUpdate { get; set; } = AddressableResMgr.CheckUpdateOfRemoteRes;

    /// <summary>Fetches the remote tables again after a catalog update; the content manager's unless a test replaces it.</summary>
    public Action DownloadRemoteConfigs { get; set; } = RemoteResDownloadMgr.TryDownloadAllRemoteConfigAfterCatalogUpdate;

    public override string SaveContentKey => "ResDownload";

    public override void Init(LogicCenter? logicCenterCtrl)
    {
        responseDataInCache = null;
        base.Init(logicCenterCtrl);
    }

    public long GetResSubVersion() => saveData.subResVer;

    public override string SaveProfile()
    {
        try
        {
            return JsonUtil.SerializeObject(saveData);
        }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException)
        {
            GameLogger.Log("Error in ResDownloadCtrl SaveContent : " + e.Message, LogLevel.Error, LogTag.Default);
            return "";
        }
    }

    /// <summary>A blank text, or one that does not read as this record, starts a fresh record.</summary>
    public override bool LoadProfile(string recordContent)
    {
        IsNeedSave = false;
        if (IsBlankRecord(recordContent) || JsonUtil.DeserializeObject<RemoteResVersionData>(recordContent) is not { } record)
        {
            InitRecord();
            return false;
        }
        saveData = record;
        ProcessVersionUpdate();
        return true;
    }

    public void InitRecord()
    {
        saveData = new RemoteResVersionData { version = AppVersion(0), subResVer = RemoteContent.ShippedVersion };
        IsNeedSave = true;
    }

    /// <summary>
    /// After an app update the build's content version is taken over once, the old one kept under the
    /// old app version. The record is then stamped with the new app version, so later launches of the
    /// same app do not take it over again (which would fetch every remote table anew at every launch).
    /// </summary>
    public void ProcessVersionUpdate()
    {
        var app = AppVersion(saveData.version);
        if (saveData.version >= app) return;
        saveData.resSubVerDict.TryAdd(saveData.version, saveData.subResVer);
        saveData.subResVer = Math.Max(saveData.subResVer, RemoteContent.ShippedVersion);
        saveData.version = app;
        IsNeedSave = true;
    }

    /// <summary>Sends the stored content version to the server; the answer is parsed when it comes. Without a server only a line is logged.</summary>
    public void RequestForCheckUpdate()
    {
        GameLogger.Log("Request Server ForCheckUpdate 1", LogLevel.Log, LogTag.Network);
        if (RemoteContent.Http is not { } http)
        {
            // Without a server address the game plays on what it has: no request, nothing to report.
            GameLogger.Log("Request Server ForCheckUpdate: no server is set; the content stays as it is", LogLevel.Log, LogTag.Network);
            return;
        }
        var record = ServerInfoJson.InfoJsonData;
        record["c"] = saveData.subResVer;
        record["t"] = BuildSettings.Instance.isDebug ? 1 : 0;
        var body = AsciiJson.Write(record);
        GameLogger.Log($"{http.Options.BaseAddress}{ServerLinks.AddressResUpdateLink.TrimStart('/')} {body}", LogLevel.Log, LogTag.Network);
        WebRequestMgr.Instance.Post(ServerLinks.AddressResUpdateLink, body, OnSuccess, OnFailure);
    }

    public void ParseResponse(string responseText)
    {
        if (string.IsNullOrWhiteSpace(responseText))
        {
            GameLogger.Log("response ParseResponse responseText is Empty: " + responseText, LogLevel.Error, LogTag.Network);
            return;
        }
        if (JsonUtil.DeserializeObject<RemoteCatalogInfo>(responseText) is not { } answer)
        {
            GameLogger.Log("response ParseResponse failed: " + responseText, LogLevel.Error, LogTag.Network);
            return;
        }
        responseDataInCache = answer;
        saveData.subResVerFromResponse = answer.cVersion;
        saveData.allowUpdateFromResponse = saveData.subResVer < answer.cVersion;
        IsNeedSave = true;
        TryUpdateCatalog();
    }

    public void TryUpdateCatalog()
    {
        if (!saveData.allowUpdateFromResponse)
        {
            GameLogger.Log("response tell need not to update catalog ...", LogLevel.Log, LogTag.Network);
            return;
        }
        GameLogger.Log("response tell need to update catalog. start to check catalog update...", LogLevel.Log, LogTag.Network);
        DelayCallMgr.Instance.StartTask(CatalogUpdate(OnCatalogUpdateOver));
    }

    public void OnCatalogUpdateOver()
    {
        DownloadRemoteConfigs();
        saveData.subResVer = saveData.subResVerFromResponse;
        saveData.allowUpdateFromResponse = false;
        IsNeedSave = true;
    }

    private void OnSuccess(long code, string text)
    {
        GameLogger.Log($"response success code:{code} responseText: {text}", LogLevel.Log, LogTag.Network);
        ParseResponse(text);
    }

    private void OnFailure(long code, string text) =>
        GameLogger.Log($"response failed code:{code} responseText: {text}", code == 0 ? LogLevel.Warning : LogLevel.Error, LogTag.Network);
}
