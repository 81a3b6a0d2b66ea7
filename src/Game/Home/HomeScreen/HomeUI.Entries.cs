using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

// The entries: their widgets, their binding at every opening, their refreshers and their clicks. An
// entry opens its window by view id; the window manager shows the coming-soon notice for one not built yet.
public sealed partial class HomeUI
{
    public BaseButtonController? settingBtn;
    public FlyCoinBar? flyCoinBar;
    public FlyExpBar? flyExpBar;
    public HomeProfileItem? profileItem;
    public HomeStarChestItem? startChest;
    public HomeRoundActivityItem? jigsawPuzzleBtn, gardenItem;
    public HomeGardenItem? homeGardenItem;
    public HomeRoundActivityItem? dailyTaskItem, vipShopItem, rvInHomeRv, spinItem, passportBtn;
    public HomeItemsAppear? animatorForAppear;
    public BaseProgressBarUIController? dailyTaskProgressBar;

    public const string VideoForCoinsPosition = "V_HMU";

    /// <summary>
    /// Binds every entry at every opening: a home screen first made right after a win must not
    /// come up with dead buttons.
    /// </summary>
    private void BindEvent()
    {
        settingBtn?.Init(OnClickSetting, true);
        dailyTaskItem?.Init(() =>
        {
            logicCenterCtrl?.newPlayerGuideCtrl?.TryFinish(GuideStep.OpenTaskStep);
            OpenOver(ViewId.DailyTaskUI, null);
        });
        vipShopItem?.Init(() => MakeWayFor(ViewId.VIPShopUI, () => HomeVip.ShowVipShop(ViewId.HomeUI)));
        rvInHomeRv?.Init(WatchVideoForCoins);
        spinItem?.Init(() => OpenOver(ViewId.PrizeWheelUI, null));
        startChest?.Init(() => StarChestUI.ShowChest(this));
        profileItem?.Init(ProfileUI.Show);
        passportBtn?.Init(() => UIMgr.Show(ViewId.PassportActivityFish, null));
        jigsawPuzzleItem?.Init(this, OnClickJigsawPuzzle);
        homeGardenItem?.Init(OnClickGarden);
        AdShowCtrl.StopListeningVideo(ShowVideoEntry);
        AdShowCtrl.ListenVideo(ShowVideoEntry);
        ShowVideoEntry(AdShowCtrl.HasVideo);
    }

    /// <summary>The coins-for-a-video entry shows exactly while a video is ready.</summary>
    private void ShowVideoEntry(bool hasVideo)
    {
        rvInHomeRv?.Node.SetActive(hasVideo);
        StackLeftColumn();
    }

    private void WatchVideoForCoins()
    {
        var coins = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.RVAds_Reward);
        AdShowCtrl.ShowVideo(VideoForCoinsPosition, null, () =>
        {
            logicCenterCtrl?.playerPropertyCtrl?.AddItem(ItemIds.GoldID, coins, ItemSourceType.RvInHome, true);
            FlyObjects.Instance?.FlyManyCoin(coins, FlyManyCoinEase.Normal, false, null);
        }, null, true);
    }

    private void UpdateAllButtonsOnInit()
    {
        UpdateHomeUIVIPBtn();
        RefreshEntries();
    }

    /// <summary>The counters of the entries and the level, again at every reveal and language change.</summary>
    private void RefreshEntries()
    {
        flyExpBar?.RefreshLevelInfo(false, false);
        startChest?.Refresh();
        UpdateSpinItem();
        UpdateDailyTaskItem(false);
        UpdateHomeUIVIPBtn();
        RefreshAllRedPoint();
        jigsawPuzzleItem?.UpdateContent();
    }

    /// <summary>The VIP shop entry shows to players who are not VIP.</summary>
    public void UpdateHomeUIVIPBtn()
    {
        vipShopItem?.Node.SetActive(!(logicCenterCtrl?.shopVipCtrl?.CheckIsVip() ?? false));
        StackLeftColumn();
    }

    /// <summary>The wheel entry's spins got today over spins a day, after the wheel has started a new day if one began.</summary>
    public void UpdateSpinItem()
    {
        if (logicCenterCtrl?.prizeWheelCtrl is not { } wheel) return;
        wheel.OnRefreshGotTimes();
        spinItem?.RefreshDisplayText(CountText(wheel.GetPrizeGotTimes(), wheel.GetPrizeTimesPerDay()));
    }

    /// <summary>The daily-task entry's bar and count: finished tasks (with those still flying in) over the chests of the day.</summary>
    public void UpdateDailyTaskItem(bool withAni)
    {
        if (logicCenterCtrl?.dailyTaskCtrl is not { } tasks || dailyTaskProgressBar is null) return;
        var (finished, total) = (tasks.GetFinishedDailyTaskCount(true), tasks.TotalRewardCount);
        dailyTaskProgressBar.UpdateProgress(total == 0 ? 0 : finished / (float)total, false);
        dailyTaskProgressBar.UpdateDisplayContent(CountText(finished, total));
    }

    private static string CountText(int count, int of) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", count, of);

    /// <summary>The daily tasks', the wheel's and the garden's dots by their rules; the jigsaw entry keeps its own; the other entries show none.</summary>
    public void RefreshAllRedPoint()
    {
        foreach (var item in new[] { vipShopItem, rvInHomeRv, passportBtn, gardenItem })
            item?.SetRedPointVisible(false, 0);
        homeGardenItem?.UpdateContent(false);
        var tasks = logicCenterCtrl?.dailyTaskCtrl;
        Show(dailyTaskItem, tasks is null ? HomeRedPoint.Hidden : HomeRedPoint.ForDailyTasks(tasks.GetFinishedDailyTaskCount(true), tasks.GetClaimedRewardCount(), tasks.TotalRewardCount));
        Show(spinItem, HomeRedPoint.ForSpins(logicCenterCtrl?.prizeWheelCtrl?.GetLeftPrizeGetTimes() ?? 0));
    }

    private static void Show(HomeRoundActivityItem? item, HomeRedPoint dot) => item?.SetRedPointVisible(dot.Visible, dot.Number);

    /// <summary>Shows or hides the entries; an animated show not on a reveal holds the input until it ends and then continues the queue.</summary>
    public void ShowUIItemsWithAni(bool isShow, bool withAni, bool isOnReveal)
    {
        isUIItemVisible = isShow;
        animatorForAppear?.Play(isShow ? withAni ? "Open" : "Show" : withAni ? "Close" : "Hide");
        if (!isShow) return;
        if (!withAni)
        {
            ContinueWithOneByOne();
            return;
        }
        if (!isOnReveal) InputBlockMgr.Instance.AddLockToView();
        DelayCallMgr.Instance.DelayCall(OpenQueueDelay, () =>
        {
            if (!isOnReveal)
            {
                InputBlockMgr.Instance.RemoveLockFromView();
                ContinueWithOneByOne();
            }
            SaveLoadMgr.Instance.ForeachSave();
        });
    }

    /// <summary>
    /// The garden: its locked popup until enough deals are won, its download popup while the shown
    /// garden's scene is not on the device, else the garden itself behind its loading mask.
    /// </summary>
    private void OnClickGarden()
    {
        logicCenterCtrl?.newPlayerGuideCtrl?.TryFinish(GuideStep.OpenGardenStep);
        if (logicCenterCtrl?.gardenCtrl is not { } garden) return;
        if (!garden.CheckIsEnabled())
        {
            var wins = logicCenterCtrl.playerInfoCtrl?.GetAllWinCount() ?? 0;
            UIMgr.Show(ViewId.GardenLockedUI, new UnlockConditionConfig { unlockNeededGameNum = garden.GetGardenEnableLevel() - wins });
            return;
        }
        if (garden.CheckNeedToUpdate())
        {
            UIMgr.Show(ViewId.GardenDownloadUI, new EmptyTypeA());
            return;
        }
        garden.isInGarden = true;
        garden.enterTime = (long)EngineTime.UnscaledTime;
        Action? covered = null;
        covered = () =>
        {
            Bus.RemoveListener(GameEventType.GardenLoadingMaskFinished, covered);
            MakeWayFor(ViewId.GardenUI, () => UIMgr.Show(ViewId.GardenUI, null));
        };
        Bus.AddListener(GameEventType.GardenLoadingMaskFinished, covered);
        Bus.Broadcast(GameEventType.GardenLoadingAppear);
    }

    private void OnClickSetting()
    {
        Bus.Broadcast(GameEventType.HomeUIItemsClose);
        Bus.Broadcast(GameEventType.NavigationBarClose);
        SettingUI.Show(false);
    }

    // An entry of a window that covers the home screen: the entries and the bar make way first.
    private static void OpenOver(ViewId view, object? data) => MakeWayFor(view, () => UIMgr.Show(view, data));

    private static void MakeWayFor(ViewId view, Action open)
    {
        if (ComingSoonUI.IsBuilt(view))
        {
            Bus.Broadcast(GameEventType.HomeUIItemsClose);
            Bus.Broadcast(GameEventType.NavigationBarClose);
        }
        open();
    }
}
