using Spider.Game.Data;
using Spider.Game.Solitaire;

namespace Spider.Game.Home;

/// <summary>
/// The player's settings, as the data services read them. So far the values live in memory only and
/// start from their defaults on every run; the settings record, its window and its events come with
/// the home subsystem.
/// </summary>
public sealed class SettingCtrl
{
    public LocalizationType localizationType = TextConfigMgr.GetDefaultLocalizationType();
    public bool soundOn = true;
    public bool notificationsOn = true;
    public SuitHardType suitHardType = SuitHardType.OneSuit;
    public bool rateUsInRateUsUI;
    public bool downloadWithNoPrompt;

    public LocalizationType GetLocalizationType() => localizationType;

    public bool IsSoundPermitted() => soundOn;

    public bool IsNotificationsPermitted() => notificationsOn;

    public SuitHardType GetGameSuitHardType() => suitHardType;

    public bool IsRateUsInRateUsUI() => rateUsInRateUsUI;

    public void SetDownloadWithNoPrompt(bool value) => downloadWithNoPrompt = value;
}
