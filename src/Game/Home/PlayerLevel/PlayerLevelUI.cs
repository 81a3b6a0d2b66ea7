/*
 * Shows the player's level and, after a level-up or with a level reward waiting, animates the step
 * from the previous level to the current one. InitExternalData takes the registered level progress
 * and lets Fill draw the starting picture; AfterOpen then starts LevelUp, which moves the bar,
 * swaps badge and title and, if a reward waits, opens the chest. The chest's callback,
 * OnChestOpened, claims the reward and closes the window. Fill must run before LevelUp, since it
 * sets the currLevel and rewardDistance the animation reads.
 */
using System.Collections;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The player level window: the level badge in digit sprites, the honour title, the steps to the
/// next level reward and the bar along them. After a level-up it replays the climb and, at a
/// reward level, opens the reward chest, whose opening grants the level reward.
/// </summary>
public sealed class PlayerLevelUI : CommonDialogWindow
{
    public const float BarWidth = 620;
    public const int RewardChestId = 3;
    /// <summary>
    /// Six labels leave five gaps, so they stand 620 / 5 = 124 apart, from -310 to 310. Their
    /// numbers rise by one, which puts the next reward level on the last label when the reward
    /// distance is 5.
    /// </summary>
    private const int StepCount = 6;

    public BaseButtonController closeBtn { get; private set; } = null!;
    public BaseButtonWithTextController okBtn { get; private set; } = null!;
    public Label levelText { get; private set; } = null!;
    public Label levelNumText { get; private set; } = null!;
    public Label honorTextOld { get; private set; } = null!;
    public Label honorTextNew { get; private set; } = null!;
    public List<Label> levelItems { get; } = [];
    public BaseProgressBarUIController progressBar { get; private set; } = null!;
    public PlayerLevelUIData uiData { get; private set; } = new();
    public int currLevel;
    public int rewardDistance;

    public static void Show(PlayerLevelUIData data) => UIMgr.Show(ViewId.PlayerLevelUI, data);

    public static Node Build()
    {
        var (root, panel, title, close) = RewardParts.Frame(nameof(PlayerLevelUI), new Vector2(UiStyle.DialogWidth, 1000), "player_level_title");
        var window = root.AddComponent(new PlayerLevelUI { closeBtn = close, levelText = title });
        RewardParts.Icon(panel, "Badge", new Vector2(0, 190), 260, "Images_ItemIcon_calendar_medal");
        window.levelNumText = RewardParts.Caption(panel, "LevelNum", new Vector2(0, 160), new Vector2(300, 110), 80, UiStyle.ButtonText, bold: true);
        window.honorTextOld = RewardParts.Caption(panel, "HonorOld", new Vector2(0, -10), new Vector2(700, 70), UiStyle.BodySize, UiStyle.Title, bold: true);
        // Lies exactly over the old title; Fill and LevelUp keep just one of the two active, so
        // the texts don't overlap.
        window.honorTextNew = RewardParts.Caption(panel, "HonorNew", new Vector2(0, -10), new Vector2(700, 70), UiStyle.BodySize, UiStyle.Title, bold: true);
        window.progressBar = ProgressBarPrefab.Build(panel, new Vector2(0, -130), BarWidth);
        // The steps stand evenly under the bar, the last one at its end under the reward box.
        for (var i = 0; i < StepCount; i++)
            window.levelItems.Add(RewardParts.Caption(panel, "Level" + i, new Vector2(-BarWidth / 2 + i * BarWidth / (StepCount - 1), -200), new Vector2(90, 60),
                UiStyle.SmallSize, UiStyle.InkSoft, bold: true));
        RewardParts.Icon(panel, "RewardBox", new Vector2(BarWidth / 2, -70), 110, RewardParts.ChestIcon(RewardChestId - 1, false));
        window.okBtn = UiBuilder.Button(panel, "OkBtn", new Vector2(0, -360), UiStyle.ButtonGreen, RewardParts.Text("common_ok"));
        return root;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        if (data is PlayerLevelUIData given) uiData = given;
        else GameLogger.Log("Error in InitExternalData, UI enum: " + ViewId.PlayerLevelUI, LogLevel.Error);
        closeBtn.Init(CloseView);
        okBtn.Init(CloseView, true);
        if (PlayerLevelProgress.Current is { } level) Fill(level);
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        if (PlayerLevelProgress.Current is { } level && IsLevelUpView(level)) DelayCallMgr.Instance.StartTask(Node, LevelUp(level));
    }

    /// <summary>
    /// A waiting reward counts even without the level-up flag, so a window opened later still
    /// replays the climb and offers the chest.
    /// </summary>
    private bool IsLevelUpView(IPlayerLevelProgress level) => uiData.isLevelUp || level.IsLevelRewardAvailable();

    private void Fill(IPlayerLevelProgress level)
    {
        currLevel = level.Level;
        // At least 1, because FirstStep and Progress divide by it.
        rewardDistance = Math.Max(1, level.RewardDistance);
        levelText.Text = RewardParts.Format("player_level_title", currLevel);
        var available = level.IsLevelRewardAvailable();
        // With a distance of 5, level 7 starts at 5 and level 3 at 0, whose label is hidden below.
        // Level 10 starts at 5 while its reward waits and at 10 once it is claimed.
        var first = FirstStep(currLevel, rewardDistance, available);
        levelItems[0].Node.SetActive(first != 0);
        for (var i = 0; i < levelItems.Count; i++) levelItems[i].Text = (first + i).ToString(CultureInfo.InvariantCulture);
        progressBar.SetUpdateProgressLimitByMinWidth(true);
        // A level-up starts from the level before, which LevelUp then carries to currLevel; the
        // window title above already names the new level.
        var shown = IsLevelUpView(level) ? currLevel - 1 : currLevel;
        levelNumText.Text = LevelNumber(shown);
        honorTextOld.Text = level.GetHonor(shown);
        honorTextNew.Text = level.GetHonor(currLevel);
        honorTextOld.Node.SetActive(shown != currLevel);
        honorTextNew.Node.SetActive(shown == currLevel);
        progressBar.UpdateProgress(Progress(shown, rewardDistance, available), false);
    }

    /// <summary>The number of the first step shown: the last reward level reached, one stretch back while its reward waits.</summary>
    public static int FirstStep(int level, int distance, bool rewardAvailable) => level / distance * distance - (rewardAvailable ? distance : 0);

    /// <summary>How far a level stands toward the next reward level; the first stretch starts at level 1.</summary>
    public static float Progress(int level, int distance, bool rewardAvailable)
    {
        var rest = level % distance;
        // A whole multiple ends one stretch and begins the next: full while its reward waits,
        // empty once claimed. With a distance of 1 every level returns here, so the division by
        // distance - 1 below never meets zero.
        if (rest == 0) return rewardAvailable ? 1 : 0;
        // The first stretch has one step fewer: with a distance of 5, level 3 gives 2 / 4 = 0.5,
        // while level 8 falls through to 3 / 5 = 0.6.
        if (level < distance) return (level - 1) / (float)(distance - 1);
        return rest / (float)distance;
    }

    /// <summary>The level in the badge's digit sprites.</summary>
    public static string LevelNumber(int level) => TextConfigMgr.Instance.GetArtStringOfLevelNumber(Math.Max(0, level).ToString(CultureInfo.InvariantCulture));

    private IEnumerator LevelUp(IPlayerLevelProgress level)
    {
        // Read once, for both the bar and the chest branch. The input lock taken next must be
        // released on both ways out, with and without a chest, or the view stays locked.
        var available = level.IsLevelRewardAvailable();
        InputBlockMgr.Instance.AddLockToView();
        yield return DelayCallMgr.Instance.GetWaitTimer(0.2f);
        progressBar.SetAnimTime(0.5f);
        progressBar.UpdateProgress(Progress(currLevel, rewardDistance, available), true);
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_common_progressbar);
        yield return DelayCallMgr.Instance.GetWaitTimer(0.7f);
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_honor_upgrade);
        yield return DelayCallMgr.Instance.GetWaitTimer(0.5f);
        levelNumText.Text = LevelNumber(currLevel);
        honorTextOld.Node.SetActive(false);
        honorTextNew.Node.SetActive(true);
        yield return DelayCallMgr.Instance.GetWaitTimer(0.2f);
        if (!available)
        {
            InputBlockMgr.Instance.RemoveLockFromView();
            yield break;
        }
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_common_progressbar_chest_open);
        yield return DelayCallMgr.Instance.GetWaitTimer(0.5f);
        // Fetched before the claim and handed on to the callback: once PlayerLevelCtrl has granted
        // a cosmetic, asking again could give coins in its place.
        var rewards = level.GetLevelRewardItems();
        var onlyCoins = rewards.All(r => r.ID == ItemIds.GoldID);
        SoundConfigMgr.Instance.PlayAudio(onlyCoins ? SoundName.au_common_chest_reward_drop : SoundName.au_common_chest_reward_open);
        ChestClaimUI.Show(RewardChestId, rewards, () => OnChestOpened(level, rewards, onlyCoins));
        InputBlockMgr.Instance.RemoveLockFromView();
    }

    /// <summary>
    /// The claim happens here, not when the chest appears; until then the reward stays available
    /// and the climb would replay at the next opening.
    /// </summary>
    private void OnChestOpened(IPlayerLevelProgress level, IReadOnlyList<CommonRewardItemData> rewards, bool onlyCoins)
    {
        level.ClaimRewardWithScale();
        FlyRewards.Coins(rewards);
        if (!onlyCoins) DelayCallMgr.Instance.DelayCall(0.3f, () => SoundConfigMgr.Instance.PlayAudio(SoundName.au_levelreward_fly_two));
        CloseView();
    }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, okBtn];
}
