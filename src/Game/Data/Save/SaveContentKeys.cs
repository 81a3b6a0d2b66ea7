/*
 * Lists the texts that identify save records in the preference store. SaveLoadMgr uses a record's
 * key both to register it and to find its stored entry, so two records sharing a text would
 * displace one another and load the same entry. After a changed text the old entry is no longer
 * found, and the record is restored from "{}". A key also begins the file name of a quarantined
 * copy, so it must stay valid in a path.
 */
namespace Spider.Game.Data;

/// <summary>The stored keys of every save record. The "Avtivity" spellings are the stored ones and must stay.</summary>
public static class SaveContentKeys
{
    public const string AppService = "AppService";
    public const string Setting = "Setting";
    public const string DailyLoginReward = "DailyLoginReward";
    public const string DailyTask = "DailyTask";
    public const string DailyGiftPack = "DailyGiftPack";
    public const string ShopAndVIP = "ShopAndVIP";
    public const string Garden = "Garden";
    public const string PrizeWheel = "PrizeWheel";
    /// <summary>
    /// Lookups go by the text "OneOffEvent", not by the constant's shorter name.
    /// </summary>
    public const string OneOff = "OneOffEvent";
    public const string BackDoor = "BackDoor";
    public const string ResDownload = "ResDownload";
    public const string PlayerInfo = "PlayerInfo";
    public const string PlayerLevel = "PlayerLevel";
    public const string PlayerBag = "PlayerBag";
    public const string PlayerProperty = "PlayerProperty";
    public const string ActivityPersistent = "AvtivityPersistent";
    public const string ActivitySnakeShop = "AvtivitySnakeShop";
    public const string ActivityFlowerShop = "AvtivityFlowerShop";
    public const string JigsawPuzzle = "JigsawPuzzle";
    public const string Guide = "Guide";
    public const string Passport = "Passport";
    public const string AdvertisingIdentifier = "AdvertisingIdentifier";
    public const string AnalyticsSaveData = "AnalyticsSaveData";
    public const string ChallengeCalendarSaveData = "ChallengeCalendarSaveData";
    public const string StarChestSaveData = "StarChestSaveData";
    public const string FishPondSaveData = "FishPondSaveData";
    /// <summary>
    /// A separate entry from "Passport"; keys are matched whole, so the shared beginning does not
    /// matter.
    /// </summary>
    public const string PassportUsingOneIdKey = "PassportActivityUsingOneIdKey";
}
