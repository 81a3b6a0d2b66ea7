using Spider.Game.Boot;

namespace Spider.Game.Data;

/// <summary>
/// The player's options as analytics parameters, 1 for on and 0 for off, in a fixed order: sound,
/// left hand, automatic hints, fixed toolbar, skipped win animation, clock, reminders.
/// </summary>
public static class SettingsContent
{
    /// <summary>Appends the seven options, each name after <paramref name="prefix"/>; nothing when the hub holds no settings.</summary>
    public static void AppendSetContentParams(string prefix, List<(string Name, int Value)> parameters)
    {
        if (LogicCenter.Instance.settingCtrl is not { } settings) return;
        (string Name, bool On)[] options =
        [
            ("Sound", settings.IsSoundPermitted()),
            ("LeftHand", settings.IsLeftHandMode()),
            ("AutoHint", settings.IsAutoHints()),
            ("Toolbar", settings.IsToolbarStabilized()),
            ("SkipAnimation", settings.IsSkipWinningAnimations()),
            ("ShowTime", settings.IsShowTime()),
            ("Notifications", settings.IsNotificationsPermitted()),
        ];
        parameters.AddRange(options.Select(o => (prefix + o.Name, o.On ? 1 : 0)));
    }
}
