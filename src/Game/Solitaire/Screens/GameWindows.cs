using Spider.Engine.Scene;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The card game's windows in one scene: the game window, made once in the window manager's
/// main layer and reused for every deal, and the small windows the window manager opens over
/// it. Until a home screen exists, going home starts a new one-suit deal at once.
/// </summary>
public sealed class GameWindows : IGameWindows
{
    private readonly Node _root;
    private readonly CardArt _art;

    public GameWindows(Node sceneRoot, CardArt art)
    {
        _root = sceneRoot;
        _art = art;
        GameUI = SolitaireGameUI.Create(UIMgr.Instance?.windowRootPoint?.Node ?? sceneRoot, art);
        GameUI.Node.Transform.Stretch();
        GameUI.BottomUI.OpenPause = () => PauseUIForFirstDeal.ShowFor(false);
    }

    public SolitaireGameUI GameUI { get; }

    /// <summary>Opens the game window for the deal chosen by the deal chooser.</summary>
    public void ShowGameScreen() => GameUI.Open();

    /// <summary>No home screen yet: close the game window and deal a new normal deal on the next frame.</summary>
    public void ShowHome()
    {
        GameUI.Close();
        DelayCallMgr.Instance.DelayCallByFrame(1, StartNewDeal);
    }

    public static void StartNewDeal() =>
        LevelSeedMgr.Instance.ShowGame(new EnterGameLevelParam(GameMode.Normal, GameFrom.Play), false);

    /// <summary>
    /// At start-up: follows the deal in the save system and plays on the saved deal when there is
    /// a valid one, else a new deal. Without a running save system (no content) it only deals; null then.
    /// </summary>
    public static DealSaveCtrl? StartSavedOrNewDeal()
    {
        if (!SaveLoadMgr.Instance.initFinish)
        {
            StartNewDeal();
            return null;
        }
        var saves = new DealSaveCtrl();
        saves.Init(null);
        if (saves.TakePending() is { } saved) LevelSeedMgr.Instance.ShowSavedGame(saved);
        else StartNewDeal();
        return saves;
    }

    public void ShowLoseUI() => LoseUI.Show();

    /// <summary>The win screen reads the deal's rewards from the host itself.</summary>
    public void ShowWinUI(LevelRewardData reward)
    {
        if (ShouldPlayWinAnimation()) return;
        WinUI.Show();
    }

    public void ShowMagicPopUI() => MagicPopUI.Show();

    public void ShowOpenDealMagicUI() => OpenDealMagicUI.Show();

    public void ShowGameRuleUI() => GameRuleUI.Show(_root, _art);

    /// <summary>
    /// The controller settles at once; the dance of the cards comes first here, unless it is
    /// switched off or has already played for this deal. Its end settles again, and then the
    /// win screen opens.
    /// </summary>
    private static bool ShouldPlayWinAnimation()
    {
        var wanted = SolitaireHost.Current is ScreenSolitaireHost { PlaysWinAnimation: true };
        if (!wanted || WinAniCardMgr.Instance.hasPlayed) return false;
        WinAniCardMgr.Instance.Prepare();
        return true;
    }
}
