namespace Spider.Game.Home;

/// <summary>
/// The player's options, stored under "Setting" as JSON with these field names. The initial values
/// are what a stored record written before a member existed reads for it; a first start's record is
/// made by <see cref="SettingCtrl.InitRecord"/>.
/// </summary>
public sealed class SettingSaveData
{
    public SuitHardType gameSuitHardType = SuitHardType.OneSuit;
    public bool isCardTextSizeBig;
    public LocalizationType localizationType = LocalizationType.en;
    public bool isSoundPermitted = true;
    public bool isLeftHandMode;
    public bool isAutoHints = true;
    public bool isToolbarStabilized = true;
    public bool isShowTime = true;
    public bool isSkipWinAnim;
    public bool isNotificationPermitted = true;
    public bool isDownloadWithNoPrompt;
    public bool isRateUs;
}
