/*
 * Converts an engine colour channel by channel through ChannelByte, keeping the order red, green,
 * blue, alpha.
 */
namespace Spider.Engine.Backends.Raylib;

/// <summary>The engine's colours as Raylib's bytes.</summary>
internal static class RaylibColors
{
    public static Raylib_cs.Color ToRaylib(this Core.Color color) =>
        new(Core.Color.ChannelByte(color.R), Core.Color.ChannelByte(color.G), Core.Color.ChannelByte(color.B), Core.Color.ChannelByte(color.A));
}
