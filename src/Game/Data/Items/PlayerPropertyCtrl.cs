/*
 * Keeps settled balances and temporary counts side by side in one save record. AddItem credits one
 * of the two; UseItem debits the balance first and touches the temporary count only when allowed.
 * Both also keep the coin totals, broadcast the item's events and mark the record for saving.
 * CleanTempPropertyDic merges the temporary counts into the balances, at Init and at each deal
 * start. The Inner methods and the temporary-count helpers change the record alone, so their
 * callers must set IsNeedSave and get no totals or events.
 */
using Spider.Game.Boot;

namespace Spider.Game.Data;

/// <summary>
/// The player's wallet: a balance per item id, temporary counts for rewards still flying to their
/// counter, the coin totals and three installation facts, stored under "PlayerProperty".
/// </summary>
public sealed partial class PlayerPropertyCtrl : BaseLogicCtrl
{
    public const int CURRENT_VERSION = 1;
    public const int DEFAULT_WIN_ANI_ID = 50001;

    /// <summary>
    /// The update event follows every AddItem and successful UseItem; the direct one is held back
    /// while a reward is only temporary. Items without an entry change silently.
    /// </summary>
    private static readonly Dictionary<int, (GameEventType update, GameEventType direct)> ItemEvents = new()
    {
        [ItemIds.GoldID] = (GameEventType.PropertyUpdateGold, GameEventType.PropertyUpdateGoldDirectly),
        [ItemIds.MagicWand] = (GameEventType.PropertyUpdateMagicWand, GameEventType.PropertyUpdateMagicWandDirectly),
        [ItemIds.SunShine] = (GameEventType.PropertyUpdateSun, GameEventType.PropertyUpdateSunDirectly),
        [ItemIds.Star] = (GameEventType.PropertyUpdateStar, GameEventType.PropertyUpdateStarDirectly),
    };

    /// <summary>
    /// Null until a record is loaded, initialised or first reached through Record.
    /// </summary>
    public PlayerPropertySaveData? saveData;

    public override string SaveContentKey => "PlayerProperty";

    public override void Init(LogicCenter? logicCenterCtrl)
    {
        base.Init(logicCenterCtrl);
        CleanTempPropertyDic();
    }

    public void AddItem(int itemId, int count, ItemSourceType source, bool isAddTemp)
    {
        if (isAddTemp) AddPlayerTempItem(itemId, count);
        else AddItemInner(itemId, count);
        // Coins count as income here even when they are only temporary. The later merge goes
        // through AddItemInner, which leaves the total alone, so they are counted once.
        if (itemId == ItemIds.GoldID)
        {
            Record.totalGoldIncome += count;
            AnalyticsEventMgr.LogEvent("C_G", [new AnalyticsParam("CoinsAdd", count), new AnalyticsParam("GetWay", (int)source)], false);
        }
        if (ItemEvents.TryGetValue(itemId, out var events))
        {
            Broadcast(events.update);
            if (!isAddTemp) Broadcast(events.direct);
        }
        IsNeedSave = true;
    }

    /// <summary>Spends <paramref name="count"/> of an item; false, spending nothing, when there is not enough. A negative count would pay the player, so it is refused.</summary>
    public bool UseItem(int itemId, int count, ItemCostType cost, bool isCanUseTemp)
    {
        if (count < 0)
        {
            GameLogger.Log($"PlayerPropertyCtrl: refused to use {count} of item {itemId}; a count is never negative", LogLevel.Error);
            return false;
        }
        // The balance alone is tried first, so temporary counts are drawn on only when it falls
        // short.
        var spent = UseItemInner(itemId, count) || (isCanUseTemp && UseBalanceAndTemp(itemId, count));
        IsNeedSave = true;
        if (!spent) return false;
        if (itemId == ItemIds.GoldID)
        {
            Record.totalGoldSpend += count;
            AnalyticsEventMgr.LogEvent("C_C", [new AnalyticsParam("CoinsExpend", count), new AnalyticsParam("CostWay", (int)cost)], false);
        }
        if (ItemEvents.TryGetValue(itemId, out var events))
        {
            Broadcast(events.update);
            Broadcast(events.direct);
        }
        return true;
    }

    public int GetItemCount(int itemId, bool isAddTemp) =>
        GetItemCountInner(itemId) + (isAddTemp ? GetPlayerTempCount(itemId) : 0);

    public int GetTempItemCount(int itemId) => GetPlayerTempCount(itemId);

    public int GetPlayerTempCount(int itemId) => Record.tempPlayerPropertyDic.GetValueOrDefault(itemId);

    /// <summary>Moves every temporary count into the balance (a negative one lowers it, never below 0).</summary>
    public void CleanTempPropertyDic()
    {
        var record = Record;
        foreach (var (id, count) in record.tempPlayerPropertyDic.ToList()) AddItemInner(id, count);
        record.tempPlayerPropertyDic.Clear();
        IsNeedSave = true;
    }

    /// <summary>
    /// Settles one item. Unlike the full merge it drops a negative count: with -5 temporary the
    /// balance stays as it is, where CleanTempPropertyDic would lower it by 5.
    /// </summary>
    public void CleanTempPropertyByType(int itemId)
    {
        if (!Record.tempPlayerPropertyDic.Remove(itemId, out var count)) return;
        if (count > 0) AddItemInner(itemId, count);
        IsNeedSave = true;
    }

    /// <summary>
    /// The balance is emptied through UseItem, so cleared coins count as spent and the item's
    /// events go out; the temporary count is zeroed without either.
    /// </summary>
    public void CleanToZeroByType(int itemId)
    {
        var record = Record;
        if (record.tempPlayerPropertyDic.ContainsKey(itemId))
        {
            record.tempPlayerPropertyDic[itemId] = 0;
            IsNeedSave = true;
        }
        if (record.playerPropertyDic.TryGetValue(itemId, out var balance))
        {
            UseItem(itemId, balance, ItemCostType.Unknown, false);
            IsNeedSave = true;
        }
    }

    /// <summary>
    /// Builds a new dictionary, so changing the result leaves the wallet alone; items held only as
    /// temporary counts are included.
    /// </summary>
    public Dictionary<int, int> CurrentAllItemCount()
    {
        var all = new Dictionary<int, int>(Record.playerPropertyDic);
        foreach (var (id, count) in Record.tempPlayerPropertyDic) all[id] = all.GetValueOrDefault(id) + count;
        return all;
    }

    /// <summary>
    /// Sums the coins given through AddItem; the initial coins of a new record are written straight
    /// to the balance and are not in it.
    /// </summary>
    public int GetTotalCoinIncome() => Record.totalGoldIncome;

    public int GetTotalCoinSpend() => Record.totalGoldSpend;

    public int GetItemCost(int itemId) => 0;

    /// <summary>Called when a deal starts: lands any reward whose flight was cut short.</summary>
    public void OnLevelStart() => CleanTempPropertyDic();

    public void OnLevelPass()
    {
    }

    /// <summary>
    /// A missing balance starts at 0 and the result is floored: 5 plus -8 gives 0.
    /// </summary>
    public void AddItemInner(int itemId, int count)
    {
        var balances = Record.playerPropertyDic;
        balances[itemId] = Math.Max(0, balances.GetValueOrDefault(itemId) + count);
    }

    /// <summary>
    /// Has no floor, unlike AddItemInner, so a temporary count can go below 0.
    /// </summary>
    public void AddPlayerTempItem(int itemId, int count)
    {
        var temps = Record.tempPlayerPropertyDic;
        temps[itemId] = temps.GetValueOrDefault(itemId) + count;
    }

    /// <summary>
    /// An item with no balance entry is refused even for a count of 0; spending the exact balance
    /// leaves an entry of 0.
    /// </summary>
    public bool UseItemInner(int itemId, int count)
    {
        var balances = Record.playerPropertyDic;
        if (!balances.TryGetValue(itemId, out var balance) || balance < count) return false;
        balances[itemId] = balance - count;
        return true;
    }

    public bool UsePlayerTempItem(int itemId, int count)
    {
        var temps = Record.tempPlayerPropertyDic;
        if (!temps.TryGetValue(itemId, out var temp) || temp < count) return false;
        temps[itemId] = temp - count;
        return true;
    }

    public int GetItemCountInner(int itemId) => Record.playerPropertyDic.GetValueOrDefault(itemId);

    /// <summary>
    /// Checks the sum before changing anything. With balance 30, temporary 20 and count 40, the
    /// balance drops to 0 and the remaining 10 come from the temporary count, leaving 10.
    /// </summary>
    private bool UseBalanceAndTemp(int itemId, int count)
    {
        var balance = GetItemCountInner(itemId);
        if (balance + GetPlayerTempCount(itemId) < count) return false;
        Record.playerPropertyDic[itemId] = 0;
        UsePlayerTempItem(itemId, count - balance);
        return true;
    }

    private static void Broadcast(GameEventType key) => EventMgr<GameEventType>.Instance.Broadcast(key);

    /// <summary>
    /// Creates the starting wallet on first use, reading its amounts from the global config, so
    /// that must be loaded before the first access. Unlike InitRecord, it does not mark the record
    /// for saving.
    /// </summary>
    private PlayerPropertySaveData Record => saveData ??= NewRecord();
}
