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
    /// <paramref name="parts"/> (window pixels, not overlapping) of the picture shown last: outside
    /// them that picture stays, each part is cleared (unless <paramref name="covered"/>: the frame's
    /// first drawing writes every pixel opaquely, so a clear would only be drawn over) and all
    /// drawing into the window is clipped to their bounding box (drawing into render targets is
    /// not), or to one part after <see cref="DrawPart"/>. The picture is the same as that of a whole
    /// frame when nothing drawn outside the parts differs from the last frame's drawing. Returns
    /// false when it began a whole frame instead (a window of another size than the last frame's):
    /// then every call is drawn unclipped.
    /// </summary>
    bool BeginFrameWithin(Color clear, ReadOnlySpan<RectInt> parts, bool covered);

    /// <summary>
    /// Clips the window drawing that follows, up to the next call of this or the frame's end, to
    /// part <paramref name="index"/> of those the frame was begun within: a frame of several parts
    /// makes its calls once for each, so a pixel between them is not drawn. Call with no clip,
    /// effect or target open.
    /// </summary>
    void DrawPart(int index);
}
