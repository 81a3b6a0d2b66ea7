namespace Spider.Engine.Audio;

/// <summary>A long sound streamed from disk (music); one voice that can be played again after a stop.</summary>
public interface IAudioStream : IAudioVoice, IDisposable
{
    /// <summary>Starts from the beginning.</summary>
    void Play();
}
