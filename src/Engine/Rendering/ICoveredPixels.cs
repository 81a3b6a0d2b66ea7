namespace Spider.Engine.Rendering;

/// <summary>
/// A backend that can leave out the pixels a frame's later opaque quads cover: the frame's calls
/// are made twice, first after <see cref="MarkCovers"/>, which draws nothing and notes where each
/// quad of an opaque picture will cover what lies under it, then after
/// <see cref="DrawUncovered"/>, which draws them as usual but leaves out every pixel that a later
/// quad noted covers. Such a pixel would only be drawn over by that quad's own colour, so the
/// picture is the same. Both passes must make the same window calls in the same order, with no
/// render target drawn, except that the noting pass may end early: the quads after its last are
/// then drawn over every pixel, covering none; call with no effect or target open (a clip in
/// force, such as a part of the window, bounds both passes).
/// </summary>
public interface ICoveredPixels
{
    /// <summary>Starts noting the covers within the clip in force; nothing is drawn until <see cref="DrawUncovered"/>.</summary>
    void MarkCovers();

    /// <summary>Ends the noting and draws the calls that follow without the covered pixels, up to <see cref="EndCovers"/>.</summary>
    void DrawUncovered();

    /// <summary>Draws every pixel again.</summary>
    void EndCovers();
}
