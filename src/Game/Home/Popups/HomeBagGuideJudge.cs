using Spider.Game.Boot;

namespace Spider.Game.Home;

/// <summary>The guide steps shown on the home screen: the bag, the daily tasks and the garden; the guide's finger then waits for the tap.</summary>
public sealed class HomeBagGuideJudge : IHomePopupJudge
{
    private static GuideStep? Step => LogicCenter.Instance.newPlayerGuideCtrl is { HasFinished: false } guide ? (GuideStep)guide.CurStep : null;

    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data) => Step switch
    {
        GuideStep.FirstOpenBag or GuideStep.SecondOpenBagStep or GuideStep.OpenTaskStep => true,
        GuideStep.OpenGardenStep => Solitaire.SolitaireHost.Current.IsGardenEnabled(),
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
            case GuideStep.OpenGardenStep:
                bus.Broadcast(GameEventType.GuideClickGarden);
                break;
        }
    }
}
