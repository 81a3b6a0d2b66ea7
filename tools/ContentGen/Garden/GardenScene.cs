/*
 * Turns one garden's sites into files, each an address, an extension and bytes. Files walks the
 * sites in drawing order, and Node describes each one for the scene while adding its pictures and
 * skeleton texts to two maps shared by the whole walk. The maps are yielded after the walk has
 * filled them, and the scene that refers to their names comes last.
 */
using Spider.Game.Data;
using Spider.Game.Garden;

namespace Spider.ContentGen.Garden;

/// <summary>
/// One garden's content: its scene description, pictures and plant skeletons, each under its
/// address, as the game reads them from the shipped files or a downloaded bundle.
/// </summary>
internal static class GardenScene
{
    /// <summary>
    /// Runs lazily as an iterator: painting starts when the result is enumerated, and a second
    /// enumeration paints again.
    /// </summary>
    public static IEnumerable<(string Address, string Extension, byte[] Bytes)> Files(int gardenId, GardenTheme theme, GardenSite[] sites)
    {
        var pictures = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        var texts = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var scene = new GardenSceneData { gardenId = gardenId, layers = [Box("ground", 0, 0, 1080, 1920)] };
        pictures["ground"] = GardenPainter.Ground(theme, sites);
        pictures["glow"] = GardenPainter.Glow(300, 300);
        // Drawn back to front: the path lies on the ground under everything, the rest by the foot of their boxes.
        foreach (var site in sites.OrderBy(s => s.Art == "path" ? 0 : s.Y + s.H)) scene.nodes.Add(Node(gardenId, theme, site, pictures, texts));
        foreach (var (name, bytes) in pictures) yield return (GardenConst.GetGardenPictureAddress(gardenId, name), ".png", bytes);
        foreach (var (name, text) in texts) yield return (GardenConst.GetGardenPictureAddress(gardenId, name), ".json", System.Text.Encoding.UTF8.GetBytes(text));
        yield return (GardenConst.GetGardenPrefabAddress(gardenId), ".json", System.Text.Encoding.UTF8.GetBytes(JsonUtil.SerializeObject(scene)));
    }

    private static GardenScenePicture Box(string picture, float x, float y, float w, float h) => new() { picture = picture, x = x, y = y, w = w, h = h };

    private static GardenSceneNode Node(int gardenId, GardenTheme theme, GardenSite site, IDictionary<string, byte[]> pictures, IDictionary<string, string> texts)
    {
        var node = new GardenSceneNode
        {
            nodeID = site.NodeId(gardenId), uiX = site.X + site.W / 2, uiY = site.Y + site.H / 2,
            unlockStateItemActive = site.ShowsWhenUnlocked, unlockAnim = site.UnlockAnim,
        };
        // A site that isn't a plant has one blank variant and so gets one item. The ids come from
        // the same methods as the table rows and so match them: site 4 of garden 70001 gives items
        // 70001041 to 70001043.
        for (var v = 0; v < site.Variants.Count; v++)
        {
            var item = new GardenSceneItem { itemID = site.ItemId(gardenId, v) };
            if (site.Type == GardenNodeType.Plant) Plant(site, site.Variants[v], item, pictures, texts);
            else
            {
                item.look = Box(site.Art, site.X, site.Y, site.W, site.H);
                pictures[site.Art] = Picture(theme, site);
            }
            node.items.Add(item);
        }
        return node;
    }

    /// <summary>
    /// The last arm splits a building's name at the underscore, so "cottage_old" gives "cottage"
    /// and false. Other new art needs its own arm, as a name without an underscore throws here.
    /// </summary>
    private static byte[] Picture(GardenTheme theme, GardenSite site) => site.Art switch
    {
        "weeds" => GardenPainter.Weeds(theme, site.W, site.H),
        "rubble" => GardenPainter.Rubble(site.W, site.H),
        "path" => GardenPainter.Path(theme, site.W, site.H),
        "fence" => GardenPainter.Fence(site.W, site.H),
        "bench" => GardenPainter.Bench(site.W, site.H),
        "lamp" => GardenPainter.Lamp(site.W, site.H),
        "fountain" => GardenPainter.Fountain(theme, site.W, site.H),
        _ => GardenPainter.House(theme, site.Art[..site.Art.IndexOf('_')], site.Art.EndsWith("_new", StringComparison.Ordinal), site.W, site.H),
    };

    // A plant stands on the foot of its site: a bed's flowers rise above the soil, a tree's crown above its trunk.
    private static void Plant(GardenSite site, string kind, GardenSceneItem item, IDictionary<string, byte[]> pictures, IDictionary<string, string> texts)
    {
        var tree = site.Art == "tree";
        var rise = tree ? 0 : 90;
        // The foot stays put and the box grows upwards: a bed at y 1000, 190 high, becomes 910 to
        // 1190.
        item.look = Box("", site.X, site.Y - rise, site.W, site.H + rise);
        var (h, w) = (site.H + rise, site.W);
        string root, crown;
        float rootH, crownH;
        if (tree)
        {
            (root, crown, rootH, crownH) = ("trunk", "crown_" + kind, h * 0.5f, h * 0.66f);
            pictures[root] = GardenPainter.Trunk(w * 0.3f, rootH);
            pictures[crown] = GardenPainter.Crown(kind, w, crownH);
        }
        else
        {
            (root, crown, rootH, crownH) = ("soil", "flowers_" + kind, site.H * 0.5f, h * 0.78f);
            // A garden's beds share this key, which relies on their having equal sizes.
            pictures[root] = GardenPainter.Soil(w, rootH);
            pictures[crown] = GardenPainter.Flowers(kind, w * 0.92f, crownH);
        }
        item.skeleton = "skeleton_" + kind;
        item.preview = crown;
        // The widths must repeat those painted above. The last value is the top's centre, measured
        // up from the foot: a tree 480 high has a crown 316.8 high centred at 321.6, so it starts
        // at 163.2 and overlaps the 240 high trunk.
        texts[item.skeleton] = PlantSkeleton.Json(root, tree ? w * 0.3f : w, rootH, crown, tree ? w : w * 0.92f, crownH, tree ? h - crownH / 2 : rootH * 0.35f + crownH / 2);
    }
}
