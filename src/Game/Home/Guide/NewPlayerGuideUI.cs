using Spider.Engine.Animation;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The guide's overlay over every window: the dim layer that takes every tap, and above the lifted
/// target the bobbing finger with the step's tip. It fades in when shown and out when hidden.
/// </summary>
public sealed class NewPlayerGuideUI : Behaviour
{
    public const float FadeTime = 0.25f;
    public const int DimSortingOrder = GuideStepBase.LiftSortingOrder - 1;
    public const int FingerSortingOrder = GuideStepBase.LiftSortingOrder + 1;
    public const string HandArt = "Images_Icons_hand";
    public const float FingerSize = 200;
    public const float BobClipLength = 0.8f;
    public const string BobClip = "Bob";

    /// <summary>The tip sits under the finger, or above the target when the target is in the lowest part of the screen.</summary>
    public const float TipBelowTarget = 330, TipAboveTarget = 190, LowTargetBelowCentre = 420;

    // The fingertip in the hand picture, from its centre (y up): the point the finger shows.
    private static readonly Vector2 Fingertip = new(-16, 84);

    public static NewPlayerGuideUI? instance { get; private set; }

    public CanvasGroup cg = null!;
    public RectTransform hand = null!;
    public Node black = null!;
    public BaseTween? tween;
    public Node tip = null!;
    public Spider.Engine.Text.Label tipText = null!;
    private ClipPlayer bob = null!;

    /// <summary>The overlay under the window manager's guide root, made the first time a step shows.</summary>
    public static NewPlayerGuideUI? GetOrCreate()
    {
        if (instance is { Node.IsDestroyed: false }) return instance;
        if (UIMgr.Instance?.guideRootPoint is not { } root) return null;
        return instance = Create(root.Node);
    }

    public static NewPlayerGuideUI Create(Node? parent)
    {
        var root = new Node(nameof(NewPlayerGuideUI));
        root.SetParent(parent);
        root.Transform.Stretch();
        root.AddComponent(new Canvas { OverrideSorting = true, SortOrder = DimSortingOrder });
        var overlay = root.AddComponent(new NewPlayerGuideUI { cg = root.AddComponent(new CanvasGroup()) });
        overlay.black = UiBuilder.Stretch(root, "Black");
        overlay.black.AddComponent(new Image { Color = UiStyle.MaskColor });
        var top = UiBuilder.Stretch(root, "Top");
        top.AddComponent(new Canvas { OverrideSorting = true, SortOrder = FingerSortingOrder, Raycasts = false });
        overlay.BuildTip(top);
        overlay.BuildHand(top);
        overlay.Park();
        return overlay;
    }

    /// <summary>
    /// Shows the overlay with the finger at <paramref name="position"/> (world), the dim layer when
    /// <paramref name="forceGuide"/>, and the tip of <paramref name="tipKey"/> under the finger,
    /// or above <paramref name="target"/>'s middle (the finger's point when not given) when that
    /// is in the lowest part of the screen.
    /// </summary>
    public void ShowFinger(Vector2 position, bool forceGuide, string tipKey, Vector2? target = null)
    {
        StopFade();
        Node.SetActive(true);
        Node.Transform.LocalScale = Vector2.One;
        black.SetActive(forceGuide);
        cg.Alpha = 0;
        tween = TweenShortcuts.DoFade(cg, 1, FadeTime);
        hand.Position = position;
        bob.Play(BobClip);
        PlaceTip(target ?? position, position, tipKey);
    }

    /// <summary>Fades the overlay out; once faded it takes no room and no taps.</summary>
    public void HideFinger()
    {
        StopFade();
        tween = TweenShortcuts.DoFade(cg, 0, FadeTime);
        tween.onComplete = () =>
        {
            tween = null;
            Park();
        };
    }

    /// <summary>True while the overlay shows (or fades).</summary>
    public bool IsShown => Node.ActiveSelf;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private void Park()
    {
        Node.Transform.LocalScale = Vector2.Zero;
        Node.SetActive(false);
    }

    private void StopFade()
    {
        if (tween is { } running) TweenShortcuts.DoKill(running);
        tween = null;
    }

    private void PlaceTip(Vector2 target, Vector2 finger, string tipKey)
    {
        var centre = Node.Transform.Position;
        var low = target.Y < centre.Y - LowTargetBelowCentre;
        tip.Transform.Position = new Vector2(centre.X, low ? target.Y + TipAboveTarget : finger.Y - TipBelowTarget);
        HomeTexts.Bind(tipText, tipKey);
    }

    private void BuildTip(Node top)
    {
        tip = UiBuilder.Place(top, "Tip", Vector2.Zero, new Vector2(860, 140));
        UiBuilder.Sliced(tip, UiArt.Bubble);
        tipText = UiBuilder.Text(tip, "Text", Vector2.Zero, new Vector2(800, 120), UiStyle.BodySize, UiStyle.Ink, bold: true);
    }

    private void BuildHand(Node top)
    {
        hand = UiBuilder.Place(top, "Hand", Vector2.Zero, Vector2.Zero).Transform;
        var rest = -Fingertip;
        var finger = UiBuilder.Place(hand.Node, "Finger", rest, new Vector2(FingerSize, FingerSize));
        finger.AddComponent(new Image { Sprite = SpriteLoadUtil.Load(HandArt), RaycastTarget = false });
        bob = finger.AddComponent<ClipPlayer>();
        var y = new[] { new Keyframe(0, rest.Y), new Keyframe(BobClipLength / 2, rest.Y - 24), new Keyframe(BobClipLength, rest.Y) };
        bob.Add(new AnimationClip(BobClip) { Loop = true }.Curve("", AnimatedProperty.PositionY, y));
    }
}
