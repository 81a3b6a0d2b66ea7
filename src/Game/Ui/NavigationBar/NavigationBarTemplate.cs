using Spider.Engine.Animation;
using Spider.Engine.Resources;

namespace Spider.Game.Ui;

/// <summary>
/// The navigation bar's object tree, built in code: a strip along the bottom with three tabs, the
/// sliding highlight, two dividers and the play button above the home tab (shown while that tab is selected), with the clips its code
/// plays by name.
/// </summary>
public static class NavigationBarTemplate
{
    public const float StripHeight = 220;
    public const float PlayRise = 70, PlayWidth = 400, PlayHeight = 130;
    public const string PlayName = "PlayBtn";
    public const string PlayTextKey = "common_play";

    /// <summary>Far enough below the window that the play button above the strip goes out of sight too.</summary>
    public const float HiddenY = -StripHeight * 1.5f - PlayRise - PlayHeight / 2 - 20;
    public const float MoveSeconds = 0.3f;
    public const float TabSelectScale = 1.2f;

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
        bar.selectBgRectTransform = Panel(strip, "SelectBg", new Vector2(360, StripHeight - 20), new Color(1f, 0.85f, 0.45f, 0.35f)).Transform;
        for (var i = 0; i < Tabs.Length; i++) bar.navigationBtnItems.Add(Tab(strip, (NavigationBtnType)i));
        bar.splitImage1 = Panel(strip, "Split1", new Vector2(6, 150), new Color(1f, 1f, 1f, 0.4f)).Transform;
        bar.splitImage2 = Panel(strip, "Split2", new Vector2(6, 150), new Color(1f, 1f, 1f, 0.4f)).Transform;
        PlayButton(bar.navigationBtnItems[(int)NavigationBtnType.Home].Node, bar);
        bar.navigationAnimator = StripClips(root);
        return root;
    }

    private static Node Strip(Node root)
    {
        var strip = root.CreateChild("ButtonsLayer");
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
        area.Color = new Color(0f, 0f, 0f, 0f);
        var item = node.AddComponent<NavigationBtnItem>();
        item.navigationBtnType = type;
        item.clickBtn = node.AddComponent<OldTextButtonController>();
        item.clickBtn.clickArea = area;
        var iconNode = FlyObjectsTemplate.Icon(node, "Icon", Vector2.Zero, icon, 140);
        item.targetIcon = iconNode.Transform;
        item.redPointImage = Panel(iconNode, "RedPoint", new Vector2(34, 34), new Color(0.9f, 0.15f, 0.12f));
        item.redPointImage.Transform.AnchoredPosition = new Vector2(55, 55);
        item.redPointImage.SetActive(false);
        item.hitAnimator = ReceiverBars.HitPulse(iconNode, "FlyItemHit");
        item.animation = TabClips(node, type == NavigationBtnType.Home);
        return item;
    }

    // Selected tabs show a larger icon; the "To" clips move there, the others are still poses. The
    // home tab's play face (the play button above it) is there only while the home tab is
    // selected: over the calendar or the bag a play button would start a deal from under that page.
    private static ClipPlayer TabClips(Node tab, bool home)
    {
        var player = tab.AddComponent<ClipPlayer>();
        foreach (var selected in new[] { true, false })
        {
            var size = selected ? TabSelectScale : 1f;
            var from = selected ? 1f : TabSelectScale;
            var (playFrom, play) = selected ? (0f, 1f) : (1f, 0f);
            var still = Scale(NavigationBtnItem.ClipName(selected, home, false), "Icon", new Keyframe(0, size));
            var moving = Scale(NavigationBtnItem.ClipName(selected, home, true), "Icon", new Keyframe(0, from), new Keyframe(0.2f, size));
            if (home)
            {
                Scale(still, PlayName, new Keyframe(0, play));
                Scale(moving, PlayName, new Keyframe(0, playFrom), new Keyframe(0.2f, play));
            }
            player.Add(still);
            player.Add(moving);
        }
        return player;
    }

    // The play button stands above the home tab, drawn like every other button of the game.
    private static void PlayButton(Node homeTab, NavigationBar bar)
    {
        var play = FlyObjectsTemplate.Place(homeTab, PlayName, new Vector2(0, StripHeight + PlayRise), new Vector2(PlayWidth, PlayHeight));
        var face = UiBuilder.Sliced(play, UiArt.Button(UiStyle.ButtonGreen));
        bar.playBtn = play.AddComponent(new BaseButtonController { clickArea = face, animTarget = play.Transform, animator = play.AddComponent(new ButtonPressLook()) });
        var label = UiBuilder.Text(play, "Text", new Vector2(0, 5), new Vector2(PlayWidth - 40, PlayHeight - 20), 64, UiStyle.ButtonText, bold: true);
        label.Text = "PLAY";
        // With the text table loaded, the caption is the play text and follows the player's language.
        if (Spider.Game.Data.TextConfigMgr.Instance.allTextDict.ContainsKey(PlayTextKey))
            label.Node.AddComponent(new Spider.Game.Data.TextMeshBind { IsBindContent = true, Key = PlayTextKey, text = label });
        bar.playBtnHitAnimator = ReceiverBars.HitPulse(play, "FlyItemHit");
        var jump = FlyObjectsTemplate.Place(play, "Jump", Vector2.Zero, new Vector2(PlayWidth, PlayHeight));
        jump.AddComponent<CanvasGroup>();
        jump.CreateChild("Par").SetActive(false);
        jump.CreateChild("AnimLayer").CreateChild("Bg");
        var player = jump.AddComponent<ClipPlayer>();
        player.Add(Scale("NavigationHomePlayIdle", "", new Keyframe(0, 1)));
        player.Add(Scale("NavigationHomePlayJump", "", new Keyframe(0, 1), new Keyframe(0.15f, 1.15f), new Keyframe(0.3f, 1)));
        bar.playJumpAnimation = player;
        bar.homeAnimation = ReceiverBars.HitPulse(bar.navigationBtnItems[1].Node, "NavigationHomeBtnSelect");
        bar.homeCollectMagicAnimation = ReceiverBars.HitPulse(bar.navigationBtnItems[1].targetIcon!.Node, "Collect");
    }

    private static ClipPlayer StripClips(Node root)
    {
        var player = root.AddComponent<ClipPlayer>();
        player.Add(new AnimationClip("Show").Curve("ButtonsLayer", AnimatedProperty.PositionY, new Keyframe(0, 0)));
        player.Add(new AnimationClip("Hide").Curve("ButtonsLayer", AnimatedProperty.PositionY, new Keyframe(0, HiddenY)));
        player.Add(new AnimationClip("Open").Curve("ButtonsLayer", AnimatedProperty.PositionY, new Keyframe(0, HiddenY), new Keyframe(MoveSeconds, 0)));
        player.Add(new AnimationClip("Close").Curve("ButtonsLayer", AnimatedProperty.PositionY, new Keyframe(0, 0), new Keyframe(MoveSeconds, HiddenY)));
        return player;
    }

    private static AnimationClip Scale(string name, string path, params Keyframe[] keys) => Scale(new AnimationClip(name), path, keys);

    private static AnimationClip Scale(AnimationClip clip, string path, params Keyframe[] keys) =>
        clip.Curve(path, AnimatedProperty.ScaleX, keys).Curve(path, AnimatedProperty.ScaleY, keys);

    private static Node Panel(Node parent, string name, Vector2 size, Color color)
    {
        var node = FlyObjectsTemplate.Place(parent, name, Vector2.Zero, size);
        node.AddComponent<Image>().Color = color;
        return node;
    }
}
