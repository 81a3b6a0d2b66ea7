namespace Spider.Engine.Core;

/// <summary>
/// Whether the window waits out the frame rate between frames. A run of frames that each do a
/// short piece of work (the launch making its controllers one a frame) sets <see cref="Hurried"/>
/// for its length: each frame is shown as soon as it is drawn, so the run costs its work and not
/// a sixtieth of a second a step. Main thread only.
/// </summary>
public static class FramePacing
{
    public static bool Hurried { get; set; }

    /// <summary>
    /// True when no behaviour, scheduler or outside state changed anything in the frame just run:
    /// whatever it drew came from input (a card dragged). The loop sets it every frame. Nothing
    /// then moves by itself, so the frame after it would change nothing until the next input: the
    /// window waits for the window system's next event up to a frame longer, as it does at rest,
    /// instead of running that empty frame between two pointer moves.
    /// </summary>
    public static bool InputOnly { get; set; }
}
