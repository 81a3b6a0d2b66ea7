using Spider.Engine.Audio;
using Spider.Engine.Logging;

namespace Spider.Game.Data;

/// <summary>
/// Finds the clip of a sound's resource key: the file "Sound_Common_KEY.wav" in the content's
/// audio folder, loaded once through the engine's audio system and kept. With no audio system
/// installed, or no such file, the key has no clip and its items stay silent.
/// </summary>
public static class SoundClipLoader
{
    public const string AddressPrefix = "Sound_Common_";

    private static readonly Dictionary<string, IAudioClip?> Cache = new();

    /// <summary>The engine's audio output; the app installs it at start-up.</summary>
    public static IAudioSystem? Audio { get; set; }

    /// <summary>The content's audio folder; the app sets it at start-up.</summary>
    public static string? AudioFolder { get; set; }

    public static string FileNameOf(string key) => AddressPrefix + key + ".wav";

    public static IAudioClip? Load(string key)
    {
        if (Cache.TryGetValue(key, out var cached)) return cached;
        var clip = Audio is null || AudioFolder is null ? null : Audio.LoadClip(Path.Combine(AudioFolder, FileNameOf(key)));
        if (Audio is null) EngineLog.Once("sound-no-audio", Spider.Engine.Logging.LogLevel.Warning, "[Default] SoundClipLoader: no audio system installed; sounds are silent");
        Cache[key] = clip;
        return clip;
    }

    /// <summary>Forgets every loaded clip (the audio system was replaced).</summary>
    public static void Clear()
    {
        foreach (var clip in Cache.Values) clip?.Dispose();
        Cache.Clear();
    }
}
