/*
 * Builds and runs the window for the seven-day login cycle. Show hands over the cycle's controller
 * and the home screen, Build lays out the cells and buttons, and InitExternalData asks the
 * controller which cell is today's and wires the buttons. Both claim buttons end in Claim, which
 * locks the buttons, opens a chest first on the last day, and goes on to ClaimAndFly for the
 * grant, the coins and the close. The cycle's progress belongs to the controller; the window keeps
 * only the index it read on initialisation.
 */
using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The seven days of login rewards: today's reward is claimed plainly or multiplied by a video;
/// the coins fly from today's cell and the window closes.
/// </summary>
public sealed class DailyLoginRewardUI : CommonDialogWindow
{
    /// <summary>
    /// Seconds. The claim is made ClaimLead after the tap, or after the chest on the last day, and
    /// the window closes CloseAfterClaim later, so a plain claim takes 0.2 + 1.8 = 2 seconds.
    /// </summary>
    public const float ClaimLead = 0.2f, CloseAfterClaim = 1.8f;

    /// <summary>The home queue's wait once the coins fly.</summary>
    public const float QueueDelayAfterClaim = 0.5f;
    private const float PanelHeight = 1120, CellWidth = 200, CellHeight = 250;

    public BaseButtonController? closeBtn { get; set; }
    public List<DailyLoginRewardItem> rewardItems { get; } = [];
    public BaseButtonWithTextController? claimBtn { get; set; }
    public BaseButtonWithTextController? claimWithRvBtn { get; set; }
    public Label? titleText { get; set; }
    public DailyLoginRewardUIData? uiData { get; private set; }
    public int itemIndex { get; private set; }
    public bool isFinalReward { get; private set; }
    public int rewardTimesByRv { get; private set; }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, claimBtn, claimWithRvBtn];

    public static void Show(HomeUI? home) =>
        UIMgr.Show(ViewId.DailyLoginRewardUI, new DailyLoginRewardUIData { dailyLoginRewardCtrl = LogicCenter.Instance.dailyLoginRewardCtrl, homeUI = home });

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(DailyLoginRewardUI), PanelHeight);
        parts.Content.Node.SetActive(false);
        var panel = parts.Panel;
        var window = parts.Root.AddComponent(new DailyLoginRewardUI
        {
            titleText = parts.Title,
            closeBtn = parts.Close,
            claimBtn = UiBuilder.Button(panel, "Claim", new Vector2(-UiStyle.ButtonWidth / 2 - 20, -PanelHeight / 2 + 120), UiStyle.ButtonBlue),
            claimWithRvBtn = UiBuilder.Button(panel, "ClaimWithRv", new Vector2(UiStyle.ButtonWidth / 2 + 20, -PanelHeight / 2 + 120), UiStyle.ButtonGreen),
        });
        AdButtonState.AddTo(window.claimWithRvBtn!, false);
        // Days 1-4 on the first row, 5-6 and the wide seventh on the second.
        const float gap = 20, top = 230;
        for (var d = 1; d <= DailyLoginRewardCtrl.DayCountInAWeek; d++)
        {
            var row = d <= 4 ? 0 : 1;
            var column = d <= 4 ? d - 1 : d - 5;
            var wide = d == DailyLoginRewardCtrl.DayCountInAWeek;
            var width = wide ? CellWidth * 2 + gap : CellWidth;
            // Column centres start at -330 and step by 220, giving -330, -110, 110 and 330 for
            // days 1 to 4. Day 7 is 420 wide and moves half a step right, to 220, so its right
            // edge at 430 is level with day 4's.
            var x = -1.5f * (CellWidth + gap) + column * (CellWidth + gap) + (wide ? (CellWidth + gap) / 2 : 0);
            var y = top - row * (CellHeight + gap) - 60;
            // Added in day order, so index d - 1 holds day d; itemIndex relies on this.
            window.rewardItems.Add(DailyLoginRewardItem.Build(panel, d, new Vector2(x, y), new Vector2(width, CellHeight)));
        }
        return window.Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as DailyLoginRewardUIData;
        if (uiData is null) GameLogger.Log("error in InitExternalData", LogLevel.Error);
        var ctrl = uiData?.dailyLoginRewardCtrl;
        // The number of claims already made is also the zero-based index of today's cell: after 6
        // claims it is 6, the seventh day. It is read once here, so making the claim does not move
        // it to the next cell.
        itemIndex = ctrl?.GetClaimedCountInThisWeekCycle() ?? 0;
        isFinalReward = itemIndex == DailyLoginRewardCtrl.DayCountInAWeek - 1;
        rewardTimesByRv = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.DailyReward_RewardTimesByRv);
        if (titleText != null) titleText.Text = Text("dailylogin_title");
        claimBtn?.RefreshText(Text("dailylogin_claim"));
        claimWithRvBtn?.RefreshText(string.Format(CultureInfo.InvariantCulture, Text("dailylogin_claim_video"), rewardTimesByRv));
        closeBtn?.Init(CloseView);
        claimBtn?.Init(OnClaimBtnClick);
        claimWithRvBtn?.Init(OnClaimWithRvBtnClick);
        // Without a controller the texts and the close button are still set, but the cells stay
        // unfilled and Claim returns at once.
        if (ctrl is null) return;
        foreach (var item in rewardItems) item.Init(ctrl, this);
    }

    public void OnClaimBtnClick() => Claim(isByRv: false);

    public void OnClaimWithRvBtnClick() => AdShowCtrl.ShowVideo("V_DLR", null, () => Claim(isByRv: true), null, true);

    // The seventh day opens its chest first, showing what the claim will give; the claim follows once it has opened.
    private void Claim(bool isByRv)
    {
        if (GetCurrentButtonLockState() || uiData?.dailyLoginRewardCtrl is not { } ctrl) return;
        // Locked before any delay starts, so a second tap during the wait returns above instead of
        // claiming again.
        LockAllButton();
        if (isFinalReward && ctrl.GetNextReward(isByRv) is { } reward) ChestClaimUI.Show(ChestIds.ChestIdRed, [reward], () => ClaimAndFly(ctrl, isByRv));
        else ClaimAndFly(ctrl, isByRv);
    }

    private void ClaimAndFly(DailyLoginRewardCtrl ctrl, bool isByRv)
    {
        var today = rewardItems.ElementAtOrDefault(itemIndex);
        DelayCallMgr.Instance.DelayCall(Node, ClaimLead, () =>
        {
            var reward = ctrl.ClaimReward(isByRv);
            uiData?.homeUI?.SetDelayBeforeOneByOne(QueueDelayAfterClaim);
            // A null reward flies no coins, yet the cell is still filled and the window still
            // unlocks and closes.
            if (reward is not null && FlyObjects.Instance is { } fly) fly.FlyManyCoin(reward.Count, FlyManyCoinEase.Normal, false, null);
            today?.Fill();
            DelayCallMgr.Instance.DelayCall(Node, CloseAfterClaim, () =>
            {
                UnLockAllButton();
                CloseView();
            });
        });
    }

    private static string Text(string key) => TextConfigMgr.Instance.GetText(key);
}
