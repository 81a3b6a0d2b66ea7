using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>Builds a path in one expression; the caller disposes it.</summary>
internal static class Paths
{
    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    /// <summary>A path from SVG path data (M, L, C, Q, Z and the rest), in the caller's units.</summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new InvalidOperationException($"Paths: bad path data '{data}'");
}
