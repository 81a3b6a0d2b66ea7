/*
 * Builds the node tree of the loading window in code and hands the window component the parts it
 * later drives. Build makes the splash, the bar and the agreement panel in that order, so the
 * panel lies over the other two. Nothing here reacts to a tap: the buttons get their handlers in
 * Init, and the panel stays inactive until ShowAgreeWithAni. Texts are given as keys through
 * Bound.
 */
using Spider.Game.Ui;

namespace Spider.Game.Boot;

// The window's template: the splash (felt, the game's name, the spider on its thread), the
// loading bar at the bottom, and the agreement panel over it, hidden until a first launch asks.
public sealed partial class LaunchLoadingUI
{
    public static readonly Vector2 PanelSize = new(900, 820);
    public const float BarY = -720, BarWidth = 760;
    /// <summary>
    /// The resting spider reaches up to 440 + 130 = 570, which leaves 50 units below the subtitle,
    /// whose lower edge is at 660 - 40 = 620.
    /// </summary>
    public const float SpiderRestY = 440, SpiderSize = 260;
    public const float TitleY = 760, SubtitleY = 660;
    private const float BodyTextSize = 42;

    public static Node Build()
    {
        var root = UiBuilder.WindowRoot(nameof(LaunchLoadingUI));
        var splash = Splash(root);
        var bottom = UiBuilder.Stretch(root, "Bottom");
        var bottomGroup = bottom.AddComponent(new CanvasGroup());
        var bar = ProgressBarPrefab.Build(root, new Vector2(0, BarY), BarWidth);
        // The label is a child of the bar's node, so ShowProgressBar hides and shows both
        // together.
        Bound(UiBuilder.Text(bar.Node, "Loading", new Vector2(0, 80), new Vector2(BarWidth, 70), UiStyle.BodySize, UiStyle.ButtonText, bold: true), "launch_loading");
        var window = new LaunchLoadingUI { splashImg = splash, bottomCG = bottomGroup, progressBar = bar };
        AgreementPanel(root, window);
        // The component joins the root only after its fields are filled, the panel's among them.
        return root.AddComponent(window).Node;
    }

    private static Node Splash(Node root)
    {
        var splash = UiBuilder.Stretch(root, "Splash");
        splash.AddComponent(new Image { Sprite = UiArt.SplashFelt });
        // The thread hangs behind the game's name; the spider comes down in front of it.
        var threadTop = 960f;
        // The thread starts with no height; LaunchSpiderDrop stretches it each frame from
        // threadTop down to the spider. At rest it is 960 - 440 = 520 long, centred at 700.
        var thread = UiBuilder.Place(splash, "Thread", new Vector2(0, threadTop), new Vector2(4, 0));
        thread.AddComponent(new Image { Sprite = UiArt.Button(UiStyle.Panel), Color = Color.White.WithAlpha(0.7f) });
        Bound(UiBuilder.Text(splash, "Title", new Vector2(0, TitleY), new Vector2(1000, 160), 110, UiStyle.Gold, bold: true), "launch_title");
        Bound(UiBuilder.Text(splash, "Subtitle", new Vector2(0, SubtitleY), new Vector2(1000, 80), UiStyle.BodySize, UiStyle.Panel), "launch_subtitle");
        var spider = UiBuilder.Place(splash, "Spider", new Vector2(0, threadTop + SpiderSize), new Vector2(SpiderSize));
        spider.AddComponent(new Image { Sprite = UiArt.Spider });
        // The drop runs from 960 + 260 = 1220 to 440. While the spider is above threadTop the
        // thread's length is clamped to 0.
        spider.AddComponent(new LaunchSpiderDrop { thread = thread.Transform, fromY = threadTop + SpiderSize, toY = SpiderRestY, threadTop = threadTop });
        return splash;
    }

    private static void AgreementPanel(Node root, LaunchLoadingUI window)
    {
        var holder = UiBuilder.Stretch(root, "AgreePolicy");
        var group = holder.AddComponent(new CanvasGroup());
        // The dimmed backdrop covers the whole window and takes raycasts, so taps beside the panel
        // end here.
        UiBuilder.Sliced(holder, UiArt.Toast, UiStyle.MaskColor.WithAlpha(0.45f)).RaycastTarget = true;
        var panel = UiBuilder.Panel(holder, PanelSize);
        panel.Transform.AnchoredPosition = new Vector2(0, -200);
        Bound(UiBuilder.Text(panel, "Title", new Vector2(0, 330), new Vector2(PanelSize.X - 100, 100), UiStyle.TitleSize, UiStyle.Title, bold: true), "launch_privacy_title");
        // Three lines of the longest script (Arabic sets tall lines) fit between the title and the link.
        Bound(UiBuilder.Text(panel, "Body", new Vector2(0, 160), new Vector2(PanelSize.X - 120, 260), BodyTextSize, UiStyle.Ink), "launch_privacy_body");
        var link = UiBuilder.Text(panel, "PolicyLink", new Vector2(0, -20), new Vector2(PanelSize.X - 120, 80), UiStyle.BodySize, UiStyle.ButtonBlue, bold: true);
        link.RaycastTarget = true;
        Bound(link, "launch_privacy_link");
        var (toggle, mark) = Toggle(panel);
        var tip = UiBuilder.Text(panel, "MustAgree", new Vector2(0, -200), new Vector2(PanelSize.X - 120, 70), UiStyle.SmallSize, UiStyle.RedDot, bold: true);
        Bound(tip, "launch_privacy_must_agree");
        // Hidden until the first tap on the toggle, which shows it.
        tip.Node.SetActive(false);
        var start = UiBuilder.Button(panel, "StartBtn", new Vector2(0, -320), UiStyle.ButtonGreen);
        Bound(start.text!, "launch_start");
        holder.SetActive(false);
        // The window reads these fields through null checks, so one left unset would make its
        // feature drop out without an exception.
        window.agreePolicyGameObject = holder;
        window.agreePanelGroup = group;
        window.mustAgreeTipTextGo = tip.Node;
        window.agreeMarkGo = mark;
        window.startButton = start;
        window.privacyToggleBtn = toggle;
        window.privacyUrlBtn = link.Node.AddComponent(new BaseButtonController { clickArea = link, animTarget = link.Transform });
    }

    // The agreement toggle: a tick box and its label, both taps of one button.
    private static (BaseButtonController Button, Node Mark) Toggle(Node panel)
    {
        var row = UiBuilder.Place(panel, "AgreeToggle", new Vector2(0, -115), new Vector2(PanelSize.X - 120, 90));
        // Fully transparent, this image only gives the row a surface to tap, so the label's area
        // counts as well as the box.
        var hit = row.AddComponent(new Image { Sprite = UiArt.Panel, Color = Color.White.WithAlpha(0), RaycastTarget = true });
        // The row is 780 wide, so the box is centred at -390 + 45 = -345 and ends at -309; the
        // label starts at 50 - 335 = -285, 24 units further right.
        var box = UiBuilder.Place(row, "Box", new Vector2(-(PanelSize.X - 120) / 2 + 45, 0), new Vector2(72));
        UiBuilder.Sliced(box, UiArt.BarTrack);
        var mark = UiBuilder.Text(box, "Mark", new Vector2(0, 4), new Vector2(72), 60, UiStyle.ButtonGreen, bold: true);
        mark.Text = "✓";
        var label = UiBuilder.Text(row, "Label", new Vector2(50, 0), new Vector2(PanelSize.X - 230, 90), UiStyle.BodySize, UiStyle.Ink);
        label.Alignment = TextAlignment.Left;
        Bound(label, "launch_privacy_agree");
        // The whole row takes the tap, but only the box is animated.
        return (row.AddComponent(new BaseButtonController { clickArea = hit, animTarget = box.Transform }), mark.Node);
    }

    private static void Bound(Label label, string key) =>
        label.Node.AddComponent(new TextMeshBind { IsBindContent = true, Key = key, text = label });
}
