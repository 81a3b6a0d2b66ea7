/*
 * Describes each switch of the settings window as data, so the window can build and run its rows
 * without knowing any single option. SettingUI makes one BaseSettingTogItem per entry of All; that
 * item reads the option when initialised and, on a tap, checks CanChange, writes, broadcasts and
 * then calls AfterChange. The delegates receive the controller with each call, so these shared
 * entries hold no player state.
 */
using Spider.Game.Solitaire;

namespace Spider.Game.Home;

/// <summary>The on/off rows of the settings window, in their order.</summary>
public static class SettingOptions
{
    public static readonly SettingOption Sound = new("SettingSoundPermission", "setting_sound", s => s.IsSoundPermitted(), (s, v) => s.SetSoundPermitted(v), GameEventType.SettingSoundPermission)
    {
        AfterChange = SwitchMusic,
    };

    public static readonly SettingOption LeftHand = new("SettingLeftHandMode", "setting_left_hand", s => s.IsLeftHandMode(), (s, v) => s.SetLeftHandMode(v), GameEventType.SettingLeftHandMode);

    public static readonly SettingOption AutoHints = new("SettingAutoHints", "setting_auto_hints", s => s.IsAutoHints(), (s, v) => s.SetAutoHints(v), GameEventType.SettingAutoHints);

    /// <summary>
    /// With no deal holder the comparison is null against CanWin, which counts as different, so the
    /// switch works. In the CanWin state a tap returns before the flip, the write and the sound.
    /// </summary>
    public static readonly SettingOption StabilizeToolbar = new("SettingStabilizeToolbar", "setting_fixed_toolbar", s => s.IsToolbarStabilized(), (s, v) => s.SetToolbarStabilized(v), GameEventType.SettingStabilizeToolbarChange)
    {
        CanChange = static () => HolderMgr.Existing?.gameState != SpiderGameState.CanWin,
    };

    public static readonly SettingOption ShowTime = new("SettingShowTime", "setting_show_time", s => s.IsShowTime(), (s, v) => s.SetShowTime(v), GameEventType.SettingShowTime);

    public static readonly SettingOption SkipWinAnim = new("SettingSkipWinAnim", "setting_skip_win_anim", s => s.IsSkipWinningAnimations(), (s, v) => s.SetSkipWinningAnimations(v), GameEventType.SettingSkipWinAnim);

    /// <summary>
    /// SettingUI looks this entry up to redraw its row when the window is revealed again.
    /// </summary>
    public static readonly SettingOption Notifications = new("SettingNotificationPermission", "setting_notifications", s => s.IsNotificationsPermitted(), (s, v) => s.SetNotificationPermitted(v), GameEventType.SettingNotificationPermission);

    /// <summary>
    /// None makes the switch skip the broadcast; the value is only stored.
    /// </summary>
    public static readonly SettingOption DownloadWithoutPrompt = new("SettingDownloadWithNoPrompt", "setting_download_no_prompt", s => s.IsDownloadWithNoPrompt(), (s, v) => s.SetDownloadWithNoPrompt(v), GameEventType.None);

    /// <summary>
    /// Must stay below the entries: static initialisers run in textual order, so an entry declared
    /// after it would be null in the list.
    /// </summary>
    public static IReadOnlyList<SettingOption> All { get; } = [Sound, LeftHand, AutoHints, StabilizeToolbar, ShowTime, SkipWinAnim, Notifications, DownloadWithoutPrompt];

    // The background music follows the sound option: it stops when sound goes off and starts again when it comes on.
    private static void SwitchMusic(bool on)
    {
        // Runs only after a tap, with the new state; opening the window does not restart the
        // music.
        if (on) EnvironmentMgr.Instance.Play(EnvironmentMgr.DefaultMusicName);
        else EnvironmentMgr.Instance.Stop();
    }
}
