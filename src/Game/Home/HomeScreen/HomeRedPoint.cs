namespace Spider.Game.Home;

/// <summary>The rules of the home entries' red dots: whether one shows, and the number it carries (0 shows the dot without a number).</summary>
public readonly record struct HomeRedPoint(bool Visible, int Number)
{
    public static readonly HomeRedPoint Hidden = new(false, 0);

    /// <summary>The daily tasks' dot shows while a chest is still to claim, numbered with the finished tasks not yet claimed.</summary>
    public static HomeRedPoint ForDailyTasks(int finished, int claimed, int total) =>
        claimed < total ? new HomeRedPoint(true, Math.Max(0, finished - claimed)) : Hidden;

    /// <summary>The wheel's dot shows while spins are left today, numbered with them.</summary>
    public static HomeRedPoint ForSpins(int left) => left > 0 ? new HomeRedPoint(true, left) : Hidden;
}
