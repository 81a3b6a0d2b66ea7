/*
 * Runs one opening of the daily video gift, from drawing its offers to paying the chosen one. Show
 * asks the controller for the reward pairs and hands them over as the window's data, and
 * InitExternalData spreads them over the options that Build created. A claim press only notes the
 * option's index and starts a video; the pair is paid later, in the video's callback, from that
 * index. Both ways out end in CloseView, which tells the controller that the day is used.
 */
using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The daily video gift: three options of two rewards; watching a video takes the chosen pair.
/// Every close uses the day's offer up, claimed or not.
/// </summary>
public sealed class DailyGiftByRvUI : CommonDialogWindow
{
    private const float PanelHeight = 1200, OptionHeight = 280, OptionWidth = 820;

    /// <summary>The home queue's wait after the window: longer after a claim, while the pair flies.</summary>
    public const float QueueDelayAfterClaim = 1.5f, QueueDelayAfterClose = 0.2f;

    public BaseButtonController? closeBtn { get; set; }
    public Label? titleText { get; set; }
    public List<DailyGiftOption> pageItems { get; } = [];
    public DailyGiftByRvUIData? uiData { get; private set; }
    public int itemIndexInView { get; private set; }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, .. pageItems.Select(p => p.claimBtn)];

    public static void Show(HomeUI? home)
    {
        var ctrl = LogicCenter.Instance.dailyGiftPackCtrl;
        // The pairs are drawn once per opening and kept in the data, so the pair paid after the
        // video is the one the player saw.
        UIMgr.Show(ViewId.DailyGiftByRvUI, new DailyGiftByRvUIData { dailyGiftByRvCtrl = ctrl, rewards = ctrl?.GetRewardDataList() ?? [], homeUI = home });
    }

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(DailyGiftByRvUI), PanelHeight);
        parts.Content.Node.SetActive(false);
        var panel = parts.Panel;
        var window = parts.Root.AddComponent(new DailyGiftByRvUI { titleText = parts.Title, closeBtn = parts.Close });
        // Options stack downwards with a gap of 40: their y positions are 260, -60 and -380.
        for (var i = 0; i < DailyGiftPackCtrl.OptionalCount; i++)
            window.pageItems.Add(DailyGiftOption.Build(panel, i, new Vector2(0, 300 - i * (OptionHeight + 40) - 40), new Vector2(OptionWidth, OptionHeight)));
        return window.Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as DailyGiftByRvUIData;
        if (uiData is null) GameLogger.Log("error in InitExternalData", LogLevel.Error);
        if (titleText != null) titleText.Text = TextConfigMgr.Instance.GetText("dailygift_title");
        closeBtn?.Init(OnCloseBtnClick);
        var rewards = uiData?.rewards ?? [];
        foreach (var page in pageItems)
        {
            // With fewer pairs than options the surplus is hidden; two pairs leave the option with
            // index 2 inactive.
            var shown = page.itemIndex < rewards.Count;
            page.Node.SetActive(shown);
            if (shown) page.Fill(rewards[page.itemIndex], () => ClaimItemByIndex(page.itemIndex));
        }
    }

    public void ClaimItemByIndex(int index)
    {
        itemIndexInView = index;
        AdShowCtrl.ShowVideo("V_DGR", null, OnVideoReward, null, true);
    }

    private void OnVideoReward()
    {
        if (uiData?.dailyGiftByRvCtrl is not { } ctrl || itemIndexInView >= uiData.rewards.Count) return;
        var pair = uiData.rewards[itemIndexInView];
        ctrl.ClaimRewardByIndex(itemIndexInView, pair);
        // The claim calls CloseView directly, because OnCloseBtnClick would replace this 1.5
        // second wait with the 0.2 second one.
        uiData.homeUI?.SetDelayBeforeOneByOne(QueueDelayAfterClaim);
        if (FlyObjects.Instance is not null) FlyRewardCtrl.Instance.FlyDailyGiftReward(pair.itemData1, pair.itemData2);
        SoundMgr.Instance.PlayAudio(nameof(SoundName.au_fly_starchest_reward_two));
        CloseView();
        AnalyticsEventMgr.LogEvent("G_P", [new AnalyticsParam("itemIndexInView", itemIndexInView)], false);
    }

    public void OnCloseBtnClick()
    {
        uiData?.homeUI?.SetDelayBeforeOneByOne(QueueDelayAfterClose);
        CloseView();
    }

    public override void CloseView()
    {
        // Marking the day here, not in the button handler, covers the claim path too.
        uiData?.dailyGiftByRvCtrl?.OnShownDailyGifeUI();
        base.CloseView();
    }
}
