namespace Spider.Engine.Rendering;

/// <summary>
/// A window that can show one opaque picture stretched over the whole of it at once, before any
/// backend draws into it: a first frame that needs none of a backend's own making ready.
/// </summary>
public interface IWindowPicture
{
    /// <summary>Shows the <paramref name="width"/> x <paramref name="height"/> picture (RGBA rows, top first) over the whole window, filtered, without waiting out a frame.</summary>
    void ShowStretched(int width, int height, ReadOnlySpan<byte> rgba);
}
