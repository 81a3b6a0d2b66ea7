namespace Spider.Game.Data;

// The passport themes: whether each is at hand, the download of one, and the background pass that
// fetches the first one missing in the activity table's order.
public static partial class RemoteResDownloadMgr
{
    private static DateTime lastTryMoreDownloadTimePassport = DateTime.MinValue;

    /// <summary>The address by which a theme counts as on the device: its title part.</summary>
    public static string PassportResAddress(int id) => PassportThemeAddresses.Part(id, PassportThemeAddresses.TitlePart);

    public static RemoteResCacheInfo CheckHasDownloadPassport(int id) => CacheInfo(PassportResAddress(id));

    /// <summary>Starts the theme's download when it is neither at hand nor on its way.</summary>
    public static void TryToDownloadPassport(int id)
    {
        var address = PassportResAddress(id);
        if (CheckHasDownloadPassport(id).isCached || downloadHandleDict.ContainsKey(address)) return;
        GameLogger.Log("TryToDownloadPassport " + address, LogLevel.Log, LogTag.Address);
        DownRemoteAssetAsync(address, _ => lastTryMoreDownloadTimePassport = TimeUtil.LocalNow);
    }

    /// <summary>The first theme of the activity table that is not at hand, at most once a minute.</summary>
    public static void TryToDownloadNextPassport()
    {
        if (!Due(ref lastTryMoreDownloadTimePassport)) return;
        var next = AllConfigs.GetPassportActivityConfigs().Select(row => row.ID).FirstOrDefault(id => !CheckHasDownloadPassport(id).isCached, -1);
        if (next >= 0) TryToDownloadPassport(next);
    }
}
