namespace Spider.Game.Ui;

/// <summary>
/// The look of a video button while it is shown: the green part when a video is ready, the gray
/// part when none is, and, when <see cref="canRefrshButtonState"/>, the button only reacts while a
/// video is ready. A button left reacting without a video tells the player so when pressed.
/// </summary>
public sealed class AdButtonState : Component
{
    public const string VideoMarkAddress = "Images_Shop_free_video";
    public const float MarkSize = 64;
    public static readonly Color GrayFace = Color.FromHex("#9A9A9A");

    public Node? greenObject { get; set; }

    public Node? grayObject { get; set; }

    public BaseButtonController? AdButton { get; set; }

    public bool canRefrshButtonState { get; set; } = true;

    /// <summary>
    /// Puts the two looks on <paramref name="button"/>: a video mark on its top-left corner when a
    /// video is ready, a gray face under its label when none is.
    /// </summary>
    public static AdButtonState AddTo(BaseButtonController button, bool canRefreshButtonState)
    {
        var node = button.Node;
        var size = node.Transform.SizeDelta;
        var gray = UiBuilder.Stretch(node, "Gray");
        UiBuilder.Sliced(gray, UiArt.Button(GrayFace)).RaycastTarget = false;
        gray.SetAsFirstSibling();
        var green = UiBuilder.Place(node, "Green", new Vector2(-size.X / 2 + MarkSize / 3, size.Y / 2 - MarkSize / 3), new Vector2(MarkSize, MarkSize));
        SpriteLoadUtil.SetSpriteByAddress(green.AddComponent(new Image { RaycastTarget = false }), VideoMarkAddress);
        return node.AddComponent(new AdButtonState { greenObject = green, grayObject = gray, AdButton = button, canRefrshButtonState = canRefreshButtonState });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AdShowCtrl.ListenVideo(ChangeVideoBtn);
        ChangeVideoBtn(AdShowCtrl.HasVideo);
    }

    protected override void OnDisable()
    {
        AdShowCtrl.StopListeningVideo(ChangeVideoBtn);
        base.OnDisable();
    }

    public void ChangeVideoBtn(bool hasAD)
    {
        greenObject?.SetActive(hasAD);
        grayObject?.SetActive(!hasAD);
        if (canRefrshButtonState) AdButton?.SetButtonState(hasAD);
    }
}
