using Spider.Engine.Rendering;

namespace Spider.Engine.Ui;

/// <summary>
/// Maps the design screen (1080 x 1920 canvas units, y-up, origin at the centre of the canvas)
/// to the window (pixels, y-down). The scale is the largest that fits the whole design in the
/// window. Safe-area insets are window pixels the UI should keep clear (a desktop has none
/// unless set).
/// </summary>
public sealed class UiScreen
{
    public static readonly Vector2 DefaultDesignSize = new(1080, 1920);

    public UiScreen() => Update(WindowWidth, WindowHeight);

    public Vector2 DesignSize { get; set; } = DefaultDesignSize;

    public FitMode FitMode { get; set; } = FitMode.Expand;

    /// <summary>Window pixels kept clear at each edge.</summary>
    public Insets SafeAreaInsets { get; set; }

    public int WindowWidth { get; private set; } = (int)DefaultDesignSize.X;

    public int WindowHeight { get; private set; } = (int)DefaultDesignSize.Y;

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>The canvas size in canvas units (the design size, grown in <see cref="FitMode.Expand"/>).</summary>
    public Vector2 LogicalSize { get; private set; } = DefaultDesignSize;

    public Matrix3x2 CanvasToWindow { get; private set; }

    public Matrix3x2 WindowToCanvas { get; private set; }

    /// <summary>The safe area in canvas units, in root-canvas space.</summary>
    public Rect SafeArea
    {
        get
        {
            var insets = SafeAreaInsets;
            var size = LogicalSize;
            return Rect.FromEdges(
                -size.X / 2 + insets.Left / Scale,
                -size.Y / 2 + insets.Bottom / Scale,
                size.X / 2 - insets.Right / Scale,
                size.Y / 2 - insets.Top / Scale);
        }
    }

    /// <summary>Recomputes the fit for a window of the given pixel size; the loop calls it every frame.</summary>
    public void Update(int windowWidth, int windowHeight)
    {
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        Scale = MathF.Min(WindowWidth / DesignSize.X, WindowHeight / DesignSize.Y);
        LogicalSize = FitMode == FitMode.Expand ? new Vector2(WindowWidth, WindowHeight) / Scale : DesignSize;
        CanvasToWindow = Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(WindowWidth / 2f, WindowHeight / 2f);
        Matrix3x2.Invert(CanvasToWindow, out var inverse);
        WindowToCanvas = inverse;
    }

    /// <summary>The window pixels the logical screen covers (all of the window in <see cref="FitMode.Expand"/>; the area between the bars when letterboxed).</summary>
    public RectInt DesignAreaInWindow
    {
        get
        {
            var size = LogicalSize * Scale;
            var left = (int)MathF.Round((WindowWidth - size.X) / 2);
            var top = (int)MathF.Round((WindowHeight - size.Y) / 2);
            return new RectInt(left, top, (int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        }
    }

    public Vector2 ToCanvas(Vector2 windowPixels) => Vector2.Transform(windowPixels, WindowToCanvas);

    public Vector2 ToWindow(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, CanvasToWindow);
}
