namespace Spider.Game.Boot;

// The privacy agreement panel of a first launch.
public sealed partial class LaunchLoadingUI
{
    private const float PanelFadeSeconds = 0.3f;

    /// <summary>Shown by the boot when the policy is not agreed: the panel fades in and the bar hides.</summary>
    public void ShowAgreeWithAni()
    {
        agreePolicyGameObject?.SetActive(true);
        if (agreePanelGroup is { } group)
        {
            group.Alpha = 0;
            TweenShortcuts.DoFade(group, 1, PanelFadeSeconds);
        }
        else GameLogger.Log("error in ShowAgreeWithAni");
        ShowProgressBar(false);
    }

    public void OnClickPrivacyToggleUrl()
    {
        mustAgreeTipTextGo?.SetActive(true);
        isAgreeInView = !isAgreeInView;
        agreeMarkGo?.SetActive(isAgreeInView);
    }

    /// <summary>The policy to read before agreeing, shown in the game (no browser needed).</summary>
    public void OnClickPrivacyUrl() => Home.PrivacyPolicyTextUI.Show();

    /// <summary>With the agreement ticked: the agreement is stored and the boot goes on; untick, the tap does nothing.</summary>
    public void OnClickStart()
    {
        if (!isAgreeInView) return;
        startButton?.SetButtonState(false);
        AppServiceController.SetAgreePolicy();
        GameLaunchMgr.Instance.DealEndLoading(true);
    }

    /// <summary>After the agreement: the panel fades out; half a second later the outside services start and the first launch's fake loading runs.</summary>
    public void HideAgreeWithAni()
    {
        if (agreePanelGroup is { } group) TweenShortcuts.DoFade(group, 0, PanelFadeSeconds);
        DelayCallMgr.Instance.DelayCall(Node, PanelHideSeconds, () =>
        {
            agreePolicyGameObject?.SetActive(false);
            GameLaunchMgr.Instance.InitSDK(SdkInitType.FirstLaunchAfterAgree);
            ShowProgressBar(true);
            new TaskRunner().StartTask(StartFakeLoadingOnFirstLaunch());
        });
    }
}
