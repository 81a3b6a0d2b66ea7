namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// The first window's size: the asked size is a maximum, shrunk with its proportions kept so that
/// it takes at most <see cref="ScreenShare"/> of the monitor, leaving room for panels and the title bar.
/// </summary>
public static class WindowFit
{
    public const float ScreenShare = 0.9f;

    /// <summary>The size to open; the asked size when the monitor's size is unknown (0) or the window already fits.</summary>
    public static (int Width, int Height) Within(int width, int height, int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0) return (width, height);
        var shrink = Math.Min(1f, ScreenShare * Math.Min((float)monitorWidth / width, (float)monitorHeight / height));
        return shrink >= 1f ? (width, height) : (Math.Max(1, (int)(width * shrink)), Math.Max(1, (int)(height * shrink)));
    }
}
