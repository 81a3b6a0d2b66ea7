/*
 * Wraps one Raylib music stream, whose playback calls all pass the same struct held here.
 * RaylibAudioSystem creates it, calls Update on it each frame and is told through the callback
 * when it is disposed. After Dispose the controls do nothing, except Play, which throws.
 */
using Raylib_cs;
using Spider.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib.Audio;

/// <summary>Music streamed from its file; Raylib needs <see cref="Update"/> every frame to keep its buffers full.</summary>
internal sealed class RaylibStream : IAudioStream
{
    /// <summary>
    /// Not readonly, because Loop's setter writes into this struct.
    /// </summary>
    private Music music;
    private readonly Func<RaylibStream, bool> onDisposed;
    private float volume = 1f;
    private bool disposed;

    public RaylibStream(Music music, Func<RaylibStream, bool> onDisposed)
    {
        this.music = music;
        this.onDisposed = onDisposed;
        // Raylib loads music with looping on, so it is switched off until Loop asks for it.
        this.music.Looping = false;
    }

    public bool IsPlaying => !disposed && RL.IsMusicStreamPlaying(music);

    public float Volume
    {
        get => volume;
        set
        {
            volume = AudioVolume.Clamp(value);
            if (!disposed) RL.SetMusicVolume(music, volume);
        }
    }

    // Raylib reads the flag from the copy of the struct passed to each update.
    public bool Loop
    {
        get => music.Looping;
        set => music.Looping = value;
    }

    public void Play()
    {
        ThrowIfDisposed();
        // Stopping rewinds the stream, so Play starts from the beginning even in mid-play, where
        // Resume goes on from the pause.
        RL.StopMusicStream(music);
        RL.PlayMusicStream(music);
    }

    public void Pause()
    {
        if (!disposed) RL.PauseMusicStream(music);
    }

    public void Resume()
    {
        if (!disposed) RL.ResumeMusicStream(music);
    }

    public void Stop()
    {
        if (!disposed) RL.StopMusicStream(music);
    }

    internal void Update()
    {
        if (!disposed) RL.UpdateMusicStream(music);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        RL.UnloadMusicStream(music);
        onDisposed(this);
    }

    private void ThrowIfDisposed()
    {
        if (disposed) throw new InvalidOperationException("RaylibStream is unloaded and cannot play.");
    }
}
