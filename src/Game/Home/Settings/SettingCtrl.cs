namespace Spider.Game.Home;

/// <summary>
/// The player's options in one saved record. Every feature reads its option through a getter when it
/// needs it; setters store and mark the record for saving but never broadcast: the window that changed
/// an option broadcasts the matching setting event itself.
/// </summary>
public sealed class SettingCtrl : BaseLogicCtrl
{
    public SettingSaveData saveData = new();

    public override string SaveContentKey => "Setting";

    public SuitHardType GetGameSuitHardType() => saveData.gameSuitHardType;
    public void SetGameSuitHardType(SuitHardType value) => Store(ref saveData.gameSuitHardType, value);

    public bool IsCardTextSizeBig() => saveData.isCardTextSizeBig;
    public void SetCardTextSizeBig(bool value) => Store(ref saveData.isCardTextSizeBig, value);

    // The command line's language wins for the run; a language the player picks wins over it from then on.
    public LocalizationType GetLocalizationType() => TextConfigMgr.RunLanguage ?? saveData.localizationType;
    public void SetLocalizationType(LocalizationType value)
    {
        TextConfigMgr.RunLanguage = null;
        Store(ref saveData.localizationType, value);
    }

    public bool IsSoundPermitted() => saveData.isSoundPermitted;
    public void SetSoundPermitted(bool value) => Store(ref saveData.isSoundPermitted, value);

    public bool IsLeftHandMode() => saveData.isLeftHandMode;
    public void SetLeftHandMode(bool value) => Store(ref saveData.isLeftHandMode, value);

    public bool IsAutoHints() => saveData.isAutoHints;
    public void SetAutoHints(bool value) => Store(ref saveData.isAutoHints, value);

    public bool IsToolbarStabilized() => saveData.isToolbarStabilized;
    public void SetToolbarStabilized(bool value) => Store(ref saveData.isToolbarStabilized, value);

    public bool IsShowTime() => saveData.isShowTime;
    public void SetShowTime(bool value) => Store(ref saveData.isShowTime, value);

    public bool IsSkipWinningAnimations() => saveData.isSkipWinAnim;
    public void SetSkipWinningAnimations(bool value) => Store(ref saveData.isSkipWinAnim, value);

    public bool IsNotificationsPermitted() => saveData.isNotificationPermitted;
    public void SetNotificationPermitted(bool value) => Store(ref saveData.isNotificationPermitted, value);

    public bool IsDownloadWithNoPrompt() => saveData.isDownloadWithNoPrompt;
    public void SetDownloadWithNoPrompt(bool value) => Store(ref saveData.isDownloadWithNoPrompt, value);

    public bool IsRateUsInRateUsUI() => saveData.isRateUs;
    public void SetIsRateUsInRateUsUI(bool value) => Store(ref saveData.isRateUs, value);

    public override string SaveProfile() => SerializeRecord(saveData, "Setting");

    /// <summary>
    /// Reads the stored options; a blank text starts a first-start record. A text that is not a
    /// settings record is logged and replaced the same way, so a damaged file never keeps the game
    /// from starting.
    /// </summary>
    public override bool LoadProfile(string recordContent)
    {
        IsNeedSave = false;
        if (IsBlankRecord(recordContent))
        {
            InitRecord();
            return false;
        }
        if (JsonUtil.DeserializeObject<SettingSaveData>(recordContent) is { } record)
        {
            saveData = record;
            return true;
        }
        GameLogger.Log("exception in RecoverSaveData: the Setting record cannot be read", LogLevel.Error, LogTag.Default);
        InitRecord();
        return false;
    }

    /// <summary>The first-start options: the device's language, the clock, automatic hints and notifications on, the toolbar free.</summary>
    public void InitRecord()
    {
        saveData = new SettingSaveData
        {
            localizationType = TextConfigMgr.GetDefaultLocalizationType(),
            isShowTime = true,
            isAutoHints = true,
            isNotificationPermitted = true,
            isToolbarStabilized = false,
        };
        IsNeedSave = true;
    }

    private void Store<T>(ref T field, T value)
    {
        field = value;
        IsNeedSave = true;
    }
}
