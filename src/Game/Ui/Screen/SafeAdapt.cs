namespace Spider.Game.Ui;

/// <summary>
/// Pulls the content rectangle of a root canvas in from the top and bottom by the window's
/// safe-area insets, and, on a window wider than the widest supported screen, in from the sides
/// so the game keeps a column of at most <see cref="ScreenAdaptInfo.MaxScreenWidth"/> units.
/// It measures at its first frame and again whenever the window changes size.
/// </summary>
public sealed class SafeAdapt : Behaviour
{
    public const float NotchScreenWidth = 1000;
    public const float NotchScreenHeightTop = 2200;
    public const float NotchScreenHeightBoth = 2220;
    public const float NotchHeightInTop = 100;
    public const float NotchHeightInBottom = 20;

    private (int Width, int Height, Insets Insets) measuredFor;
    private bool needBottomSafe = true;

    /// <summary>Canvas units per window pixel.</summary>
    public float screenAdaptValue { get; private set; } = 1;

    /// <summary>The root canvas, whose rectangle the engine sizes to the whole logical screen.</summary>
    public Canvas? scaler { get; private set; }

    public RectTransform? scalerRectTransform => scaler?.Transform;

    private static UiScreen Screen => ScreenAdaptInfo.Screen;

    private Vector2 Reference => Screen.DesignSize;

    protected override void Start() => Measure();

    protected override void Update()
    {
        if (measuredFor != (Screen.WindowWidth, Screen.WindowHeight, Screen.SafeAreaInsets)) Measure();
    }

    /// <summary>Measures the window and applies the insets.</summary>
    public void Measure()
    {
        scaler = Node.Parent?.GetComponentInParent<Canvas>()?.RootCanvas;
        float w = Screen.WindowWidth, h = Screen.WindowHeight;
        screenAdaptValue = h / w > Reference.Y / Reference.X ? Reference.X / w : Reference.Y / h;
        measuredFor = (Screen.WindowWidth, Screen.WindowHeight, Screen.SafeAreaInsets);
        SetAdapt(needBottomSafe);
    }

    /// <summary>Applies the top and side insets, and the bottom inset when <paramref name="needBottomSafe"/>.</summary>
    public void SetAdapt(bool needBottomSafe)
    {
        this.needBottomSafe = needBottomSafe;
        var side = SideInset();
        Transform.OffsetMax = new Vector2(-side, -TopInset());
        Transform.OffsetMin = new Vector2(side, needBottomSafe ? BottomInset() : Transform.OffsetMin.Y);
    }

    /// <summary>The screen width and the top inset, in canvas units.</summary>
    public Vector2 GetSafeAreaSize() => new(Screen.WindowWidth * screenAdaptValue, TopInset());

    /// <summary>The bottom inset in canvas units.</summary>
    public float GetSafeAreaHeightFromBottom() => BottomInset();

    /// <summary>The top inset in canvas units: the window height above the safe area.</summary>
    public float TopInset() => screenAdaptValue * Screen.SafeAreaInsets.Top;

    public float BottomInset() => screenAdaptValue * Screen.SafeAreaInsets.Bottom;

    /// <summary>How far each side is pulled in so the content column is no wider than the widest supported screen.</summary>
    public float SideInset() => MathF.Max(0, (CanvasWidth() - ScreenAdaptInfo.MaxScreenWidth) / 2);

    public bool IsScreenMoreThinThanDesign() => Ratio() > Reference.Y / Reference.X + ScreenAdaptInfo.MinValueForScreenAspect;

    public bool IsScreenMoreThickThanDesign() => Ratio() < Reference.Y / Reference.X - ScreenAdaptInfo.MinValueForScreenAspect;

    public static bool IsIPhonePlayer() => false;

    public static bool IsSimulateNotchScreenInEditor(out float offset)
    {
        offset = 0;
        return false;
    }

    public float GetDeviceCanvasHeight()
    {
        if (scaler != null) return Screen.LogicalSize.Y;
        return IsScreenMoreThinThanDesign() ? Ratio() * ScreenAdaptInfo.DesignScreenWidth : ScreenAdaptInfo.DesignScreenHeight;
    }

    /// <summary>The width the game lays out on: the canvas width, at most the widest supported screen.</summary>
    public float GetDeviceCanvasWidth() => MathF.Min(CanvasWidth(), ScreenAdaptInfo.MaxScreenWidth);

    public Vector2 GetRootCanvasScale() => scalerRectTransform?.LocalScale ?? Vector2.One;

    private float CanvasWidth()
    {
        if (scaler != null) return Screen.LogicalSize.X;
        return IsScreenMoreThickThanDesign() ? ScreenAdaptInfo.DesignScreenHeight / Ratio() : ScreenAdaptInfo.DesignScreenWidth;
    }

    private float Ratio() => (float)Screen.WindowHeight / Screen.WindowWidth;
}
