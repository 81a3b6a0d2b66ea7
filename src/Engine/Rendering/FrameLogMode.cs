namespace Spider.Engine.Rendering;

/// <summary>What the redraw gate tells of each frame it draws, for finding why frames are drawn.</summary>
public enum FrameLogMode
{
    /// <summary>Nothing (players).</summary>
    Off,

    /// <summary>A log line per drawn frame: the area drawn and the first call that differed from the frame before.</summary>
    Log,

    /// <summary>The log line, and the drawn area outlined on screen until the next frame drawn.</summary>
    Outline,
}
