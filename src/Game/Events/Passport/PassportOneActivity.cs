namespace Spider.Game.Events;

/// <summary>The player's progress in one passport activity.</summary>
public sealed class PassportOneActivity
{
    /// <summary>Written only by the import of the earlier store; the current activity is named by the record.</summary>
    public int id;
    public int curLevel = 1;
    public int curANumInLevel;
    public int BNum;

    /// <summary>Per level row: its video reward was claimed.</summary>
    public List<bool> left = [];

    /// <summary>Per level row: its free reward was claimed.</summary>
    public List<bool> right = [];
    public bool reachMaxLevel;
    public bool hasGetFinalAward;

    public static PassportOneActivity Fresh(int levels) =>
        new() { left = [.. Enumerable.Repeat(false, levels)], right = [.. Enumerable.Repeat(false, levels)] };

    /// <summary>Whether the row's side is claimed; a row the lists do not reach is not.</summary>
    public bool IsClaimed(int level, bool isRv)
    {
        var side = isRv ? left : right;
        return level >= 0 && level < side.Count && side[level];
    }
}
