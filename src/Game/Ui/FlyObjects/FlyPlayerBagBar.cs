using Spider.Engine.Animation;
using Spider.Game.Boot;

namespace Spider.Game.Ui;

/// <summary>The fly-to layer's own player-bag bar: collection items land in it when no tab of the navigation bar is the target.</summary>
public sealed class FlyPlayerBagBar : FlyReceiverBar
{
    private static readonly GameEventType[] Hits =
        [GameEventType.FlyItemHitCardBack, GameEventType.FlyItemHitCardFace, GameEventType.FlyItemHitCardFaceFade, GameEventType.FlyItemHitGameBackground];

    /// <summary>Keeps the hub and listens to the collection hits once, however often it is called.</summary>
    public void Init()
    {
        logicCenterCtrl = LogicCenter.Instance;
        var bus = EventMgr<GameEventType>.Instance;
        foreach (var hit in Hits)
        {
            bus.RemoveListener(hit, OnHit);
            bus.AddListener(hit, OnHit);
        }
    }

    public void OnHit() => flyHitAnimator?.Play("FlyItemHit");

    protected override void OnDestroy()
    {
        foreach (var hit in Hits) EventMgr<GameEventType>.Instance.RemoveListener(hit, OnHit);
    }
}
