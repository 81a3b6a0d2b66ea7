using Raylib_cs;
using Spider.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib.Audio;

/// <summary>A sound held in memory; each play gets its own alias of the samples, so voices overlap.</summary>
internal sealed class RaylibClip(Sound sound, Func<RaylibClip, bool> onDisposed) : IAudioClip
{
    private readonly List<RaylibVoice> voices = [];
    private bool disposed;

    public float LengthSeconds => sound.Stream.SampleRate == 0 ? 0f : (float)sound.FrameCount / sound.Stream.SampleRate;

    public IAudioVoice Play(float volume, float pitch = 1f, bool loop = false)
    {
        if (disposed) throw new InvalidOperationException("RaylibClip is unloaded and cannot play.");
        var voice = new RaylibVoice(RL.LoadSoundAlias(sound), volume, pitch, loop);
        voices.Add(voice);
        return voice;
    }

    /// <summary>Lets looping voices start over and drops finished ones; once per frame.</summary>
    public void Update()
    {
        foreach (var voice in voices.ToArray())
            if (!voice.Update()) voices.Remove(voice);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var voice in voices) voice.Stop();
        voices.Clear();
        RL.UnloadSound(sound);
        onDisposed(this);
    }
}
