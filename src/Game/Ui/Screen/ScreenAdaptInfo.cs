namespace Spider.Game.Ui;

/// <summary>
/// The logical screen the game lays out on, in canvas units of the 1080 x 1920 design, fixed
/// once at start-up from the registered safe-area component.
/// </summary>
public static class ScreenAdaptInfo
{
    public const float DesignScreenWidth = 1080.0f;
    public const float DesignScreenHeight = 1920.0f;
    public const float MaxScreenWidth = 1440.0f;
    public const int DpiMin = 120;
    public const int DpiMax = 480;

    /// <summary>What a desktop monitor reports when nothing else is known.</summary>
    public const float DesktopDpi = 96;

    public const int DragThresholdMin = 10;
    public const int DragThresholdMax = 30;
    public const float MinValueForScreenAspect = 0.005f;

    private static readonly UiScreen Fallback = new();
    private static SafeAdapt? safeAdapt;
    private static UiScreen? screen;

    /// <summary>The window and its fit to the design: the one set here, else the running loop's, else the design screen.</summary>
    public static UiScreen Screen
    {
        get => screen ?? GameHost.Loop?.Ui.Screen ?? Fallback;
        set => screen = value;
    }

    /// <summary>Dots per inch of the monitor the window is on.</summary>
    public static float ScreenDpi { get; set; } = DesktopDpi;

    public static bool IsInited { get; private set; }

    public static float LogicScreenWidth { get; private set; } = DesignScreenWidth;

    public static float LogicScreenHeight { get; private set; } = DesignScreenHeight;

    public static float RootCanvasScale { get; private set; } = 1;

    public static float ScreenWidthScale { get; set; } = 1;

    public static float ScreenHeightScale { get; set; } = 1;

    /// <summary>Registers the component that answers inset queries: the first one, or any when forced.</summary>
    public static void SetSafeAdapt(SafeAdapt pSafeAdapt, bool isForce)
    {
        if (safeAdapt == null || isForce) safeAdapt = pSafeAdapt;
    }

    public static SafeAdapt? GetSafeAdapt() => safeAdapt;

    /// <summary>Computes the logical metrics once; later calls do nothing.</summary>
    public static void Init()
    {
        if (IsInited) return;
        if (safeAdapt != null)
        {
            LogicScreenWidth = safeAdapt.GetDeviceCanvasWidth();
            LogicScreenHeight = safeAdapt.GetDeviceCanvasHeight();
            RootCanvasScale = safeAdapt.GetRootCanvasScale().X;
            ScreenHeightScale = LogicScreenHeight / DesignScreenHeight;
            ScreenWidthScale = LogicScreenWidth / DesignScreenWidth;
        }
        else
        {
            GameLog.Log("safeAdapt can not be null");
        }
        GameLog.Warning(DescribeScreen());
        IsInited = true;
    }

    /// <summary>Forgets the metrics and the registered component; for tests and a full restart.</summary>
    public static void Reset()
    {
        safeAdapt = null;
        ScreenDpi = DesktopDpi;
        IsInited = false;
        LogicScreenWidth = DesignScreenWidth;
        LogicScreenHeight = DesignScreenHeight;
        RootCanvasScale = ScreenWidthScale = ScreenHeightScale = 1;
    }

    /// <summary>Height over width of the logical screen.</summary>
    public static float AspectRation() => LogicScreenHeight / LogicScreenWidth;

    /// <summary>A screen a little shorter than 16:9, or wider.</summary>
    public static bool IsShortScreen() => AspectRation() <= 1.75f;

    private static string DescribeScreen()
    {
        var (w, h) = (Screen.WindowWidth, Screen.WindowHeight);
        var insets = Screen.SafeAreaInsets;
        var (left, bottom, right, top) = (insets.Left, insets.Bottom, w - insets.Right, h - insets.Top);
        return FormattableString.Invariant($"ScreenInfo Screen<{w},{h}>, SafeArea<{left},{bottom},")
            + FormattableString.Invariant($"{right},{top}> Screen.dpi:{ScreenDpi} SafeArea:<{left},{bottom}>, ")
            + FormattableString.Invariant($"LogicArea<{LogicScreenWidth}, {LogicScreenHeight}>, RootCanvasScale<{RootCanvasScale}>");
    }
}
