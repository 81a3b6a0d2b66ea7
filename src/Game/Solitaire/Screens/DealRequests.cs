using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// Until a home screen exists to hear them, the requests to enter a deal (from the calendar, the
/// daily tasks or the star chest) leave the deal on the table and deal the asked one on the next frame.
/// </summary>
public static class DealRequests
{
    public static void Listen()
    {
        var events = GameEventDispatcher.Instance;
        events.AddListener<EnterGameLevelParam>(GameEventType.EnterGameLevel, EnterDeal);
        events.AddListener<EnterGameLevelParam>(GameEventType.EnterGameLevelImmediately, EnterDeal);
    }

    public static void Stop()
    {
        var events = GameEventDispatcher.Instance;
        events.RemoveListener<EnterGameLevelParam>(GameEventType.EnterGameLevel, EnterDeal);
        events.RemoveListener<EnterGameLevelParam>(GameEventType.EnterGameLevelImmediately, EnterDeal);
    }

    public static void EnterDeal(EnterGameLevelParam param)
    {
        UIMgr.Close(ViewId.SolitaireGameUI);
        DelayCallMgr.Instance.DelayCallByFrame(1, () => LevelSeedMgr.Instance.ShowGame(param, false));
    }
}
