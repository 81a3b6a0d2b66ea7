using System.Globalization;
using Spider.Game.Garden;

namespace Spider.Game.Tests.Garden;

/// <summary>
/// Small garden tables written as text: one garden per line, "ID:rewards" then its nodes
/// "type/cost" with an item list after "=" for a plant ("3/10=f,c,v": free default, coins, video).
/// Node ids are garden * 100 + position (from 1), item ids node * 10 + position (from 1).
/// </summary>
internal static class GardenTables
{
    public static GardenConfigMgr Parse(int enableLevel, string[] gardens)
    {
        var gardenRows = new List<GardenConfig>();
        var nodeRows = new List<GardenNodeConfig>();
        var itemRows = new List<GardenNodeItemConfig>();
        foreach (var (line, index) in gardens.Select((line, index) => (line, index)))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var head = parts[0].Split(':');
            var id = int.Parse(head[0], CultureInfo.InvariantCulture);
            gardenRows.Add(new GardenConfig { ID = id, Index = index + 1, RewardCardID = 40004, PackageReward = head[1] });
            for (var n = 1; n < parts.Length; n++)
            {
                var node = id * 100 + n;
                var spec = parts[n].Split('=');
                var typeCost = spec[0].Split('/');
                var kinds = spec.Length > 1 ? spec[1].Split(',') : ["f"];
                nodeRows.Add(new GardenNodeConfig
                {
                    ID = node, GardenID = id, Index = n, Type = int.Parse(typeCost[0], CultureInfo.InvariantCulture),
                    Cost = typeCost.Length > 1 ? int.Parse(typeCost[1], CultureInfo.InvariantCulture) : 0, DefaultItemID = node * 10 + 1,
                    ReplaceNodeID = typeCost.Length > 2 ? id * 100 + int.Parse(typeCost[2], CultureInfo.InvariantCulture) : 0,
                });
                itemRows.AddRange(kinds.Select((kind, k) => new GardenNodeItemConfig
                {
                    ID = node * 10 + k + 1, NodeID = node, Index = k + 1, Type = kind switch { "f" => 1, "c" => 2, _ => 3 }, Cost = kind == "c" ? 100 : 0,
                }));
            }
        }
        return new GardenConfigMgr(enableLevel, gardenRows, nodeRows, itemRows);
    }
}
