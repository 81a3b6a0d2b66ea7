/*
 * Hands out a new SilentVoice per Play, already started, so it reports playing only while it
 * loops.
 */
namespace Spider.Engine.Audio;

internal sealed class SilentClip : IAudioClip
{
    public float LengthSeconds => 0f;

    public IAudioVoice Play(float volume, float pitch = 1f, bool loop = false)
    {
        var voice = new SilentVoice(volume, loop);
        voice.Play();
        return voice;
    }

    public void Dispose()
    {
    }
}
