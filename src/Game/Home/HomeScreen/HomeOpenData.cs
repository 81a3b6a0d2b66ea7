using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>What one opening of the home screen knows: where the player came from and the deal just won.</summary>
public sealed class HomeOpenData
{
    public ViewId fromView;
    public bool isJustLevelPass;
    public LevelRewardData gameLevelReward = new();
    public Action? afterOpen;

    /// <summary>A deal was just won by a player with more than one win.</summary>
    public bool isLessUpdate;

    public HomeUI? homeUI;
}
