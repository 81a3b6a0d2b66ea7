namespace Spider.Engine.Rendering;

/// <summary>
/// A backend that can keep part of the picture it is drawing: the window's pixels in a rectangle,
/// as the frame has drawn them so far, copied into a target whose texture gives them back texel
/// for pixel (drawn with <see cref="ShaderKind.Copy"/> over the same rectangle, at its size).
/// Pixels the frame has not drawn yet keep the picture shown last.
/// </summary>
public interface IWindowPixels
{
    /// <summary>
    /// Copies the window's pixels in <paramref name="area"/> into <paramref name="target"/>, of the
    /// area's size; call inside a frame, with no target open. False when it cannot (the graphics
    /// library lacks the copy), and the target is left as it was.
    /// </summary>
    bool CopyWindow(RectInt area, IRenderTarget target);
}
