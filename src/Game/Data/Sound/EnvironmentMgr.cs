/*
 * Drives one looping SoundItem, whose volume is the product of a fade factor and a duck factor.
 * Play records the wanted track name and either starts it at once or enters the Change state.
 * Update moves a single timer, down in Change and up in Play, and InitMusic loads the recorded
 * name once the old track is silent. The duck runs as its own task beside the fade. Init must come
 * first, because without the item no track is loaded.
 */
using System.Collections;

namespace Spider.Game.Data;

/// <summary>
/// One background music track at a time on a looping item: a new track fades in over a second,
/// the old one fades out before a change, and a duck takes the music to half volume and back.
/// </summary>
public sealed class EnvironmentMgr : ManagedSingleton<EnvironmentMgr>
{
    /// <summary>The resource key of the calm loop shipped with the game.</summary>
    public const string DefaultMusicName = "bgm_calm";
    private const float DuckLevel = 0.5f;
    private const float DuckPhaseSeconds = 0.4f;

    public float soundCoefficient = 1f;
    /// <summary>
    /// Fade position in seconds: it climbs to just past 1 during a fade-in and counts down from
    /// there in a change, so a track cut off at 0.4 fades out in 0.4 s.
    /// </summary>
    public float allATimer;
    public float tempSoundCoefficient = 1f;
    public float curSoundCoefficient = 1f;
    public SoundItem? bgMusicItem;
    public BgMusicState curBGMusicState = BgMusicState.None;
    public string curBGMusicName = "";
    public Func<bool>? musicState;
    public StepTask? duckTask;

    public bool IsMute { get; set; }

    /// <summary>Prepares the looping item; must run before the first <see cref="Play"/>.</summary>
    public void Init()
    {
        Stop();
        if (bgMusicItem is not null) return;
        SoundMgr.Instance.GetSoundItem(item =>
        {
            bgMusicItem = item;
            item.LoopState(true);
            item.Stop();
        });
    }

    public void Stop()
    {
        bgMusicItem?.Stop();
        soundCoefficient = 0;
        curBGMusicState = BgMusicState.None;
        // Play ignores a name equal to the current one, so clearing it lets the same track start
        // again.
        curBGMusicName = "";
    }

    public void Play(string name)
    {
        if (IsMute || name == curBGMusicName) return;
        curBGMusicName = name;
        switch (curBGMusicState)
        {
            case BgMusicState.None:
                curSoundCoefficient = soundCoefficient;
                curBGMusicState = BgMusicState.Play;
                allATimer = 0;
                InitMusic();
                break;
            case BgMusicState.Play:
                // The name is read only when the fade-out ends, so a further Play during Change
                // just replaces it and the last request wins.
                curBGMusicState = BgMusicState.Change;
                break;
        }
    }

    public void ChangeState(BgMusicState state)
    {
        if (state == curBGMusicState) return;
        curBGMusicState = state;
        if (state == BgMusicState.Play)
        {
            allATimer = 0;
            curSoundCoefficient = soundCoefficient;
            InitMusic();
        }
        else if (state == BgMusicState.None)
            InitMusic();
    }

    /// <summary>The fade step, once per frame.</summary>
    public override void Update()
    {
        var dt = EngineTime.DeltaTime;
        if (curBGMusicState == BgMusicState.Change)
        {
            allATimer -= dt;
            soundCoefficient = curSoundCoefficient * Math.Clamp(allATimer, 0f, 1f);
            // The timer is now at or just below zero, so the new track's fade-in continues from it
            // without a reset.
            if (allATimer <= 0) InitMusic();
            SetVolume();
        }
        else if (curBGMusicState == BgMusicState.Play && curBGMusicName.Length > 0)
        {
            if (allATimer <= 1)
            {
                allATimer += dt;
                soundCoefficient = Math.Clamp(allATimer, 0f, 1f);
            }
            SetVolume();
        }
    }

    /// <summary>The duck: down to half volume over 0.4 s, then back up over 0.4 s; a new duck restarts from the current level.</summary>
    public void SetTempSoundCoefficient()
    {
        // Two ducks would overwrite each other's level; the stopped one leaves its level behind as
        // the new one's start.
        if (duckTask is not null) StopTask(duckTask);
        duckTask = StartTask(Duck());
    }

    public void Pause() => bgMusicItem?.Pause();

    public void UnPause() => bgMusicItem?.UnPause();

    public void OnPause(bool pause) =>
        GameLogger.Log(string.Format("EnvironmentMgr OnPause. pause:{0}, isMusicOn:{1}", pause, musicState?.Invoke()), LogLevel.Warning, LogTag.Default);

    public void SetVolume()
    {
        // A track halfway through its fade-in (0.5) under a full duck (0.5) plays at 0.25.
        var volume = soundCoefficient * tempSoundCoefficient;
        if (bgMusicItem is not null && bgMusicItem.Volume != volume) bgMusicItem.SetVolume(volume);
    }

    private void InitMusic()
    {
        soundCoefficient = 0;
        tempSoundCoefficient = 1;
        curSoundCoefficient = 1;
        curBGMusicState = BgMusicState.Play;
        if (curBGMusicName.Length == 0 || IsMute || bgMusicItem is null) return;
        var item = bgMusicItem;
        item.LoadSound(curBGMusicName, () =>
        {
            // Loading a clip resets the item's loop flag to false and its volume to 1, so both are
            // set again here, with volume 0 for Update to raise.
            item.LoopState(true);
            item.PlayWithAutoRelease(false);
            item.SetVolume(0);
        });
    }

    private IEnumerator Duck()
    {
        var from = tempSoundCoefficient;
        foreach (var step in Blend(from, DuckLevel)) yield return step;
        tempSoundCoefficient = DuckLevel;
        foreach (var step in Blend(DuckLevel, 1f)) yield return step;
        tempSoundCoefficient = 1f;
        SetVolume();
        duckTask = null;
    }

    private IEnumerable<object?> Blend(float from, float to)
    {
        var timer = 0f;
        while (true)
        {
            timer += EngineTime.DeltaTime;
            // Going from 1 to 0.5, 0.2 s in gives 1 - 0.5 * 0.5 = 0.75; the cap at 1 keeps a long
            // frame from overshooting.
            tempSoundCoefficient = from + (to - from) * Math.Min(1f, timer / DuckPhaseSeconds);
            SetVolume();
            if (timer >= DuckPhaseSeconds) yield break;
            yield return null;
        }
    }
}
