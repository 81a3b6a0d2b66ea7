namespace Spider.Game.Events;

/// <summary>
/// The activity shop: its drop and order tables and the record of the activity items held. Nothing
/// grants items or fills orders yet, so nothing here changes the record.
/// </summary>
public sealed class SnakeShopCtrl : BaseLogicCtrl
{
    public List<SnakeShopDropConfig> snakeShopDropConfigList = [];
    public List<SnakeShopOrderConfig> snakeShopOrderConfigList = [];
    public SnakeSaveData saveData = new();

    /// <summary>How many orders the shop shows: the order table's rows after its first.</summary>
    public const int ShownOrderCount = 3;

    public override string SaveContentKey => SaveContentKeys.ActivitySnakeShop;

    public override void Init(Spider.Game.Boot.LogicCenter? logicCenterCtrl)
    {
        base.Init(logicCenterCtrl);
        LoadData();
    }

    public void LoadData()
    {
        snakeShopDropConfigList = AllConfigs.GetConfigData<SnakeShopDropConfig>(SnakeShopDropConfig.Address) ?? [];
        snakeShopOrderConfigList = AllConfigs.GetConfigData<SnakeShopOrderConfig>(SnakeShopOrderConfig.Address) ?? [];
    }

    public override string SaveProfile() => SerializeRecord(saveData, nameof(SnakeShopCtrl));

    public override bool LoadProfile(string recordContent)
    {
        try
        {
            if (IsBlankRecord(recordContent)) InitRecord();
            else if (JsonUtil.DeserializeObject<SnakeSaveData>(recordContent) is { } record) saveData = record;
            else
            {
                GameLogger.Log("error in SnakeShopCtr property save data", LogLevel.Error, LogTag.Default);
                InitRecord();
            }
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or NotSupportedException)
        {
            GameLogger.Log("exception in SnakeShopCtr RecoverSaveData: " + e.Message, LogLevel.Error, LogTag.Default);
            InitRecord();
        }
        return true;
    }

    public void InitRecord() => saveData = new SnakeSaveData();

    public int GetItemSaveCountByID(int id) => saveData.itemDic.GetValueOrDefault(id);

    /// <summary>The shop's item names from its activity row, or none without that row.</summary>
    public List<string>? GetItemArr() =>
        AllConfigs.GetActivityConfig(ActivityPersistentCtrl.ActivityId) is { } row ? [.. row.ItemList.Split(',')] : null;

    /// <summary>The orders shown: the order table's second to fourth rows, as many of them as it has.</summary>
    public List<SnakeShopOrderConfig> GetOrders() => [.. snakeShopOrderConfigList.Skip(1).Take(ShownOrderCount)];
}
