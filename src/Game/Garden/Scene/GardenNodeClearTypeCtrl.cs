using Spider.Engine.Animation;
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// A node whose unlock clears something away (weeds, rubble). Shown unlocked while what it clears
/// is still there, it first plays the clearing, holding the input until it ends; once cleared the
/// cleared object is off, so a later show (the scene built again) plays nothing.
/// </summary>
public sealed class GardenNodeClearTypeCtrl : GardenNodeCtrl
{
    public const string ClearClip = "Clear";

    /// <summary>The clearing, on the object it clears.</summary>
    public ClipPlayer? clearAni { get; set; }

    private bool clearing;

    public override void ShowItem(int itemID, bool withAnim)
    {
        if (clearAni is null)
        {
            base.ShowItem(itemID, withAnim);
            return;
        }
        if (!clearAni.Node.ActiveSelf || clearing) return;
        clearing = true;
        InputBlockMgr.Instance.AddLockToView();
        clearAni.Play(ClearClip);
        AnimationEndWatcher.Instance.RegistAnimationEndAction(clearAni, () => EndClearing(itemID));
        // A clip that stops advancing (its scene hidden) must not hold the input for good.
        DelayCallMgr.Instance.DelayCall(Node, LongestUnlock, () => EndClearing(itemID));
    }

    private void EndClearing(int itemID)
    {
        if (!clearing) return;
        StopClearing();
        base.ShowItem(itemID, false);
    }

    private void StopClearing()
    {
        clearing = false;
        AnimationEndWatcher.Instance.DisregistAnimationEndAction(clearAni!);
        InputBlockMgr.Instance.RemoveLockFromView();
    }

    public override bool CheckSetWell() => SetWell(clearAni is not null);

    public override void Dispose()
    {
        base.Dispose();
        if (clearing) StopClearing();
    }
}
