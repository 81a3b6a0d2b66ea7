using Spider.Engine.Scene;
using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Home;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The card game's windows in one scene: the game window, made once and reused for every
/// deal, and the small windows opened over it. Until a home screen exists, going home starts
/// a new one-suit deal at once.
/// </summary>
public sealed class GameWindows : IGameWindows
{
    private readonly Node _root;

    public GameWindows(Node sceneRoot, CardArt art)
    {
        _root = sceneRoot;
        WinAniPathItem.Register(AddressObjectPool.Prefabs);
        WinAniPathItem.CreateInstance();
        GameUI = SolitaireGameUI.Create(sceneRoot, art);
        GameUI.BottomUI.OpenPause = () => ShowPause(false);
        LoseUI.ShowPause = ShowPause;
    }

    public SolitaireGameUI GameUI { get; }

    /// <summary>The small window on show (the last one opened and not closed), if any.</summary>
    public GamePopup? Popup { get; private set; }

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

    public void ShowLoseUI() => Popup = LoseUI.Show(_root);

    public void ShowWinUI(LevelRewardData reward) => Popup = WinUI.Show(_root, reward);

    public void ShowMagicPopUI() => Popup = MagicPopUI.Show(_root);

    /// <summary>No rewarded videos exist yet, so the start-of-deal wand offer never opens.</summary>
    public void ShowOpenDealMagicUI()
    {
    }

    public void ShowGameRuleUI() => GameRuleUI.Show();

    /// <summary>The pause window for a player with a win, else the first-deal pause window.</summary>
    public void ShowPause(bool isFromDead) =>
        Popup = SolitaireHost.Current.GetAllWinCount() <= 0 ? PauseUIForFirstDeal.Show(_root) : PauseUI.Show(_root, isFromDead);
}
