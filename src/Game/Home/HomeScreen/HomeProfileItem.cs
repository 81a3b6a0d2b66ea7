/*
 * Init wires the tap, subscribes to avatar changes and loads the current avatar; later changes
 * arrive as sprites on the event bus until OnDestroy unsubscribes.
 */
using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>The player's avatar in its frame; tapping it opens the profile. It follows every avatar change.</summary>
public sealed class HomeProfileItem : BaseBehaviour
{
    public BaseButtonController? clickBtn;
    public Image? avatar;

    public void Init(Action clickAction)
    {
        clickBtn?.Init(clickAction, true);
        var bus = EventMgr<GameEventType>.Instance;
        // Removing first keeps a single subscription if Init runs again.
        bus.RemoveListener<Sprite?>(GameEventType.ChangeAvatar, ChangeAvatar);
        bus.AddListener<Sprite?>(GameEventType.ChangeAvatar, ChangeAvatar);
        // Avatar 1 is used while there is no level controller.
        SpriteLoadUtil.SetSpriteByAddress(avatar, HomeArt.Avatar(LogicCenter.Instance.playerLevelCtrl?.GetAvatarId() ?? 1));
    }

    public void ChangeAvatar(Sprite? sprite)
    {
        if (avatar is { IsDestroyed: false }) avatar.Sprite = sprite;
    }

    protected override void OnDestroy() => EventMgr<GameEventType>.Instance.RemoveListener<Sprite?>(GameEventType.ChangeAvatar, ChangeAvatar);
}
