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
}
