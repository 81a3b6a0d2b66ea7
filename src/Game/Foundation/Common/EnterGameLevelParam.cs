using Spider.Game.Solitaire;

namespace Spider.Game.Foundation;

/// <summary>How a level is entered: the argument of the game events <c>EnterGameLevel</c> and <c>EnterGameLevelImmediately</c>.</summary>
public sealed class EnterGameLevelParam(GameMode gameMode, GameFrom gameFrom)
{
    public GameMode gameMode { get; } = gameMode;

    public GameFrom gameFrom { get; } = gameFrom;
}
