namespace Spider.Engine.Audio;

/// <summary>One playing instance of a clip or stream.</summary>
public interface IAudioVoice
{
    bool IsPlaying { get; }

    float Volume { get; set; }

    void Pause();

    void Resume();

    void Stop();
}
