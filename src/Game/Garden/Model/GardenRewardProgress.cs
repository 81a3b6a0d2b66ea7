namespace Spider.Game.Garden;

/// <summary>A garden's package progress: <see cref="x"/> packages opened, <see cref="y"/> items counted toward the next.</summary>
public sealed class GardenRewardProgress
{
    public int x;
    public int y;

    public GardenRewardProgress()
    {
    }

    public GardenRewardProgress(int x, int y) => (this.x, this.y) = (x, y);

    public (int X, int Y) Pair() => (x, y);
}
