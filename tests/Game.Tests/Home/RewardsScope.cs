using System.Text.Json;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Home;

/// <summary>
/// Fresh data services with the given global config and tables, a hub holding a wallet, and the
/// reward controllers made on demand; <see cref="Restart"/> saves every record and makes new
/// controllers from what was stored, as a quit and a new start would.
/// </summary>
public sealed class RewardsScope : IDisposable
{
    private readonly Dictionary<string, string> global;
    private readonly Dictionary<string, string> tables;

    public RewardsScope(DateTime localNow, string zone = "UTC", Dictionary<string, string>? global = null, Dictionary<string, string>? tables = null)
    {
        var zoneInfo = TimeZoneInfo.FindSystemTimeZoneById(zone);
        Data = new DataScope(TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(localNow, DateTimeKind.Unspecified), zoneInfo), zone);
        this.global = global ?? [];
        this.tables = tables ?? [];
        Start();
    }

    public DataScope Data { get; }

    public LogicCenter Hub => LogicCenter.Instance;

    public PlayerPropertyCtrl Wallet => Hub.playerPropertyCtrl!;

    public DailyTaskCtrl Tasks => Hub.dailyTaskCtrl ??= Init(new DailyTaskCtrl());

    public ChallengeCalendarCtrl Calendar => Hub.challengeCalendarCtrl ??= Init(new ChallengeCalendarCtrl());

    public StarChestCtrl StarChest => Hub.starChestCtrl ??= Init(new StarChestCtrl());

    public int Coins => Wallet.GetItemCount(ItemIds.GoldID, true);

    /// <summary>Moves the wall clock to a local reading of the scope's zone.</summary>
    public void SetLocalNow(DateTime localNow) =>
        Data.Game.Wall.UtcNow = TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(localNow, DateTimeKind.Unspecified), Data.Game.Wall.LocalZone);

    /// <summary>Saves every record and starts again from what was stored.</summary>
    public void Restart()
    {
        SaveLoadMgr.Instance.ForeachSave();
        SaveLoadMgr.Instance.allSaveInterfaces.Clear();
        SaveLoadMgr.Instance.saveData.Clear();
        AppServiceHelper.OnLocalDayActionSortedList.Clear();
        Hub.Reset();
        Start();
    }

    private void Start()
    {
        AllConfigs.configDataCache[AllConfigs.GlobalConfigAddress] =
            JsonSerializer.Serialize(global.Select(pair => new Dictionary<string, string> { ["Key"] = pair.Key, ["Value"] = pair.Value }));
        foreach (var (address, text) in tables) AllConfigs.configDataCache[address] = text;
        GlobalConfigMgr.Clear();
        GlobalConfigMgr.Init();
        Hub.playerPropertyCtrl = Init(new PlayerPropertyCtrl());
    }

    private T Init<T>(T ctrl) where T : BaseLogicCtrl
    {
        ctrl.Init(Hub);
        return ctrl;
    }

    public void Dispose()
    {
        CosmeticRewards.Reset();
        Data.Dispose();
    }
}
