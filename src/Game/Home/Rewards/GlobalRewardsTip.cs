using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The floating tip beside a tapped reward icon: up to three rewards, or a line of text, under an
/// optional title, with an arrow at the icon. A new tip replaces the one shown; it hides after
/// <see cref="StayTime"/> seconds or at the next touch anywhere.
/// </summary>
public sealed class GlobalRewardsTip : Behaviour
{
    public const int MaxItemCount = 3;
    public const float StayTime = 4.0f;
    public const float DistanceToScreenEdge = 10;
    public const float DistanceToBGEdgeText = 10;
    public const float BgHeightForText = 80;
    public const float widthOfTipItem = 150;
    public const float offsetToTargetInV = 170;
    private const float TitleHeight = 60;
    private const float FallbackScreenWidth = 1080;
    private static readonly Vector2 BackgroundSize = new(MaxItemCount * widthOfTipItem + 40, 200);

    public static GlobalRewardsTip? Instance { get; private set; }

    public RectTransform parentLayer = null!;
    public Node rewardItemLayer = null!;
    public Node textContentLayer = null!;
    public Node arrowLayer = null!;
    public Node arrowTop = null!;
    public Node arrowBottom = null!;
    public Label titleText = null!;
    public Label descriptionText = null!;
    public List<GlobalRewardTipItem> itemsInView = [];

    public float mostRightPos { get; private set; }
    public float mostLeftPos { get; private set; }
    public bool isShowInView { get; private set; }
    public float showTime { get; private set; }
    public float tipInBottomPos { get; private set; }
    private bool hasRegisterTouchEvent;

    /// <summary>Makes the one tip over every window (under <paramref name="parent"/>) and sets <see cref="Instance"/>.</summary>
    public static GlobalRewardsTip Create(Node? parent)
    {
        var root = new Node(nameof(GlobalRewardsTip));
        root.SetParent(parent);
        root.Transform.Stretch();
        root.AddComponent(new Canvas { OverrideSorting = true, SortOrder = GlobalTipItem.SortOrder });
        var tip = root.AddComponent(new GlobalRewardsTip());
        tip.Build(root);
        Instance = tip;
        tip.SetUp();
        return tip;
    }

    /// <summary>Forgets the tip; for tests and a full restart.</summary>
    public static void ResetInstance() => Instance = null;

    /// <summary>True when the target lies below the given height, where the tip opens upwards.</summary>
    public static bool IsInTop(Vector2 worldPosition, float tipInBottomPos) => worldPosition.Y < tipInBottomPos;

    private void Build(Node root)
    {
        var background = UiBuilder.Place(root, "ParentLayer", Vector2.Zero, BackgroundSize);
        UiBuilder.Sliced(background, UiArt.Panel);
        parentLayer = background.Transform;
        titleText = UiBuilder.Text(background, "Title", Vector2.Zero, new Vector2(BackgroundSize.X - 20, TitleHeight), UiStyle.SmallSize, UiStyle.Title, bold: true);
        rewardItemLayer = UiBuilder.Place(background, "Rewards", Vector2.Zero, BackgroundSize);
        for (var i = 0; i < MaxItemCount; i++) itemsInView.Add(GlobalRewardTipItem.Build(rewardItemLayer, i));
        textContentLayer = UiBuilder.Place(background, "Text", Vector2.Zero, BackgroundSize);
        descriptionText = UiBuilder.Text(textContentLayer, "Description", Vector2.Zero, new Vector2(BackgroundSize.X - 2 * DistanceToBGEdgeText, BgHeightForText), UiStyle.SmallSize, UiStyle.Ink);
        arrowLayer = UiBuilder.Place(root, "Arrows", Vector2.Zero, new Vector2(60, 40));
        arrowTop = Arrow(arrowLayer, "ArrowTop", true);
        arrowBottom = Arrow(arrowLayer, "ArrowBottom", false);
    }

    // A small triangle pointing at the target from the tip's edge.
    private static Node Arrow(Node layer, string name, bool pointsUp)
    {
        var arrow = UiBuilder.Text(layer, name, Vector2.Zero, new Vector2(60, 50), 44, UiStyle.Panel, bold: true);
        arrow.Text = pointsUp ? "▲" : "▼";
        return arrow.Node;
    }

    private void SetUp()
    {
        MeasureScreen();
        showTime = 0;
        ShowTip(false, false);
    }

    // The tip covers the screen, so its own width is the screen's; measured at each show, as the window may have been resized.
    private void MeasureScreen()
    {
        var width = Transform.Rect.Width > 0 ? Transform.Rect.Width : FallbackScreenWidth;
        mostRightPos = width / 2 - DistanceToScreenEdge;
        mostLeftPos = -mostRightPos;
    }

    /// <summary>Shows up to three of <paramref name="rewards"/> beside the target; a count of one shows no number.</summary>
    public void ShowRewards(Vector2 target, IReadOnlyList<CommonRewardItemData> rewards, string? title, float tipBottomPos)
    {
        Prepare(tipBottomPos, withText: false);
        var shown = Math.Min(rewards.Count, MaxItemCount);
        for (var i = 0; i < itemsInView.Count; i++)
        {
            itemsInView[i].Node.SetActive(i < shown);
            if (i < shown) itemsInView[i].SetItemData(rewards[i], (i - (shown - 1) / 2f) * widthOfTipItem);
        }
        var width = BackgroundSize.X - widthOfTipItem * (MaxItemCount - shown);
        Layout(target, title, width, BackgroundSize.Y, rewardItemLayer);
    }

    /// <summary>Shows a line of text beside the target, as wide as it needs up to the screen's width.</summary>
    public void ShowTextContent(Vector2 target, string text, string? title, float tipBottomPos)
    {
        Prepare(tipBottomPos, withText: true);
        descriptionText.Text = text;
        var width = Math.Min(descriptionText.PreferredWidth + 2 * DistanceToBGEdgeText + 20, mostRightPos - mostLeftPos);
        descriptionText.Transform.SizeDelta = new Vector2(width - 2 * DistanceToBGEdgeText, BgHeightForText);
        var height = Math.Max(BgHeightForText, descriptionText.PreferredHeight) + 2 * DistanceToBGEdgeText;
        Layout(target, title, width, height, textContentLayer);
    }

    /// <summary>Shows or hides the tip; showing starts its stay again, and hiding one not shown does nothing.</summary>
    public void ShowTip(bool isShow, bool withAni)
    {
        if (!isShow && withAni && !isShowInView) return;
        isShowInView = isShow;
        if (isShow) showTime = 0;
        parentLayer.Node.SetActive(isShow);
        arrowLayer.SetActive(isShow);
    }

    protected override void Update()
    {
        if (!isShowInView) return;
        showTime += EngineTime.UnscaledDeltaTime;
        if (showTime > StayTime) ShowTip(false, true);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private void Prepare(float tipBottomPos, bool withText)
    {
        tipInBottomPos = tipBottomPos;
        MeasureScreen();
        if (!hasRegisterTouchEvent)
        {
            hasRegisterTouchEvent = true;
            AppServiceHelper.AddOnInputTouch("OnAnyTouch", () => ShowTip(false, false));
        }
        rewardItemLayer.SetActive(!withText);
        textContentLayer.SetActive(withText);
    }

    private void Layout(Vector2 target, string? title, float width, float contentHeight, Node content)
    {
        var hasTitle = !string.IsNullOrEmpty(title);
        titleText.Node.SetActive(hasTitle);
        var titleHeight = hasTitle ? TitleHeight : 0;
        if (hasTitle)
        {
            titleText.Text = title!;
            width = Math.Max(width, titleText.PreferredWidth + 80);
        }
        var height = contentHeight + titleHeight;
        parentLayer.SizeDelta = new Vector2(width, height);
        titleText.Transform.AnchoredPosition = new Vector2(0, height / 2 - titleHeight / 2 - 6);
        content.Transform.AnchoredPosition = new Vector2(0, -titleHeight / 2);
        UpdatePanelPos(target, height);
        ShowTip(true, true);
    }

    // The arrow stays on the target; the panel slides sideways to stay on screen.
    private void UpdatePanelPos(Vector2 target, float height)
    {
        var local = Transform.WorldToLocal(target);
        var opensUp = IsInTop(target, tipInBottomPos);
        arrowTop.SetActive(!opensUp);
        arrowBottom.SetActive(opensUp);
        var vertical = (opensUp ? 1 : -1) * (offsetToTargetInV / 2 + height / 2);
        var half = parentLayer.SizeDelta.X / 2;
        var shift = local.X + half > mostRightPos ? mostRightPos - (local.X + half)
            : local.X - half < mostLeftPos ? mostLeftPos - (local.X - half) : 0;
        parentLayer.AnchoredPosition = new Vector2(local.X + shift, local.Y + vertical);
        arrowLayer.Transform.AnchoredPosition = new Vector2(local.X, local.Y + (opensUp ? 1 : -1) * (offsetToTargetInV / 2 - 15));
    }
}

/// <summary>One reward in the tip: its icon, and its count when more than one.</summary>
public sealed class GlobalRewardTipItem : Component
{
    public Image iconImage = null!;
    public Label countText = null!;

    public static GlobalRewardTipItem Build(Node layer, int index)
    {
        var node = UiBuilder.Place(layer, "Item" + index, Vector2.Zero, new Vector2(GlobalRewardsTip.widthOfTipItem, 180));
        return node.AddComponent(new GlobalRewardTipItem
        {
            iconImage = RewardParts.Icon(node, "Icon", new Vector2(0, 20), 100, RewardParts.ItemIcon(ItemIds.GoldID)),
            countText = RewardParts.Caption(node, "Count", new Vector2(0, -55), new Vector2(GlobalRewardsTip.widthOfTipItem, 44), UiStyle.SmallSize, UiStyle.Ink, bold: true),
        });
    }

    public void SetItemData(CommonRewardItemData reward, float x)
    {
        Transform.AnchoredPosition = new Vector2(x, 0);
        iconImage.Sprite = SpriteLoadUtil.Load(RewardParts.ItemIcon(reward.ID));
        var counted = reward.Count != 1;
        countText.Text = counted ? reward.Count.ToString(CultureInfo.InvariantCulture) : "";
        countText.Node.SetActive(counted);
    }
}
