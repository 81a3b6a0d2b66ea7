namespace Spider.Game.Data;

/// <summary>What a play button asks for: the mode and the origin of the deal; the argument of the game events <c>EnterGameLevel</c> and <c>EnterGameLevelImmediately</c>.</summary>
public sealed record EnterGameLevelParam(GameMode gameMode, GameFrom gameFrom);
