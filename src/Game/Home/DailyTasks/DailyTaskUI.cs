/*
 * Runs the daily task window from opening to the end of a claim. Build makes the fixed nodes;
 * InitExternalData then brings the day's record up to date, picks the card on offer and calls
 * Fill, which binds the rows and creates the chests from the reward table. A tap on a claim button
 * starts ClaimSequence, which has DailyTaskCtrl grant the reward first and then plays the flight,
 * the bar and the reward window in turn. The rows, chests and bar all read their state from
 * DailyTaskCtrl.
 */
using System.Collections;
using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>What the daily task window was opened with; the card-face reward on offer is filled by the window.</summary>
public sealed class DailyTaskUIData
{
    public bool isAutoOpen;
    public CommonRewardItemData? cardFaceReward;
}

/// <summary>
/// The daily task window: the day's four tasks with their progress, the chest bar, and the claim
/// of a finished task, which opens the next chest. Opening it folds the wins held back for it.
/// </summary>
public sealed class DailyTaskUI : CommonDialogWindow
{
    /// <summary>
    /// Used both as the bar's animation time and as the wait in ClaimSequence, so the chests change
    /// only once the bar has filled.
    /// </summary>
    public const float ChestBarAnimTime = 0.6f;
    public const float FlyItemHideDelay = 0.2f;
    private const float MarkWait = 0.2f;
    /// <summary>
    /// Shared by the bar, the chest positions and the flight's end point, which must agree.
    /// </summary>
    private const float BarWidth = 700;

    public BaseButtonController closeBtn { get; private set; } = null!;
    public BaseProgressBarUIController chestRewardProgressBar { get; private set; } = null!;
    public RectTransform chestRewardProgressBarIcon { get; private set; } = null!;
    public Node taskPointFlyItem { get; private set; } = null!;
    /// <summary>
    /// Stays empty until MakeChests runs, because the number of chests comes from the reward table.
    /// </summary>
    public List<(Image Chest, Label Cost)> rewardChestItems { get; } = [];
    public List<DailyTaskOneTaskItem> taskItems { get; } = [];
    public DailyTaskUIData uiData { get; private set; } = new();
    public DailyTaskCtrl? dailyTaskCtrl { get; private set; }

    public static void Show(bool isAutoOpen) => UIMgr.Show(ViewId.DailyTaskUI, new DailyTaskUIData { isAutoOpen = isAutoOpen });

    public static Node Build()
    {
        var (root, panel, _, close) = RewardParts.Frame(nameof(DailyTaskUI), new Vector2(1000, 1240), "dailytask_title");
        var window = root.AddComponent(new DailyTaskUI { closeBtn = close });
        window.chestRewardProgressBar = ProgressBarPrefab.Build(panel, new Vector2(0, 350), BarWidth);
        for (var row = 0; row < DailyTaskCtrl.NormallevelTaskCount; row++)
            window.taskItems.Add(DailyTaskOneTaskItem.Build(panel, new Vector2(0, 160 - row * DailyTaskOneTaskItem.Height), DailyTaskType.NormalLevel, row));
        // The challenge row takes the fourth place: the normal rows stand at y 160, -30 and -220,
        // and this one at -410.
        window.taskItems.Add(DailyTaskOneTaskItem.Build(panel, new Vector2(0, 160 - 3 * DailyTaskOneTaskItem.Height), DailyTaskType.Challenge, 0));
        // An otherwise empty node at the bar's right end, used as the landing point of the flying
        // task point.
        window.chestRewardProgressBarIcon = UiBuilder.Place(window.chestRewardProgressBar.Node, "BarEnd", new Vector2(BarWidth / 2, 0), new Vector2(40, 40)).Transform;
        // Built last so the flying point passes over the rows and the bar.
        window.taskPointFlyItem = UiBuilder.Place(panel, "TaskPointFlyItem", Vector2.Zero, new Vector2(56, 56));
        RewardParts.Icon(window.taskPointFlyItem, "FlyItem", Vector2.Zero, 56, "Images_ItemIcon_item_icon_star");
        window.taskPointFlyItem.SetActive(false);
        return root;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        dailyTaskCtrl = LogicCenter.Instance.dailyTaskCtrl;
        // Both calls come before Fill, so the rows show the current day: a due new day clears
        // counts and claims, and the fold then moves any held wins into the counts.
        dailyTaskCtrl?.StartNewDayWhenDue();
        dailyTaskCtrl?.CleanAllCache();
        // With data of another type the window logs the error and carries on with the uiData it
        // already has.
        if (data is DailyTaskUIData given) uiData = given;
        else GameLogger.Log("error in InitExternalData", LogLevel.Error);
        // Picked once per opening and before Fill, so the chest icon, the tip and the claim all
        // refer to the same card.
        uiData.cardFaceReward = dailyTaskCtrl?.GetNextCardFaceReward();
        closeBtn.Init(CloseView);
        Fill();
    }

    private void Fill()
    {
        // Without a controller the rows stay unbound and no chests are made. ShowChests and
        // SetChestBar rely on this check when they use the controller unguarded.
        if (dailyTaskCtrl is not { } tasks) return;
        foreach (var row in taskItems)
        {
            // The position over all four rows, 0 to 2 for normal tasks and 3 for the challenge;
            // only the analytics event uses it.
            var position = row.taskType == DailyTaskType.Challenge ? DailyTaskCtrl.NormallevelTaskCount : row.innerIndexOfType;
            row.Init(tasks, row.taskType == DailyTaskType.Challenge ? GoToChallenge : StartNormalDeal, () => Claim(row, position));
        }
        MakeChests(tasks.TotalRewardCount);
        ShowChests(tasks.GetClaimedRewardCount());
        SetChestBar(false);
    }

    // One chest per table row, each at the point of the bar its claim fills to.
    private void MakeChests(int count)
    {
        // Chests survive a refill, so only missing ones are added and none is built twice.
        if (rewardChestItems.Count == count) return;
        var bar = chestRewardProgressBar.Node;
        for (var j = rewardChestItems.Count; j < count; j++)
        {
            // Chest j stands where the bar reads (j + 1) / count. With four chests on a 700-wide
            // bar x is -175, 0, 175 and 350; the icon and cost are then drawn 30 to the left.
            var x = -BarWidth / 2 + BarWidth * (j + 1) / count;
            var chest = RewardParts.Icon(bar, "Chest" + j, new Vector2(x - 30, 70), 120, RewardParts.ChestIcon(j, false));
            // The loop variable is shared by the tap handlers, so each needs its own copy;
            // otherwise every chest would ask for the index the loop ended on.
            var index = j;
            RewardParts.Tappable(chest, () => ShowChestTip(index));
            var cost = RewardParts.Caption(bar, "Cost" + j, new Vector2(x - 30, -50), new Vector2(120, 40), UiStyle.SmallSize, UiStyle.Title, bold: true);
            rewardChestItems.Add((chest, cost));
        }
    }

    private void ShowChests(int claimed)
    {
        var tasks = dailyTaskCtrl!;
        for (var j = 0; j < rewardChestItems.Count; j++)
        {
            var (chest, cost) = rewardChestItems[j];
            var last = j == rewardChestItems.Count - 1;
            // The card offer takes precedence over the claimed state, so the last chest keeps the
            // star box even after it is claimed.
            chest.Sprite = SpriteLoadUtil.Load(last && uiData.cardFaceReward is not null ? "Images_ItemIcon_fly_icon_starbox" : RewardParts.ChestIcon(j, j < claimed));
            cost.Text = (tasks.GetRewardConfig(j)?.Cost ?? 0).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>What chest <paramref name="index"/> holds, in the reward tip beside it.</summary>
    public void ShowChestTip(int index)
    {
        var last = index == rewardChestItems.Count - 1;
        CommonRewardItemData? reward = last && uiData.cardFaceReward is not null ? uiData.cardFaceReward
            : dailyTaskCtrl?.GetRewardConfig(index) is { } row ? new CommonRewardItemData(ItemIds.GoldID, row.Coins) : null;
        // No tip when there is neither a card on offer for this chest nor a table row for it.
        if (reward is null) return;
        GlobalRewardsTip.Instance?.ShowRewards(rewardChestItems[index].Chest.Transform.Position, [reward], RewardParts.Text("reward_tip_chest_title"), 0);
    }

    private void SetChestBar(bool withAnim)
    {
        var tasks = dailyTaskCtrl!;
        chestRewardProgressBar.SetAnimTime(ChestBarAnimTime);
        // An empty reward table would divide zero by zero, so it shows an empty bar. Two claims
        // out of four give 0.5.
        chestRewardProgressBar.UpdateProgress(tasks.TotalRewardCount == 0 ? 0 : tasks.GetClaimedRewardCount() / (float)tasks.TotalRewardCount, withAnim);
        chestRewardProgressBar.UpdateDisplayContent(string.Empty);
    }

    private void StartNormalDeal()
    {
        CloseViewImmediately();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.EnterGameLevelImmediately, new EnterGameLevelParam(GameMode.Normal, GameFrom.DailyTask));
    }

    private void GoToChallenge()
    {
        CloseViewImmediately();
        ChallengeCalendarUI.Show(ViewId.DailyTaskUI);
    }

    private void Claim(DailyTaskOneTaskItem row, int position)
    {
        DelayCallMgr.Instance.StartTask(Node, ClaimSequence(row));
        // Logged for each claim tap, whether or not the controller then grants a chest.
        AnalyticsEventMgr.LogEvent("T_R", [new AnalyticsParam("Index", position)], false);
    }

    private IEnumerator ClaimSequence(DailyTaskOneTaskItem row)
    {
        var tasks = dailyTaskCtrl!;
        // Read before the claim, this is both the zero-based index of the chest about to open and
        // the value that shows afterwards whether the claim succeeded.
        var chest = tasks.GetClaimedRewardCount();
        // True from the fourth chest on. With a four-row table this matches the controller's own
        // condition for paying the card face instead of coins.
        var cardFaceChest = chest > 2 && uiData.cardFaceReward is not null;
        // The reward is granted and the task marked claimed here, before any wait; the rest of the
        // sequence only shows it.
        var reward = tasks.ClaimRewardByTaskTypeAndIndex(row.taskType, row.innerIndexOfType, uiData.cardFaceReward);
        // A refused claim still returns a reward of zero coins, so the unchanged count is what
        // tells it apart. Leaving here comes before the input lock, so there is nothing to
        // release.
        if (tasks.GetClaimedRewardCount() == chest)
        {
            row.UpdateProgressBeforeAni(tasks);
            yield break;
        }
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_dailytask_claim_fly);
        // Held across all the waits below and released on the last line; any exit added in between
        // must release it too.
        InputBlockMgr.Instance.AddLockToView();
        row.UpdateProgressBeforeAni(tasks);
        yield return DelayCallMgr.Instance.GetWaitTimer(MarkWait);
        // FlyTaskPoint starts the flight and returns its length, so the bar begins to move as the
        // point lands.
        yield return DelayCallMgr.Instance.GetWaitTimer(FlyTaskPoint(row.flyTaskPointGo.Transform.Position));
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_common_progressbar);
        SetChestBar(true);
        yield return DelayCallMgr.Instance.GetWaitTimer(ChestBarAnimTime);
        ShowChests(tasks.GetClaimedRewardCount());
        if (cardFaceChest) DailyTaskWindows.ShowCardFaceClaim(reward.ID, new CardValue(reward.subId));
        else
        {
            SoundConfigMgr.Instance.PlayAudio(SoundName.au_common_chest_reward_drop);
            // The window gets a one-based chest number. Coins fly only for a gold reward; anything
            // else passes 0.
            ChestClaimUI.Show(chest + 1, [reward], () => FlyRewards.Coins(reward.ID == ItemIds.GoldID ? reward.Count : 0));
        }
        InputBlockMgr.Instance.RemoveLockFromView();
    }

    /// <summary>Seconds a task point takes between two canvas-space points: longer the farther it goes.</summary>
    public static float TaskPointFlyTime(Vector2 from, Vector2 to) =>
        (MathF.Abs(from.X - to.X) + MathF.Abs(from.Y - to.Y) - 500) * 0.3f / 500 + 0.5f;

    // A task point curves from the claimed row up to the bar's end; answers how long it flies.
    private float FlyTaskPoint(Vector2 from)
    {
        var to = chestRewardProgressBarIcon.Position;
        // A combined horizontal and vertical distance of 500 takes 0.5 seconds, 1000 takes 0.8,
        // and no distance at all still takes 0.2.
        var seconds = TaskPointFlyTime(from, to);
        GameLogger.Log("fly time ::" + seconds.ToString(CultureInfo.InvariantCulture));
        var look = taskPointFlyItem.FindChild("FlyItem")!;
        taskPointFlyItem.SetActive(true);
        look.SetActive(true);
        // The single control point lies 150 left of and 150 above the start, which bends the path
        // outwards before it heads for the bar.
        FlyObjectBeizer.Fly(taskPointFlyItem.Transform, from, to, [new Vector2(from.X - 150, from.Y + 150)], seconds,
            (EaseType.InSine, EaseType.Linear), (0.7f, 1f), () =>
            {
                // The icon vanishes on landing while its parent stays active for another 0.2
                // seconds. The parent is then switched off before the icon is switched back on, so
                // the icon is ready for the next flight without reappearing. This delay is shorter
                // than the 0.6-second bar wait, during which input is still locked.
                look.SetActive(false);
                DelayCallMgr.Instance.DelayCall(Node, FlyItemHideDelay, () =>
                {
                    taskPointFlyItem.SetActive(false);
                    look.SetActive(true);
                });
            });
        return seconds;
    }

    /// <summary>
    /// The close button first, then start and claim of each row: nine in all with four rows. The
    /// tappable chests are not among them.
    /// </summary>
    protected override IEnumerable<BaseButtonController?> Buttons => taskItems.SelectMany(row => new BaseButtonController?[] { row.startBtn, row.claimBtn }).Prepend(closeBtn);
}
