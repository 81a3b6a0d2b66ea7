using Spider.Engine.Logging;

namespace Spider.App;

/// <summary>Writes the last frame as a PNG, logging where it went or why it could not.</summary>
public static class Screenshots
{
    public static void Save(IRenderBackend backend, string path)
    {
        try
        {
            backend.SaveScreenshot(path);
            EngineLog.Log($"Screenshot written to {Path.GetFullPath(path)}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            EngineLog.Error($"Screenshot {path} could not be written ({e.Message}).");
        }
    }
}
