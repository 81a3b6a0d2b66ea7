/*
 * Turns the garden, node and item rows into info objects and looks them up by ID or by parent. The
 * constructor does all the loading in three passes, items first, then nodes, then gardens, and
 * each pass reads the dictionaries that the one before it filled. A row dropped in one pass is
 * therefore simply absent for the next. After that the methods here just read the dictionaries,
 * and an unknown ID gives null, false, zero or an empty list.
 */
namespace Spider.Game.Garden;

/// <summary>
/// The three garden tables, checked and indexed into infos. A node without items or whose default
/// item is not its own is left out with a log line. Downloaded tables are outside input, so a
/// garden row that would break the garden is refused with a log line too: one without any valid
/// node, and one whose package rewards are not whole numbers.
/// </summary>
public sealed class GardenConfigMgr
{
    public readonly Dictionary<int, GardenInfo> id_singleGardenInfo_dic = new();
    public readonly Dictionary<int, GardenNodeInfo> id_gardenNodeInfo_dic = new();
    public readonly Dictionary<int, List<GardenNodeInfo>> gardenId_gardenNodesInfo_dic = new();
    public readonly Dictionary<int, GardenNodeItemInfo> id_gardenItemInfo_dic = new();
    public readonly Dictionary<int, List<GardenNodeItemInfo>> nodeId_gardenItemsInfo_dic = new();

    /// <summary>Reads the shipped (or downloaded) tables and the enable level of the global config.</summary>
    public GardenConfigMgr()
        : this(GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Garden_EnableLevel),
            AllConfigs.GetConfigData<GardenConfig>(GardenConfig.Address) ?? [],
            AllConfigs.GetConfigData<GardenNodeConfig>(GardenNodeConfig.Address) ?? [],
            AllConfigs.GetConfigData<GardenNodeItemConfig>(GardenNodeItemConfig.Address) ?? [])
    {
    }

    /// <summary>
    /// The order of the three loads matters: a node is judged by its items and a garden by its
    /// nodes, so loading gardens first would refuse every one of them.
    /// </summary>
    public GardenConfigMgr(int enableLevel, IEnumerable<GardenConfig> gardens, IEnumerable<GardenNodeConfig> nodes, IEnumerable<GardenNodeItemConfig> items)
    {
        EnableLevelInConfig = enableLevel;
        LoadAndDealGardenNodeItemsConfig(items);
        LoadAndDealGardenNodesConfig(nodes);
        LoadAndDealGardensConfig(gardens);
    }

    public int EnableLevelInConfig { get; }

    private void LoadAndDealGardenNodeItemsConfig(IEnumerable<GardenNodeItemConfig> rows)
    {
        foreach (var row in rows)
        {
            var info = new GardenNodeItemInfo(row);
            id_gardenItemInfo_dic.TryAdd(row.ID, info);
            if (!nodeId_gardenItemsInfo_dic.TryGetValue(row.NodeID, out var list)) nodeId_gardenItemsInfo_dic[row.NodeID] = list = [];
            // Equality goes by ID, so an item repeated under the same node is listed once; a
            // second one would make the node's ToDictionary throw on the duplicate key.
            if (!list.Contains(info)) list.Add(info);
        }
    }

    private void LoadAndDealGardenNodesConfig(IEnumerable<GardenNodeConfig> rows)
    {
        foreach (var row in rows)
        {
            // This check and the two item counts below it just log. A plant with two items, for
            // example, is reported and still loaded.
            if (!Enum.IsDefined((SoundName)row.SoundId)) Error("当前花园节点音效配置有误：", row.ID);
            nodeId_gardenItemsInfo_dic.TryGetValue(row.ID, out var items);
            if (row.Type == (int)GardenNodeType.Plant && items is not null && items.Count != 3) Error("植物节点", row.ID, "子节点数目有误");
            if (row.Type == (int)GardenNodeType.Decorate && items is not null && items.Count > 1) Error("装饰节点", row.ID, "子节点数目多于1");
            if (items is null || items.Count == 0)
            {
                Error("当前花园节点无可展示item：", row.ID);
                continue;
            }
            // Past this point the default item is sure to be among the node's own items.
            if (!items.Any(item => item.ID == row.DefaultItemID))
            {
                Error("找不到当前花园节点的默认item：", row.ID);
                continue;
            }
            var info = new GardenNodeInfo(row, items);
            // The first row with an ID wins. Skipping the repeat here also keeps it out of the
            // garden's list, where it would break the ID-keyed dictionary that GardenInfo builds.
            if (!id_gardenNodeInfo_dic.TryAdd(row.ID, info)) continue;
            if (!gardenId_gardenNodesInfo_dic.TryGetValue(row.GardenID, out var list)) gardenId_gardenNodesInfo_dic[row.GardenID] = list = [];
            list.Add(info);
        }
    }

    private void LoadAndDealGardensConfig(IEnumerable<GardenConfig> rows)
    {
        foreach (var row in rows)
        {
            // A garden gets a list only when its first node is accepted, so a missing key means
            // that no node survived the pass above.
            if (!gardenId_gardenNodesInfo_dic.TryGetValue(row.ID, out var nodes))
            {
                Refuse(row.ID, "has no node that can be shown");
                continue;
            }
            if (ParseRewards(row.PackageReward) is not { } rewards)
            {
                Refuse(row.ID, "has package rewards that are not whole numbers: \"" + row.PackageReward + "\"");
                continue;
            }
            id_singleGardenInfo_dic.TryAdd(row.ID, new GardenInfo(row, rewards, nodes));
        }
    }

    /// <summary>
    /// Splits on underscores, one reward per package: "10_20_30" gives 10, 20 and 30. One bad part
    /// rejects the whole text with null, as the blank middle of "10__30" does, or a number too
    /// large for an int.
    /// </summary>
    private static int[]? ParseRewards(string text)
    {
        var parts = text.Split('_');
        var rewards = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out rewards[i]))
                return null;
        return rewards;
    }

    private static void Error(string message, int id, string after = "") =>
        GameLogger.Log(message + id.ToString(CultureInfo.InvariantCulture) + after, LogLevel.Error);

    private static void Refuse(int id, string why) =>
        GameLogger.Log(string.Create(CultureInfo.InvariantCulture, $"GardenConfigMgr: garden {id} {why}; the garden is refused"), LogLevel.Error);

    public GardenInfo? GetSingleGardenInfo(int id) => id_singleGardenInfo_dic.GetValueOrDefault(id);
    public GardenNodeInfo? GetSingleGardenNodeInfo(int id) => id_gardenNodeInfo_dic.GetValueOrDefault(id);
    public GardenNodeItemInfo? GetGardenItemInfo(int id) => id_gardenItemInfo_dic.GetValueOrDefault(id);
    public bool CheckGardenValid(int id) => id_singleGardenInfo_dic.ContainsKey(id);
    public bool CheckGardenNodeValid(int id) => id_gardenNodeInfo_dic.ContainsKey(id);
    public bool CheckGardenItemValid(int id) => id_gardenItemInfo_dic.ContainsKey(id);
    /// <summary>
    /// A new list on each call, as in the two list getters below, so a caller may sort or trim it
    /// without changing the index. The infos inside are shared.
    /// </summary>
    public List<GardenInfo> GetAllGardenInfos() => [.. id_singleGardenInfo_dic.Values];

    /// <summary>The valid nodes of a garden in table order; empty for a garden that has none.</summary>
    public List<GardenNodeInfo> GetNodeInfosByGardenId(int gardenId) => [.. gardenId_gardenNodesInfo_dic.GetValueOrDefault(gardenId) ?? []];

    public List<GardenNodeItemInfo> GetItemInfosByNodeId(int nodeId) => [.. nodeId_gardenItemsInfo_dic.GetValueOrDefault(nodeId) ?? []];

    /// <summary>
    /// Searches the accepted gardens, so a node whose garden was refused gives null here even
    /// though CheckGardenNodeValid is true for it.
    /// </summary>
    public GardenInfo? GetGardenInfoByNodeId(int nodeId) =>
        id_singleGardenInfo_dic.Values.FirstOrDefault(garden => garden.nodes_dic.ContainsKey(nodeId));

    /// <summary>
    /// Counts free items too, so the sum can exceed the total of the garden's PackageCondition,
    /// which leaves out free items that are not the default.
    /// </summary>
    public int GetItemCountByGardenId(int gardenId) =>
        GetNodeInfosByGardenId(gardenId).Where(node => !node.IsDefaultExistType).Sum(node => node.ItemCount);
}
