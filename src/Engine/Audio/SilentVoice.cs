namespace Spider.Engine.Audio;

/// <summary>
/// A voice that is never heard. Its sound is taken to last no time at all, so a non-looping
/// voice has finished as soon as it starts, while a looping one plays until paused or stopped,
/// just as game code expects of a real one.
/// </summary>
internal sealed class SilentVoice : IAudioStream
{
    private float volume;
    private bool started;
    private bool paused;

    public SilentVoice(float volume = 1f, bool loop = false)
    {
        this.volume = AudioVolume.Clamp(volume);
        Loop = loop;
    }

    public bool IsPlaying => started && Loop && !paused;

    public float Volume
    {
        get => volume;
        set => volume = AudioVolume.Clamp(value);
    }

    public bool Loop { get; set; }

    public void Play()
    {
        started = true;
        paused = false;
    }

    public void Pause() => paused = started;

    public void Resume() => paused = false;

    public void Stop()
    {
        started = false;
        paused = false;
    }

    public void Dispose() => Stop();
}
