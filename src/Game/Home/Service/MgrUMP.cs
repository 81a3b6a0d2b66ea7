using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The consent manager. The desktop has no consent service to ask at start-up, so a consent
/// request ends at once and start-up never waits on it; the consent dialog shown again after a
/// user-rights request is the game's own: may ads and analytics use the player's data. The
/// answer is kept in the preference "ads_consent" (1 yes, 2 no).
/// </summary>
public sealed class MgrUMP
{
    public const string ConsentKey = "ads_consent";

    private static MgrUMP? s_instance;

    private Action? endAction;

    public static MgrUMP Instance => s_instance ??= new MgrUMP();

    /// <summary>Keeps <paramref name="action"/> for the end of the consent flow, which on a desktop is now.</summary>
    public void RequestGDPR(Action? action)
    {
        endAction = action;
        CallbackGDPR(string.Empty);
    }

    /// <summary>The end of a consent flow: a non-empty error is logged, then the kept action runs once.</summary>
    public void CallbackGDPR(string? errorInfo)
    {
        if (!string.IsNullOrEmpty(errorInfo)) GameLogger.Log("Error in UMP: " + errorInfo, LogLevel.Error);
        var action = endAction;
        endAction = null;
        action?.Invoke();
    }

    /// <summary>Asks the player again whether his data may be used.</summary>
    public void ShowGDPRDialog()
    {
        var data = TipsPopUpData.EmptyData();
        data.title = TextConfigMgr.Instance.GetText("consent_title");
        data.contentText = TextConfigMgr.Instance.GetText("consent_text");
        data.yesBtnText = TextConfigMgr.Instance.GetText("common_yes");
        data.noBtnText = TextConfigMgr.Instance.GetText("common_no");
        data.yesAction = () => PrefsUtil.SetInt(ConsentKey, 1);
        data.noAction = () => PrefsUtil.SetInt(ConsentKey, 2);
        TipsPopUp.Show(data);
    }
}
