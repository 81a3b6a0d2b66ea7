/*
 * Decides whether the notification request may be shown, from the total win count, the Android
 * version, the permission state and a cool-down. UpdateNotifyTriggerData fills the save record's
 * flat list of thresholds and seconds, GetNotifyCdInSecond picks one cool-down from it, and
 * CheckCanShowNotifyUI compares that with the time since the last request. OnShowNotifyRequestUI
 * has to be called when the request appears, because the stored time is what starts the cool-down.
 */
namespace Spider.Game.Data;

public sealed partial class PlayerInfoCtrl
{
    private const int DefaultNotifyCd = 86400;
    private const int NotifyMinWins = 4;

    /// <summary>The cool-down of the first pair whose threshold reaches the total win count, else of the last pair.</summary>
    public int GetNotifyCdInSecond()
    {
        var pairs = saveData.notifyCDConfigs;
        if (pairs.Count < 2)
        {
            GameLogger.Log("Error in GetNotifyCdInSecond", LogLevel.Error, LogTag.Default);
            return DefaultNotifyCd;
        }
        var wins = GetAllWinCount();
        var last = 0;
        // Even indexes hold thresholds and odd ones seconds; an unpaired last number is ignored.
        // With 5, 100, 20, 200, five wins give 100, six give 200, and thirty pass both thresholds
        // and also give 200.
        for (var i = 0; i + 1 < pairs.Count; i += 2)
        {
            last = pairs[i + 1];
            if (pairs[i] >= wins) return last;
        }
        return last;
    }

    public bool CheckCanShowNotifyUI(NotifyRequestPos position)
    {
        var wins = GetAllWinCount();
        if (wins < NotifyMinWins || !CheckIsAndroid13()) return false;
        // Nothing is left to ask only when both the system and the game's own setting allow
        // notifications; a missing settings controller counts as not permitted.
        if (CheckIsNotifyAllowedInDeviceSystem() && (logicCenterCtrl?.settingCtrl?.IsNotificationsPermitted() ?? false)) return false;
        var cd = GetNotifyCdInSecond();
        GameLogger.Log(string.Format("cdInSeconds: {0}", cd), LogLevel.Log, LogTag.Default);
        if (TimeUtil.GetLocalDtSec() - saveData.lastNotifyPopTime < cd) return false;
        if (position != NotifyRequestPos.Win) return true;
        // After a win the request also keeps to a rhythm: with an interval of 5 it may show at 6,
        // 11 and 16 wins, but not at 5.
        return wins >= AppConst.NotifyPopInWinInterval && (wins - 1) % AppConst.NotifyPopInWinInterval == 0;
    }

    public void OnShowNotifyRequestUI(NotifyRequestPos position)
    {
        saveData.lastNotifyPopTime = TimeUtil.GetLocalDtSec();
        IsNeedSave = true;
    }

    /// <summary>
    /// Skips the win minimum and the cool-down, and looks only at the game's own setting.
    /// </summary>
    public bool CheckCanShowNotifyUIOnSettingQuit() =>
        CheckIsAndroid13() && !(logicCenterCtrl?.settingCtrl?.IsNotificationsPermitted() ?? false);

    /// <summary>Reads "threshold_seconds,..." into the cool-down list; malformed pieces are skipped, and a text without a valid pair changes nothing.</summary>
    public void UpdateNotifyTriggerData(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            GameLogger.Log("Error in UpdateNotifyTriggerData", LogLevel.Error, LogTag.Default);
            return;
        }
        var pieces = text.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length == 0)
        {
            GameLogger.Log("Error in UpdateNotifyTriggerData 2", LogLevel.Error, LogTag.Default);
            return;
        }
        var emptied = false;
        foreach (var piece in pieces)
        {
            var numbers = piece.Split('_');
            if (numbers.Length != 2 || !TryInt(numbers[0], out var threshold) || !TryInt(numbers[1], out var seconds))
            {
                GameLogger.Log("Error in UpdateNotifyTriggerData 1", LogLevel.Error, LogTag.Default);
                continue;
            }
            // The old list is dropped at the first valid pair, not before, so a wholly malformed
            // text keeps the previous cool-downs.
            if (!emptied) saveData.notifyCDConfigs.Clear();
            emptied = true;
            saveData.notifyCDConfigs.Add(threshold);
            saveData.notifyCDConfigs.Add(seconds);
            IsNeedSave = true;
        }
    }

    public bool CheckIsAndroid13() => AndroidNotificationSender.IsAndroid13OrNewer();

    public bool CheckIsNotifyAllowedInDeviceSystem() => AndroidNotificationSender.CheckNotifyIsAllowed();

    private static bool TryInt(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
