/*
 * Assembles the navigation bar's nodes and clips in code and fills the public fields of the
 * NavigationBar component with them. Build makes the root, then the strip with highlight, tabs,
 * dividers and play button, and last the clips that move the strip. No handler is bound here: that
 * happens in NavigationBar.Init, which also sets the highlight's width and places tabs and
 * dividers. Bar code reaches clips and some nodes by name, so the strings used here must match
 * those it plays or looks up.
 */
using Spider.Engine.Animation;
using Spider.Engine.Resources;

namespace Spider.Game.Ui;

/// <summary>
/// The navigation bar's object tree, built in code: a strip along the bottom with three tabs, the
/// sliding highlight, two dividers and the play button above the home tab, with the clips its code
/// plays by name.
/// </summary>
public static class NavigationBarTemplate
{
    public const float StripHeight = 220;
    public const float PlayRise = 70, PlayHeight = 110;
    public const string PlayTextKey = "common_play";

    /// <summary>Far enough below the window that the play button above the strip goes out of sight too.</summary>
    public const float HiddenY = -StripHeight * 1.5f - PlayRise - PlayHeight / 2 - 20;
    /// <summary>
    /// Duration of the strip's rise and drop; the sideways slide of the tabs has its own 0.4 s
    /// constant in NavigationBar.
    /// </summary>
    public const float MoveSeconds = 0.3f;
    public const float TabSelectScale = 1.2f;

    /// <summary>
    /// The order must follow the NavigationBtnType values: Tab indexes this table by the enum, and
    /// NavigationBar binds entry 0 to the bag, 1 to home and 2 to the challenge.
    /// </summary>
    private static readonly (string Name, string Icon)[] Tabs =
        [("PlayerBagTab", "Images_Icons_bag"), ("HomeTab", "Images_Icons_home"), ("ChallengeTab", "Images_Icons_calendar")];

    public static Node Build()
    {
        var root = new Node("HomeNavigationBar");
        root.Transform.Stretch();
        var bar = root.AddComponent<NavigationBar>();
        bar.canvas = root.AddComponent<Canvas>();
        bar.rectTrans = root.Transform;
        var strip = Strip(root);
        bar.buttonsLayer = strip.Transform;
        // The width of 360 is provisional: NavigationBar.LayOutWidths replaces it with a third of
        // the screen width less 6 and keeps the height of 200.
        bar.selectBgRectTransform = Panel(strip, "SelectBg", new Vector2(360, StripHeight - 20), new Color(1f, 0.85f, 0.45f, 0.35f)).Transform;
        for (var i = 0; i < Tabs.Length; i++) bar.navigationBtnItems.Add(Tab(strip, (NavigationBtnType)i));
        bar.splitImage1 = Panel(strip, "Split1", new Vector2(6, 150), new Color(1f, 1f, 1f, 0.4f)).Transform;
        bar.splitImage2 = Panel(strip, "Split2", new Vector2(6, 150), new Color(1f, 1f, 1f, 0.4f)).Transform;
        // Must follow the tab loop, because PlayButton attaches two animations to the home tab and
        // its icon through navigationBtnItems[1].
        PlayButton(strip, bar);
        bar.navigationAnimator = StripClips(root);
        return root;
    }

    private static Node Strip(Node root)
    {
        var strip = root.CreateChild("ButtonsLayer");
        // Anchored along the whole bottom edge with its pivot at the bottom, so a width delta of 0
        // means full width and a Y of 0 rests the strip on the edge. The clips in StripClips count
        // on this.
        var t = strip.Transform;
        (t.AnchorMin, t.AnchorMax, t.Pivot) = (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0));
        t.SizeDelta = new Vector2(0, StripHeight);
        strip.AddComponent<Image>().Color = new Color(0.07f, 0.16f, 0.11f, 0.92f);
        return strip;
    }

    private static NavigationBtnItem Tab(Node strip, NavigationBtnType type)
    {
        var (name, icon) = Tabs[(int)type];
        var node = FlyObjectsTemplate.Place(strip, name, Vector2.Zero, new Vector2(360, StripHeight));
        var area = node.AddComponent<Image>();
        // Fully transparent: the image serves as the click area of the whole 360 by 220 tab, not
        // only of the icon.
        area.Color = new Color(0f, 0f, 0f, 0f);
        var item = node.AddComponent<NavigationBtnItem>();
        item.navigationBtnType = type;
        item.clickBtn = node.AddComponent<OldTextButtonController>();
        item.clickBtn.clickArea = area;
        var iconNode = FlyObjectsTemplate.Icon(node, "Icon", Vector2.Zero, icon, 140);
        item.targetIcon = iconNode.Transform;
        // A child of the icon, so the dot grows and shrinks with it when the tab is selected.
        item.redPointImage = Panel(iconNode, "RedPoint", new Vector2(34, 34), new Color(0.9f, 0.15f, 0.12f));
        item.redPointImage.Transform.AnchoredPosition = new Vector2(55, 55);
        // Hidden until NavigationBar.UpdateAllRedPoint decides whether the bag has something to
        // show.
        item.redPointImage.SetActive(false);
        item.hitAnimator = ReceiverBars.HitPulse(iconNode, "FlyItemHit");
        item.animation = TabClips(node, type == NavigationBtnType.Home);
        return item;
    }

    // Selected tabs show a larger icon; the "To" clips move there, the others are still poses.
    private static ClipPlayer TabClips(Node tab, bool home)
    {
        var player = tab.AddComponent<ClipPlayer>();
        foreach (var selected in new[] { true, false })
        {
            // Each pass adds a still clip with one key and a moving clip of 0.2 s. Selecting goes
            // from 1 to 1.2, deselecting from 1.2 to 1, so both clips of a pass end at the same
            // size.
            var size = selected ? TabSelectScale : 1f;
            var from = selected ? 1f : TabSelectScale;
            player.Add(Scale(NavigationBtnItem.ClipName(selected, home, false), "Icon", new Keyframe(0, size)));
            player.Add(Scale(NavigationBtnItem.ClipName(selected, home, true), "Icon", new Keyframe(0, from), new Keyframe(0.2f, size)));
        }
        return player;
    }

    private static void PlayButton(Node strip, NavigationBar bar)
    {
        // Placed at Y 220 + 70 = 290 as a child of the strip, so the clips that move the strip
        // carry the button along.
        var play = FlyObjectsTemplate.Place(strip, "PlayBtn", new Vector2(0, StripHeight + PlayRise), new Vector2(300, PlayHeight));
        var face = play.AddComponent<Image>();
        face.Color = new Color(0.2f, 0.62f, 0.28f);
        bar.playBtn = play.AddComponent<BaseButtonController>();
        bar.playBtn.clickArea = face;
        var label = FlyObjectsTemplate.Place(play, "Text", Vector2.Zero, new Vector2(300, 110)).AddComponent<Label>();
        label.Style = new TextStyle { FontSize = 56, Bold = true, Alignment = TextAlignment.Center, Color = Color.White };
        // Stays as the caption when the text table lacks the key.
        label.Text = "PLAY";
        // With the text table loaded, the caption is the play text and follows the player's language.
        if (Spider.Game.Data.TextConfigMgr.Instance.allTextDict.ContainsKey(PlayTextKey))
            play.FindChild("Text")!.AddComponent(new Spider.Game.Data.TextMeshBind { IsBindContent = true, Key = PlayTextKey, text = label });
        bar.playBtnHitAnimator = ReceiverBars.HitPulse(play, "FlyItemHit");
        var jump = FlyObjectsTemplate.Place(play, "Jump", Vector2.Zero, new Vector2(300, 110));
        // NavigationBar fades this group in when the open animation begins and forces its alpha to
        // 1 when it ends.
        jump.AddComponent<CanvasGroup>();
        // PlayJumpReset looks up "Par" and "AnimLayer/Bg" by these names; after a rename it would
        // skip that part of the reset without an error.
        jump.CreateChild("Par").SetActive(false);
        jump.CreateChild("AnimLayer").CreateChild("Bg");
        var player = jump.AddComponent<ClipPlayer>();
        player.Add(Scale("NavigationHomePlayIdle", "", new Keyframe(0, 1)));
        // Swells from 1 to 1.15 at 0.15 s and is back at 1 by 0.3 s, well before PlayJump's reset
        // at 1.5 s.
        player.Add(Scale("NavigationHomePlayJump", "", new Keyframe(0, 1), new Keyframe(0.15f, 1.15f), new Keyframe(0.3f, 1)));
        bar.playJumpAnimation = player;
        bar.homeAnimation = ReceiverBars.HitPulse(bar.navigationBtnItems[1].Node, "NavigationHomeBtnSelect");
        bar.homeCollectMagicAnimation = ReceiverBars.HitPulse(bar.navigationBtnItems[1].targetIcon!.Node, "Collect");
    }

    private static ClipPlayer StripClips(Node root)
    {
        // The player sits on the root because its curves address the strip by the child name
        // "ButtonsLayer".
        var player = root.AddComponent<ClipPlayer>();
        player.Add(new AnimationClip("Show").Curve("ButtonsLayer", AnimatedProperty.PositionY, new Keyframe(0, 0)));
        // HiddenY comes to -330 - 70 - 55 - 20 = -475, which leaves the top of the 220 high strip
        // 255 below the window's edge.
        player.Add(new AnimationClip("Hide").Curve("ButtonsLayer", AnimatedProperty.PositionY, new Keyframe(0, HiddenY)));
        // Open ends where Show stands and Close ends where Hide stands, so NavigationBar.ShowBar
        // reaches the same position with or without animation.
        player.Add(new AnimationClip("Open").Curve("ButtonsLayer", AnimatedProperty.PositionY, new Keyframe(0, HiddenY), new Keyframe(MoveSeconds, 0)));
        player.Add(new AnimationClip("Close").Curve("ButtonsLayer", AnimatedProperty.PositionY, new Keyframe(0, 0), new Keyframe(MoveSeconds, HiddenY)));
        return player;
    }

    /// <summary>
    /// Both axes share the same keys, so the target keeps its proportions throughout.
    /// </summary>
    private static AnimationClip Scale(string name, string path, params Keyframe[] keys) =>
        new AnimationClip(name).Curve(path, AnimatedProperty.ScaleX, keys).Curve(path, AnimatedProperty.ScaleY, keys);

    /// <summary>
    /// Panels start at position zero; whoever needs another place sets it afterwards, as Tab does
    /// for the red dot.
    /// </summary>
    private static Node Panel(Node parent, string name, Vector2 size, Color color)
    {
        var node = FlyObjectsTemplate.Place(parent, name, Vector2.Zero, size);
        node.AddComponent<Image>().Color = color;
        return node;
    }
}
