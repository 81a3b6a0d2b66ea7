/*
 * Tests the state machine of TimedActivityCtrl through a small subclass that keeps its record,
 * switches and completed or downloaded ids in memory. A test writes a record with times around the
 * present, asks for the state or calls TryStartNewActivity, and compares id, state and the list of
 * ended activities. The subclass only supplies answers and stores what it is told; the decisions
 * under test are made in the base class.
 */
namespace Spider.Game.Tests.Events;

/// <summary>The timed activity's states at their boundaries and its start and end, on a small feature with activities 1 to 3.</summary>
[Collection(GameStatics.Name)]
public sealed class TimedActivityCtrlTests : IDisposable
{
    /// <summary>
    /// Fields are initialised in this order, so the game scope exists before the feature is
    /// constructed.
    /// </summary>
    private readonly GameScope scope = new();
    private readonly ThreeActivities feature = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Whole seconds from the same clock that the feature stamps its starts with, which is why end
    /// times can be compared exactly.
    /// </summary>
    private int Now => ActivityClock.NowSec();

    /// <summary>
    /// The texts are keys into the test's switch. One that matches no case would silently test the
    /// fresh record, so both lists must change together.
    /// </summary>
    public static TheoryData<string, TimedActivityState> States => new()
    {
        { "switched off", TimedActivityState.Closed },
        { "locked while running", TimedActivityState.Locked },
        { "fresh record", TimedActivityState.PreparedForStart },
        { "one second before the end", TimedActivityState.InProgress },
        { "at the end", TimedActivityState.InCD },
        { "at the cool-down's end", TimedActivityState.PreparedForStart },
        { "past the cool-down, all completed", TimedActivityState.AllCompleted },
        { "running without its download", TimedActivityState.WaitForResource },
        { "cooling down without its download", TimedActivityState.WaitForResource },
        { "an id the config dropped", TimedActivityState.AllCompleted },
    };

    /// <summary>
    /// Both ends are exclusive: at the end second the activity is already cooling down, and at the
    /// cool-down's last second the next may start.
    /// </summary>
    [Theory]
    [MemberData(nameof(States))]
    public void TheStateFollowsTheConfigTheLevelTheDownloadAndTheTimes(string situation, TimedActivityState expected)
    {
        var now = Now;
        switch (situation)
        {
            case "switched off": feature.Run(1, now - 5, now + 5, now + 10); feature.enabled = false; break;
            case "locked while running": feature.Run(1, now - 5, now + 5, now + 10); feature.unlocked = false; break;
            // Nothing to set up: the record begins with activity id -1 and must count as ready to
            // start, without the invalid-id error.
            case "fresh record": break;
            case "one second before the end": feature.Run(1, now - 5, now + 1, now + 10); break;
            case "at the end": feature.Run(1, now - 5, now, now + 10); break;
            case "at the cool-down's end": feature.Run(1, now - 10, now - 5, now); break;
            case "past the cool-down, all completed": feature.Run(1, now - 10, now - 5, now - 1); feature.completed.UnionWith([1, 2, 3]); break;
            case "running without its download": feature.Run(1, now - 5, now + 5, now + 10); feature.downloaded.Remove(1); break;
            // The download is checked during the cool-down too, not just while the activity runs.
            case "cooling down without its download": feature.Run(1, now - 10, now - 5, now + 10); feature.downloaded.Remove(1); break;
            // Id 7 lies outside 1 to 3, so it fails IsIdValid and leads to AllCompleted instead of
            // an exception.
            case "an id the config dropped": feature.Run(7, now - 10, now - 5, now + 10); break;
        }

        Assert.Equal(expected, feature.CurrActivityState());
        // Works in both directions: the error must be logged for the dropped id and must be absent
        // in every other situation.
        Assert.Equal(situation == "an id the config dropped", scope.Log.Messages.Any(m => m.Contains("Error in CurrActivityState currentActivityId is invalid")));
    }

    /// <summary>
    /// A missing download does not hold back the start: activity 1 is entered and its times run
    /// either way, ending after 100 s with the next start after 150 s. Only the reported state
    /// differs.
    /// </summary>
    [Theory]
    [InlineData(true, TimedActivityState.InProgress)]
    [InlineData(false, TimedActivityState.WaitForResource)]
    public void AFreshStartRunsTheFirstActivityOrWaitsForItsDownload(bool downloaded, TimedActivityState expected)
    {
        if (!downloaded) feature.downloaded.Remove(1);

        feature.TryStartNewActivity(false);

        Assert.Equal((1, expected), (feature.CurrActivityId(), feature.CurrActivityState()));
        Assert.Equal((Now + ThreeActivities.Play, Now + ThreeActivities.Play + ThreeActivities.Cd), (feature.CurrActivityEndTime(), feature.NextActivityStartTime()));
    }

    /// <summary>
    /// The first call finds the period over and ends activity 2; the second finds it marked as
    /// ended and leaves it alone. The id stays 2 throughout the cool-down.
    /// </summary>
    [Fact]
    public void AnActivityIsEndedOnceHoweverOftenItsCoolDownIsAsked()
    {
        feature.Run(2, Now - 10, Now - 5, Now + 10);

        feature.TryStartNewActivity(false);
        feature.TryStartNewActivity(false);

        Assert.Equal([2], feature.ended);
        Assert.Equal((2, TimedActivityState.InCD), (feature.CurrActivityId(), feature.CurrActivityState()));
    }

    /// <summary>
    /// Activity 2 was never ended during its cool-down, so one call has to do both: end it, then
    /// start 3.
    /// </summary>
    [Fact]
    public void PastTheCoolDownTheActivityEndsAndTheNextStarts()
    {
        feature.Run(2, Now - 10, Now - 5, Now - 1);

        feature.TryStartNewActivity(false);

        Assert.Equal([2], feature.ended);
        Assert.Equal((3, TimedActivityState.InProgress), (feature.CurrActivityId(), feature.CurrActivityState()));
    }

    /// <summary>
    /// Forcing goes straight to the next id, so EndCurrentActivity is not called for the activity
    /// being left.
    /// </summary>
    [Fact]
    public void AForcedStartSkipsTheRunningActivityWithoutEndingIt()
    {
        feature.Run(1, Now - 5, Now + 5, Now + 10);

        feature.TryStartNewActivity(true);

        Assert.Empty(feature.ended);
        Assert.Equal((2, TimedActivityState.InProgress), (feature.CurrActivityId(), feature.CurrActivityState()));
    }

    [Fact]
    public void WithEveryActivityCompletedNothingStarts()
    {
        feature.Run(3, Now - 10, Now - 5, Now - 1);
        // Has to come after Run, which resets the flag. With it set, the empty ended list shows
        // that an activity already ended is not ended again.
        feature.isActivityEnded = true;
        feature.completed.UnionWith([1, 2, 3]);

        feature.TryStartNewActivity(false);

        Assert.Equal((3, TimedActivityState.AllCompleted), (feature.CurrActivityId(), feature.CurrActivityState()));
        Assert.Empty(feature.ended);
    }

    /// <summary>Activities 1 to 3, in order, each playing 100 s and cooling down 50 s.</summary>
    private sealed class ThreeActivities : TimedActivityCtrl
    {
        public const int Play = 100, Cd = 50;

        public bool enabled = true, unlocked = true;
        public readonly HashSet<int> completed = [];
        public readonly HashSet<int> downloaded = [1, 2, 3];
        public readonly List<int> ended = [];
        /// <summary>
        /// The base class is given this same object through InitRecord, so it must be changed in
        /// place; replacing it would leave the base reading an old record.
        /// </summary>
        private readonly TimedActivitySaveData record = new() { activityId = -1 };

        public ThreeActivities() => InitRecord(record);

        public bool isActivityEnded { set => record.isActivityEnded = value; }

        public override string SaveContentKey => "ThreeActivities";

        /// <summary>
        /// Overwrites the whole record and clears the ended flag, so each situation starts as an
        /// activity not yet ended.
        /// </summary>
        public void Run(int id, int start, int end, int cdEnd) =>
            (record.activityId, record.startTime, record.endTime, record.cdEndTime, record.isActivityEnded) = (id, start, end, cdEnd, false);

        /// <summary>
        /// Searches in a circle from the id after the current one: at 2 the order is 3, 1, 2, and
        /// at 3 the remainder 0 gives 1, 2, 3. Completed ids are skipped, the current one too
        /// unless it is included, and -1, the same value as InvalidId, means none is left.
        /// </summary>
        public override int NextActivityId(bool curActivityIdIncluded)
        {
            var ids = new[] { 1, 2, 3 };
            var start = IsIdValid(record.activityId) ? record.activityId % 3 : 0;
            return ids.Skip(start).Concat(ids.Take(start))
                .FirstOrDefault(id => !completed.Contains(id) && (curActivityIdIncluded || id != record.activityId), -1);
        }

        public override int InvalidId() => -1;
        public override void ClearCurrActivityData() => Run(-1, 0, 0, 0);
        /// <summary>
        /// Ending the previous activity is not done here; the record is simply replaced, with the
        /// end 100 s ahead and the cool-down's end 150 s ahead.
        /// </summary>
        public override void StartNewActivityById(int activityId)
        {
            ClearCurrActivityData();
            var now = ActivityClock.NowSec();
            Run(activityId, now, now + Play, now + Play + Cd);
        }

        /// <summary>
        /// Logs each call, so a repeated end shows up as a second entry, and sets the flag by which
        /// the base class knows the end was handled.
        /// </summary>
        public override void EndCurrentActivity(int activityId)
        {
            ended.Add(activityId);
            record.isActivityEnded = true;
        }

        public override bool IsActivityCompleted(int activityId) => completed.Contains(activityId);
        public override bool IsEnableInConfig() => enabled;
        public override bool IsEnableByLevel() => unlocked;
        public override bool IsIdValid(int activityId) => activityId is >= 1 and <= 3;
        public override bool IsResourceExist(int activityId) => downloaded.Contains(activityId);
        public override List<string> GetResourceAddressById(int activityId) => ["activity " + activityId];
        public override string SaveProfile() => "";
        public override bool LoadProfile(string recordContent) => false;
    }
}
