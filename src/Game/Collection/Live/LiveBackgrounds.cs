using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// The live game backgrounds: each a scene object made from its still picture and the manager
/// that stocks it with creatures. The background view loads them by address like any other.
/// </summary>
public static class LiveBackgrounds
{
    public const int LayerFish = ItemIds.FishGameBackgroundId, ClassicFish = 30013, Jellyfish = 30014, Koi = 30015, Butterflies = 30016, FlowerButterflies = 30017;

    public static readonly IReadOnlyDictionary<int, Func<Node>> Templates = new Dictionary<int, Func<Node>>
    {
        [LayerFish] = BuildLayerFish,
        [ClassicFish] = BuildClassicFish,
        [Jellyfish] = BuildJellyfish,
        [Koi] = BuildKoi,
        [Butterflies] = BuildButterflies,
        [FlowerButterflies] = BuildFlowerButterflies,
    };

    /// <summary>The address of a background object.</summary>
    public static string GetPrefabAddress(int id) => string.Create(CultureInfo.InvariantCulture, $"ListGameBackground_Bg_{id}_Prefab_GameBackground");

    /// <summary>The depth layers of the layer fish, far to near: where each band starts above the bottom edge and how high it is.</summary>
    public static readonly IReadOnlyList<(float Y, float Height)> FishLayers = [(760, 860), (540, 900), (300, 1040), (0, 1360)];

    public static Node BuildLayerFish()
    {
        var root = Still(LayerFish);
        var layers = FishLayers.Select((band, i) => new LayerFishArea(Stretched(root, $"Area{i}"), band.Y, band.Height)).ToList();
        Stretched(root, "Fishes");
        var mgr = root.AddComponent(new LayerFishMgr());
        mgr.Setup(LiveCreatureKinds.All(LiveCreatureKinds.Fish, LiveCreatureKinds.FishOf(1)), Badge(root), layers);
        return root;
    }

    public static Node BuildClassicFish()
    {
        var root = Still(ClassicFish);
        Stretched(root, "Fishes");
        root.AddComponent(new ClassicFishMgr()).Setup(LiveCreatureKinds.All(LiveCreatureKinds.Fish, LiveCreatureKinds.FishOf(LiveCreatureKinds.ClassicFishScale)), Badge(root));
        return root;
    }

    public static Node BuildJellyfish()
    {
        var root = Still(Jellyfish);
        Stretched(root, "Jellyfishes");
        root.AddComponent(new MgrJellyfish()).Setup(LiveCreatureKinds.All(LiveCreatureKinds.Jellyfish, LiveCreatureKinds.JellyfishOf));
        return root;
    }

    public static Node BuildKoi()
    {
        var root = Still(Koi);
        Stretched(root, "Koies");
        root.AddComponent(new MgrKoi()).Setup(LiveCreatureKinds.All(LiveCreatureKinds.Koi, LiveCreatureKinds.KoiOf));
        return root;
    }

    public static Node BuildButterflies()
    {
        var root = Still(Butterflies);
        Stretched(Stretched(root, "Parent"), "Butterflies");
        root.AddComponent(new MgrButterfly2()).Setup(LiveCreatureKinds.All(LiveCreatureKinds.Butterflies, LiveCreatureKinds.ButterflyOf));
        return root;
    }

    public static Node BuildFlowerButterflies()
    {
        var root = Still(FlowerButterflies);
        Stretched(root, "Butterflies");
        Stretched(root, "LowLayer");
        Picture(Stretched(root, "Flowers"), CreatureFlowers);
        Stretched(root, "HighLayer");
        var points = Stretched(root, "FlowerPoints");
        points.CreateChild("Min").Transform.AnchoredPosition = new Vector2(-480, -900);
        points.CreateChild("Max").Transform.AnchoredPosition = new Vector2(480, 900);
        var mgr = root.AddComponent(new MgrButterfly3());
        mgr.ReadFlowerPoints();
        mgr.Setup(LiveCreatureKinds.All(LiveCreatureKinds.Butterflies, LiveCreatureKinds.ButterflyOf));
        return root;
    }

    public const string CreatureFlowers = "Images_Creature_flowers";

    private static Node Still(int id)
    {
        var root = new Node("GameBackground_" + id.ToString(CultureInfo.InvariantCulture));
        root.Transform.Stretch();
        Picture(Stretched(root, "Still"), GetPrefabAddress(id));
        return root;
    }

    private static Node Stretched(Node parent, string name)
    {
        var node = parent.CreateChild(name);
        node.Transform.Stretch();
        return node;
    }

    private static void Picture(Node node, string address) =>
        node.AddComponent(new Image { Sprite = SpriteLoadUtil.Load(address), RaycastTarget = false });

    // The ad fish's badge: the video mark, shown only while an ad fish swims.
    private static Node Badge(Node root)
    {
        var badge = root.CreateChild("fishad");
        badge.Transform.SizeDelta = new Vector2(120, 120);
        badge.AddComponent(new Image { Sprite = SpriteLoadUtil.Load(AdButtonState.VideoMarkAddress) });
        return badge;
    }
}
