using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>
/// Shows the ads the windows ask for through the installed <see cref="Provider"/>. The callers'
/// actions run at most once, and a locked view is released however the ad ends.
/// </summary>
public static class AdShowCtrl
{
    public const string NoAdTextKey = "common_noad";

    /// <summary>The ad network; the desktop game has none. Tests install a fake one.</summary>
    public static IAdProvider Provider { get; set; } = new NoAdProvider();

    public static void CheckLoadAllAD() => Provider.LoadAll();

    /// <summary>
    /// Shows a rewarded video at <paramref name="position"/>: <paramref name="reward"/> runs when the
    /// reward is earned, then <paramref name="close"/>. With no video ready only the no-ad tip shows.
    /// </summary>
    public static void ShowVideo(string position, Action? open, Action? reward, Action? close, bool lockView)
    {
        if (!Provider.IsVideoReady)
        {
            ShowNoAdTip();
            return;
        }
        if (lockView) InputBlockMgr.Instance.AddLockToView();
        var ended = false;
        void End(bool rewarded)
        {
            if (ended) return;
            ended = true;
            if (lockView) InputBlockMgr.Instance.RemoveLockFromView();
            if (rewarded) reward?.Invoke();
            close?.Invoke();
        }
        try
        {
            Provider.PlayVideo(position, () => { if (!ended) open?.Invoke(); }, End);
        }
        catch (Exception ex)
        {
            GameLogger.Log($"AdShowCtrl: video \"{position}\" failed to start: {ex.Message}", LogLevel.Error);
            End(false);
        }
    }

    /// <summary>
    /// Shows an interstitial at <paramref name="placement"/> to a non-VIP player with more than one
    /// win while one is ready, and runs <paramref name="close"/> after it; otherwise runs <paramref name="noAd"/>.
    /// </summary>
    public static void ShowInterstitial(string placement, Action? open, Action? close, Action? noAd)
    {
        if (IsVip() || WinCount() <= 1 || !Provider.IsInterstitialReady)
        {
            noAd?.Invoke();
            return;
        }
        var ended = false;
        void End()
        {
            if (ended) return;
            ended = true;
            close?.Invoke();
        }
        try
        {
            Provider.PlayInterstitial(placement, () => { if (!ended) open?.Invoke(); }, End);
        }
        catch (Exception ex)
        {
            GameLogger.Log($"AdShowCtrl: interstitial \"{placement}\" failed to start: {ex.Message}", LogLevel.Error);
            End();
        }
    }

    /// <summary>Shows the banner unless the player is a VIP.</summary>
    public static void TryShowBanner()
    {
        if (!IsVip()) Provider.ShowBanner();
    }

    private static void ShowNoAdTip()
    {
        var text = TextConfigMgr.Instance.GetText(NoAdTextKey);
        if (GlobalTipItem.Instance is { } tip) tip.ShowMessageTip(text, null, 1);
        else GameLogger.Log($"AdShowCtrl: no global tip to show \"{text}\"", LogLevel.Warning);
    }

    private static bool IsVip() => LogicCenter.Instance.shopVipCtrl?.CheckIsVip() ?? false;

    private static int WinCount() => LogicCenter.Instance.playerInfoCtrl?.GetAllWinCount() ?? 0;
}
