using Spider.Game.Boot;
using Spider.Game.Home;

namespace Spider.Game.Tests.Data;

/// <summary>
/// Text rows in English and one more language, read in the hub's language (English at first):
/// a test switches with <see cref="Switch"/> and sees which texts follow. Disposing removes the rows.
/// </summary>
internal sealed class TwoLanguageTexts : IDisposable
{
    private readonly string[] keys;

    public TwoLanguageTexts(params TextConfig[] rows)
    {
        keys = rows.Select(r => r.TextKey).ToArray();
        LogicCenter.Instance.settingCtrl ??= new SettingCtrl();
        LogicCenter.Instance.settingCtrl.saveData.localizationType = LocalizationType.en;
        TextConfigMgr.Instance.Init(LogicCenter.Instance);
        foreach (var row in rows) TextConfigMgr.Instance.allTextDict[row.TextKey] = row;
    }

    /// <summary>Changes the player's language as the language window does: stored, then announced.</summary>
    public static void Switch(LocalizationType language)
    {
        LogicCenter.Instance.settingCtrl!.SetLocalizationType(language);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.SettingLanguageChanged);
    }

    public void Dispose()
    {
        foreach (var key in keys) TextConfigMgr.Instance.allTextDict.Remove(key);
    }
}
