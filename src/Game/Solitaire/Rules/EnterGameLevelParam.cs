namespace Spider.Game.Solitaire;

/// <summary>What a play button asks for: the mode and the origin of the deal.</summary>
public sealed record EnterGameLevelParam(GameMode gameMode, GameFrom gameFrom);
