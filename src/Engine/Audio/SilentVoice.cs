namespace Spider.Engine.Audio;

/// <summary>
/// A voice that is never heard. Its sound is taken to last no time at all, so a non-looping
/// voice has finished as soon as it starts, while a looping one plays until paused or stopped,
/// just as game code expects of a real one.
/// </summary>
internal sealed class SilentVoice : IAudioStream
{
    private float _volume;
    private bool _started;
    private bool _paused;

    public SilentVoice(float volume = 1f, bool loop = false)
    {
        _volume = AudioVolume.Clamp(volume);
        Loop = loop;
    }

    public bool IsPlaying => _started && Loop && !_paused;

    public float Volume
    {
        get => _volume;
        set => _volume = AudioVolume.Clamp(value);
    }

    public bool Loop { get; set; }

    public void Play()
    {
        _started = true;
        _paused = false;
    }

    public void Pause() => _paused = _started;

    public void Resume() => _paused = false;

    public void Stop()
    {
        _started = false;
        _paused = false;
    }

    public void Dispose() => Stop();
}
