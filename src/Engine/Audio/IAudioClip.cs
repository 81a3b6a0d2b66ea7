namespace Spider.Engine.Audio;

public interface IAudioClip : IDisposable
{
    float LengthSeconds { get; }

    /// <summary>Starts a new voice of this clip; several voices of one clip may play at once.</summary>
    IAudioVoice Play(float volume, float pitch = 1f, bool loop = false);
}
