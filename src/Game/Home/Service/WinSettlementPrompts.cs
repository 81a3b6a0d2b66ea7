using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// What comes between a won deal and its window: the rating prompt when the win count is on its
/// schedule, else the reminder request when a win may offer it. Either one goes on to the win
/// window when it has closed.
/// </summary>
public static class WinSettlementPrompts
{
    /// <summary>Opens the prompt that is due, handing it <paramref name="continueSettlement"/>; false when none is.</summary>
    public static bool TryShow(Action continueSettlement)
    {
        if (LogicCenter.Instance.playerInfoCtrl is not { } player) return false;
        var rateUs = player.GetRateUsPopType();
        if (rateUs != RateUsPopType.None && ComingSoonUI.IsBuilt(ViewId.RateUsPopUpUI))
        {
            RateUsPopUpUI.Show(rateUs, continueSettlement);
            return true;
        }
        if (!player.CheckCanShowNotifyUI(NotifyRequestPos.Win) || !ComingSoonUI.IsBuilt(ViewId.NotificationRequestPopUpUI)) return false;
        NotificationRequestPopUpUI.Show((int)NotifyRequestPos.Win, false, continueSettlement);
        return true;
    }
}
