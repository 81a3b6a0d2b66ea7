using Spider.Engine.Backends.Headless;

namespace Spider.Bench.Foundation;

/// <summary>Checks a frame benchmark measures a frame that draws: its last frame recorded the quads a window would be given.</summary>
internal static class BenchFrames
{
    public static void RequireDrawn(HeadlessBackend backend, string what)
    {
        var quads = backend.Quads.Count();
        if (backend.FramesEnded == 0 || quads == 0)
            throw new InvalidOperationException($"The frame of {what} drew nothing: the benchmark would time an empty frame.");
        Console.WriteLine($"// {what}: {backend.Calls.Count} draw calls, {quads} quads a frame");
    }
}
