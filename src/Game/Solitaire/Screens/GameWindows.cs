using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The card game's windows, all opened by the window manager: the game window, made once and
/// reused for every deal, and the small windows over it. Going home opens the home screen the home
/// subsystem registers; without one it starts a new normal deal.
/// </summary>
public sealed class GameWindows : IGameWindows
{
    public GameWindows()
    {
        WinAniPathItem.Register(AAGameobjectPool.Prefabs);
        WinAniPathItem.CreateInstance();
    }

    /// <summary>The game window, once the window manager has made it for a first deal.</summary>
    public SolitaireGameUI GameUI =>
        HolderMgr.Instance.solitaireGameUI?.GetComponent<SolitaireGameUI>() ?? throw new InvalidOperationException("GameWindows: no game window has been made yet");

    /// <summary>Opens the game window for the deal chosen by the deal chooser.</summary>
    public void ShowGameScreen() => SolitaireGameUI.Show();

    /// <summary>Opens the home screen from the game window; the home subsystem registers it at start.</summary>
    public static Action<ViewId>? HomeScreen { get; set; }

    /// <summary>The home screen over the game window; without one, the game window closes and a new normal deal starts on the next frame.</summary>
    public void ShowHome()
    {
        if (HomeScreen is { } home)
        {
            home(ViewId.SolitaireGameUI);
            return;
        }
        UIMgr.Close(ViewId.SolitaireGameUI);
        DelayCallMgr.Instance.DelayCallByFrame(1, StartNewDeal);
    }

    private static readonly EnterGameLevelParam NewDeal = new(GameMode.Normal, GameFrom.Play);

    public static void StartNewDeal() => LevelSeedMgr.Instance.ShowGame(NewDeal, false);

    /// <summary>
    /// At start-up: follows the deal in the save system and plays on the saved deal when there is
    /// a valid one, else runs <paramref name="otherwise"/> (a new deal unless given). Without a running
    /// save system (no content) it only deals; null then.
    /// </summary>
    public static DealSaveCtrl? StartSavedOrNewDeal(Action? otherwise = null)
    {
        if (!SaveLoadMgr.Instance.initFinish)
        {
            StartNewDeal();
            return null;
        }
        var saves = new DealSaveCtrl();
        saves.Init(null);
        if (saves.TakePending() is { } saved) LevelSeedMgr.Instance.ShowSavedGame(saved);
        else (otherwise ?? StartNewDeal)();
        return saves;
    }

    public void ShowLoseUI() => LoseUI.Show();

    /// <summary>The win screen reads the deal's rewards from the host itself.</summary>
    public void ShowWinUI(LevelRewardData reward) => WinUI.Show();

    public void ShowMagicPopUI() => MagicPopUI.Show();

    public void ShowOpenDealMagicUI() => OpenDealMagicUI.Show();

    public void ShowGameRuleUI() => GameRuleUI.Show();
}
