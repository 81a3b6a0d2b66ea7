using System.Runtime.InteropServices;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Loads, on a thread of its own, the OpenGL libraries the window's opening then finds loaded
/// instead of loading them on the main thread: the OpenGL front the window library opens first
/// and, where Mesa can only draw in software (no render device, or the software renderer asked
/// for), Mesa's GLX and its driver, by far the largest (the compiler it builds its shaders with
/// comes with it): some 30 ms of the window's opening. A hardware driver is left to Mesa, which
/// alone knows the device's. A library loads once per process, whoever asks first; one missing
/// or failing here is left for the window's opening to meet and report.
/// </summary>
internal static class OpenGlLibraries
{
    private const string Front = "libGLX.so.0", MesaGlx = "libGLX_mesa.so.0", SoftwareDriver = "swrast_dri.so";
    private static readonly string[] DriverFolders = ["/usr/lib/x86_64-linux-gnu/dri", "/usr/lib64/dri", "/usr/lib/dri"];

    // A thread of its own starts at once, where a pool's worker may come only after the window has begun loading them itself.
    public static void LoadAside() => new Thread(Load) { IsBackground = true, Name = "OpenGL libraries" }.Start();

    private static void Load()
    {
        foreach (var library in Wanted()) NativeLibrary.TryLoad(library, out _);
    }

    private static IEnumerable<string> Wanted()
    {
        yield return Front;
        if (!DrawsInSoftware()) yield break;
        yield return MesaGlx;
        if (DriverIn(Environment.GetEnvironmentVariable("LIBGL_DRIVERS_PATH")?.Split(':') ?? DriverFolders) is { } driver) yield return driver;
    }

    private static bool DrawsInSoftware() =>
        Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true"
        || !Directory.Exists("/dev/dri") || !Directory.EnumerateFileSystemEntries("/dev/dri", "renderD*").Any();

    private static string? DriverIn(IEnumerable<string> folders) =>
        folders.Where(folder => folder.Length > 0).Select(folder => Path.Combine(folder, SoftwareDriver)).FirstOrDefault(File.Exists);
}
