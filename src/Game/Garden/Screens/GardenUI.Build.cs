/*
 * Assembles the garden window's node tree and hands its parts to the fields that the rest of
 * GardenUI works through. Build lays out the full-screen layers, attaches the window and bars
 * components, then passes both to TopBar, BottomBar, Fliers and NextGardenTip. Those helpers store
 * each control they create on the window and the fading groups on the bars, so the two components
 * must exist first. Parts that wait for a later state or flight are created hidden.
 */
using Spider.Engine.Animation;
using Spider.Game.Ui;

namespace Spider.Game.Garden;

// The window's object, built in code: the backdrop that takes touches on the empty garden, the
// scene root, the bubbles' layer, the top bar (home, sunshine) over the package bar, the bottom bar
// (map, play, the state toggle) over the item strip, the fliers and the next-garden hint.
public sealed partial class GardenUI
{
    /// <summary>
    /// Other heights hang on these two: the package bar shares TopY with the top buttons, the item
    /// shelf sits at BottomY + 20 = -780 and the next-garden hint at BottomY + 250 = -550.
    /// </summary>
    public const float TopY = 830, BottomY = -800;
    /// <summary>
    /// LeaveGarden plays the close clip by this name, so the clips in WindowAnimation are built
    /// from the same constants.
    /// </summary>
    public const string OpenClip = "Open", CloseClip = "Close";

    /// <summary>
    /// The bubble template is a delegate, not a node: ApplyGardenNodeData calls it to build a new
    /// bubble under the bubbles' layer for each node that registers.
    /// </summary>
    public static Node Build()
    {
        var root = UiBuilder.WindowRoot(nameof(GardenUI));
        var backdrop = UiBuilder.Stretch(root, "Backdrop");
        var panel = backdrop.AddComponent(new Image { Color = GardenArt.Backdrop });
        var scene = UiBuilder.Stretch(root, "GardenCtrl");
        var bubbles = UiBuilder.Stretch(root, "NodeUIParent");
        var bars = UiBuilder.Stretch(root, "Bars").AddComponent(new GardenNormalStateUICtrl());
        // The open and close clips change alpha on this node, so this outer group fades all the
        // bars together, apart from the inner groups' own alpha.
        bars.Node.AddComponent(new CanvasGroup());
        var window = root.AddComponent(new GardenUI
        {
            panelBtn = backdrop.AddComponent(new BaseButtonController { clickArea = panel }),
            gardenCtrl = scene.AddComponent(new GardenCtrl()),
            nodeUIParent = bubbles,
            nodeUITemplate = GardenNodeBubble.Build,
            gardenNormalStateUICtrl = bars,
            gardenUIAnim = WindowAnimation(bars.Node),
        });
        TopBar(window, bars);
        BottomBar(window, bars);
        Fliers(window, root);
        NextGardenTip(window, root);
        return root;
    }

    // The bars come in as the loading mask goes, and go before it comes back.
    private static ClipPlayer WindowAnimation(Node bars) =>
        bars.AddComponent(new ClipPlayer())
            .Add(new AnimationClip(OpenClip).Curve("", AnimatedProperty.Alpha, new Keyframe(0, 0), new Keyframe(0.3f, 1)))
            .Add(new AnimationClip(CloseClip).Curve("", AnimatedProperty.Alpha, new Keyframe(0, 1), new Keyframe(0.2f, 0)));

    /// <summary>
    /// Gives a layer its own group, so its alpha and touches can be switched without affecting its
    /// siblings.
    /// </summary>
    private static CanvasGroup Group(Node parent, string name)
    {
        var node = UiBuilder.Stretch(parent, name);
        return node.AddComponent(new CanvasGroup());
    }

    private static void TopBar(GardenUI window, GardenNormalStateUICtrl bars)
    {
        var buttons = Group(bars.Node, "TopButtons");
        window.backHomeBtn = IconButton(buttons.Node, "BackHome", new Vector2(-440, TopY), GardenArt.Icon("home"));
        var sun = UiBuilder.Button(buttons.Node, "Sunshine", new Vector2(360, TopY), UiStyle.ButtonOrange);
        sun.Transform.SizeDelta = new Vector2(260, 110);
        UiBuilder.Place(sun.Node, "Icon", new Vector2(-95, 0), new Vector2(86, 86)).AddComponent(new Image { Sprite = GardenArt.Sunshine, RaycastTarget = false });
        if (sun.text is not null) sun.text.Transform.AnchoredPosition = new Vector2(30, 0);
        window.sunshineBtn = sun;
        window.coinBar = ReceiverBars.CoinBar(buttons.Node, "FlyCoinBar", new Vector2(20, TopY));
        // The lookup depends on the name "Icon" given to the picture above; under another name it
        // would find nothing and fail here. Purchases start their sunshine flight from this
        // picture.
        window.sunshineStartPosTrans = sun.Node.FindChild("Icon")!.Transform;
        var progress = Group(bars.Node, "ProgressPanel");
        progress.Alpha = 0;
        // The package bar lies in the same row as the home and sunshine buttons, so while
        // invisible it must also let touches through to them.
        progress.BlocksRaycasts = false;
        window.gardenPackageProgressCtrl = GardenPackageProgressCtrl.Build(progress.Node, bars.Node, new Vector2(0, TopY));
        // The token exists only once the package bar is built; StartFlyExp reads its position as
        // the landing point.
        window.expDestPosTrans = window.gardenPackageProgressCtrl.tokenTrans;
        bars.topBtnContainerCanvas = buttons;
        bars.progressCanvas = progress;
    }

    private static void BottomBar(GardenUI window, GardenNormalStateUICtrl bars)
    {
        var buttons = Group(bars.Node, "BottomButtons");
        window.mapBtn = IconButton(buttons.Node, "Map", new Vector2(-400, BottomY), GardenArt.Icon("map"));
        var play = UiBuilder.Button(buttons.Node, "Play", new Vector2(0, BottomY), UiStyle.ButtonGreen);
        Home.HomeTexts.Bind(play.text!, "common_play");
        window.playGameBtn = play;
        var toggle = UiBuilder.Place(buttons.Node, "StateToggle", new Vector2(400, BottomY), new Vector2(150, 150));
        var face = UiBuilder.Sliced(toggle, UiArt.Button(UiStyle.ButtonBlue));
        window.switchGardenUIStateBtn = toggle.AddComponent(new BaseButtonController { clickArea = face, animTarget = toggle.Transform });
        // The toggle has a group of its own inside the bottom buttons, which lets ShowToggle fade
        // it while the map and play buttons stay.
        window.switchGardenUIStateBtnCanvas = toggle.AddComponent(new CanvasGroup());
        window.switchBtnNormalStateIcon = Icon(toggle, "NormalIcon", GardenArt.Icon("eye"));
        window.switchBtnDecorationStateIcon = Icon(toggle, "DecorationIcon", GardenArt.Icon("leaf"));
        // Matches the Normal state, where SetToggleIcons shows the eye and hides the leaf.
        window.switchBtnDecorationStateIcon.SetActive(false);
        var strip = Group(bars.Node, "ItemStrip");
        strip.Alpha = 0;
        // The strip overlaps the bottom buttons (-780 against -800), so it starts both invisible
        // and closed to touches.
        strip.BlocksRaycasts = false;
        var shelf = UiBuilder.Place(strip.Node, "Shelf", new Vector2(0, BottomY + 20), new Vector2(820, 250));
        UiBuilder.Sliced(shelf, UiArt.Button(GardenArt.BarBack));
        window.gardenItemPreviewCtrl = GardenNodeItemsPreviewScrollCtrl.Build(shelf);
        bars.bottomBtnContainerCanvas = buttons;
        bars.switchContainerCanvas = strip;
    }

    private static Node Icon(Node parent, string name, Sprite? sprite)
    {
        var node = UiBuilder.Place(parent, name, Vector2.Zero, new Vector2(100, 100));
        // The picture lies over a button's face, and the face is the click area, so the picture
        // must not catch the touch.
        node.AddComponent(new Image { Sprite = sprite, RaycastTarget = false });
        return node;
    }

    private static BaseButtonController IconButton(Node parent, string name, Vector2 at, Sprite? icon)
    {
        var node = UiBuilder.Place(parent, name, at, new Vector2(140, 140));
        var face = UiBuilder.Sliced(node, UiArt.Button(UiStyle.Panel));
        Icon(node, "Icon", icon);
        // Touches are taken by the face, but the whole node is animated, so the icon moves
        // together with its background.
        return node.AddComponent(new BaseButtonController { clickArea = face, animTarget = node.Transform });
    }

    private static void Fliers(GardenUI window, Node root)
    {
        window.sunshineObj = Flier(root, "SunshineFlier", GardenArt.Sunshine, 90);
        window.expObj = Flier(root, "ProgressToken", GardenArt.Icon("token"), 80);
        window.appearEffectObj = Flier(root, "AppearEffect", GardenArt.Icon("sparkle"), 200);
    }

    /// <summary>
    /// A flier is one reusable node, kept inactive between uses. Fly places it, turns it on and
    /// hides it again on landing; PlayNodeAppearAnim does the placing and showing for the sparkle.
    /// It ignores touches, so it can cross buttons without blocking them.
    /// </summary>
    private static RectTransform Flier(Node root, string name, Sprite? sprite, float size)
    {
        var node = UiBuilder.Place(root, name, Vector2.Zero, new Vector2(size, size));
        node.AddComponent(new Image { Sprite = sprite, RaycastTarget = false });
        node.SetActive(false);
        return node.Transform;
    }

    private static void NextGardenTip(GardenUI window, Node root)
    {
        var tip = UiBuilder.Place(root, "NewGardenTips", new Vector2(-360, BottomY + 250), new Vector2(260, 200));
        UiBuilder.Sliced(tip, UiArt.Bubble);
        // No sprite is set here: TryToShowNextGardenTips loads one for the garden in question and
        // turns the hint on after that.
        window.newGardenPreviewImg = UiBuilder.Place(tip, "Preview", new Vector2(0, 15), new Vector2(220, 130)).AddComponent(new Image { RaycastTarget = false });
        var text = UiBuilder.Text(tip, "Text", new Vector2(0, -72), new Vector2(250, 50), UiStyle.SmallSize - 6, UiStyle.Ink, bold: true);
        Home.HomeTexts.Bind(text, "garden_next_ready");
        window.newGardenTipsObj = tip;
        tip.SetActive(false);
    }
}
