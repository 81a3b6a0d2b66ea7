using Raylib_cs;
using Spider.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib.Audio;

/// <summary>One play of a clip, on its own sound alias, which is unloaded when the voice ends.</summary>
internal sealed class RaylibVoice : IAudioVoice
{
    private readonly Sound alias;
    private float volume;
    private bool paused;
    private bool ended;

    public RaylibVoice(Sound alias, float volume, float pitch, bool loop)
    {
        this.alias = alias;
        Loop = loop;
        Volume = volume;
        RL.SetSoundPitch(this.alias, pitch);
        RL.PlaySound(this.alias);
    }

    public bool IsPlaying => !ended && !paused && (Loop || RL.IsSoundPlaying(alias));

    public float Volume
    {
        get => volume;
        set
        {
            volume = AudioVolume.Clamp(value);
            if (!ended) RL.SetSoundVolume(alias, volume);
        }
    }

    public bool Loop { get; set; }

    public void Pause()
    {
        if (ended || paused) return;
        paused = true;
        RL.PauseSound(alias);
    }

    public void Resume()
    {
        if (ended || !paused) return;
        paused = false;
        RL.ResumeSound(alias);
    }

    public void Stop()
    {
        if (ended) return;
        RL.StopSound(alias);
        End();
    }

    /// <summary>Restarts a looping voice that reached its end, ends a finished one; false once the voice is over.</summary>
    internal bool Update()
    {
        if (ended) return false;
        if (paused || RL.IsSoundPlaying(alias)) return true;
        if (Loop)
        {
            RL.PlaySound(alias);
            return true;
        }
        End();
        return false;
    }

    private void End()
    {
        ended = true;
        RL.UnloadSoundAlias(alias);
    }
}
