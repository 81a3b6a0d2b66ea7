namespace Spider.Engine.Rendering;

/// <summary>
/// A backend that keeps the picture it showed last: it can let a frame pass without drawing it,
/// or draw a frame over only part of that picture. Either way the frame still takes its time and
/// brings in the window's events, as <see cref="IRenderBackend.EndFrame"/> would.
/// </summary>
public interface IShownFrame
{
    /// <summary>Ends a frame that drew nothing new: keeps the shown picture, waits out the frame's time and polls the window's events.</summary>
    void KeepShownFrame();

    /// <summary>
    /// Starts a frame, as <see cref="IRenderBackend.BeginFrame"/> does, that changes only
    /// <paramref name="area"/> (window pixels) of the picture shown last: outside it that picture
    /// stays, and the clear and all drawing into the window are clipped to it (drawing into render
    /// targets is not). The picture is the same as that of a whole frame when nothing drawn
    /// outside the area differs from the last frame's drawing. A window of another size than the
    /// last frame's is drawn whole.
    /// </summary>
    void BeginFrameWithin(Color clear, RectInt area);
}
