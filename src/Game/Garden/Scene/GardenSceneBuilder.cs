using Spider.Engine.Animation;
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
    public const float ClearSeconds = 0.6f;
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

    // Node and item objects rest off, as the asset's check wants them; building the scene turns on what shows.
    private void Site(Node root, GardenSceneNode site)
    {
        var node = UiBuilder.Place(root, "Node" + site.nodeID.ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(GardenBgScaler.DesignWidth, GardenBgScaler.DesignHeight));
        var anchor = UiBuilder.Place(node, "NodeUIPos", new Vector2(site.uiX - HalfWidth, HalfHeight - site.uiY), Vector2.Zero);
        var items = site.items.Select(item => item.skeleton.Length > 0 ? Plant(node, site, item) : Decoration(node, item)).ToList();
        var clears = site.unlockAnim == GardenSceneNode.ClearAnim;
        var ctrl = clears ? new GardenNodeClearTypeCtrl { clearAni = Clearing(items.FirstOrDefault()) } : new GardenNodeCtrl { unlockAnim = site.unlockAnim };
        ctrl.nodeCanvas = node.AddComponent(new CanvasGroup());
        ctrl.nodeUIPos = anchor.Transform;
        ctrl.nodeID = site.nodeID;
        ctrl.unlockStateItemActive = site.unlockStateItemActive;
        node.AddComponent(ctrl);
        node.SetActive(false);
    }

    // A plant whose skeleton file is missing stands without one (the asset's check names it) rather than failing when shown.
    private SkeletonAnimation? Skeleton(Node plant, GardenSceneItem item)
    {
        if (texts(item.skeleton) is not { } json)
        {
            GameLogger.Log("GardenSceneBuilder: the skeleton " + item.skeleton + " of item " + item.itemID.ToString(CultureInfo.InvariantCulture) + " is missing", LogLevel.Error);
            return null;
        }
        return plant.AddComponent(new SkeletonAnimation { Sprites = pictures, RaycastTarget = false, Data = SkeletonData.Parse(json) });
    }

    // What a clear node clears flattens and fades away.
    private static ClipPlayer? Clearing(Node? cleared) =>
        cleared?.AddComponent(new ClipPlayer()).Add(new AnimationClip(GardenNodeClearTypeCtrl.ClearClip)
            .Curve("", AnimatedProperty.ScaleX, new Keyframe(0, 1), new Keyframe(ClearSeconds, 1.2f))
            .Curve("", AnimatedProperty.ScaleY, new Keyframe(0, 1), new Keyframe(ClearSeconds * 0.3f, 1.1f), new Keyframe(ClearSeconds, 0))
            .Curve("", AnimatedProperty.Alpha, new Keyframe(0, 1), new Keyframe(ClearSeconds * 0.5f, 1), new Keyframe(ClearSeconds, 0)));

    private Node Decoration(Node node, GardenSceneItem item)
    {
        var image = Picture(node, item.look);
        image.Node.AddComponent(new GardenNodeItemCtrl { itemID = item.itemID });
        image.Node.SetActive(false);
        return image.Node;
    }

    // A plant stands on the foot of its box: it grows and sways from there.
    private Node Plant(Node node, GardenSceneNode site, GardenSceneItem item)
    {
        var box = item.look;
        var plant = UiBuilder.Place(node, "Plant" + item.itemID.ToString(CultureInfo.InvariantCulture), Centre(box) - new Vector2(0, box.h / 2), new Vector2(box.w, box.h));
        plant.Transform.Pivot = new Vector2(0.5f, 0);
        plant.Transform.AnchoredPosition = Centre(box) - new Vector2(0, box.h / 2);
        var skeleton = Skeleton(plant, item);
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
        return plant;
    }
}
