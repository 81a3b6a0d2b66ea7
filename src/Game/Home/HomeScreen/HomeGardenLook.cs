namespace Spider.Game.Home;

/// <summary>What the garden entry shows for the sunshine had and the next node's cost (-1 once every garden is restored).</summary>
public readonly record struct HomeGardenLook(string Text, float Fill, bool RedPoint, bool Idle)
{
    public static HomeGardenLook Of(int sunshine, int cost)
    {
        if (cost < 0) return new HomeGardenLook(sunshine.ToString(CultureInfo.InvariantCulture), 1, false, false);
        var share = cost == 0 ? 1 : Math.Min(sunshine / (float)cost, 1);
        return new HomeGardenLook(string.Create(CultureInfo.InvariantCulture, $"{sunshine}/{cost}"), share, sunshine >= cost, share >= 1);
    }
}
