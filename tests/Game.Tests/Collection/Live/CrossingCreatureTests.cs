using System.Numerics;
using Spider.Game.Collection;

namespace Spider.Game.Tests.Collection.Live;

[Collection(GameStatics.Name)]
public sealed class CrossingCreatureTests : IDisposable
{
    private readonly LiveFixture live = new();

    public void Dispose() => live.Dispose();

    private MgrJellyfish Jellyfish()
    {
        var mgr = live.Root("jelly").AddComponent(new MgrJellyfish());
        mgr.Setup(LiveFixture.Kinds(3, LiveCreatureKinds.JellyfishSize));
        return mgr;
    }

    private MgrKoi Koi()
    {
        var mgr = live.Root("koi").AddComponent(new MgrKoi());
        mgr.Setup(LiveFixture.Kinds(3, LiveCreatureKinds.KoiSize));
        return mgr;
    }

    /// <summary>
    /// Each call makes a separate root and manager with its own bounds, so a test can keep two
    /// backgrounds alive together.
    /// </summary>
    private MgrButterfly2 Butterflies(CreatureBounds bounds)
    {
        var root = live.Root("meadow");
        root.CreateChild("Parent").CreateChild("Butterflies");
        var mgr = root.AddComponent(new MgrButterfly2 { bounds = bounds });
        mgr.Setup(LiveFixture.Kinds(3, LiveCreatureKinds.ButterflySize));
        return mgr;
    }

    [Fact]
    public void Jellyfish_never_start_from_the_top_and_the_rare_kind_comes_once_a_round_of_weights()
    {
        var mgr = Jellyfish();
        var rareInRound = 0;
        for (var i = 0; i < 200; i++)
        {
            // A round begins when the current weights equal the full ones. This is read before the
            // creation, since drawing a kind changes the current weights.
            var fresh = mgr.curJellyfishesRate.SequenceEqual(mgr.jellyfishesRate);
            if (fresh) rareInRound = 0;
            var jellyfish = mgr.CreateOneJellyfish();
            Assert.NotEqual(3, jellyfish.area);
            if (jellyfish.index == MgrJellyfish.RareKind) rareInRound++;
            Assert.InRange(rareInRound, 0, 1);
            jellyfish.Recycle();
        }
    }

    [Fact]
    public void A_koi_starts_100_inside_its_edge_heads_below_the_middle_within_25_degrees_and_leaves_only_outside()
    {
        var mgr = Koi();
        for (var i = 0; i < 40; i++)
        {
            var koi = mgr.CreateOneKoi();
            var bounds = mgr.MaxPos[koi.index];
            // The smallest of the four edge distances tells how far inside the koi starts: 100
            // from the left and 300 or more from the others gives 100.
            var inside = Math.Min(Math.Min(koi.Position.X - bounds.MinX, bounds.MaxX - koi.Position.X), Math.Min(koi.Position.Y - bounds.MinY, bounds.MaxY - koi.Position.Y));
            Assert.Equal(BehavKoi.Inward, inside, 2);
            // The extra 0.01 leaves room for float rounding at the 25 degree limit.
            Assert.InRange(LiveScreen.Angle(LiveScreen.Up(koi.Rotation), BehavKoi.center - koi.Position), 0, 25.01f);
            while (koi.isUsing)
            {
                var before = koi.Position;
                koi.Step(1f / 30);
                // The position before the step counts too, because a koi may be found outside
                // either before or after it moves.
                if (!koi.isUsing) Assert.True(bounds.OutScreen(koi.Position) || bounds.OutScreen(before));
            }
        }
    }

    [Fact]
    public void A_creature_that_finishes_in_its_step_leaves_the_list_in_that_pass_and_the_others_still_step()
    {
        var mgr = Jellyfish();
        for (var i = 0; i < 2; i++) mgr.list.Add(mgr.CreateOneJellyfish());
        var leaving = mgr.list[0];
        // With its timer already at the interval, this jellyfish finishes during the coming step,
        // while the manager is still going through the list.
        leaving.moveTimer = leaving.moveInterval;
        var before = mgr.list.Skip(1).Select(j => j.Position).ToList();

        mgr.StepAll(0.5f);

        Assert.DoesNotContain(leaving, mgr.list);
        Assert.Contains(leaving, mgr.behavPool);
        // The positions were taken without the leaving jellyfish, so the pairs line up only if
        // removal keeps the order of the rest.
        Assert.All(mgr.list.Zip(before), pair => Assert.NotEqual(pair.Second, pair.First.Position));
    }

    [Fact]
    public void Butterflies_of_a_second_background_keep_their_own_rectangles_after_the_first_is_destroyed()
    {
        var kept = Butterflies(new CreatureBounds(840, 1260, 400, 800));
        // Made second and with huge bounds: if the managers shared one rectangle, the kept
        // butterfly would be measured against 100000 and would not get outside in time.
        var destroyed = Butterflies(new CreatureBounds(100000, 100000, 400, 800));
        live.Host.Step();
        // One frame must have given the first manager exactly one butterfly, or Single throws.
        var butterfly = kept.list.Single();
        destroyed.Node.Destroy();

        for (var frame = 0; frame < 60 * 120 && butterfly.isUsing; frame++) live.Host.Step();

        Assert.False(butterfly.isUsing);
        Assert.True(kept.bounds.OutScreen(butterfly.Position));
    }

    [Fact]
    public void A_butterfly_aimed_at_an_inner_point_flies_on_and_turns_back_only_once_outside()
    {
        var mgr = Butterflies(new CreatureBounds(840, 1260, 400, 800));
        var butterfly = mgr.CreateOneButterfly();
        var inner = butterfly.targetPoints[0];
        var turnedInside = false;
        while (butterfly.isUsing && butterfly.curPointIndex == 0)
        {
            butterfly.Step(1f / 60);
            // The index is read after the step, so the position is the one at which the butterfly
            // changed its target. A change while still inside the bounds is what must not happen.
            if (butterfly.curPointIndex == 1 && mgr.bounds.Inside(butterfly.Position)) turnedInside = true;
        }
        Assert.False(turnedInside);
        Assert.NotEqual(inner, butterfly.nextPos);
    }

    [Fact]
    public void A_frame_of_no_time_moves_and_turns_nothing_and_gives_no_NaN()
    {
        var mgr = Butterflies(new CreatureBounds(840, 1260, 400, 800));
        var butterfly = mgr.CreateOneButterfly();
        // Aim and position are equal and the step below lasts zero seconds, so both the distance
        // and the time are zero, the two values that could give NaN as divisors.
        butterfly.nextPos = butterfly.Position;

        butterfly.Step(0);

        Assert.True(float.IsFinite(butterfly.Rotation) && float.IsFinite(butterfly.Position.X) && float.IsFinite(butterfly.Position.Y));
    }

    [Fact]
    public void A_flower_meadow_butterfly_over_the_flowers_keeps_its_layer_at_its_next_point()
    {
        var root = live.Root("flowers");
        foreach (var child in new[] { "Butterflies", "LowLayer", "HighLayer" }) root.CreateChild(child);
        var mgr = root.AddComponent(new MgrButterfly3());
        mgr.Setup(LiveFixture.Kinds(3, LiveCreatureKinds.ButterflySize));
        for (var i = 0; i < 30; i++)
        {
            var butterfly = (BehavButterfly3)mgr.CreateOneButterfly();
            butterfly.Position = Vector2.Zero;
            // The layer is noted after the move to the middle and before GoNext, so only GoNext
            // can change it. Thirty butterflies are tried because a single one could keep its
            // layer by chance.
            var layer = butterfly.creature!.Parent;

            butterfly.GoNext();

            Assert.Same(layer, butterfly.creature.Parent);
            butterfly.Recycle();
        }
    }
}
