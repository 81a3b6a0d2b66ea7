namespace Spider.Engine.Audio;

/// <summary>One playing instance of a clip or stream.</summary>
public interface IAudioVoice
{
    /// <summary>True from play until the end (never, while looping), a pause or a stop.</summary>
    bool IsPlaying { get; }

    /// <summary>0 to 1; may be changed while playing (fades set it every frame).</summary>
    float Volume { get; set; }

    /// <summary>Whether the voice starts over when it reaches its end; may be changed while playing.</summary>
    bool Loop { get; set; }

    void Pause();

    void Resume();

    /// <summary>Ends the voice for good; a stopped clip voice cannot be resumed.</summary>
    void Stop();
}
