using Spider.Engine.Logging;

namespace Spider.Engine.Audio;

/// <summary>
/// Sound without a device: clips and streams of files that exist load and "play" without being
/// heard, so game code runs unchanged. Says once per process, in the log, that the game is silent.
/// </summary>
public sealed class SilentAudioSystem : IAudioSystem
{
    public const string OnceKey = "audio.silent";

    /// <param name="reason">Why there is no sound, for the log line (e.g. "no audio device").</param>
    public SilentAudioSystem(string reason = "no audio device")
    {
        EngineLog.Once(OnceKey, LogLevel.Warning, $"Audio: {reason}; the game runs silent.");
    }

    public bool IsAudible => false;

    public IAudioClip? LoadClip(string path) => AudioFiles.Exists(path) ? new SilentClip() : null;

    // Without a device the bytes are not decoded: an empty file is the only one refused.
    public IAudioClip? LoadClip(string name, byte[] data) => data.Length > 0 ? new SilentClip() : AudioFiles.Undecodable<IAudioClip>(name);

    public IAudioStream? OpenStream(string path) => AudioFiles.Exists(path) ? new SilentVoice() : null;

    public void Update()
    {
    }
}
