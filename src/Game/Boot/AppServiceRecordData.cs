namespace Spider.Game.Boot;

/// <summary>
/// The app-service controller's record: versions, install and launch times, ids, open and launch
/// counts per UTC and local day, play seconds. Times are whole seconds from 2020-01-01 of the
/// clock their name gives (UTC or local).
/// </summary>
public sealed class AppServiceRecordData
{
    public int installVer;
    public int prevVer;
    public int ver;
    public int installUtcTime;
    public int lastPurchasedUtcTime;
    public int appLaunchUtcTime;
    public int lastAppLaunchUtcTime;
    public string userID = "";
    public string clientID = "";
    public string visitorId = "";
    public string countryName = "unknown";
    public int debugUser;
    public int openCount;
    public int todayOpenCount;
    public int localTodayOpenCount;
    public int launchCount;
    public int sessionBegUtcTime;
    public int sessionEndUtcTime;
    public int dlyOpenUtcTime;
    public int dlyOpenLocalTime;
    public int todayPlaySec;
    public int totalPlaySec;
    public float totalPurePlaySec;
    public int lastUpdateDialogShowTime;
    public string attributionInfo = "";
    public int alreadySendAttributionLogInfo;
    public int playDay;
    public string userGuid = "";
}
