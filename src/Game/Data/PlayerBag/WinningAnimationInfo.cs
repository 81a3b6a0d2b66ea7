namespace Spider.Game.Data;

/// <summary>A winning animation of the collection: its id and whether it circles (1) or forms a figure (0).</summary>
public sealed record WinningAnimationInfo(int ID, int IsCircle)
{
    public const int CrossId = 60002;

    /// <summary>The animation every player owns: the cross figure.</summary>
    public static readonly WinningAnimationInfo Cross = new(CrossId, 0);
}
