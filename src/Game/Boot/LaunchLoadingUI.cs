using System.Collections;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

/// <summary>
/// The launch loading window: the splash picture with the spider letting itself down, the loading
/// bar, and on a first launch the privacy agreement panel. It starts the hub 0.9 seconds after it
/// opened or when the spider lands, whichever comes first, and runs the fake loadings of the
/// first and later launches.
/// </summary>
public sealed partial class LaunchLoadingUI : UIWindowBase
{
    public const string SpiderDownEvent = "OnLaunchLoadingSpiderDown";
    public const float StartHubAfterSeconds = 0.9f;
    public const float NormalLaunchSeconds = 3f;
    public const float QuickLaunchSpeed = 1000f;
    public const float FirstLaunchSeconds = 4f;
    private const float PanelHideSeconds = 0.5f;

    public BaseProgressBarUIController? progressBar;
    public Node? agreePolicyGameObject;
    public Node? mustAgreeTipTextGo;
    public Node? agreeMarkGo;
    public BaseButtonWithTextController? startButton;
    public CanvasGroup? bottomCG;
    public CanvasGroup? agreePanelGroup;
    public Node? splashImg;
    public BaseButtonController? privacyUrlBtn;
    public BaseButtonController? privacyToggleBtn;
    public LaunchLoadingUIData? uiData;
    public bool isAgreeInView;

    /// <summary>How much faster than the game's clock the fake loadings run: 1 for players; the quick-launch test setting ends them at once.</summary>
    public static float FakeLoadingSpeed = 1;

    /// <summary>True when the fake loadings are ended at once: then no player watches them, so their frames need not keep the frame rate.</summary>
    public static bool FakeLoadingEndsAtOnce => FakeLoadingSpeed >= QuickLaunchSpeed;

    private EventBindings? events;

    /// <summary>The bar's value, 0..1, as last set.</summary>
    public float Progress { get; private set; }

    public static void Show() => UIMgr.Show(ViewId.LaunchLoadingUI, new LaunchLoadingUIData());

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        if (data is LaunchLoadingUIData loading) uiData = loading;
        else
        {
            GameLogger.Log("error in InitExternalData", LogLevel.Error, LogTag.Default);
            uiData = new LaunchLoadingUIData();
        }
        Init();
    }

    public void Init()
    {
        events ??= new EventBindings().On<float>(GameEventType.LaunchLoadingUpdate, OnProgressChanged).On<string>(GameEventType.AnimationFrameEvent, OnAniSpiderDownOver);
        events.Bind();
        isAgreeInView = true;
        agreeMarkGo?.SetActive(true);
        privacyToggleBtn?.Init(OnClickPrivacyToggleUrl);
        startButton?.Init(OnClickStart);
        privacyUrlBtn?.Init(OnClickPrivacyUrl);
        if (bottomCG is not null) bottomCG.Alpha = 0;
        UpdateLoadingProgress(0, 1);
        ShowProgressBar(AppServiceController.GetAgreePolicy());
        GameLaunchMgr.Instance.launchLoadingUI = this;
        ScaleSplash();
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        DelayCallMgr.Instance.DelayCall(Node, StartHubAfterSeconds, StartHub);
    }

    public override void AfterClose()
    {
        base.AfterClose();
        events?.Unbind();
        if (GameLaunchMgr.Instance.launchLoadingUI == this) GameLaunchMgr.Instance.launchLoadingUI = null;
    }

    // A window destroyed without closing (its manager went away) must not leave its listeners on the bus.
    protected override void OnDestroy()
    {
        events?.Unbind();
        base.OnDestroy();
    }

    public void BindEvent()
    {
    }

    public void UpdateLoadingProgress(float curValue, float maxValue)
    {
        Progress = maxValue <= 0 ? 0 : Math.Clamp(curValue / maxValue, 0, 1);
        progressBar?.UpdateProgress(Progress, false);
    }

    public void ShowProgressBar(bool isShow) => progressBar?.Node.SetActive(isShow);

    public void OnProgressChanged(float normalizedValue) => UpdateLoadingProgress(normalizedValue, 1);

    public void OnAniSpiderDownOver(string strFrameEventName)
    {
        if (strFrameEventName == SpiderDownEvent) StartHub();
    }

    // The later of the timer and the spider's landing does nothing.
    private void StartHub()
    {
        if (uiData is null || uiData.hasStartLoading) return;
        uiData.hasStartLoading = true;
        GameLaunchMgr.Instance.StartInitLogicCenter();
    }

    public void ValueChanged(bool isOn) => agreeMarkGo?.SetActive(isOn);

    // The splash fills the window: scaled up on a window wider than the design or taller than 2048.
    private void ScaleSplash()
    {
        if (splashImg is null) return;
        var (w, h) = (ScreenAdaptInfo.LogicScreenWidth, ScreenAdaptInfo.LogicScreenHeight);
        var scale = w > 1080 ? w / 1080 : h > 2048 ? h / 2048 : 1;
        splashImg.Transform.LocalScale = new System.Numerics.Vector2(scale, scale);
    }

    /// <summary>The later launches' fake loading: the bar eases from 0 to <paramref name="TotalPercentage"/> % in 3 seconds, one step a frame.</summary>
    public IEnumerator StartFakeLoadingOnNormalLaunch(int TotalPercentage)
    {
        var t = 0f;
        UpdateLoadingProgress(0, 1);
        yield return null;
        while (t < NormalLaunchSeconds)
        {
            t += EngineTimeFrame();
            UpdateLoadingProgress(NormalLaunchProgress(t, TotalPercentage), 1);
            yield return null;
        }
    }

    /// <summary>The first launch's fake loading: the bar eases from 0 to 100 % in 4 seconds, then the loading ends.</summary>
    public IEnumerator StartFakeLoadingOnFirstLaunch()
    {
        var t = 0f;
        UpdateLoadingProgress(0, 1);
        yield return null;
        while (t < FirstLaunchSeconds)
        {
            t += EngineTimeFrame();
            UpdateLoadingProgress(FirstLaunchProgress(t), 1);
            yield return null;
        }
        yield return null;
        GameLaunchMgr.Instance.AfterFakeLoadingOnFistLaunch();
    }

    /// <summary>The bar of the later launches' fake loading after <paramref name="t"/> seconds: eased in and out (sine).</summary>
    public static float NormalLaunchProgress(float t, int totalPercentage) =>
        EaseUtil.EaseInOutSine(Math.Min(t, NormalLaunchSeconds), NormalLaunchSeconds) * totalPercentage / 100f;

    /// <summary>The bar of the first launch's fake loading after <paramref name="t"/> seconds: eased in and out (cubic).</summary>
    public static float FirstLaunchProgress(float t) => EaseUtil.EaseInOutCubic(Math.Min(t * 0.25f, 1), 1);

    private static float EngineTimeFrame() => Spider.Engine.Core.EngineTime.DeltaTime * FakeLoadingSpeed;
}
