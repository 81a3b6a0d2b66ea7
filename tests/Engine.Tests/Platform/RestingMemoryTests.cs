using Spider.Engine.Platform;

namespace Spider.Engine.Tests.Platform;

/// <summary>What the heap grew by in play is given back at a frame at rest, when it has grown enough, and looked at seldom.</summary>
[Collection(EngineCollection.Name)]
public sealed class RestingMemoryTests
{
    private const string GivenBack = "Memory grown in play given back";
    private const long Megabyte = 1024 * 1024;

    private long committed = 20 * Megabyte;
    private double seconds;

    [Theory]
    [InlineData(3, true, RestingMemory.CheckSeconds, 1)]
    [InlineData(3, false, RestingMemory.CheckSeconds, 0)]
    [InlineData(3, true, RestingMemory.CheckSeconds - 1, 0)]
    [InlineData(1, true, RestingMemory.CheckSeconds, 0)]
    public void Growth_is_given_back_only_at_rest_once_looked_at_again_and_when_large_enough(long grownMegabytes, bool atRest, double later, int givenBack)
    {
        using var log = new LogCapture();
        var memory = new RestingMemory(() => committed, () => seconds);
        memory.AfterFrame(atRest: true);

        committed += grownMegabytes * Megabyte;
        seconds += later;
        memory.AfterFrame(atRest);

        Assert.Equal(givenBack, log.Count(GivenBack));
    }

    // Growth counts from the size after the last give-back (or a lower one the heap reached alone), so live data that stays is not collected for again and again.
    [Fact]
    public void Growth_counts_from_the_last_give_back_and_from_a_lower_size_the_heap_reached()
    {
        using var log = new LogCapture();
        var memory = new RestingMemory(() => committed, () => seconds);
        memory.AfterFrame(atRest: true);

        Step(memory, growMegabytes: 3);
        Step(memory, growMegabytes: 1);
        Step(memory, growMegabytes: -4);
        Step(memory, growMegabytes: 1.5);
        Assert.Equal(1, log.Count(GivenBack));

        Step(memory, growMegabytes: 1);
        Assert.Equal(2, log.Count(GivenBack));
    }

    private void Step(RestingMemory memory, double growMegabytes)
    {
        committed += (long)(growMegabytes * Megabyte);
        seconds += RestingMemory.CheckSeconds;
        memory.AfterFrame(atRest: true);
    }
}
