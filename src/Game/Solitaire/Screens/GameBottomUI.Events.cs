/*
 * Connects the bottom bar's handlers to the game event dispatcher and disconnects them again. The
 * two methods spell out the same events and handlers, and no list is kept between them. A change
 * to one therefore needs the same change in the other, with matching key, handler and type
 * argument.
 */
using Spider.Game.Foundation;

namespace Spider.Game.Solitaire.Screens;

public sealed partial class GameBottomUI
{
    private void AddListeners()
    {
        var events = GameEventDispatcher.Instance;
        events.AddListener(GameEventType.PropertyUpdateMagicWand, RefreshMagicCount);
        events.AddListener<bool>(GameEventType.GameShowCollection, ShowCollect);
        // The bool decides the direction, not the event: either event sent with false slides a
        // shown bar out after 0.25 seconds.
        events.AddListener<bool>(GameEventType.GameUIDoInAnimation, DoAnimation);
        events.AddListener<bool>(GameEventType.GameUIDoOutAnimation, DoAnimation);
        events.AddListener(GameEventType.SettingStabilizeToolbarChange, SettingChangeMoveBottomBar);
        events.AddListener(GameEventType.SettingLeftHandMode, UpdateLeftHand);
        events.AddListener(GameEventType.BgClickChangeToolbar, ClickBgMoveBottomBar);
        events.AddListener(GameEventType.ForceHideToolBar, ForceHideToolBar);
        // Lock and unlock set one flag, not a counter, so a single unlock ends any number of
        // locks.
        events.AddListener(GameEventType.GameUILockBtn, LockAllButton);
        events.AddListener(GameEventType.GameUIunLockBtn, UnLockAllButton);
    }

    /// <summary>
    /// Each method name makes a new delegate here, equal to the added one because its target and
    /// method match.
    /// </summary>
    private void RemoveListeners()
    {
        var events = GameEventDispatcher.Instance;
        events.RemoveListener(GameEventType.PropertyUpdateMagicWand, RefreshMagicCount);
        events.RemoveListener<bool>(GameEventType.GameShowCollection, ShowCollect);
        events.RemoveListener<bool>(GameEventType.GameUIDoInAnimation, DoAnimation);
        events.RemoveListener<bool>(GameEventType.GameUIDoOutAnimation, DoAnimation);
        events.RemoveListener(GameEventType.SettingStabilizeToolbarChange, SettingChangeMoveBottomBar);
        events.RemoveListener(GameEventType.SettingLeftHandMode, UpdateLeftHand);
        events.RemoveListener(GameEventType.BgClickChangeToolbar, ClickBgMoveBottomBar);
        events.RemoveListener(GameEventType.ForceHideToolBar, ForceHideToolBar);
        events.RemoveListener(GameEventType.GameUILockBtn, LockAllButton);
        events.RemoveListener(GameEventType.GameUIunLockBtn, UnLockAllButton);
    }
}
