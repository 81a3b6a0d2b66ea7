/*
 * Checks that flights are shared out one butterfly each, and follows one flight from its start to
 * its parking. Meadow builds a manager over plain nodes with a chosen number of flights; the tests
 * then call Create and, where movement matters, run the host loop so that time passes.
 */
using System.Numerics;
using Spider.Game.Collection;

namespace Spider.Game.Tests.Collection.Live;

[Collection(GameStatics.Name)]
public sealed class ClipButterflyTests : IDisposable
{
    private readonly LiveFixture live = new();

    public void Dispose() => live.Dispose();

    private MgrButterfly1 Meadow(int flights)
    {
        var root = live.Root("meadow");
        var (low, high) = (root.CreateChild("LowLayer"), root.CreateChild("HighLayer"));
        var mgr = root.AddComponent(new MgrButterfly1());
        var made = Enumerable.Range(0, flights).Select(i =>
        {
            var flight = ButterflyFlight.Build("flight" + i, () => new Node(), [new Vector2(-700, 0), new Vector2(0, 100 * i), new Vector2(700, 0)], 350,
                [(1, ButterflyFlight.High)]);
            flight.SetParent(root);
            return flight;
        }).ToList();
        // The first flight goes into Setup's first flight list and the rest into its second, so
        // Meadow(3) splits them one and two.
        mgr.Setup(low, high, made.Take(1).ToList(), made.Skip(1).ToList(), []);
        return mgr;
    }

    [Fact]
    public void No_two_flying_butterflies_share_a_flight_and_with_every_flight_busy_none_is_made()
    {
        var mgr = Meadow(3);
        // Five requests meet three flights: the last two find none free and must add nothing.
        for (var i = 0; i < 5; i++) mgr.Create(1);

        Assert.Equal(3, mgr.list.Count);
        Assert.Equal(3, mgr.list.Select(b => b.index).Distinct().Count());
    }

    [Fact]
    public void A_flight_takes_its_butterfly_in_front_of_the_flowers_and_at_its_end_is_parked_where_it_began()
    {
        var mgr = Meadow(2);
        // Which flight Create will pick is not known here, so every starting place is noted before
        // anything moves.
        var homes = mgr.flights.ToDictionary(f => f, f => f.Transform.AnchoredPosition);
        mgr.Create(1);
        var butterfly = mgr.list.Single();
        var flight = butterfly.Flight;

        live.Host.RunFor(2.5);
        Assert.Same(mgr.HighLayer, flight.Parent);
        // This brings the flight to 4.5 seconds, past its end, where the butterfly leaves the
        // list.
        live.Host.RunFor(2);

        Assert.DoesNotContain(butterfly, mgr.list);
        Assert.False(flight.ActiveSelf);
        Assert.Equal(homes[flight], flight.Transform.AnchoredPosition);
    }
}
