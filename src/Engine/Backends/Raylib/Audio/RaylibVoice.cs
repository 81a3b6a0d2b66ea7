using Raylib_cs;
using Spider.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib.Audio;

/// <summary>One play of a clip, on its own sound alias, which is unloaded when the voice ends.</summary>
internal sealed class RaylibVoice : IAudioVoice
{
    private readonly Sound _alias;
    private float _volume;
    private bool _paused;
    private bool _ended;

    public RaylibVoice(Sound alias, float volume, float pitch, bool loop)
    {
        _alias = alias;
        Loop = loop;
        Volume = volume;
        RL.SetSoundPitch(_alias, pitch);
        RL.PlaySound(_alias);
    }

    public bool IsPlaying => !_ended && !_paused && (Loop || RL.IsSoundPlaying(_alias));

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = AudioVolume.Clamp(value);
            if (!_ended) RL.SetSoundVolume(_alias, _volume);
        }
    }

    public bool Loop { get; set; }

    public void Pause()
    {
        if (_ended || _paused) return;
        _paused = true;
        RL.PauseSound(_alias);
    }

    public void Resume()
    {
        if (_ended || !_paused) return;
        _paused = false;
        RL.ResumeSound(_alias);
    }

    public void Stop()
    {
        if (_ended) return;
        RL.StopSound(_alias);
        End();
    }

    /// <summary>Restarts a looping voice that reached its end, ends a finished one; false once the voice is over.</summary>
    internal bool Update()
    {
        if (_ended) return false;
        if (_paused || RL.IsSoundPlaying(_alias)) return true;
        if (Loop)
        {
            RL.PlaySound(_alias);
            return true;
        }
        End();
        return false;
    }

    private void End()
    {
        _ended = true;
        RL.UnloadSoundAlias(_alias);
    }
}
