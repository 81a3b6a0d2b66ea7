/*
 * Explains something on screen with a bubble whose arrow points at a given position. Build makes
 * the bubble with three arrows and a stretched, transparent tap area; InitExternalData shows the
 * arrow that matches the direction and shifts the bubble to suit. A tap runs the data's onClose
 * once and closes the window.
 */
namespace Spider.Game.Ui;

/// <summary>A speech bubble beside an arrow that explains an item on screen; a tap anywhere dismisses it.</summary>
public sealed class ItemIntroduceUI : UIWindowBase
{
    /// <summary>
    /// The arrows are placed from this size, but BubbleOffset holds fixed distances that only fit
    /// it: 400 is half the width (360) plus 16 to the arrow's centre plus 24 more. Change them
    /// together.
    /// </summary>
    private static readonly Vector2 BubbleSize = new(720, 300);

    public Node? topArrow { get; set; }

    public Node? leftArrow { get; set; }

    public Node? rightArrow { get; set; }

    public Label? describeText { get; set; }

    public BaseButtonController? panelBtn { get; set; }

    public RectTransform? containerTrans { get; set; }

    public ArrowTipData? uiData { get; private set; }

    public static void Show(ArrowTipData uiData) => UIMgr.Show(ViewId.ItemIntroduceUI, uiData);

    /// <summary>Where the bubble sits from the arrow's tip, so that it stands beside its arrow.</summary>
    public static Vector2 BubbleOffset(MoveDirection direction) => direction switch
    {
        MoveDirection.Left => new Vector2(400, 0),
        MoveDirection.Right => new Vector2(-400, 0),
        MoveDirection.Up => new Vector2(0, -260),
        _ => Vector2.Zero,
    };

    /// <summary>Builds the bubble's object.</summary>
    public static Node Build()
    {
        var root = UiBuilder.WindowRoot(nameof(ItemIntroduceUI));
        // The tap area is a separate node under the root, made before the bubble, so a tap is
        // taken even where nothing is drawn.
        var panel = UiBuilder.Stretch(root, "PanelButton");
        var bubble = UiBuilder.Place(root, "Bubble", Vector2.Zero, BubbleSize);
        UiBuilder.Sliced(bubble, UiArt.Bubble);
        var window = root.AddComponent(new ItemIntroduceUI
        {
            panelBtn = panel.AddComponent(new BaseButtonController { clickArea = panel.AddComponent(new TransparentButton()) }),
            containerTrans = bubble.Transform,
            describeText = UiBuilder.Text(bubble, "Describe", Vector2.Zero, BubbleSize - new Vector2(60, 40), UiStyle.BodySize, UiStyle.Ink),
            topArrow = Arrow(bubble, "TopArrow", new Vector2(0, BubbleSize.Y / 2 + 16), 180),
            leftArrow = Arrow(bubble, "LeftArrow", new Vector2(-BubbleSize.X / 2 - 16, 0), -90),
            rightArrow = Arrow(bubble, "RightArrow", new Vector2(BubbleSize.X / 2 + 16, 0), 90),
        });
        // The target is the bubble alone, which leaves the tap area out of the popup animation.
        root.AddComponent(new PopupAnimation { target = bubble.Transform });
        return window.Node;
    }

    public override void InitExternalData(object? obj)
    {
        base.InitExternalData(obj);
        uiData = DialogData.Take<ArrowTipData>(obj, logMismatch: true);
        var direction = uiData?.arrowDirection ?? MoveDirection.None;
        // At most one arrow shows; a direction other than Up, Left or Right, or missing data,
        // hides all three.
        topArrow?.SetActive(direction == MoveDirection.Up);
        leftArrow?.SetActive(direction == MoveDirection.Left);
        rightArrow?.SetActive(direction == MoveDirection.Right);
        if (describeText != null) describeText.Text = uiData?.describeText ?? string.Empty;
        // For Left and an arrowPosition of (100, 50) the bubble's centre goes to (500, 50), and
        // its left arrow, 376 further left, is centred at x 124, just right of the point. A
        // direction without an arrow centres the bubble on the position itself.
        if (containerTrans != null) containerTrans.AnchoredPosition = uiData == null ? Vector2.Zero : uiData.arrowPosition + BubbleOffset(direction);
        panelBtn?.Init(OnPanelBtnClick);
    }

    /// <summary>Runs the dismiss action at most once, then closes.</summary>
    public void OnPanelBtnClick()
    {
        // The action is taken out and cleared before it runs, so a second tap, even one arriving
        // during the action, finds null. The clearing changes the data object itself: opening the
        // window again with the same object runs nothing unless onClose is set anew.
        var onClose = uiData?.onClose;
        if (uiData != null) uiData.onClose = null;
        onClose?.Invoke();
        CloseView();
    }

    private static Node Arrow(Node bubble, string name, Vector2 position, float rotation)
    {
        var arrow = UiBuilder.Place(bubble, name, position, new Vector2(64, 40));
        arrow.AddComponent(new Image { Sprite = UiArt.BubbleTip });
        arrow.Transform.Rotation = rotation;
        return arrow;
    }
}
