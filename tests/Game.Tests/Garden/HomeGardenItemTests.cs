/*
 * Sends the sunshine event once after an entry is destroyed and once after a new one is built, and
 * shows that only a living entry answers it.
 */
using Spider.Game.Home;

namespace Spider.Game.Tests.Garden;

/// <summary>The home garden entry follows flying sunshine only while it lives.</summary>
[Collection(GameStatics.Name)]
public sealed class HomeGardenItemTests
{
    [Fact]
    public void AnEntryOfAHomeScreenMadeAgainNoLongerHearsTheSunshineArrive()
    {
        // One garden, 70001, with a single node of type 4 costing 5, so 12 sunshine covers it.
        using var fixture = new GardenFixture(["70001:10 4/5"], sunshine: 12, enableLevel: 0);
        var old = new Node("OldHome");
        var locked = old.CreateChild("Locked");
        var entry = old.AddComponent(new HomeGardenItem { lockedIcon = locked });
        entry.Init(() => { });
        Assert.False(locked.ActiveSelf);

        old.Destroy();
        // No entry is alive here, so a handler still subscribed would belong to the destroyed one.
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.FlyItemHitSunshine);

        var fresh = new Node("NewHome").AddComponent(new HomeGardenItem());
        fresh.Init(() => { });
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.FlyItemHitSunshine);
        Assert.Equal("HomeGarden_idle", fresh.iconAnimation);
        fresh.Node.Destroy();
    }
}
