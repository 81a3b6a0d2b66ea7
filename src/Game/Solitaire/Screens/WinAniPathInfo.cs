namespace Spider.Game.Solitaire.Screens;

/// <summary>The path a circling winning animation runs its cards along.</summary>
public sealed class WinAniPathInfo(int id, ClosedPath aniPath)
{
    /// <summary>The winning animation's id.</summary>
    public readonly int id = id;

    public readonly ClosedPath aniPath = aniPath;
}
