namespace Spider.Engine.Audio;

public interface IAudioStream : IAudioVoice, IDisposable
{
    bool Loop { get; set; }

    void Play();
}
