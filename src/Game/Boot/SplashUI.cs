/*
 * Runs the hot-start splash as a short timed sequence. AfterOpen starts the StartAni coroutine,
 * which requests the ad, and beside it a timer that enables the close button. The flag willClose
 * stops the sequence once closing has begun, and isAdCloseProcessed makes later CloseOnce calls do
 * nothing after the first has closed the splash. CloseSplashUI ends both the ad and the no-ad path
 * and may then open the notification request.
 */
using System.Collections;
using Spider.Game.Home;
using Spider.Game.Services;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

/// <summary>
/// The splash shown when the player comes back from the background: the game's felt with its
/// name and spider, which tries to show the hot-start interstitial before it closes. It closes
/// when the ad closes, when there is none, or 2 seconds after the request, and only once; the
/// player may close it after 1.5 seconds.
/// </summary>
public sealed class SplashUI : UIWindowBase
{
    private const float CloseButtonAfterSeconds = 1.5f;
    private const float StepSeconds = 0.5f;
    private const float AdFallbackSeconds = 2f;

    public BaseButtonController? closeBtn;
    public int canvasOrderOffset;
    public bool isAdCloseProcessed;
    public bool willClose;

    public static void Show() => UIMgr.Show(ViewId.SplashUI);

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        closeBtn?.SetButtonState(false);
        closeBtn?.Init(CloseViewImmediately);
        // A flag left set by an earlier closing would make StartAni stop before it asks for an ad.
        willClose = false;
    }

    public override void BeforeOpen()
    {
        base.BeforeOpen();
        AdShowCtrl.HideBanner();
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        new TaskRunner().StartTask(StartAni());
        // This timer runs apart from StartAni, so the button is enabled after 1.5 seconds even
        // while the coroutine still waits for the splash to be on top.
        DelayCallMgr.Instance.DelayCall(Node, CloseButtonAfterSeconds, () => closeBtn?.SetButtonState(true));
    }

    public override void BeforeClose()
    {
        base.BeforeClose();
        willClose = true;
    }

    public override int GetMostLayer() => base.GetMostLayer() - canvasOrderOffset;

    /// <summary>
    /// When the splash is on top at once, the ad check comes at 0.5 seconds, the request at 1.0 and
    /// the button at 1.5; the fallback would close at 3.0. Waiting to be on top moves these steps
    /// later.
    /// </summary>
    private IEnumerator StartAni()
    {
        var step = new WaitSeconds(StepSeconds);
        yield return step;
        while (!IsTop && !willClose) yield return null;
        // The wait above ends either on top or closing, so the reason has to be checked here.
        if (willClose) yield break;
        if (!AdShowCtrl.HasInterstitial)
        {
            GameLogger.Log("Error in SplashUI StartAni. NoAd", LogLevel.Error, LogTag.Default);
            CloseSplashUI();
            yield break;
        }
        yield return step;
        TryShowInterstitial();
        yield return step;
        closeBtn?.SetButtonState(true);
    }

    public void TryShowInterstitial()
    {
        // Closing may have begun during the half second since StartAni last looked.
        if (willClose) return;
        // Cleared before the request: a callback that ran at once would set it, and clearing it
        // afterwards would let the fallback close again.
        isAdCloseProcessed = false;
        AdShowCtrl.ShowInterstitial("I_HS", null, CloseOnce, CloseOnce);
        DelayCallMgr.Instance.DelayCall(AdFallbackSeconds, CloseOnce);
    }

    private void CloseOnce()
    {
        if (!isAdCloseProcessed) CloseSplashUI();
    }

    public void CloseSplashUI()
    {
        UIMgr.Close(ViewId.SplashUI);
        isAdCloseProcessed = true;
        InputBlockMgr.Instance.LockFewSeconds(StepSeconds);
        // The delay equals the input lock, so the request appears about when input returns.
        // Without a player info controller none is shown.
        DelayCallMgr.Instance.DelayCall(StepSeconds, () =>
        {
            if (LogicCenter.Instance.playerInfoCtrl?.CheckCanShowNotifyUI(NotifyRequestPos.Hot) == true)
                NotificationRequestPopUpUI.Show((int)NotifyRequestPos.Hot, false);
        });
    }

    /// <summary>The splash's template: the felt, the game's name, the resting spider and the close button.</summary>
    public static Node Build()
    {
        var root = UiBuilder.WindowRoot(nameof(SplashUI));
        var felt = UiBuilder.Stretch(root, "Splash");
        felt.AddComponent(new Engine.Ui.Image { Sprite = UiArt.SplashFelt, RaycastTarget = true });
        // Title and spider take their heights from LaunchLoadingUI, so a change there moves them
        // here too.
        var title = UiBuilder.Text(felt, "Title", new Vector2(0, LaunchLoadingUI.TitleY), new Vector2(1000, 160), 110, UiStyle.Gold, bold: true);
        title.Node.AddComponent(new TextMeshBind { IsBindContent = true, Key = "launch_title", text = title });
        UiBuilder.Place(felt, "Spider", new Vector2(0, LaunchLoadingUI.SpiderRestY), new Vector2(LaunchLoadingUI.SpiderSize)).AddComponent(new Engine.Ui.Image { Sprite = UiArt.Spider });
        var close = UiBuilder.Place(felt, "Close", new Vector2(440, 840), new Vector2(200));
        return root.AddComponent(new SplashUI { closeBtn = UiBuilder.CloseButton(close) }).Node;
    }
}
