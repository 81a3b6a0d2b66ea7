using Spider.Game.Boot;
using Spider.Game.Home;

namespace Spider.Game.Tests.Home;

/// <summary>
/// The started hub's player made one who has won <c>wins</c> deals, gone through the new-player
/// guide (whose finger would hold the win window and the home screen) and had today's video gift
/// offered and login reward claimed (windows that would open over the home screen by themselves).
/// </summary>
internal static class ReturningPlayer
{
    public static void Make(LogicCenter hub, int wins)
    {
        hub.playerInfoCtrl!.saveData.totalWinCountMainLevel = wins;
        var guide = hub.newPlayerGuideCtrl!;
        guide.LoadProfile($"{{\"version\":{NewPlayerGuideCtrl.RecordVersion},\"curGuideStep\":{guide.StepCount}}}");
        hub.dailyGiftPackCtrl!.OnShownDailyGifeUI();
        hub.dailyLoginRewardCtrl!.saveData.lastClaimLocalDayId = Spider.Game.Foundation.TimeUtil.GetDayID(Spider.Game.Foundation.TimeUtil.LocalNow);
    }
}
