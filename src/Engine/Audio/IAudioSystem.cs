namespace Spider.Engine.Audio;

/// <summary>
/// Sound output. When the machine has no audio device the engine installs a silent system
/// whose clips load and play without sound, so game code never checks for a device.
/// </summary>
public interface IAudioSystem
{
    /// <summary>False when sound is not heard (no device); everything still works, silently.</summary>
    bool IsAudible { get; }

    /// <summary>Loads a short sound fully into memory; null (and one log line) when the file is missing or unreadable.</summary>
    IAudioClip? LoadClip(string path);

    /// <summary>
    /// Makes a clip from a sound file's bytes (as the resource loader reads them); the extension
    /// of <paramref name="name"/> (".wav", ".ogg") says the format. Null, and one log line, when
    /// the bytes are not a sound this system can decode. Main thread only.
    /// </summary>
    IAudioClip? LoadClip(string name, byte[] data);

    /// <summary>Opens a long sound streamed from disk, for music.</summary>
    IAudioStream? OpenStream(string path);

    /// <summary>Feeds streams; the engine loop calls it once per frame.</summary>
    void Update();
}
