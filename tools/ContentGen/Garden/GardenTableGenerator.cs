using Spider.ContentGen.Data;
using Spider.Game.Garden;

namespace Spider.ContentGen.Garden;

/// <summary>Writes the three garden tables from <see cref="GardenPlan"/>; the content server's replacements start as the same tables.</summary>
public sealed class GardenTableGenerator : IContentGenerator
{
    public string Name => "garden-tables";

    public static IReadOnlyDictionary<string, string> Tables() => new Dictionary<string, string>
    {
        [GardenConfig.Address] = ConfigTableText.Of(GardenPlan.GardenRows()),
        [GardenNodeConfig.Address] = ConfigTableText.Of(GardenPlan.NodeRows()),
        [GardenNodeItemConfig.Address] = ConfigTableText.Of(GardenPlan.ItemRows()),
    };

    public void Generate(ContentWriter output)
    {
        foreach (var (address, text) in Tables()) output.WriteText(ConfigPaths.Plain(address), text);
    }
}
