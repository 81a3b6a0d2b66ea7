/*
 * Builds the scene trees of the live backgrounds and maps each background id to its build method.
 * A builder starts with Still, which makes the stretched root and its picture, then adds named
 * child nodes, attaches a manager and calls its Setup with factories for the creature kinds.
 * Children added later draw over earlier ones, so the order of calls in a builder decides what
 * covers what. Nothing is built until a template is called, and each call makes a new tree.
 */
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// The live game backgrounds: each a scene object made from its still picture and the manager
/// that stocks it with creatures. The background view loads them by address like any other.
/// </summary>
public static class LiveBackgrounds
{
    /// <summary>The flower bushes the flower meadow's butterflies fly behind and in front of.</summary>
    public const string CreatureFlowers = "Images_Creature_flowers";

    /// <summary>
    /// An id is the key in Templates and also yields the address shared by the template and its
    /// still picture, so the three must change together.
    /// </summary>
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
    public static string GetPrefabAddress(int id) => GameBackgroundItem.GetPrefabAddress(id);

    /// <summary>The depth layers of the layer fish, far to near: where each band starts above the bottom edge and how high it is.</summary>
    public static readonly IReadOnlyList<(float Y, float Height)> FishLayers = [(760, 860), (540, 900), (300, 1040), (0, 1360)];

    public static Node BuildLayerFish()
    {
        var root = Still(LayerFish);
        // LayerFishMgr picks a layer, tint and scale with one index into lists of four, so the
        // number of bands must match them. In LayerFishBehav a band's Y loses 960, half the design
        // height: 760 becomes a lower limit of -200.
        var layers = FishLayers.Select((band, i) => new LayerFishArea(Stretched(root, $"Area{i}"), band.Y, band.Height)).ToList();
        // Setup looks for a child of this name and would otherwise create one itself, without the
        // stretch.
        Stretched(root, "Fishes");
        var mgr = root.AddComponent(new LayerFishMgr());
        // Scale 1 is enough here because the manager sets each fish's scale from its layer, 0.28
        // to 0.46, when it starts a crossing.
        mgr.Setup(LiveCreatureKinds.All(LiveCreatureKinds.Fish, LiveCreatureKinds.FishOf(1)), Badge(root), layers);
        return root;
    }

    public static Node BuildClassicFish()
    {
        var root = Still(ClassicFish);
        Stretched(root, "Fishes");
        // At scale 0.42 the 520 by 240 fish comes out about 218 by 101.
        root.AddComponent(new ClassicFishMgr()).Setup(LiveCreatureKinds.All(LiveCreatureKinds.Fish, LiveCreatureKinds.FishOf(LiveCreatureKinds.ClassicFishScale)), Badge(root));
        return root;
    }

    public static Node BuildJellyfish()
    {
        var root = Still(Jellyfish);
        Stretched(root, "Jellyfishes");
        // All turns the kinds into one factory apiece, in list order; no creature is made by this
        // call itself.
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

    /// <summary>
    /// The flowers are added between LowLayer and HighLayer, so whatever flies in the low layer
    /// passes behind them and whatever flies in the high one passes in front.
    /// </summary>
    public static Node BuildFlowerButterflies()
    {
        var root = Still(FlowerButterflies);
        Stretched(root, "Butterflies");
        Stretched(root, "LowLayer");
        Picture(Stretched(root, "Flowers"), CreatureFlowers);
        Stretched(root, "HighLayer");
        var points = Stretched(root, "FlowerPoints");
        // Min and Max span 960 by 1800, which leaves 60 units free at each edge of a 1080 by 1920
        // screen.
        points.CreateChild("Min").Transform.AnchoredPosition = new Vector2(-480, -900);
        points.CreateChild("Max").Transform.AnchoredPosition = new Vector2(480, 900);
        var mgr = root.AddComponent(new MgrButterfly3());
        mgr.ReadFlowerPoints();
        mgr.Setup(LiveCreatureKinds.All(LiveCreatureKinds.Butterflies, LiveCreatureKinds.ButterflyOf));
        AddFlights(root, mgr.LowLayer, mgr.HighLayer);
        return root;
    }

    // The clip-flown butterflies of the meadow: flights that cross it (shifted up or down each time) and flights that stay by the flowers.
    private static readonly (Vector2[] Points, (int, string)[] Layers)[] CanMoveFlights =
    [
        ([new(-700, -500), new(-300, -300), new(0, -100), new(300, 150), new(700, 400)], [(1, ButterflyFlight.High), (3, ButterflyFlight.Low)]),
        ([new(700, -200), new(300, 0), new(0, 250), new(-200, 100), new(-100, -100), new(-700, 300)], [(2, ButterflyFlight.Low), (4, ButterflyFlight.High)]),
        ([new(-100, -1150), new(-250, -600), new(100, -200), new(-150, 300), new(200, 1150)], [(1, ButterflyFlight.High), (3, ButterflyFlight.Low)]),
        ([new(500, 1150), new(200, 600), new(400, 0), new(-100, -400), new(-700, -800)], [(2, ButterflyFlight.High)]),
    ];

    /// <summary>
    /// These paths also begin and end at x = 700 or -700, beyond the half width of 540, so a
    /// butterfly enters and leaves out of sight.
    /// </summary>
    private static readonly (Vector2[] Points, (int, string)[] Layers)[] CantMoveFlights =
    [
        ([new(-700, -850), new(-350, -700), new(-100, -820), new(200, -650), new(700, -900)], [(1, ButterflyFlight.Low), (2, ButterflyFlight.High), (3, ButterflyFlight.Low)]),
        ([new(700, 600), new(380, 420), new(450, 150), new(700, -50)], [(1, ButterflyFlight.Low)]),
    ];

    private const float FlightSpeed = 170;

    private static void AddFlights(Node root, Node low, Node high)
    {
        // Builds a butterfly of each kind only to read its skeleton data, dropping kinds without a
        // view or data. The query is lazy: the butterflies are built when Setup enumerates it, and
        // again on any further enumeration.
        var looks = LiveCreatureKinds.Butterflies.Select(kind => CreatureLook.ViewOf(LiveCreatureKinds.ButterflyOf(kind)())?.Data).OfType<Spider.Engine.Animation.Skeletal.SkeletonData>();
        var mgr = Stretched(root, "ClipButterflies").AddComponent(new MgrButterfly1());
        mgr.Setup(low, high, Flights(mgr.Node, "CanMoveButterflies", CanMoveFlights), Flights(mgr.Node, "CantMoveButterflies", CantMoveFlights), looks);
    }

    private static List<Node> Flights(Node parent, string name, (Vector2[] Points, (int, string)[] Layers)[] paths)
    {
        var container = Stretched(parent, name);
        return [.. paths.Select((path, i) =>
        {
            // Every flight is built with the first butterfly kind; the other looks reach the
            // manager separately through Setup. Names count from zero, such as
            // CanMoveButterflies0.
            var flight = ButterflyFlight.Build(name + i.ToString(CultureInfo.InvariantCulture), LiveCreatureKinds.ButterflyOf(LiveCreatureKinds.Butterflies[0]), path.Points, FlightSpeed, path.Layers);
            flight.SetParent(container);
            return flight;
        })];
    }

    private static Node Still(int id)
    {
        var root = new Node("GameBackground_" + id.ToString(CultureInfo.InvariantCulture));
        root.Transform.Stretch();
        // Added first, so everything a builder adds later draws over the picture.
        Picture(Stretched(root, "Still"), GetPrefabAddress(id));
        return root;
    }

    /// <summary>
    /// Adds a new child on every call, even if the name is taken, and returns it so that calls can
    /// be nested.
    /// </summary>
    private static Node Stretched(Node parent, string name)
    {
        var node = parent.CreateChild(name);
        node.Transform.Stretch();
        return node;
    }

    /// <summary>
    /// The picture takes no raycasts, so it cannot catch presses meant for the creatures, which
    /// react to onDown.
    /// </summary>
    private static void Picture(Node node, string address) =>
        node.AddComponent(new Image { Sprite = SpriteLoadUtil.Load(address), RaycastTarget = false });

    // The ad fish's badge: the video mark, shown only while an ad fish swims.
    private static Node Badge(Node root)
    {
        var badge = root.CreateChild("fishad");
        badge.Transform.SizeDelta = new Vector2(120, 120);
        // Unlike the still pictures, this image does not turn raycasts off, because InitAdFish
        // puts a press handler on the badge as well as on the fish.
        badge.AddComponent(new Image { Sprite = SpriteLoadUtil.Load(AdButtonState.VideoMarkAddress) });
        return badge;
    }
}
