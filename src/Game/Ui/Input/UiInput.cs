using System.Numerics;

namespace Spider.Game.Ui;

/// <summary>The pointer settings and position the UI framework shares with the engine's input dispatch.</summary>
public static class UiInput
{
    /// <summary>Pixels the pointer must move before a press becomes a drag.</summary>
    public static int DragThreshold { get; set; } = ScreenAdaptInfo.DragThresholdMin;

    /// <summary>The pointer's position in canvas space; the app wiring points it at the engine's pointer.</summary>
    public static Func<Vector2> PointerSource { get; set; } = () => Vector2.Zero;

    public static Vector2 PointerCanvasPosition => PointerSource();
}
