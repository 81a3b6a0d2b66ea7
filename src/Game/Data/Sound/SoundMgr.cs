/*
 * Keeps short sounds in a list of reusable SoundItems and long ones in a dictionary by name. A
 * short sound takes the first item that is not playing, or a new one, and lists it once started;
 * its clip is let go after playing through, while the item stays for reuse. Long items stay under
 * their name until StopAllAudio, so a later start or stop finds the same one. An item handed out
 * by GetSoundItem is in neither collection until its receiver adds it.
 */
using System.Collections;

namespace Spider.Game.Data;

/// <summary>
/// Plays sounds: short ones on pooled items (a busy pool grows), long ones on an item of their own
/// that can be stopped by name, with an optional half-second fade. Pauses, resumes or stops everything at once.
/// </summary>
public sealed class SoundMgr : ManagedSingleton<SoundMgr>
{
    public const float AutoReleaseTime = 5f;
    public const bool SoundEnable = true;
    private const int TrimThreshold = 25;
    private const float LongFadeSeconds = 0.5f;

    public readonly List<SoundItem> soundItems = [];
    public readonly Dictionary<string, SoundItem> soundItemForLongAudioDict = new();
    /// <summary>
    /// Latest start of each short sound, in milliseconds as the gap check reads it; starting a long
    /// sound does not write here.
    /// </summary>
    public readonly Dictionary<string, long> audioPlayHistory = new();

    public bool IsMute { get; set; }

    /// <summary>Runs once, from the sound table's initialisation: schedules the one pool trim 5 seconds later.</summary>
    public void Init() => DelayCallMgr.Instance.DelayCall(AutoReleaseTime, TrimPool);

    public void PlayAudio(string? name)
    {
        if (string.IsNullOrEmpty(name) || IsMute) return;
        var idle = soundItems.FirstOrDefault(item => !item.IsPlaying());
        if (idle is not null)
        {
            idle.Stop();
            // StartShort adds the item again, so without this removal the list would hold it
            // twice.
            soundItems.Remove(idle);
            StartShort(idle, name);
            return;
        }
        GetSoundItem(item => StartShort(item, name));
    }

    /// <summary>Plays unless the same name started less than <paramref name="gapSeconds"/> ago.</summary>
    public void PlayAudio(string name, float gapSeconds)
    {
        // With a gap of 0.5, a call 300 ms after the last start is dropped and one after 500 ms
        // plays; a name with no history passes.
        if (audioPlayHistory.TryGetValue(name, out var last) && TimeUtil.GetTimeStamp() - last < gapSeconds * 1000) return;
        PlayAudio(name);
    }

    public void PlayLongAudio(string? name, bool loop)
    {
        if (string.IsNullOrEmpty(name) || IsMute) return;
        if (soundItemForLongAudioDict.TryGetValue(name, out var item))
        {
            if (item.IsPlaying()) item.Stop();
            StartLong(item, name, loop);
            return;
        }
        GetSoundItem(fresh =>
        {
            StartLong(fresh, name, loop);
            soundItemForLongAudioDict.TryAdd(name, fresh);
        });
    }

    public void StopLongAudio(string? name, bool withFade)
    {
        if (string.IsNullOrEmpty(name) || !soundItemForLongAudioDict.TryGetValue(name, out var item)) return;
        if (withFade) StartTask(FadeOut(item));
        else item.Stop();
    }

    public void StopAllAudio()
    {
        // MyDestroy calls RecycleItem, which removes from soundItems, so the loop must walk a
        // copy.
        foreach (var item in soundItems.ToList()) item.MyDestroy();
        soundItems.Clear();
        foreach (var item in soundItemForLongAudioDict.Values.ToList()) item.MyDestroy();
        soundItemForLongAudioDict.Clear();
    }

    public void PauseAllAudio()
    {
        foreach (var item in AllItems()) item.Pause();
        // The music item is in neither collection, so it needs its own call.
        EnvironmentMgr.Instance.Pause();
    }

    public void UnPauseAllAudio()
    {
        foreach (var item in AllItems()) item.UnPause();
        EnvironmentMgr.Instance.UnPause();
    }

    /// <summary>Makes a new item and hands it over. It joins the pool only once its first sound has started.</summary>
    public void GetSoundItem(Action<SoundItem>? callback) => callback?.Invoke(new SoundItem());

    public void RecycleItem(SoundItem? item)
    {
        if (item is not null) soundItems.Remove(item);
    }

    public long GetAudioPlayLastTime(string name) => audioPlayHistory.GetValueOrDefault(name);

    public void AddAudioPlayHistory(string name) => audioPlayHistory[name] = TimeUtil.GetTimeStamp();

    private void StartShort(SoundItem item, string name) => item.LoadSound(name, () =>
    {
        item.PlayWithAutoRelease(true);
        soundItems.Add(item);
        AddAudioPlayHistory(name);
    });

    private static void StartLong(SoundItem item, string name, bool loop) => item.LoadSound(name, () =>
    {
        item.SetVolume(1f);
        item.PlayWithAutoRelease(false);
        // Loading a clip clears the loop flag, so it is set after LoadSound; LoopState also
        // reaches the voice that has just started.
        item.LoopState(loop);
    });

    private IEnumerable<SoundItem> AllItems() => soundItems.Concat(soundItemForLongAudioDict.Values).ToList();

    private void TrimPool()
    {
        // Below 25 items nothing is trimmed; from 25 on every idle item goes, not just the excess:
        // 30 items with 6 playing leave 6.
        if (soundItems.Count < TrimThreshold) return;
        foreach (var item in soundItems.Where(i => !i.IsPlaying()).ToList()) item.MyDestroy();
    }

    private static IEnumerator FadeOut(SoundItem item)
    {
        if (!item.IsPlaying()) yield break;
        var from = item.Volume;
        var elapsed = 0f;
        while (elapsed < LongFadeSeconds)
        {
            elapsed += Spider.Engine.Core.EngineTime.DeltaTime;
            // From volume 0.8, 0.25 s in gives 0.8 - 0.8 * 0.5 = 0.4; the step that reaches 0 goes
            // on to the release in the same frame.
            item.SetVolume(from + (0f - from) * Math.Min(1f, elapsed / LongFadeSeconds));
            if (elapsed < LongFadeSeconds) yield return null;
        }
        item.ReleaseAudioClip();
    }
}
