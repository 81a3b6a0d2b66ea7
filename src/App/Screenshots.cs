using Spider.Engine.Logging;

namespace Spider.App;

/// <summary>Writes the last frame as a PNG, logging where it went or why it could not.</summary>
public static class Screenshots
{
    /// <summary>Writes the frame to <paramref name="path"/>; false, after one error line, when it could not.</summary>
    public static bool Save(IRenderBackend backend, string path)
    {
        try
        {
            backend.SaveScreenshot(path);
            EngineLog.Log($"Screenshot written to {Path.GetFullPath(path)}.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            EngineLog.Error($"Screenshot {path} could not be written ({e.Message}).");
            return false;
        }
    }
}
