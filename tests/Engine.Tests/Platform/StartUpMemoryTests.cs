using Spider.Engine.Platform;

namespace Spider.Engine.Tests.Platform;

/// <summary>The launch's memory given back once, at the first frame at rest after the launch ended, and never before it ended.</summary>
[Collection(EngineCollection.Name)]
public sealed class StartUpMemoryTests
{
    private const string GivenBack = "Start-up memory given back";

    [Fact]
    public void The_memory_is_given_back_once_at_the_first_frame_at_rest_after_the_launch()
    {
        using var log = new LogCapture();

        StartUpMemory.AfterFrame(atRest: true);
        StartUpMemory.LaunchEnded();
        StartUpMemory.AfterFrame(atRest: false);
        Assert.Equal(0, log.Count(GivenBack));

        StartUpMemory.AfterFrame(atRest: true);
        StartUpMemory.AfterFrame(atRest: true);
        Assert.Equal(1, log.Count(GivenBack));
    }

    // The wait ran out while frames still ran: given back then, and once more at the first frame at
    // rest, for what those frames went on to use; a give-back at rest is not repeated.
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Memory_given_back_before_the_frames_rest_is_given_back_again_at_the_first_frame_at_rest(bool firstAtRest, int givenBack)
    {
        using var log = new LogCapture();
        var clock = StartUpMemory.SecondsSince;
        StartUpMemory.SecondsSince = _ => StartUpMemory.MostWaitSeconds;
        try
        {
            StartUpMemory.LaunchEnded();
            StartUpMemory.AfterFrame(firstAtRest);
            StartUpMemory.AfterFrame(atRest: false);
            Assert.Equal(1, log.Count(GivenBack));

            StartUpMemory.AfterFrame(atRest: true);
            StartUpMemory.AfterFrame(atRest: true);
            Assert.Equal(givenBack, log.Count(GivenBack));
        }
        finally
        {
            StartUpMemory.SecondsSince = clock;
        }
    }

    // What the launch kept for its first frames is let go of with its memory, once, and not while the launch's frames may still take it.
    [Fact]
    public void The_launchs_leftovers_are_let_go_of_once_with_its_memory()
    {
        using var log = new LogCapture();
        var letGo = 0;

        StartUpMemory.LaunchEnded(() => letGo++);
        StartUpMemory.AfterFrame(atRest: false);
        Assert.Equal(0, letGo);

        StartUpMemory.AfterFrame(atRest: true);
        StartUpMemory.LaunchEnded();
        StartUpMemory.AfterFrame(atRest: true);
        Assert.Equal(1, letGo);
        Assert.Equal(2, log.Count(GivenBack));
    }
}
