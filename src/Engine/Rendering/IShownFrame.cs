namespace Spider.Engine.Rendering;

/// <summary>
/// A backend that can let a frame pass without drawing it: the picture on screen stays, and the
/// frame still takes its time and brings in the window's events, as <see cref="IRenderBackend.EndFrame"/> would.
/// </summary>
public interface IShownFrame
{
    /// <summary>Ends a frame that drew nothing new: keeps the shown picture, waits out the frame's time and polls the window's events.</summary>
    void KeepShownFrame();
}
