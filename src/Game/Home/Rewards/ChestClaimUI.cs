using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>What the chest window shows: the chest's colour id, what it holds (already granted) and what to do when it opens.</summary>
public sealed record ChestClaimUIData(int chestId, IReadOnlyList<CommonRewardItemData> rewards, Action? callBack);

/// <summary>
/// The chest window: a coloured chest that opens after a moment and shows what it held; the
/// rewards were granted before it opened, so closing it early loses nothing.
/// </summary>
public sealed class ChestClaimUI : CommonDialogWindow
{
    public const float OpenDelay = 0.6f;
    private const int RewardSlots = 3;

    private RewardRow rewards = null!;

    public Image chestImage { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public BaseButtonWithTextController claimBtn { get; private set; } = null!;
    public BaseButtonController closeBtn { get; private set; } = null!;
    public ChestClaimUIData? uiData { get; private set; }

    public static void Show(int chestId, IReadOnlyList<CommonRewardItemData> rewards, Action? chestOpenCallback) =>
        UIMgr.Show(ViewId.ChestClaimUI, new ChestClaimUIData(chestId, rewards, chestOpenCallback));

    public static Node Build()
    {
        var (root, panel, title, close) = RewardParts.Frame(nameof(ChestClaimUI), new Vector2(UiStyle.DialogWidth, 900), "chest_claim_title");
        var window = root.AddComponent(new ChestClaimUI
        {
            titleText = title,
            closeBtn = close,
            chestImage = RewardParts.Icon(panel, "Chest", new Vector2(0, 130), 300, RewardParts.ChestIcon(0, false)),
            claimBtn = UiBuilder.Button(panel, "ClaimBtn", new Vector2(0, -340), UiStyle.ButtonGreen, RewardParts.Text("win_claim")),
        });
        window.rewards = new RewardRow(panel, new Vector2(0, -130), RewardSlots);
        return root;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as ChestClaimUIData;
        if (uiData is null) GameLogger.Log("error in InitExternalData", LogLevel.Error);
        closeBtn.Init(CloseView);
        claimBtn.Init(CloseView);
        ShowChest(false);
        DelayCallMgr.Instance.DelayCall(Node, OpenDelay, Open);
    }

    private void Open()
    {
        ShowChest(true);
        TellOpened();
    }

    // Closed before it opened: whoever waits for the opening still hears of it, once.
    public override void CloseView()
    {
        TellOpened();
        base.CloseView();
    }

    private void TellOpened()
    {
        if (uiData?.callBack is not { } opened) return;
        uiData = uiData with { callBack = null };
        opened();
    }

    private void ShowChest(bool open)
    {
        chestImage.Sprite = SpriteLoadUtil.Load(RewardParts.ChestIcon((uiData?.chestId ?? 1) - 1, open));
        if (open) rewards.Show(uiData?.rewards ?? []);
        else rewards.Hide();
        claimBtn.Node.SetActive(open);
    }

    protected override IEnumerable<BaseButtonController?> Buttons => [claimBtn, closeBtn];
}
