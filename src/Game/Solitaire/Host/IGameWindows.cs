namespace Spider.Game.Solitaire;

/// <summary>The windows the card game opens around a deal, as the screens provide them.</summary>
public interface IGameWindows
{
    void ShowGameScreen();
    void ShowHome();
    void ShowLoseUI();
    void ShowWinUI(LevelRewardData reward);
    void ShowMagicPopUI();
    void ShowOpenDealMagicUI();
    void ShowGameRuleUI();
}
