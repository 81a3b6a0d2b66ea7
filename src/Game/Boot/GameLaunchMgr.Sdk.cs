using Spider.Game.Services;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

// What starts at each moment of the boot. Outside services, sign-up, retention analytics and
// ads start only once the policy is agreed; before it only the notification permission is asked.
public sealed partial class GameLaunchMgr
{
    public void InitSDK(SdkInitType initType)
    {
        switch (initType)
        {
            case SdkInitType.FirstLaunchAfterAgree:
                SdkInitMgr.Init();
                AfterLoadingBar();
                break;
            case SdkInitType.FirstLaunchBeforeLoadingBar:
                RequestForNotificationAuth();
                break;
            case SdkInitType.NormalLaunchBeforeLoadingBar:
                SdkInitMgr.Init();
                break;
            case SdkInitType.NormalLaunchAfterLoadingBar:
                AfterLoadingBar();
                break;
            default:
                GameLogger.Log("error in InitSDK", LogLevel.Error, LogTag.Default);
                break;
        }
    }

    public void RequestForNotificationAuth() => StartTask(AndroidNotificationSender.RequestNotificationPermission());

    // The user sign-up and the retention analytics (with the analytics sinks they report to), then the ads.
    private static void AfterLoadingBar()
    {
        GameServerStartup.OnPolicyAgreed();
        AdShowCtrl.CheckLoadAllAD();
    }
}
