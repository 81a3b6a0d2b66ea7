using Spider.Engine.Rendering;

namespace Spider.App.Cli;

/// <summary>The frame log setting's words.</summary>
public static class FrameLogModes
{
    public const string Expected = "off, log or outline";

    /// <summary>The mode a setting's text names (any case, spaces around allowed), or null.</summary>
    public static FrameLogMode? Read(string text) => text.Trim().ToLowerInvariant() switch
    {
        "off" => FrameLogMode.Off,
        "log" => FrameLogMode.Log,
        "outline" => FrameLogMode.Outline,
        _ => null,
    };
}
