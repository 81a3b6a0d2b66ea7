namespace Spider.Engine.Backends.Raylib;

/// <summary>Conversions between the engine's value types and Raylib's.</summary>
internal static class RaylibColors
{
    public static Raylib_cs.Color ToRaylib(this Core.Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Raylib_cs.Rectangle ToRaylib(this Core.Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0, 255);
}
