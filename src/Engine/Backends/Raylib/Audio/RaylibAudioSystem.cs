using Raylib_cs;
using Spider.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib.Audio;

/// <summary>
/// Sound through Raylib's audio device: clips are loaded whole (WAV, OGG), music is streamed and
/// fed by <see cref="Update"/>. Use <see cref="Start"/>, which falls back to a
/// <see cref="SilentAudioSystem"/> when no device can be opened, or <see cref="StartAside"/>. Used
/// on the main thread only.
/// </summary>
public sealed class RaylibAudioSystem : IAudioSystem, IDisposable
{
    private readonly List<RaylibClip> clips = [];
    private readonly List<RaylibStream> streams = [];
    private bool disposed;

    private RaylibAudioSystem()
    {
    }

    public bool IsAudible => true;

    /// <summary>
    /// <see cref="Start"/> on a worker, so that the device (a sound server's connection, on a
    /// desktop) opens while the window does: the two share nothing. Raylib's messages are kept to
    /// errors from the start, as the window's are.
    /// </summary>
    public static Task<IAudioSystem> StartAside()
    {
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        return Task.Run(() =>
        {
            AlsaMessages.Silence();
            return Start();
        });
    }

    /// <summary>Opens the audio device; call once at start-up. Without a device the game gets a silent system (said once in the log).</summary>
    public static IAudioSystem Start()
    {
        try
        {
            RL.InitAudioDevice();
            if (RL.IsAudioDeviceReady()) return new RaylibAudioSystem();
            return new SilentAudioSystem("no audio device could be opened");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return new SilentAudioSystem($"the audio library could not be loaded ({e.Message})");
        }
    }

    public IAudioClip? LoadClip(string path)
    {
        ThrowIfDisposed();
        if (!AudioFiles.Exists(path)) return null;
        var sound = RL.LoadSound(path);
        if (!RL.IsSoundValid(sound)) return AudioFiles.Undecodable<IAudioClip>(path);
        return Track(sound);
    }

    public IAudioClip? LoadClip(string name, byte[] data)
    {
        ThrowIfDisposed();
        var wave = RL.LoadWaveFromMemory(Path.GetExtension(name).ToLowerInvariant(), data);
        if (!RL.IsWaveValid(wave)) return AudioFiles.Undecodable<IAudioClip>(name);
        var sound = RL.LoadSoundFromWave(wave);
        RL.UnloadWave(wave);
        return RL.IsSoundValid(sound) ? Track(sound) : AudioFiles.Undecodable<IAudioClip>(name);
    }

    public IAudioStream? OpenStream(string path)
    {
        ThrowIfDisposed();
        if (!AudioFiles.Exists(path)) return null;
        var music = RL.LoadMusicStream(path);
        if (!RL.IsMusicValid(music)) return AudioFiles.Undecodable<IAudioStream>(path);
        var stream = new RaylibStream(music, streams.Remove);
        streams.Add(stream);
        return stream;
    }

    /// <summary>Feeds music streams and retires finished voices; the engine loop calls it once per frame.</summary>
    public void Update()
    {
        if (disposed) return;
        foreach (var clip in clips.ToArray()) clip.Update();
        foreach (var stream in streams.ToArray()) stream.Update();
    }

    /// <summary>Unloads every clip and stream and closes the device; at shutdown.</summary>
    public void Dispose()
    {
        if (disposed) return;
        foreach (var clip in clips.ToArray()) clip.Dispose();
        foreach (var stream in streams.ToArray()) stream.Dispose();
        RL.CloseAudioDevice();
        disposed = true;
    }

    private RaylibClip Track(Sound sound)
    {
        var clip = new RaylibClip(sound, clips.Remove);
        clips.Add(clip);
        return clip;
    }

    private void ThrowIfDisposed()
    {
        if (disposed) throw new InvalidOperationException("RaylibAudioSystem is shut down and cannot load sounds.");
    }
}
