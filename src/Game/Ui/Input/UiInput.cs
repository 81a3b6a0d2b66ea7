namespace Spider.Game.Ui;

/// <summary>The pointer settings and position the UI framework shares with the engine's input dispatch.</summary>
public static class UiInput
{
    /// <summary>Pixels the pointer must move before a press becomes a drag; handed to the running loop's input dispatch.</summary>
    public static int DragThreshold
    {
        get => (int)(GameHost.Loop?.Ui.Events.DragThreshold ?? ScreenAdaptInfo.DragThresholdMin);
        set
        {
            if (GameHost.Loop is { } loop) loop.Ui.Events.DragThreshold = value;
        }
    }

    /// <summary>The pointer's position in canvas space, the origin while there is no running loop.</summary>
    public static Vector2 PointerCanvasPosition => GameHost.Loop?.Ui.Events.Pointer.Position ?? Vector2.Zero;
}
