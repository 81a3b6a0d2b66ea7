/*
 * Lists the rewards handed to Show, then closes and runs the caller's callback on a tap; it grants
 * nothing itself. InitExternalData must run first, because it stores the data that AfterOpen's
 * ShowRewards task and Claim read. That task fills the row and keeps the buttons locked for
 * RewardEffecTime.
 */
using System.Collections;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>What the reward window lists and why: rewards of a won deal get the success header.</summary>
public sealed class RewardClaimUIData
{
    public ItemSourceType sourceType;
    public List<CommonRewardItemData> RewardItems = [];
    public Action? ClaimClickCallBack;
}

/// <summary>The reward window: one to four granted rewards appear, then the collect button closes it.</summary>
public sealed class RewardClaimUI : CommonDialogWindow
{
    public const float RewardEffecTime = 0.5f;
    private const int Slots = 4;

    private RewardRow rewards = null!;

    public BaseButtonWithTextController claimBtn { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public RewardClaimUIData uiData { get; private set; } = new();

    public static void Show(ItemSourceType sourceType, List<CommonRewardItemData> rewards, Action? claimClickCallback) =>
        UIMgr.Show(ViewId.RewardClaimUI, new RewardClaimUIData { sourceType = sourceType, RewardItems = rewards, ClaimClickCallBack = claimClickCallback });

    public static Node Build()
    {
        var (root, panel, title, close) = RewardParts.Frame(nameof(RewardClaimUI), new Vector2(UiStyle.DialogWidth, 700), "chest_claim_title");
        // With the corner button hidden, claimBtn is the button that leads to the callback.
        close.Node.SetActive(false);
        var window = root.AddComponent(new RewardClaimUI
        {
            titleText = title,
            claimBtn = UiBuilder.Button(panel, "ClaimBtn", new Vector2(0, -220), UiStyle.ButtonGreen, RewardParts.Text("win_claim")),
        });
        window.rewards = new RewardRow(panel, new Vector2(0, 40), Slots);
        return root;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Data of another type is logged and leaves uiData as it was, an empty list on a new
        // window.
        if (data is RewardClaimUIData given) uiData = given;
        else GameLogger.Log("error in InitExternalData", LogLevel.Error);
        titleText.Text = RewardParts.Text(uiData.sourceType == ItemSourceType.LevelPass ? "win_title" : "chest_claim_title");
        // New cells carry a coin icon; hiding them keeps it out of view until ShowRewards fills
        // the row.
        rewards.Hide();
        claimBtn.Init(Claim, true);
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        DelayCallMgr.Instance.StartTask(Node, ShowRewards());
    }

    private IEnumerator ShowRewards()
    {
        LockAllButton();
        // A count outside 1 to 4 is logged but not stopped: 0 leaves the row hidden, and 6 shows
        // the first four, as RewardRow caps at its slots.
        if (uiData.RewardItems.Count is < 1 or > Slots) GameLogger.Log("Error in StartShowRewardAni. rewardCount: " + uiData.RewardItems.Count, LogLevel.Error);
        rewards.Show(uiData.RewardItems);
        yield return DelayCallMgr.Instance.GetWaitTimer(RewardEffecTime);
        UnLockAllButton();
    }

    private void Claim()
    {
        // Closing comes before the callback, so whatever the callback opens starts after this
        // window was told to close.
        CloseView();
        uiData.ClaimClickCallBack?.Invoke();
    }

    protected override IEnumerable<BaseButtonController?> Buttons => [claimBtn];
}
