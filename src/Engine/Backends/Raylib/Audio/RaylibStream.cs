using Raylib_cs;
using Spider.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib.Audio;

/// <summary>Music streamed from its file; Raylib needs <see cref="Update"/> every frame to keep its buffers full.</summary>
internal sealed class RaylibStream : IAudioStream
{
    private Music _music;
    private readonly Func<RaylibStream, bool> _onDisposed;
    private float _volume = 1f;
    private bool _disposed;

    public RaylibStream(Music music, Func<RaylibStream, bool> onDisposed)
    {
        _music = music;
        _onDisposed = onDisposed;
        _music.Looping = false;
    }

    public bool IsPlaying => !_disposed && RL.IsMusicStreamPlaying(_music);

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = AudioVolume.Clamp(value);
            if (!_disposed) RL.SetMusicVolume(_music, _volume);
        }
    }

    // Raylib reads the flag from the copy of the struct passed to each update.
    public bool Loop
    {
        get => _music.Looping;
        set => _music.Looping = value;
    }

    public void Play()
    {
        ThrowIfDisposed();
        RL.StopMusicStream(_music);
        RL.PlayMusicStream(_music);
    }

    public void Pause()
    {
        if (!_disposed) RL.PauseMusicStream(_music);
    }

    public void Resume()
    {
        if (!_disposed) RL.ResumeMusicStream(_music);
    }

    public void Stop()
    {
        if (!_disposed) RL.StopMusicStream(_music);
    }

    internal void Update()
    {
        if (!_disposed) RL.UpdateMusicStream(_music);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        RL.UnloadMusicStream(_music);
        _onDisposed(this);
    }

    private void ThrowIfDisposed()
    {
        if (_disposed) throw new InvalidOperationException("RaylibStream is unloaded and cannot play.");
    }
}
