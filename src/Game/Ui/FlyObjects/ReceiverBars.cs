using Spider.Engine.Animation;

namespace Spider.Game.Ui;

/// <summary>The receiver bars' object trees: a dark panel with an icon, a count and a hit pulse.</summary>
public static class ReceiverBars
{
    public static readonly Vector2 BarSize = new(300, 110);
    public const float HitSeconds = 0.25f;

    /// <summary>A coin bar (not yet bound: its owner calls <see cref="FlyCoinBar.Init"/>).</summary>
    public static FlyCoinBar CoinBar(Node parent, string name, Vector2 at)
    {
        var bar = Bar<FlyCoinBar>(parent, name, at, "Images_ItemIcon_fly_icon_coin", "FlyItemHit", "FlyItemHitMultiTimes");
        bar.itemCountText = Count(bar.Node);
        bar.clickBtn = bar.Node.AddComponent<BaseButtonController>();
        bar.clickBtn.clickArea = bar.Node.FindChild("Panel")!.GetComponent<Image>();
        return bar;
    }

    /// <summary>A magic wand bar (not yet bound: its owner calls <see cref="FlyMagicWandBar.Init"/>).</summary>
    public static FlyMagicWandBar MagicWandBar(Node parent, string name, Vector2 at)
    {
        var bar = Bar<FlyMagicWandBar>(parent, name, at, "Images_ItemIcon_fly_icon_magic", "FlyItemHit");
        bar.itemCountText = Count(bar.Node);
        return bar;
    }

    /// <summary>A receiver bar of the given kind: faded content over a panel, an icon with its hit pulse.</summary>
    public static TBar Bar<TBar>(Node parent, string name, Vector2 at, string icon, params string[] hitStates) where TBar : FlyReceiverBar, new()
    {
        var node = FlyObjectsTemplate.Place(parent, name, at, BarSize);
        var bar = node.AddComponent<TBar>();
        bar.contentCG = node.AddComponent<CanvasGroup>();
        Panel(node);
        bar.itemIconPoint = FlyObjectsTemplate.Icon(node, "Icon", new Vector2(-95, 0), icon, 90).Transform;
        bar.flyHitAnimator = HitPulse(bar.itemIconPoint.Node, hitStates);
        return bar;
    }

    /// <summary>The bar's dark rounded panel behind its content.</summary>
    public static void Panel(Node bar)
    {
        var panel = bar.CreateChild("Panel");
        panel.Transform.Stretch();
        panel.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.45f);
    }

    /// <summary>A player for the given hit states: each swells the node and lets it settle back.</summary>
    public static ClipPlayer HitPulse(Node node, params string[] states)
    {
        var player = node.AddComponent<ClipPlayer>();
        Keyframe[] swell = [new(0, 1), new(HitSeconds / 2, 1.35f), new(HitSeconds, 1)];
        foreach (var state in states)
            player.Add(new AnimationClip(state).Curve("", AnimatedProperty.ScaleX, swell).Curve("", AnimatedProperty.ScaleY, swell));
        return player;
    }

    private static Label Count(Node bar)
    {
        var node = FlyObjectsTemplate.Place(bar, "Count", new Vector2(45, 0), new Vector2(190, 90));
        var label = node.AddComponent<Label>();
        label.Style = new TextStyle { FontSize = 56, Bold = true, Alignment = TextAlignment.Center, Color = Color.White };
        return label;
    }
}
