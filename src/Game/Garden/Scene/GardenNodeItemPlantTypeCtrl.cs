/*
 * Plays a plant's idle loop and touch bounce on animation track 0 and turns a touch into a
 * ClickGardenPlant broadcast. ShowItem either starts the idle loop itself or, through the base
 * class, reaches PlayShowAni, which grows and bounces the plant. Without a skeleton the plant
 * still shows, grows and answers touches.
 */
using Spider.Engine.Animation.Skeletal;
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>A plant: its skeleton sways ("bide"), bounces once ("dianji") when shown or touched, and a touch opens its node's item strip.</summary>
public sealed class GardenNodeItemPlantTypeCtrl : GardenNodeItemCtrl
{
    public int nodeID { get; set; } = -1;
    public SkeletonAnimation? spinAni { get; set; }
    public Sprite? itemPreview { get; set; }
    public Sprite? ItemPreview => itemPreview;
    public Node? unlockEffect { get; set; }
    public BaseButtonController? switchBtn { get; set; }

    protected override void OnAttached()
    {
        base.OnAttached();
        // A button assigned before attachment is kept; the lookup only fills a gap.
        switchBtn ??= Node.GetComponent<BaseButtonController>();
    }

    /// <summary>Binds the touch; called once the plant is made.</summary>
    public void BindTouch() => switchBtn?.Init(ClickSwitch);

    public override void ShowItem(bool active, bool withAnim)
    {
        base.ShowItem(active, withAnim);
        // Skipped with animation: the base call has then already queued bounce and idle, which
        // this would replace.
        if (active && !withAnim) spinAni?.SetAnimation(0, GardenConst.GARDEN_PLANT_IDLE_ANIMATION_CLIP_NAME, true);
    }

    public override void PlayShowAni()
    {
        base.PlayShowAni();
        Bounce();
    }

    private void Bounce()
    {
        if (spinAni is null) return;
        spinAni.SetAnimation(0, GardenConst.GARDEN_PLANT_CLICK_ANIMATION_CLIP_NAME, false);
        // Queued behind the single bounce, so the sway resumes when it ends.
        spinAni.AddAnimation(0, GardenConst.GARDEN_PLANT_IDLE_ANIMATION_CLIP_NAME, true);
    }

    public override bool CheckSetWell() => SetWell(spinAni is not null && nodeID != -1 && unlockEffect is not null);

    public void ClickSwitch()
    {
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_common_click);
        Bounce();
        // Sends the node's id, not the item's, since the strip belongs to the node.
        EventMgr<GardenEventType>.Instance.Broadcast(GardenEventType.ClickGardenPlant, nodeID);
    }
}
