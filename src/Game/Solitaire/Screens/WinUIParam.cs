namespace Spider.Game.Solitaire.Screens;

/// <summary>The open data of the win screen: the rewards of the deal just won.</summary>
public sealed record WinUIParam(LevelRewardData levelRewardData);
