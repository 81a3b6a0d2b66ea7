using Spider.Game.Boot;

namespace Spider.Game.Data;

/// <summary>The sound table: which sounds exist, and playing one by id when the player has sound switched on.</summary>
public sealed class SoundConfigMgr : ManagedSingleton<SoundConfigMgr>
{
    public readonly Dictionary<SoundName, SoundConfig> library = new();

    /// <summary>Runs once, late in the hub's controller steps: fills the table, then starts the sound manager.</summary>
    public void Init()
    {
        if (library.Count == 0)
        {
            foreach (var row in AllConfigs.GetSoundList())
            {
                if (!library.TryAdd(row.AudioName, row))
                    GameLogger.Log(string.Format("Error in SoundConfigMgr Init. sound name can not be repeated. ${0}", row.AudioName), LogLevel.Error, LogTag.Default);
            }
        }
        SoundMgr.Instance.Init();
    }

    public SoundConfig? GetSoundConfig(SoundName name)
    {
        if (library.TryGetValue(name, out var row)) return row;
        GameLogger.Log("error SoundConfigManger in GetSoundConfig", LogLevel.Error, LogTag.Default);
        return null;
    }

    /// <summary>The id's name (its clip's resource key), or the empty text when the table has no row for it.</summary>
    public string GetSoundName(SoundName name) => GetSoundConfig(name) is null ? "" : name.ToString();

    public void PlayAudio(SoundName name)
    {
        if (IsSoundPermitted()) SoundMgr.Instance.PlayAudio(GetSoundName(name));
    }

    public void PlayLongAudio(SoundName name, bool loop)
    {
        if (IsSoundPermitted()) SoundMgr.Instance.PlayLongAudio(GetSoundName(name), loop);
    }

    public void StopLongAudio(SoundName name, bool withFade = false) => SoundMgr.Instance.StopLongAudio(GetSoundName(name), withFade);

    public void PlayBgm(SoundName name, bool withAnimation)
    {
        if (IsSoundPermitted()) EnvironmentMgr.Instance.Play(GetSoundName(name));
    }

    public void StopBgm(bool withAnimation) => EnvironmentMgr.Instance.Stop();

    // Sound is on unless the settings say otherwise.
    private static bool IsSoundPermitted() => LogicCenter.Instance.settingCtrl?.IsSoundPermitted() ?? true;
}
