using Spider.Engine.Animation.Skeletal;
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// Makes a garden's scene objects from its description: the pictures under the nodes, a node
/// object per site with its bubble anchor and item objects (plants as swaying skeletons that can
/// be touched), and the pictures over them, in the description's order, back to front. Pictures and
/// skeletons come by name from the garden's content.
/// </summary>
public sealed class GardenSceneBuilder(Func<string, Sprite?> pictures, Func<string, string?> texts)
{
    private const float HalfWidth = GardenBgScaler.DesignWidth / 2, HalfHeight = GardenBgScaler.DesignHeight / 2;

    public Node Build(GardenSceneData data)
    {
        var root = new Node("Garden" + data.gardenId.ToString(CultureInfo.InvariantCulture));
        root.Transform.SizeDelta = new Vector2(GardenBgScaler.DesignWidth, GardenBgScaler.DesignHeight);
        root.AddComponent<GardenBgScaler>();
        foreach (var layer in data.layers) Picture(root, layer);
        foreach (var site in data.nodes) Site(root, site);
        foreach (var layer in data.overlays) Picture(root, layer).RaycastTarget = false;
        return root;
    }

    /// <summary>A box of the design canvas (top-left origin, y down) as a centred position (y up).</summary>
    public static Vector2 Centre(GardenScenePicture box) => new(box.x + box.w / 2 - HalfWidth, HalfHeight - (box.y + box.h / 2));

    private Image Picture(Node parent, GardenScenePicture box)
    {
        var node = UiBuilder.Place(parent, box.picture, Centre(box), new Vector2(box.w, box.h));
        return node.AddComponent(new Image { Sprite = pictures(box.picture), RaycastTarget = false });
    }

    private void Site(Node root, GardenSceneNode site)
    {
        var node = UiBuilder.Place(root, "Node" + site.nodeID.ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(GardenBgScaler.DesignWidth, GardenBgScaler.DesignHeight));
        var anchor = UiBuilder.Place(node, "NodeUIPos", new Vector2(site.uiX - HalfWidth, HalfHeight - site.uiY), Vector2.Zero);
        node.AddComponent(new GardenNodeCtrl
        {
            nodeCanvas = node.AddComponent(new CanvasGroup()), nodeUIPos = anchor.Transform, nodeID = site.nodeID,
            unlockStateItemActive = site.unlockStateItemActive, unlockAnim = site.unlockAnim,
        });
        foreach (var item in site.items)
        {
            if (item.skeleton.Length > 0) Plant(node, site, item);
            else Decoration(node, item);
        }
    }

    private void Decoration(Node node, GardenSceneItem item)
    {
        var image = Picture(node, item.look);
        image.Node.AddComponent(new GardenNodeItemCtrl { itemID = item.itemID });
        image.Node.SetActive(false);
    }

    // A plant stands on the foot of its box: it grows and sways from there.
    private void Plant(Node node, GardenSceneNode site, GardenSceneItem item)
    {
        var box = item.look;
        var plant = UiBuilder.Place(node, "Plant" + item.itemID.ToString(CultureInfo.InvariantCulture), Centre(box) - new Vector2(0, box.h / 2), new Vector2(box.w, box.h));
        plant.Transform.Pivot = new Vector2(0.5f, 0);
        plant.Transform.AnchoredPosition = Centre(box) - new Vector2(0, box.h / 2);
        var skeleton = plant.AddComponent(new SkeletonAnimation { Sprites = pictures, RaycastTarget = false });
        if (texts(item.skeleton) is { } json) skeleton.Data = SkeletonData.Parse(json);
        // An invisible picture over the plant's box takes its touches (and only those).
        var hit = UiBuilder.Stretch(plant, "Touch").AddComponent(new Image { Color = Color.White.WithAlpha(0) });
        var button = plant.AddComponent(new BaseButtonController { clickArea = hit });
        var glow = UiBuilder.Place(plant, GardenConst.GARDEN_PLANT_UNLOCK_EFFECT_NAME, new Vector2(0, box.h / 2), new Vector2(box.w * 1.4f, box.h * 1.2f));
        glow.AddComponent(new Image { Sprite = pictures("glow"), RaycastTarget = false });
        glow.SetActive(false);
        var ctrl = plant.AddComponent(new GardenNodeItemPlantTypeCtrl
        {
            itemID = item.itemID, nodeID = site.nodeID, spinAni = skeleton, itemPreview = pictures(item.preview), unlockEffect = glow, switchBtn = button,
        });
        ctrl.BindTouch();
        plant.SetActive(false);
    }
}
