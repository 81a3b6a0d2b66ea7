using Spider.Game.Boot;
using Spider.Game.Garden;
using Spider.Game.Home;
using Spider.Game.Solitaire;
using Spider.Game.Tests.Data;
using Spider.Game.Tests.Home;
using Spider.Game.Tests.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Tests.Garden;

/// <summary>The garden as a player reaches it: from the home entry behind the mask, a node bought with sunshine, a deal started from it and won, and back with the sunshine it paid.</summary>
[Collection(GameStatics.Name)]
public sealed class GardenWindowFlowTests
{
    private static LogicCenter Hub => LogicCenter.Instance;

    // One booted run only (the card game's statics stay as the app leaves them).
    [Fact]
    public void TheHomeEntryOpensTheGardenWhereSunshineBuysTheNextNodeAndADealPlayedFromItPaysSunshineShownBackInTheGarden()
    {
        using var data = new DataScope();
        using var screen = new GameScreenScope(bootedDataDirectory: data.DataDirectory);
        screen.Settle();
        ReturningPlayer.Make(Hub, 10);
        var garden = Hub.gardenCtrl!;
        Hub.playerPropertyCtrl!.AddItem(ItemIds.SunShine, 12, ItemSourceType.LevelPass, false);
        HomeUI.Show(ViewId.SolitaireGameUI, null);
        screen.Settle();
        var home = Assert.IsType<HomeUI>(screen.Shown<HomeUI>());
        Assert.Equal(("12/5", true), (home.homeGardenItem!.progressBar!.ContentText!.Text, home.homeGardenItem.redPoint!.ActiveSelf));

        screen.Click(home.gardenItem!.Node.FindChild("Icon")!);
        Assert.True(screen.RunUntil(() => screen.Shown<GardenUI>() is { garden: not null } && !InputBlockMgr.Instance.IsRaycastBlocked, 10));
        var window = screen.Shown<GardenUI>()!;
        Assert.True(garden.isInGarden && garden.IsGardenEntered(70001));
        Assert.Equal(GardenUI.OpenClip, window.gardenUIAnim!.Current?.Name);
        var node = garden.GetGardenNextLockedNode(70001);
        var bubble = window.nodeID_nodeUICtrl_dic[node];
        Assert.True(bubble.unlockTipBtn!.IsShowing && bubble.redPoint!.ActiveSelf);

        screen.Click(bubble.unlockTipBtn.Node);
        screen.Click(bubble.unlockBtn!.Node);
        Assert.True(screen.RunUntil(() => garden.CheckGardenNodeUnlocked(node) && !InputBlockMgr.Instance.IsRaycastBlocked, 10));
        Assert.Equal(12 - garden.GetGardenNode(node)!.Cost, Hub.playerPropertyCtrl.GetItemCount(ItemIds.SunShine, false));
        Assert.Equal(-1, garden.profileData.markUnlockedNodeId);
        var next = window.nodeID_nodeUICtrl_dic[garden.GetGardenNextLockedNode(70001)];
        Assert.True(screen.RunUntil(() => next.unlockTipBtn!.IsShowing && !InputBlockMgr.Instance.IsRaycastBlocked, 3));

        // Not enough sunshine for the next node: the gain-sunshine popup instead of a payment.
        screen.Click(next.unlockTipBtn!.Node);
        screen.Click(next.unlockBtn!.Node);
        Assert.IsType<GardenGainSunUI>(screen.Shown<GardenGainSunUI>());
        Assert.Equal(7, Hub.playerPropertyCtrl.GetItemCount(ItemIds.SunShine, false));
        UIMgr.Instance!.CloseViewImmediately(ViewId.GardenGainSunUI);

        screen.Click(window.playGameBtn!.Node, settle: false);
        screen.Click(window.playGameBtn.Node, settle: false);
        Assert.True(screen.RunUntil(() => screen.Shown<GardenUI>() is null && HolderMgr.Instance.solitaireGameUI is { ActiveInHierarchy: true }, 10));
        Assert.Equal(GameFrom.Garden, LevelSeedMgr.Instance.gameFrom);
        Assert.Equal(GardenUI.CloseClip, window.gardenUIAnim.Current?.Name);
        Assert.False(garden.isInGarden);
        Assert.True(screen.RunUntil(() => !InputBlockMgr.Instance.IsRaycastBlocked, 2));
        screen.Settle();

        // The card game now knows the garden is open, so the deal's win pays sunshine.
        Assert.True(SolitaireHost.Current.IsGardenEnabled());
        var paid = HolderMgr.Instance.levelRewardSunInConfig;
        Assert.True(paid > 0);
        screen.WinTheDealInPlay();
        Assert.True(screen.RunUntil(() => screen.Shown<HomeUI>() is not null && !InputBlockMgr.Instance.IsRaycastBlocked, 20));
        screen.Settle();
        home = screen.Shown<HomeUI>()!;
        Assert.Equal(7 + paid, Hub.playerPropertyCtrl.GetItemCount(ItemIds.SunShine, false));

        screen.Click(home.gardenItem!.Node.FindChild("Icon")!);
        Assert.True(screen.RunUntil(() => screen.Shown<GardenUI>() is { garden: not null } && !InputBlockMgr.Instance.IsRaycastBlocked, 10));
        window = screen.Shown<GardenUI>()!;
        Assert.Equal((7 + paid).ToString(System.Globalization.CultureInfo.InvariantCulture), window.sunshineBtn!.text!.Text);
        Assert.True(garden.isInGarden && window.canPlayBtnClick);
        // Back in, the bars the leaving faded out have come in again.
        Assert.Equal(1f, window.gardenUIAnim!.Node.GetComponent<Spider.Engine.Ui.CanvasGroup>()!.Alpha);
    }
}
