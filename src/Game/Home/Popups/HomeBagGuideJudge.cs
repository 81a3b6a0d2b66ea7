using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Foundation;

namespace Spider.Game.Home;

/// <summary>The guide steps shown on the home screen: the bag and the daily tasks; the guide's finger then waits for the tap.</summary>
public sealed class HomeBagGuideJudge : IHomePopupJudge
{
    private static GuideStep? Step => LogicCenter.Instance.newPlayerGuideCtrl is { } guide ? (GuideStep)guide.CurStep : null;

    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data) => Step switch
    {
        GuideStep.FirstOpenBag or GuideStep.SecondOpenBagStep or GuideStep.OpenTaskStep => true,
        // The garden step waits for the garden, which is never enabled yet.
        _ => false,
    };

    public void TryProcessEventOneByOne(HomeUI home)
    {
        var bus = EventMgr<GameEventType>.Instance;
        switch (Step)
        {
            case GuideStep.FirstOpenBag or GuideStep.SecondOpenBagStep:
                bus.Broadcast(GameEventType.GuideClickBag, (int)Step.Value);
                break;
            case GuideStep.OpenTaskStep:
                bus.Broadcast(GameEventType.GuideClickDailyTask);
                break;
        }
    }
}
