/*
 * Builds the fly-to layer's node tree and wires it into the fields of a FlyObjects component, so
 * the flight code reaches its parts by field or by child name. Creating the layer first calls
 * EnsureRegistered, which stores Build under the template address, and then asks the pool for that
 * address. Build makes the bars, the single flights, the two showers and the top receiver in turn,
 * with Place and Icon making most of the nodes. Flights, bars and the receiver panel are left
 * inactive until something shows them. Node names are a contract, because markers and movers are
 * looked up by path and layout names are the member names of the ease enums.
 */
using Spider.Engine.Resources;
using Spider.Game.Solitaire;

namespace Spider.Game.Ui;

/// <summary>
/// The fly-to layer's object tree, built in code: one root per flight with its moving child, its
/// layouts' start and control markers and its end point, the two nine-coin showers, the default
/// bars and the top canvas. Positions are canvas units from the screen's centre, y up.
/// </summary>
public static class FlyObjectsTemplate
{
    public const float IconSize = 120;
    public const float CoinSize = 90;
    /// <summary>
    /// Duration given to each single flight's path; the showers have no path component here and do
    /// not use it.
    /// </summary>
    public const float PathSeconds = 0.8f;

    /// <summary>
    /// The bar positions also serve as flight ends: a coin flight lands where the default coin bar
    /// stands, and backgrounds, card backs and card faces land where the default bag bar stands.
    /// Moving a bar through its constant therefore moves those ends with it.
    /// </summary>
    public static readonly Vector2 CoinBarPos = new(-300, 860);
    public static readonly Vector2 BagBarPos = new(-380, -860);
    /// <summary>
    /// A starting value only, since SetFlyExpEndPos can later move the end point onto a window's
    /// own target.
    /// </summary>
    public static readonly Vector2 ExpEnd = new(300, 860);
    public static readonly Vector2 StarEnd = new(0, 640);
    public static readonly Vector2 SunshineEnd = new(380, -520);

    // Where an icon starts when one, two or three rewards fly together.
    private static readonly Dictionary<string, Vector2> LayoutStarts = new()
    {
        ["FromMid"] = new(0, 0),
        ["FromLeftTwo"] = new(-160, 0),
        ["FromRightTwo"] = new(160, 0),
        ["FromLeftThree"] = new(-300, 0),
        ["FromRightThree"] = new(300, 0),
        ["Normal"] = new(0, 0),
    };

    // The nine start points of a shower around its amount.
    private static readonly Vector2[] ShowerStarts =
        [new(-150, 60), new(-60, 130), new(150, 60), new(-120, -70), new(0, 40), new(120, -70), new(60, 130), new(-30, -120), new(40, -140)];

    /// <summary>Registers the layer's template under its address.</summary>
    public static void Register(PrefabRegistry<Node> prefabs) => prefabs.Register(FlyObjects.TemplateAddress, Build);

    /// <summary>Registers the template with the object pool unless the app already registered one.</summary>
    public static void EnsureRegistered()
    {
        if (!AAGameobjectPool.Prefabs.Contains(FlyObjects.TemplateAddress)) Register(AAGameobjectPool.Prefabs);
    }

    public static Node Build()
    {
        var root = new Node("FlyObjects");
        // The component is added before any child is built because the helpers below write their
        // nodes straight into its fields.
        var layer = root.AddComponent<FlyObjects>();
        layer.rectTrans = root.Transform;
        layer.canvas = root.AddComponent<Canvas>();
        // Only the name ties this node to the layer: GetTopCanvasTransform looks it up again on
        // each call, so no field is filled.
        root.CreateChild(FlyObjects.TopCanvasName).Transform.Stretch();
        BuildBars(root, layer);
        BuildSingles(root, layer);
        BuildShowers(root, layer);
        layer.flyTopReceiver = BuildTopReceiver(root);
        return root;
    }

    private static void BuildBars(Node root, FlyObjects layer)
    {
        // The bars are built unbound. FlyObjects.Init binds them later, so nothing here touches
        // balances or events.
        layer.defaultCoinBar = ReceiverBars.CoinBar(root, "DefaultCoinBar", CoinBarPos);
        layer.defaultCoinBar.Node.SetActive(false);
        // The hit state name must match the clip that FlyPlayerBagBar.OnHit plays.
        var bag = ReceiverBars.Bar<FlyPlayerBagBar>(root, "DefaultPlayerBagBar", BagBarPos, "Images_Icons_bag", "FlyItemHit");
        bag.Node.SetActive(false);
        layer.defaultPlayerBagBar = bag;
    }

    /// <summary>
    /// Creates one flight per reward kind. Flights given an enum's layouts get a marker group for
    /// each member; those given an empty list have just the one start and control point of their
    /// own.
    /// </summary>
    private static void BuildSingles(Node root, FlyObjects layer)
    {
        layer.flyCoin = Flight(root, "FlyCoin", "Coin", "Images_ItemIcon_fly_icon_coin", Layouts<FlyCoinEase>(), CoinBarPos, out layer.coinImg);
        layer.flyExp = Flight(root, "FlyExp", "Exp", "Images_ItemIcon_fly_icon_exp", Layouts<FlyExpEase>(), ExpEnd, out layer.expImg);
        layer.flyStar = Flight(root, "FlyStar", "Star", "Images_ItemIcon_item_icon_star", [], StarEnd, out layer.starImg);
        layer.flySunshine = Flight(root, "FlySunshine", "Sunshine", "Images_ItemIcon_item_icon_sun", [], SunshineEnd, out layer.sunshineImg);
        layer.flyGardenSun = Flight(root, "FlyGardenSun", "Sunshine", "Images_ItemIcon_item_icon_sun", [], SunshineEnd, out layer.gardenSunImg);
        layer.flyMagicWand = Flight(root, "FlyMagicWand", "MagicWand", "Images_ItemIcon_fly_icon_magic", Layouts<FlyMagicWandEase>(), Vector2.Zero, out layer.magicWandImg);
        layer.flyMagicWandText = WandLabel(layer.flyMagicWand);
        layer.flyBackground = Flight(root, "FlyGameBackground", "Bg", FlyObjects.DefaultGameBackgroundIcon, Layouts<FlyGameBackgroundEase>(), BagBarPos, out layer.bgImg);
        // With no icon address the flight gets an empty holder node, and the card back picture
        // goes in as its child. The holder starts inactive, so showing or hiding it does the same
        // for the picture.
        layer.flyCardBack = Flight(root, "FlyCardBack", "Card", null, Layouts<FlyCardBackEase>(), BagBarPos, out layer.cardBackImg);
        Icon(layer.cardBackImg, "CardBack", Vector2.Zero, FlyObjects.DefaultCardBackIcon, IconSize);
        layer.flyCardFace1 = CardFaceFlight(root, "FlyCardFace1", out layer.fakeCard1);
        layer.flyCardFace2 = CardFaceFlight(root, "FlyCardFace2", out layer.fakeCard2);
        // These three have no layouts, so their paths read the flight's own start point. Moving it
        // here starts them 200 units below the centre instead of at the centre.
        foreach (var star in new[] { layer.flyStar, layer.flySunshine, layer.flyGardenSun })
            star.Find("StartPoint")!.Transform.AnchoredPosition = new Vector2(0, -200);
        // Flight gives every path a 360 degree target, but of the paths built here only the star's
        // has the rotation switch turned on.
        layer.flyStar.Find("Star")!.GetComponent<FlyObjectBeizer>()!.isUseRotationZ = true;
    }

    /// <summary>
    /// Assembles one inactive flight: layout groups, its own start, control and end markers, then
    /// the moving node with an icon, a label and the path component. The mover's name matters,
    /// because callers find the node again by it.
    /// </summary>
    private static Node Flight(Node root, string name, string mover, string? icon, string[] layouts, Vector2 end, out Node iconNode)
    {
        var flight = root.CreateChild(name);
        flight.Transform.Stretch();
        foreach (var layout in layouts) LayoutMarkers(flight, layout);
        var start = Place(flight, FlyObjects.StartPointName, Vector2.Zero, Vector2.One);
        var control = Place(flight, FlyObjects.ControlPointName, new Vector2(-200, 300), Vector2.One);
        var endPoint = Place(flight, FlyObjects.EndPointName, end, Vector2.One);
        var moving = Place(flight, mover, Vector2.Zero, new Vector2(IconSize));
        // The icon is hidden separately from the flight, so activating the flight root alone shows
        // no picture.
        iconNode = icon is null ? Place(moving, "Icon", Vector2.Zero, new Vector2(IconSize)) : Icon(moving, "Icon", Vector2.Zero, icon, IconSize);
        iconNode.SetActive(false);
        HiddenLabel(moving);
        var path = moving.AddComponent<FlyObjectBeizer>();
        path.movePoint = moving.Transform;
        // The path needs valid markers from the start, so it takes those of the first layout when
        // there is one and the flight's own otherwise. The layout groups must already exist at
        // this point, or the lookup gives nothing and the dereference fails.
        path.startPoint = layouts.Length > 0 ? flight.Find($"{layouts[0]}/{FlyObjects.StartPointName}")!.Transform : start.Transform;
        path.controlPointList = [layouts.Length > 0 ? flight.Find($"{layouts[0]}/{FlyObjects.ControlPointName}")!.Transform : control.Transform];
        path.endPoint = endPoint.Transform;
        path.interval = PathSeconds;
        path.speedEase = EaseType.InOutQuad;
        // The path is set to take the mover from 1.3 times its size down to 0.6, so a 120 unit
        // icon goes from 156 to 72.
        path.originScale = 1.3f;
        path.targetScale = 0.6f;
        path.scaleEase = EaseType.InQuad;
        path.targetZRation = 360;
        path.rotaionEase = EaseType.OutQuad;
        flight.SetActive(false);
        return flight;
    }

    private static Node CardFaceFlight(Node root, string name, out IFlyCardFace? card)
    {
        var flight = Flight(root, name, "Card", null, Layouts<FlyCardFaceEase>(), BagBarPos, out var cardNode);
        // The card builder is read once, while the tree is built. If none is registered by then,
        // the card stays null for this layer, and registering later does not fill it in.
        card = FlyCardFaces.Build?.Invoke(cardNode);
        return flight;
    }

    private static void LayoutMarkers(Node flight, string layout)
    {
        // Throws if the layout has no entry in LayoutStarts, so a new member in a layout enum
        // needs a start position there too.
        var at = LayoutStarts[layout];
        var group = flight.CreateChild(layout);
        group.Transform.Stretch();
        Place(group, FlyObjects.StartPointName, at, Vector2.One);
        // Bends the path outwards, away from the middle, and upwards. FromLeftTwo at (-160, 0)
        // gets its control point at (-420, 420) and FromRightThree at (300, 0) gets (560, 420); a
        // centred start counts as right and gets (260, 420).
        Place(group, FlyObjects.ControlPointName, at + new Vector2(at.X >= 0 ? 260 : -260, 420), Vector2.One);
    }

    private static void BuildShowers(Node root, FlyObjects layer)
    {
        var fixedShower = root.CreateChild("FlyManyCoin");
        fixedShower.Transform.Stretch();
        layer.flyManyCoin = fixedShower;
        layer.manyCoins = ShowerCoins(fixedShower);
        fixedShower.SetActive(false);
        var freeShower = root.CreateChild("FlyManyCoinFreedom");
        freeShower.Transform.Stretch();
        layer.flyManyCoinFreedom = freeShower;
        // These coins sit in a group of their own, so the whole shower can be placed by moving one
        // node, while the fixed shower's coins hang directly under its root.
        layer.manyCoinsFreedom = ShowerCoins(Place(freeShower, "Coins", Vector2.Zero, new Vector2(400)));
        freeShower.SetActive(false);
    }

    private static Node[] ShowerCoins(Node group)
    {
        var amount = Place(group, "Num", new Vector2(0, 220), new Vector2(500, 110));
        amount.AddComponent<CanvasGroup>();
        amount.AddComponent<Label>().Style = new TextStyle { FontSize = 80, Bold = true, Alignment = TextAlignment.Center, Color = Color.White };
        amount.SetActive(false);
        // ShowerStarts must hold at least ShowerCoinCount entries, or the loop runs past its end.
        var coins = new Node[FlyObjects.ShowerCoinCount];
        for (var i = 0; i < coins.Length; i++)
        {
            // Marker and coin names count from 1 while the arrays count from 0, so StartPoint1
            // belongs to coins[0]. The marker keeps the start position after the coin has moved
            // away.
            Place(group, $"{FlyObjects.StartPointName}{i + 1}", ShowerStarts[i], Vector2.One);
            coins[i] = Icon(group, $"Coin{i + 1}", ShowerStarts[i], "Images_ItemIcon_fly_icon_coin", CoinSize);
            coins[i].AddComponent<CanvasGroup>();
            coins[i].SetActive(false);
        }
        return coins;
    }

    private static FlyTopReceiver BuildTopReceiver(Node root)
    {
        var panel = Place(root, "FlyTopReceiver", new Vector2(0, 860), new Vector2(700, 120));
        var receiver = panel.AddComponent<FlyTopReceiver>();
        // Marker positions are relative to the panel, which stands at (0, 860), so the gold target
        // lies at (-250, 860) in the layer and the wand target at (100, 860).
        receiver.targetGoldIconPos = Place(panel, "GoldIcon", new Vector2(-250, 0), Vector2.One).Transform;
        receiver.targetMagicIconPos = Place(panel, "MagicIcon", new Vector2(100, 0), Vector2.One).Transform;
        panel.SetActive(false);
        return receiver;
    }

    private static Label WandLabel(Node wandFlight)
    {
        // The path joins the mover name passed to Flight with the node name used in HiddenLabel;
        // changing either one breaks this lookup.
        var label = wandFlight.Find("MagicWand/Text")!;
        return label.GetComponent<Label>()!;
    }

    private static void HiddenLabel(Node moving)
    {
        // A child of the mover, so the text travels with the icon, 90 units below its centre.
        var text = Place(moving, "Text", new Vector2(0, -90), new Vector2(240, 70));
        text.AddComponent<Label>().Style = new TextStyle { FontSize = 52, Bold = true, Alignment = TextAlignment.Center, Color = Color.White };
        text.SetActive(false);
    }

    /// <summary>
    /// Enum.GetNames orders names by their unsigned value, so the member with the lowest value
    /// comes first and supplies the path's initial markers.
    /// </summary>
    private static string[] Layouts<TLayout>() where TLayout : struct, Enum => Enum.GetNames<TLayout>();

    /// <summary>A node of the given size centred at <paramref name="at"/> in its parent.</summary>
    public static Node Place(Node parent, string name, Vector2 at, Vector2 size)
    {
        var node = parent.CreateChild(name);
        node.Transform.SizeDelta = size;
        node.Transform.AnchoredPosition = at;
        return node;
    }

    /// <summary>A square icon showing the picture at the address.</summary>
    public static Node Icon(Node parent, string name, Vector2 at, string address, float size)
    {
        var node = Place(parent, name, at, new Vector2(size));
        FlyIcons.SetSpriteByAddress(node, address);
        return node;
    }
}
