/*
 * Builds the passport window's node tree and fills the fields that the class's other methods work
 * on. Build adds the window component to a new root, then runs the track, header, bottom bar and
 * help steps on that root, in an order that settles what is drawn over what. One PassportUIBuilder
 * travels through these steps, gathers the theme's layer holders and icon managers, and joins the
 * root at the end. Level rows are not made here: BeforeOpen has UpdateItems add them under
 * itemParent, and also wires the close and help buttons.
 */
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

// The window's layout, built in code: the theme's layers (background, title, separator,
// bottom bar, foreground) are holders the builder fills; under them a plain backdrop, so a
// theme not at hand still gives a usable window.
public sealed partial class PassportActivityUI
{
    public static readonly Color Backdrop = new(0.1f, 0.14f, 0.28f);
    /// <summary>The shipped picture a theme icon shows until its theme is at hand.</summary>
    public const string PointFallbackIcon = "Images_ItemIcon_item_icon_star";

    /// <summary>
    /// BarWidth sizes the bottom bar and also places what stands at its ends: the second chest at
    /// 694 / 2 = 347, the theme icon at -347 - 70 = -417. Changing it moves them together.
    /// </summary>
    public const float TopY = 700, BottomY = -770, TrackY = -40, BarWidth = 694;

    public static Node Build()
    {
        var root = UiBuilder.WindowRoot(nameof(PassportActivityUI));
        // The backdrop reaches past the centred column of a wide window; painted over whole, nothing under it shows.
        BlurTargetImage.AddOpaqueBackdrop(root, Backdrop);
        var w = root.AddComponent(new PassportActivityUI());
        // The background holder is made before the track, header and bottom bar, so it lies
        // beneath them.
        var builder = new PassportUIBuilder { bgLayer = UiBuilder.Stretch(root, "BgLayer") };
        w.BuildTrack(root, builder);
        var topCg = w.BuildTop(root, builder);
        w.BuildBottom(root, builder);
        // Made after the track, header and bottom bar so that theme art covers them, but before
        // the receive panel, buttons and help, which stay on top of it.
        builder.foregroundLayer = UiBuilder.Stretch(root, "ForegroundLayer");
        // Needs the header's CanvasGroup, so BuildTop has to run first.
        w.receive = PassportReceivePanel.Build(root, topCg);
        w.closeBtn = UiBuilder.CloseButton(root);
        w.closeBtn.Transform.AnchoredPosition = new Vector2(460, 880);
        w.helpBtn = UiBuilder.Button(root, "HelpBtn", new Vector2(-440, 880), UiStyle.ButtonBlue, "?");
        w.helpBtn.Transform.LocalScale = new Vector2(0.45f, 0.8f);
        w.BuildHelp(root);
        (w.flyCoin, w.flyMagic, w.flyEF) = (Flying(root, RewardParts.ItemIcon(ItemIds.GoldID)), Flying(root, RewardParts.ItemIcon(ItemIds.MagicWand)), Flying(root, PointFallbackIcon));
        // The flying point takes its picture from the theme, so it gets an icon manager; the coin
        // and the wand keep their item icons.
        builder.iconMgrs.Add(IconOf(w.flyEF, "Theme"));
        // Attached once its holders and icon managers are in place; BeforeOpen uses it through
        // uiBuilder to apply the theme and play its animation.
        w.uiBuilder = root.AddComponent(builder);
        return root;
    }

    private CanvasGroup BuildTop(Node root, PassportUIBuilder builder)
    {
        var top = UiBuilder.Place(root, "Top", new Vector2(0, TopY), new Vector2(1000, 380));
        builder.titleLayer = UiBuilder.Place(top, "TitleLayer", new Vector2(0, 90), new Vector2(860, 220));
        titleText = UiBuilder.Text(top, "Title", new Vector2(0, 90), new Vector2(760, 100), 64, Color.White, bold: true);
        // Point icon, number, bar and points text share this holder, so UpdateLevel can hide them
        // together once the top level is reached, while the title and the time left stay.
        level = UiBuilder.Place(top, "Level", new Vector2(0, -50), new Vector2(960, 110));
        var point = UiBuilder.Place(level, "Point", new Vector2(-410, 0), new Vector2(100, 100)).AddComponent(new Image { RaycastTarget = false, Sprite = SpriteLoadUtil.Load(PointFallbackIcon) });
        builder.iconMgrs.Add(IconOf(point, "Point"));
        levelText = UiBuilder.Text(level, "LevelNum", new Vector2(-250, 0), new Vector2(220, 80), 40, Color.White, bold: true);
        levelSlider = ProgressBarPrefab.Build(level, new Vector2(150, 0), 480);
        levelPText = UiBuilder.Text(level, "Points", new Vector2(150, 0), new Vector2(300, 60), 34, Color.White, bold: true);
        leaveTimeText = UiBuilder.Text(top, "LeaveTime", new Vector2(0, -150), new Vector2(600, 60), 36, new Color(1, 0.9f, 0.6f), bold: true);
        return top.AddComponent(new CanvasGroup());
    }

    private void BuildTrack(Node root, PassportUIBuilder builder)
    {
        var view = UiBuilder.Place(root, "Track", new Vector2(0, TrackY), new Vector2(1040, ViewHeight));
        // A transparent fill gives the viewport a graphic to hit, so a drag can also start in the
        // gaps between rows.
        view.AddComponent(new FillGraphic { Color = Color.Clear });
        view.AddComponent(new RectMask());
        var content = view.CreateChild("Content").Transform;
        // Anchors and pivot sit at the top centre, so Y = 0 shows the top of the track and a
        // larger Y scrolls further down. ScrollTo depends on this: level 3 gives 3 * 309 - 289 =
        // 638, if the track is long enough.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        // A starting height only; BeforeOpen sets it from the number of levels, for example 30 *
        // 309 + 50 = 9320.
        content.SizeDelta = new Vector2(1040, ViewHeight);
        contentRect = content;
        itemParent = content.Node;
        scrollRect = view.AddComponent(new ScrollRect { Content = content, Viewport = view.Transform, Horizontal = false });
        // A child of the content, so it scrolls with the rows. The top anchor on the next line
        // makes its Y count from the top of the track, as SeparatorY expects: level 2 gives -(2 *
        // 309) - 10 = -628.
        separator = UiBuilder.Place(content.Node, "Separator", Vector2.Zero, new Vector2(1040, 40));
        separator.Transform.AnchorMin = separator.Transform.AnchorMax = new Vector2(0.5f, 1);
        UiBuilder.Place(separator, "Line", Vector2.Zero, new Vector2(1000, 8)).AddComponent(new FillGraphic { Color = new Color(1, 0.85f, 0.3f) });
        builder.separatorLayer = UiBuilder.Stretch(separator, "SeparatorLayer");
        builder.separatorForegroundLayer = UiBuilder.Stretch(separator, "SeparatorForegroundLayer");
    }

    private void BuildBottom(Node root, PassportUIBuilder builder)
    {
        var bottom = UiBuilder.Place(root, "Bottom", new Vector2(0, BottomY), new Vector2(1000, 300));
        RewardParts.Plate(bottom, new Color(0.08f, 0.1f, 0.2f, 0.85f), clickable: true);
        builder.bottomBgLayer = UiBuilder.Stretch(bottom, "BottomBgLayer");
        bottomSlider = ProgressBarPrefab.Build(bottom, new Vector2(0, -10), BarWidth);
        var theme = UiBuilder.Place(bottom, "Theme", new Vector2(-BarWidth / 2 - 70, -10), new Vector2(90, 90)).AddComponent(new Image { RaycastTarget = false, Sprite = SpriteLoadUtil.Load(PointFallbackIcon) });
        builder.iconMgrs.Add(IconOf(theme, "Theme"));
        // num1 and num2 occupy the same place, so one has to be hidden; UpdateBottomText shows
        // num2 once the points exceed the first chest's threshold and num1 until then.
        num1 = UiBuilder.Text(bottom, "Num1", new Vector2(0, -90), new Vector2(400, 56), 36, Color.White, bold: true);
        num2 = UiBuilder.Text(bottom, "Num2", new Vector2(0, -90), new Vector2(400, 56), 36, Color.White, bold: true);
        // Both chests start with the closed picture, the first at the middle of the bar and the
        // second at its right end; UpdateBottom swaps in the opened picture when a threshold is
        // reached.
        gift1 = RewardParts.Icon(bottom, "Gift1", new Vector2(0, 70), 130, RewardParts.ChestIcon(1, false));
        gift2 = RewardParts.Icon(bottom, "Gift2", new Vector2(BarWidth / 2, 70), 130, RewardParts.ChestIcon(2, false));
        // Taps need no check here, as ShowQiPao returns at once for a chest already reached.
        RewardParts.Tappable(gift1, () => ShowQiPao(1));
        RewardParts.Tappable(gift2, () => ShowQiPao(2));
        BuildBubble(bottom);
    }

    private void BuildBubble(Node bottom)
    {
        qipao = UiBuilder.Place(bottom, "QiPao", new Vector2(-15, 177), new Vector2(520, 160));
        RewardParts.Plate(qipao, new Color(1, 1, 1, 0.95f));
        // The bubble's node stays active while unseen, so it must not catch taps meant for what
        // lies under it.
        qipaoCg = qipao.AddComponent(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
        // This order must match the icons below and the list from PassportChestReward.List,
        // because ShowQiPao writes amount i into text i.
        string[] kinds = ["Coin", "Cardback", "Cardface", "Magic"];
        string[] icons = [RewardParts.ItemIcon(ItemIds.GoldID), FlyObjects.DefaultCardBackIcon, "Images_ItemIcon_item_icon_card_face", RewardParts.ItemIcon(ItemIds.MagicWand)];
        qipaoTexts = [.. kinds.Select((kind, i) =>
        {
            // Cells stand 130 apart and centred on the bubble: x = -195, -65, 65, 195.
            var cell = UiBuilder.Place(qipao, kind, new Vector2(-195 + i * 130, 0), new Vector2(120, 140));
            RewardParts.Icon(cell, "Icon", new Vector2(0, 20), 80, icons[i]);
            return UiBuilder.Text(cell, "Text", new Vector2(0, -45), new Vector2(120, 44), 32, UiStyle.Ink, bold: true);
        })];
        // ShowQiPao grows the bubble from zero scale and shrinks it back, so it starts at zero
        // too.
        qipao.Transform.LocalScale = Vector2.Zero;
    }

    private void BuildHelp(Node root)
    {
        help = UiBuilder.Stretch(root, "Help");
        var shade = help.AddComponent(new FillGraphic { Color = new Color(0, 0, 0, 0.6f) });
        // The full-window shade is the click area that closes the help; the help button and the
        // first-opening guide show it again.
        help.AddComponent(new BaseButtonController { clickArea = shade }).Init(() => help.SetActive(false));
        var panel = UiBuilder.Panel(help, new Vector2(UiStyle.DialogWidth, 700));
        HomeTexts.Bind(UiBuilder.Text(panel, "Title", new Vector2(0, 250), new Vector2(UiStyle.DialogWidth - 120, 100), UiStyle.TitleSize, UiStyle.Title, bold: true), "passport_help_title");
        HomeTexts.Bind(UiBuilder.Text(panel, "Text", new Vector2(0, -40), new Vector2(UiStyle.DialogWidth - 120, 460), UiStyle.BodySize, UiStyle.Ink), "passport_help_text");
        help.SetActive(false);
    }

    /// <summary>
    /// Makes a hidden picture that ignores taps; FlyIcon shows it, moves it to the front and hides
    /// it on landing, so one picture serves repeated flights. A null icon leaves it without a
    /// sprite.
    /// </summary>
    private static Image Flying(Node root, string? icon)
    {
        var image = UiBuilder.Place(root, "Fly", Vector2.Zero, new Vector2(90, 90)).AddComponent(new Image { RaycastTarget = false });
        if (icon is not null) image.Sprite = SpriteLoadUtil.Load(icon);
        image.Node.SetActive(false);
        return image;
    }

    /// <summary>
    /// Only attaches the manager to the image's node; the caller has to add the result to the
    /// builder's list.
    /// </summary>
    private static PassportIconMgr IconOf(Image image, string iconName) =>
        image.Node.AddComponent(new PassportIconMgr { tarImage = image, iconName = iconName });
}
