using System.Collections;
using Spider.Engine.Audio;

namespace Spider.Game.Data;

/// <summary>
/// One pooled audio source: a clip, the voice playing it, a volume and a loop flag. Every
/// operation does nothing when there is no clip, so an item whose sound could not be loaded is silent.
/// </summary>
public sealed class SoundItem
{
    public static bool EnablLog;

    private IAudioClip? clip;
    private IAudioVoice? voice;
    private float volume = 1f;
    private bool loop;
    private StepTask? releaseTask;
    private string clipName = "";

    public bool HasClip => clip is not null;

    public float Volume
    {
        get => volume;
        set => SetVolume(value);
    }

    /// <summary>Loads the clip of a resource key, then runs the callback whether a clip came or not.</summary>
    public void LoadSound(string name, Action? finished)
    {
        var loaded = SoundClipLoader.Load(name);
        if (loaded is not null)
        {
            Stop();
            clip = loaded;
            clipName = name;
            volume = 1f;
            loop = false;
        }
        finished?.Invoke();
    }

    public void Play() => PlayWithAutoRelease(true);

    /// <summary>Starts playing; with <paramref name="autoRelease"/> the clip is let go once it has played through, unless it loops.</summary>
    public void PlayWithAutoRelease(bool autoRelease)
    {
        if (clip is null) return;
        CancelRelease();
        voice?.Stop();
        voice = clip.Play(volume, 1f, loop);
        if (EnablLog) Spider.Engine.Logging.EngineLog.Log(string.Format("Sound:{0}", clipName));
        if (autoRelease) releaseTask = TaskRunner.SharedHost.Start(ReleaseAfter(clip.LengthSeconds));
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    public void Pause() => voice?.Pause();

    public void UnPause() => voice?.Resume();

    public bool IsPlaying() => voice?.IsPlaying ?? false;

    /// <summary>Sets the loop flag, also on a voice already playing.</summary>
    public void LoopState(bool isLoop)
    {
        loop = isLoop;
        if (voice is not null) voice.Loop = isLoop;
    }

    public bool IsLooping => loop;

    public void SetVolume(float value)
    {
        volume = value;
        if (voice is not null) voice.Volume = value;
    }

    /// <summary>Stops and lets go of the clip, unless the item loops.</summary>
    public void ReleaseAudioClip()
    {
        if (loop) return;
        Stop();
        clip = null;
    }

    public void MyDestroy()
    {
        CancelRelease();
        Stop();
        clip = null;
        SoundMgr.Instance.RecycleItem(this);
    }

    // A reused item must not have its new clip let go by the wait of its previous sound.
    private void CancelRelease()
    {
        if (releaseTask is not null) TaskRunner.SharedHost.Stop(releaseTask);
        releaseTask = null;
    }

    private IEnumerator ReleaseAfter(float seconds)
    {
        yield return new WaitSeconds(seconds);
        if (!loop) ReleaseAudioClip();
    }
}
