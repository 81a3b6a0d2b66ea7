using System.Numerics;
using Spider.Engine.Scene;
using Spider.Engine.Text;
using Spider.Engine.Ui;
using Spider.Game.Data;
using Spider.Game.Foundation;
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

    public Image chestImage { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public BaseButtonWithTextController claimBtn { get; private set; } = null!;
    public BaseButtonController closeBtn { get; private set; } = null!;
    public List<(Image Icon, Label Count)> rewardCells { get; } = [];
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
        for (var i = 0; i < RewardSlots; i++)
        {
            var x = (i - (RewardSlots - 1) / 2f) * 240;
            var icon = RewardParts.Icon(panel, "Reward" + i, new Vector2(x, -110), 130, RewardParts.ItemIcon(ItemIds.GoldID));
            var count = RewardParts.Caption(panel, "Count" + i, new Vector2(x, -200), new Vector2(230, 60), UiStyle.BodySize, UiStyle.Ink, bold: true);
            window.rewardCells.Add((icon, count));
        }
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
        uiData?.callBack?.Invoke();
    }

    private void ShowChest(bool open)
    {
        var rewards = uiData?.rewards ?? [];
        chestImage.Sprite = SpriteLoadUtil.Load(RewardParts.ChestIcon((uiData?.chestId ?? 1) - 1, open));
        for (var i = 0; i < rewardCells.Count; i++)
        {
            var (icon, count) = rewardCells[i];
            var shown = open && i < rewards.Count;
            icon.Node.SetActive(shown);
            count.Node.SetActive(shown);
            if (!shown) continue;
            var x = (i - (rewards.Count - 1) / 2f) * 240;
            icon.Transform.AnchoredPosition = new Vector2(x, icon.Transform.AnchoredPosition.Y);
            count.Transform.AnchoredPosition = new Vector2(x, count.Transform.AnchoredPosition.Y);
            icon.Sprite = SpriteLoadUtil.Load(RewardParts.ItemIcon(rewards[i].ID));
            count.Text = "+" + rewards[i].Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        claimBtn.Node.SetActive(open);
    }

    protected override IEnumerable<BaseButtonController?> Buttons => [claimBtn, closeBtn];
}
