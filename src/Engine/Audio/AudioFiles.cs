using Spider.Engine.Logging;

namespace Spider.Engine.Audio;

/// <summary>Checks shared by the audio systems before they open a sound file.</summary>
public static class AudioFiles
{
    /// <summary>True when <paramref name="path"/> is a file; otherwise logs it once and answers false.</summary>
    public static bool Exists(string path)
    {
        if (File.Exists(path)) return true;
        EngineLog.Once("audio.missing." + path, LogLevel.Error, $"Audio: sound file {path} is missing; it will not play.");
        return false;
    }

    /// <summary>Logs once that <paramref name="name"/> is not a sound that can be decoded, and answers null.</summary>
    public static T? Undecodable<T>(string name) where T : class
    {
        EngineLog.Once("audio.unreadable." + name, LogLevel.Error, $"Audio: sound {name} could not be decoded; it will not play.");
        return null;
    }
}
