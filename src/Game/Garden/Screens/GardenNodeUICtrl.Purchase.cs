/*
 * Carries a purchase from the click to the unlocked node as a chain of bus events and delayed
 * calls. OnUnlockBtnClick pays, marks the node, locks the view and starts the sunshine flight; the
 * flight's end event leads, after a pause, to RunUnlockStep. That step picks the order of unlock,
 * sound and animation by node type, and PlayNodeAnim waits for the animation's end event. Each
 * path ends up broadcasting PrepareFlyExp from the bubble's position. Listeners are added before
 * the broadcast that leads to their answer, and are removed when it comes.
 */
using Spider.Game.Ui;

namespace Spider.Game.Garden;

// Buying the node: the payment, the sunshine flight, the node's animation and unlock, the progress flight.
public sealed partial class GardenNodeUICtrl
{
    public const float HideAfterStep = 0.1f;
    public const float NodeSoundDelay = 0.7f;

    private void OnUnlockBtnClick()
    {
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_bubble_click);
        if (nodeInfo is null || gardenModelCtrl is null) return;
        var target = sunshineIconTrans?.Position ?? Transform.Position;
        if (Sunshine < nodeInfo.Cost)
        {
            GardenGainSunUI.Show(new GardenGoPlayUIData { OnClickPlay = () => Bus.Broadcast(GardenEventType.ClickGardenPlay) });
            return;
        }
        // Comparing with true also stops the purchase when any link of the chain is null, so
        // nothing is marked or animated without a payment.
        if (gardenModelCtrl.logicCenterCtrl?.playerPropertyCtrl?.UseItem(ItemIds.SunShine, nodeInfo.Cost, ItemCostType.InGarden, true) != true) return;
        gardenModelCtrl.MarkUnlockNode(nodeInfo.ID);
        // Held through the whole flight and the pause after it; OnFlySunshineFinished releases it.
        InputBlockMgr.Instance.AddLockToView();
        Bus.AddListener(GardenEventType.FlySunshineFinished, OnFlySunshineFinished);
        Bus.Broadcast(GardenEventType.StartFlySunshine, new Vector2(target.X + 8, target.Y - 10));
    }

    private void OnFlySunshineFinished()
    {
        // The event names no node, so a bubble that stayed subscribed would run its unlock again
        // on another bubble's flight.
        Bus.RemoveListener(GardenEventType.FlySunshineFinished, OnFlySunshineFinished);
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_diamond_hit);
        if (sunshineIconTrans is not null) TweenShortcuts.DoScale(sunshineIconTrans, Vector3.One, 0.2f).SetEase(EaseUtil.EaseOutBack);
        DelayCallMgr.Instance.DelayCall(Node, Settle, () =>
        {
            // Released before the unlock step, which takes a lock of its own where PlayNodeAnim is
            // asked for one.
            InputBlockMgr.Instance.RemoveLockFromView();
            RunUnlockStep();
            DelayCallMgr.Instance.DelayCall(Node, HideAfterStep, () => currShowingBtn?.HideSlowly());
        });
    }

    private void RunUnlockStep()
    {
        if (nodeInfo is null || gardenModelCtrl is null) return;
        switch ((GardenNodeType)nodeInfo.Type)
        {
            // The only type that unlocks after its animation, in OnCleanAnimFinished; the other
            // animated types unlock before it starts.
            case GardenNodeType.Clear:
                PlayNodeAnim(true, OnCleanAnimFinished, (SoundName)nodeInfo.SoundId);
                break;
            case GardenNodeType.Build:
                gardenModelCtrl.UnlockGardenNode(nodeInfo.ID);
                PlayNodeAnim(true, OnBuildAnimFinished, (SoundName)nodeInfo.SoundId);
                break;
            case GardenNodeType.Replace:
                gardenModelCtrl.UnlockGardenNode(nodeInfo.ID);
                SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_build_house);
                // The sound has just been played, so au_none keeps PlayNodeAnim from adding a
                // delayed one.
                PlayNodeAnim(true, OnBuildAnimFinished, SoundName.au_none);
                break;
            case GardenNodeType.Decorate:
                DelayCallMgr.Instance.DelayCall(Node, Settle, () =>
                {
                    gardenModelCtrl.UnlockGardenNode(nodeInfo.ID);
                    SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_decoration_appear);
                    PlayNodeAnim(false, OnDecorationAnimFinished, SoundName.au_none);
                });
                break;
            // Other types have no node animation to wait for, so the progress flight is announced
            // at once and the unlock follows after Settle.
            default:
                Bus.Broadcast(GardenEventType.PrepareFlyExp, Transform.Position);
                DelayCallMgr.Instance.DelayCall(Node, Settle, () =>
                {
                    SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_flower_grow);
                    gardenModelCtrl.UnlockGardenNode(nodeInfo.ID);
                });
                break;
        }
    }

    /// <summary>
    /// Kept in a field so that the same delegate can be removed both by the callback itself and by
    /// OnDestroy.
    /// </summary>
    private Action? animFinished;

    private void PlayNodeAnim(bool withLock, Action finished, SoundName sound)
    {
        if (withLock) InputBlockMgr.Instance.AddLockToView();
        animFinished = () =>
        {
            Bus.RemoveListener(GardenEventType.NodeUnlockAnimFinished, animFinished);
            // Runs before the lock is released, so a Clear node is unlocked and its progress
            // flight announced while input is still held.
            finished();
            if (withLock) InputBlockMgr.Instance.RemoveLockFromView();
        };
        Bus.AddListener(GardenEventType.NodeUnlockAnimFinished, animFinished);
        if (sound != SoundName.au_none) DelayCallMgr.Instance.DelayCall(Node, NodeSoundDelay, () => SoundConfigMgr.Instance.PlayAudio(sound));
        Bus.Broadcast(GardenEventType.PlayNodeUnlockAnim, nodeInfo!.ID);
    }

    private void OnCleanAnimFinished()
    {
        gardenModelCtrl?.UnlockGardenNode(nodeInfo!.ID);
        Bus.Broadcast(GardenEventType.PrepareFlyExp, Transform.Position);
    }

    private void OnBuildAnimFinished() => Bus.Broadcast(GardenEventType.PrepareFlyExp, Transform.Position);

    private void OnDecorationAnimFinished() => Bus.Broadcast(GardenEventType.PrepareFlyExp, Transform.Position);

    protected override void OnDestroy()
    {
        Bus.RemoveListener(GardenEventType.FlySunshineFinished, OnFlySunshineFinished);
        if (animFinished is not null) Bus.RemoveListener(GardenEventType.NodeUnlockAnimFinished, animFinished);
        base.OnDestroy();
    }
}
