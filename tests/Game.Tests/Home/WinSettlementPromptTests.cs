using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Boot;
using Spider.Game.Tests.Solitaire;
using Spider.Game.Tests.Solitaire.Screens;

namespace Spider.Game.Tests.Home;

/// <summary>
/// Between a won deal and its window: the rating prompt on the scheduled win counts, else the
/// reminder request where a win may offer it, else the win window at once; a prompt goes on to
/// the win window only when it closes, and only the settlement's own prompt does.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class WinSettlementPromptTests : IDisposable
{
    // The game screen's scope keeps the clock of the launch's (its default), so no day passes between them.
    private readonly LaunchScope launch = new();
    private readonly GameScreenScope screen;
    private readonly LogicCenter hub;

    public WinSettlementPromptTests()
    {
        hub = launch.Start();
        screen = new GameScreenScope();
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        HolderMgr.WinPrompt = WinSettlementPrompts.TryShow;
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
    }

    public void Dispose()
    {
        AndroidNotificationSender.Override = null;
        HolderMgr.WinPrompt = null;
        screen.Dispose();
        launch.Quit();
        launch.Dispose();
    }

    private void WinsSoFar(int wins) => hub.playerInfoCtrl!.saveData.totalWinCountMainLevel = wins;

    [Theory]
    // wins so far, a device that asks before notifying: the prompt that comes before the win window
    [InlineData(8, false, "RateUsPopUpUI")]
    [InlineData(25, true, "RateUsPopUpUI")]
    [InlineData(11, true, "NotificationRequestPopUpUI")]
    [InlineData(11, false, "")]
    [InlineData(9, true, "")]
    public void The_due_prompt_comes_first_and_the_win_window_only_once_it_closes(int wins, bool asksPermission, string prompt)
    {
        WinsSoFar(wins);
        if (asksPermission) AndroidNotificationSender.Override = (true, false);

        HolderMgr.Instance.TryToSettlement(0);
        screen.App.Step(60);

        var shown = screen.WindowManager.GetAllView().FirstOrDefault(w => w is RateUsPopUpUI or NotificationRequestPopUpUI && w.ViewLifeState.IsActive());
        Assert.Equal(prompt, shown?.GetType().Name ?? "");
        Assert.Equal(prompt.Length == 0, screen.Shown<WinUI>() is not null);
        if (shown is null) return;
        shown.CloseView();
        Assert.True(screen.RunUntil(() => screen.Shown<WinUI>() is not null, 3));
    }

    [Fact]
    public void A_rating_prompt_opened_from_elsewhere_after_a_win_does_not_bring_the_win_window_back()
    {
        WinsSoFar(9);
        HolderMgr.Instance.TryToSettlement(0);
        Assert.True(screen.RunUntil(() => screen.Shown<WinUI>() is not null, 3));
        screen.WindowManager.CloseViewImmediately(ViewId.WinUI);

        RateUsPopUpUI.Show(RateUsPopType.InAppAndJump);
        screen.App.Step(60);
        Assert.IsType<RateUsPopUpUI>(screen.Shown<RateUsPopUpUI>()).CloseView();
        screen.App.Step(120);

        Assert.Equal(SpiderGameState.GameWin, HolderMgr.Instance.gameState);
        Assert.Null(screen.Shown<WinUI>());
    }
}
