using System.Numerics;
using Spider.Game.Garden;
using Spider.Game.Home;

namespace Spider.Game.Tests.Garden;

/// <summary>What the home entry and the bubbles show and where the bubbles sit.</summary>
public sealed class GardenEntryLookTests
{
    [Theory]
    [InlineData(12, 30, "12/30", 0.4f, false, false)]
    [InlineData(30, 30, "30/30", 1f, true, true)]
    [InlineData(45, 30, "45/30", 1f, true, true)]
    [InlineData(7, -1, "7", 1f, false, false)]   // every garden restored: nothing left to pay, no dot
    [InlineData(0, 0, "0/0", 1f, true, true)]    // a node that costs nothing: affordable, no division by zero
    public void TheEntryShowsTheSunshineOverTheNextCost(int sunshine, int cost, string text, float fill, bool dot, bool idle)
    {
        var look = HomeGardenLook.Of(sunshine, cost);

        Assert.Equal((text, dot, idle), (look.Text, look.RedPoint, look.Idle));
        Assert.Equal(fill, look.Fill, 3);
    }

    [Theory]
    [InlineData(-500, -700, -630)]   // below the limit: lifted to 330 above the bottom edge
    [InlineData(-500, -630, -630)]
    [InlineData(-500, -200, -200)]   // above it: on its anchor
    public void ABubbleStaysAboveTheBottomLimit(float x, float y, float placedY)
    {
        Assert.Equal(new Vector2(x, placedY), GardenUI.CalculateNodeUIPos(new Vector2(x, y), 1920, 1));
    }

    [Theory]
    [InlineData(300, 300)]    // its right half still fits
    [InlineData(360, 340)]    // near the right edge: pulled left so its right half fits
    [InlineData(500, 340)]
    public void TheUnlockButtonIsPulledInsideTheRightEdge(float x, float placedX)
    {
        Assert.Equal(new Vector2(placedX, 40), GardenNodeUICtrl.CalculateUnlockBtnPos(new Vector2(x, 40), 1080, 1));
    }
}
