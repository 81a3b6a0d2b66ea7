namespace Spider.Game.Data;

/// <summary>Small helpers on an audio item: set a clip by name, a volume, a loop flag.</summary>
public static class AudioSourceUtil
{
    public static void Play(SoundItem source, string clipName, bool play)
    {
        source.LoadSound(clipName, null);
        if (play) source.PlayWithAutoRelease(false);
    }

    public static void SetVolume(SoundItem source, float value) => source.SetVolume(value);

    public static void SetLoop(SoundItem source, bool loop) => source.LoopState(loop);
}
