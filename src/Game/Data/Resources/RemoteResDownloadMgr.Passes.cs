using Spider.Game.Boot;

namespace Spider.Game.Data;

/// <summary>
/// Background downloads ahead of need: a few items of a kind per pass, at most one pass of a kind
/// a minute, only for players past their first deals. The kinds whose features exist are fetched
/// here: game background thumbnails, card backs and card face previews, in the player bag's order,
/// and the pictures of the running and the next puzzle.
/// </summary>
public static partial class RemoteResDownloadMgr
{
    public const int TryLoadCountPerTime_GameBackgroundThumb = 2;
    public const int TryLoadCountPerTime_CardBack = 4;
    public const int TryLoadCountPerTime_CardFacePreview = 1;
    public const int DownloadMinInterval = 60;
    public const int WinLevelCountToDownloadOnLoading = 10;

    private static DateTime lastTryMoreDownloadTimeGameBackground = DateTime.MinValue;
    private static DateTime lastTryMoreDownloadTimeCardBack = DateTime.MinValue;
    private static DateTime lastTryMoreDownloadTimeCardFace = DateTime.MinValue;

    public static string GameBackgroundThumbAddress(int id) => $"ListGameBackground_Bg_{id}_Thumb_game_bg_thumb";

    /// <summary>When loading ends: the passes of every kind, for a player with more than ten won deals.</summary>
    public static void TryToDownloadMoreOnLoadingFinished()
    {
        if ((LogicCenter.Instance.playerInfoCtrl?.GetAllWinCount() ?? 0) <= WinLevelCountToDownloadOnLoading) return;
        TryToDownloadsMoreGameBackgroundThumbs();
        TryToDownloadsMoreCardBack();
        TryToDownloadsMoreCardFaceAndPreview();
        TryToDownloadNextJigsaw();
    }

    public static void TryToDownloadsMoreGameBackgroundThumbs()
    {
        if (!Due(ref lastTryMoreDownloadTimeGameBackground)) return;
        var ids = PlayerBagModel.Instance.GetAllGameBackgroundId();
        DownloadFirstUncached(ids.Select(GameBackgroundThumbAddress), TryLoadCountPerTime_GameBackgroundThumb);
    }

    public static void TryToDownloadsMoreCardBack()
    {
        if (!Due(ref lastTryMoreDownloadTimeCardBack)) return;
        var ids = PlayerBagModel.Instance.GetAllCardBackId();
        var listed = ids.Select(CardBackgroundInfo.GetCardBackAddressById).Where(a => !CacheInfo(a).isCached).Take(TryLoadCountPerTime_CardBack).ToList();
        // The card back the next garden package gives, so the package can show it when it opens.
        if (PlayerBagModel.Instance.GetNextCardBackgroundByObtainWay(ItemSourceType.GardenPackage) is { } next
            && CardBackgroundInfo.GetCardBackAddressById(next.ID) is var address && !listed.Contains(address))
            listed.Add(address);
        DownloadFirstUncached(listed, listed.Count);
    }

    /// <summary>The preview of the first card face whose cards are not at hand.</summary>
    public static void TryToDownloadsMoreCardFaceAndPreview()
    {
        if (!Due(ref lastTryMoreDownloadTimeCardFace)) return;
        var face = PlayerBagModel.Instance.GetAllCardFaceId().FirstOrDefault(id => !CheckHasDownloadCardFace(id).isCached, -1);
        if (face >= 0) DownloadFirstUncached([CardFaceAddresses.Preview(face)], TryLoadCountPerTime_CardFacePreview);
    }

    /// <summary>Puts the pass clocks back, as at the start.</summary>
    private static void ResetPasses()
    {
        lastTryMoreDownloadTimeGameBackground = DateTime.MinValue;
        lastTryMoreDownloadTimeCardBack = DateTime.MinValue;
        lastTryMoreDownloadTimeCardFace = DateTime.MinValue;
        lastTryMoreDownloadTimeJigsaw = DateTime.MinValue;
        ResetGardenPasses();
    }

    // A pass exactly a minute after the last one is still too early.
    private static bool Due(ref DateTime last)
    {
        var now = TimeUtil.LocalNow;
        if ((now - last).TotalSeconds <= DownloadMinInterval) return false;
        last = now;
        return true;
    }

    private static void DownloadFirstUncached(IEnumerable<string> addresses, int count)
    {
        foreach (var address in addresses.Where(a => !CacheInfo(a).isCached && !downloadHandleDict.ContainsKey(a)).Take(count).ToList())
            DownRemoteAssetAsync(address);
    }
}
