using System.Globalization;
using System.Runtime.InteropServices;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Mesa's software renderer rasterises on one thread per core. The game's frames are mostly small
/// changed areas, for which waking many threads costs more than the drawing they share: a card
/// dragged in a 540 x 960 window takes about a third less CPU with four threads than with
/// fifteen, and the deal's animation a few points of a core less with three than with four,
/// while a whole frame still draws within a frame's time (two threads took longer). So the
/// window asks for about one thread per 192k pixels it opens with, at least two and at most one
/// per core. Hardware drivers ignore the setting, and one the player set is left as it is.
/// </summary>
internal static partial class SoftwareRasterThreads
{
    private const string Variable = "LP_NUM_THREADS";
    private const double PixelsPerThread = 192 * 1024;
    private const int Fewest = 2;

    /// <summary>Sets the renderer's thread count for a window of <paramref name="width"/> x <paramref name="height"/>; call before the window opens.</summary>
    public static void FitTo(int width, int height) =>
        SetEnv(Variable, For(width, height, Environment.ProcessorCount).ToString(CultureInfo.InvariantCulture), overwrite: 0);

    public static int For(int width, int height, int cores) =>
        Math.Min(Math.Max(Fewest, (int)Math.Ceiling(width * (double)height / PixelsPerThread)), Math.Max(1, cores));

    // The renderer reads the process environment, which .NET's own copy does not reach.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
