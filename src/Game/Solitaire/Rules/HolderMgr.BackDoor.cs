using System.Collections;

namespace Spider.Game.Solitaire;

public sealed partial class HolderMgr
{
    /// <summary>Developer aid, never called in play: up to 8 wand uses at five times the game speed until the deal is won.</summary>
    public void AutoUseMagic() => TrackTask(DelayCallMgr.Instance.StartTask(AutoUseMagicSteps(8)));

    /// <summary>The same with up to 6 uses.</summary>
    public void AutoUseMagic2() => TrackTask(DelayCallMgr.Instance.StartTask(AutoUseMagicSteps(6)));

    private IEnumerator AutoUseMagicSteps(int uses)
    {
        var host = SolitaireHost.Current;
        EngineTime.TimeScale = 5;
        host.AddLockToView();
        for (var use = 0; use < uses && !isWin; use++)
        {
            host.AddItem(ItemIds.MagicWand, 1, ItemSourceType.RvInLevel);
            EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameDoMagic, MagicType.BackDoor);
            yield return DelayCallMgr.Instance.GetWaitTimer(6f);
        }
        EngineTime.TimeScale = 1;
        host.RemoveLockFromView();
    }
}
