using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using Spider.Game.Collection;
using Spider.Game.Events;
using Spider.Game.Garden;
using Spider.Game.Home;
using Spider.Game.Services;
using Spider.Game.Solitaire;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

/// <summary>
/// Compiled JSON metadata of every save record and config table row the game reads or writes
/// through <see cref="JsonUtil"/>, so no record is looked at by reflection (the start-up compiles
/// less, and the game can be compiled ahead of time). A new record or row type is added here.
/// The reading and writing settings are JsonUtil's.
/// </summary>
// Save records.
[JsonSerializable(typeof(AdvertisingIdentifierSaveData))]
[JsonSerializable(typeof(AnalyticsSaveData))]
[JsonSerializable(typeof(AppServiceRecordData))]
[JsonSerializable(typeof(BackDoorSaveData))]
[JsonSerializable(typeof(ChallengeCalendarSaveData))]
[JsonSerializable(typeof(DailyGiftByRvSaveData))]
[JsonSerializable(typeof(DailyLoginRewardSaveData))]
[JsonSerializable(typeof(DailyTaskSaveData))]
[JsonSerializable(typeof(DealSnapshot))]
[JsonSerializable(typeof(FishPondSaveData))]
[JsonSerializable(typeof(GardenSaveData))]
[JsonSerializable(typeof(JigsawSaveData))]
[JsonSerializable(typeof(NewPlayerGuideSaveData))]
[JsonSerializable(typeof(NotificationStoreRecord))]
[JsonSerializable(typeof(OneOffEventSaveData))]
[JsonSerializable(typeof(PlayerInfoSaveData))]
[JsonSerializable(typeof(PlayerBagSaveData))]
[JsonSerializable(typeof(PlayerLevelSaveData))]
[JsonSerializable(typeof(PlayerPropertySaveData))]
[JsonSerializable(typeof(PrizeWheelSaveData))]
[JsonSerializable(typeof(RemoteCatalogInfo))]
[JsonSerializable(typeof(RemoteResVersionData))]
[JsonSerializable(typeof(SettingSaveData))]
[JsonSerializable(typeof(ShopVipSaveData))]
[JsonSerializable(typeof(StarChestSaveData))]
[JsonSerializable(typeof(List<StoreReceipt>))]
// Config tables: a table is read as a list of rows, then each row on its own; the global table is
// written whole by the content tool.
[JsonSerializable(typeof(List<JsonElement>))]
[JsonSerializable(typeof(ActivityConfig))]
[JsonSerializable(typeof(ChallengeLevelConfig))]
[JsonSerializable(typeof(List<ChallengeLevelConfig>))]
[JsonSerializable(typeof(DailyGiftByRvConfig))]
[JsonSerializable(typeof(CardBackgroundConfig))]
[JsonSerializable(typeof(CardSurfaceConfig))]
[JsonSerializable(typeof(DailyRewardConfig))]
[JsonSerializable(typeof(FishConfig))]
[JsonSerializable(typeof(PondConfig))]
[JsonSerializable(typeof(PondListConfig))]
[JsonSerializable(typeof(RewardConfig))]
[JsonSerializable(typeof(RewardDecorateConfig))]
[JsonSerializable(typeof(GameBackgroundConfig))]
[JsonSerializable(typeof(GardenConfig))]
[JsonSerializable(typeof(GardenNodeConfig))]
[JsonSerializable(typeof(GardenNodeItemConfig))]
[JsonSerializable(typeof(GardenSceneData))]
[JsonSerializable(typeof(DailyTaskConfig))]
[JsonSerializable(typeof(GlobalConfig))]
[JsonSerializable(typeof(List<GlobalConfig>))]
[JsonSerializable(typeof(ItemConfig))]
[JsonSerializable(typeof(JigsawPuzzleConfig))]
[JsonSerializable(typeof(PassportActivityConfig))]
[JsonSerializable(typeof(PassportActivityRewardConfig))]
[JsonSerializable(typeof(PlayerLevelExpAndRewardConfig))]
[JsonSerializable(typeof(ShopConfig))]
[JsonSerializable(typeof(SoundConfig))]
[JsonSerializable(typeof(SuitLevelConfig))]
[JsonSerializable(typeof(List<SuitLevelConfig>))]
[JsonSerializable(typeof(TextConfig))]
[JsonSerializable(typeof(WinningAnimationConfig))]
[JsonSerializable(typeof(UIViewConfig))]
internal sealed partial class GameRecordJsonContext : JsonSerializerContext
{
    // Added as the game's assembly loads, before any record is read: tests and tools that make
    // controllers without the boot read and write through the same metadata as the game.
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The record types must be known before any code of this assembly reads a record.")]
    internal static void AddToJsonUtil() => JsonUtil.AddRecordTypes(Default);
}
