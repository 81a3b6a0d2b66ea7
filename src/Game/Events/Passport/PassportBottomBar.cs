namespace Spider.Game.Events;

/// <summary>The bottom bar of bottom-bar points: half full at the first chest, full at the final one.</summary>
public static class PassportBottomBar
{
    public const int FirstChest = 50;
    public const int FinalChest = 200;

    public static float Fill(int points) => Math.Clamp(points <= FirstChest
        ? points / (float)FirstChest * 0.5f
        : (points - FirstChest) / (float)(FinalChest - FirstChest) * 0.5f + 0.5f, 0, 1);

    /// <summary>"points/50" up to the first chest, then "points/200".</summary>
    public static string Text(int points) =>
        string.Create(CultureInfo.InvariantCulture, $"{points}/{(points > FirstChest ? FinalChest : FirstChest)}");

    /// <summary>
    /// The chests (1, 2) whose threshold an addition from <paramref name="before"/> to
    /// <paramref name="after"/> reaches, in order: an addition past both opens both.
    /// </summary>
    public static List<int> ChestsReached(int before, int after)
    {
        var chests = new List<int>();
        if (before < FirstChest && after >= FirstChest) chests.Add(1);
        if (before < FinalChest && after >= FinalChest) chests.Add(2);
        return chests;
    }
}
