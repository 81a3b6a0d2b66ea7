/*
 * Checks how LevelSeedMgr picks the deal for a new game, a challenge day, a forced id or a replay,
 * and how it copes with damaged or late level tables. Most tests set the counter, suit or day on
 * the in-memory host, ask for a deal and compare it with the committed rows from StoredLevels. The
 * tests of bad tables write a one-suit file to a temporary folder, point a host at it and call
 * Init again, since Init is where the manager takes in its tables. StalledTableReads wraps a host
 * to make reads on a worker thread hang or fail. LevelSeedMgr is one static instance, so settings
 * such as tablesWaitBound have to be put back.
 */
using System.Text.Json;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire;

/// <summary>Which deal a new game gets, and what happens to bad stored deals.</summary>
[Collection(GameStatics.Name)]
public sealed class LevelSeedTests : IDisposable
{
    private readonly TableScope table = new();
    /// <summary>
    /// A real directory of its own for each test, because the host reads its tables from files.
    /// Dispose deletes it with its contents.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("levels").FullName;

    public void Dispose()
    {
        table.Dispose();
        Directory.Delete(folder, true);
    }

    private LevelSeedMgr Seeds => LevelSeedMgr.Instance;

    private static string Row(SuitHardType suits, int row) => StoredLevels.Table(suits)[row].SpeedStr;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void TheFirstThreeOneSuitGamesAreTheFirstThreeRows(int counter, int row)
    {
        table.Host.TeeUpCount = counter;
        Assert.Equal(Row(SuitHardType.OneSuit, row), NextDeal());
    }

    [Fact]
    public void StarterGamesFourToTwentyEightPlayRowsThreeToTwentySevenOnceEach()
    {
        var played = new HashSet<string>();
        // Counters 3 to 27 make 25 draws. The set of results can equal the 25 expected rows only
        // if no row came up twice, and the host's list of rows still to play must then be empty.
        for (var counter = 3; counter <= 27; counter++)
        {
            table.Host.TeeUpCount = counter;
            played.Add(NextDeal());
        }
        Assert.Equal(Enumerable.Range(3, 25).Select(r => Row(SuitHardType.OneSuit, r)).ToHashSet(), played);
        Assert.Empty(table.Host.GetTeeUpGameLvList());
    }

    [Fact]
    public void ABrokenListOfStarterRowsStillGivesAStarterRow()
    {
        var list = table.Host.GetTeeUpGameLvList();
        list.Clear();
        // Neither entry is a starter row: 99 lies beyond rows 3 to 27 and -1 is no row at all. The
        // manager must still answer with a deal from that range.
        list.AddRange([99, -1]);
        table.Host.TeeUpCount = 5;
        var starters = Enumerable.Range(3, 25).Select(r => Row(SuitHardType.OneSuit, r)).ToHashSet();
        Assert.Contains(NextDeal(), starters);
    }

    /// <summary>
    /// With one suit, the starter games end at counter 27, so 28 is the first ordinary game. The
    /// other suits have no starter games and draw ordinary rows even at counters 0 and 5.
    /// </summary>
    [Theory]
    [InlineData(SuitHardType.OneSuit, 28)]
    [InlineData(SuitHardType.TwoSuit, 0)]
    [InlineData(SuitHardType.FourSuit, 5)]
    public void OrdinaryGamesDrawFromRowTwentyNineOn(SuitHardType suits, int counter)
    {
        table.Host.Suits = suits;
        table.Host.TeeUpCount = counter;
        var ordinary = StoredLevels.Table(suits).Skip(29).Select(r => r.SpeedStr).ToHashSet();
        // Repeated because one draw could land in the ordinary rows by luck.
        for (var i = 0; i < 20; i++) Assert.Contains(NextDeal(), ordinary);
    }

    [Theory]
    [InlineData(GameFrom.DailyChallenge1, GameMode.DailyChallenge1)]
    [InlineData(GameFrom.DailyChallenge3, GameMode.DailyChallenge3)]
    public void AChallengeDayPlaysItsRowOfTheChallengeTable(GameFrom from, GameMode mode)
    {
        table.Host.CurYearDay = 40;
        Seeds.gameFrom = from;
        Seeds.gameMode = mode;
        // CurYearDay counts from 1 and the challenge rows from 0, so day 40 plays the row at index
        // 39.
        var day = StoredLevels.ChallengeRows[39];
        var id = from == GameFrom.DailyChallenge1 ? day.Suit1Id : day.Suit4Id;
        // GetSeedStr has to run before gameId is checked, as it is the call that selects the day's
        // level.
        Assert.Equal(Seeds.GetSpeedStrById(true, id), Seeds.GetSeedStr());
        Assert.Equal(id, Seeds.gameId);
    }

    [Fact]
    public void TheBackDoorForcesADealByNewOrOldId()
    {
        var row = StoredLevels.Table(SuitHardType.TwoSuit)[77];
        table.Host.BackDoor.canGiveSeed = true;
        table.Host.BackDoor.forceSeedNew = row.LevelId;
        Assert.Equal(row.SpeedStr, NextDeal());
        // With the new id set back to 0, the second deal can only be found through the old id.
        table.Host.BackDoor.forceSeedNew = 0;
        table.Host.BackDoor.forceSeedOld = row.OldId;
        Assert.Equal(row.SpeedStr, NextDeal());
    }

    [Fact]
    public void AReplayDealsTheSameGameAgain()
    {
        // Counter 40 is past the starter games, so the first deal is an ordinary draw. Only the
        // replay flag makes the second request return that same deal.
        table.Host.TeeUpCount = 40;
        Seeds.gameMode = GameMode.Normal;
        Seeds.isRePlay = false;
        var first = DealGenerator.ToDealString(Seeds.GetCardValueList());
        Seeds.isRePlay = true;
        Assert.Equal(first, DealGenerator.ToDealString(Seeds.GetCardValueList()));
    }

    /// <summary>
    /// One deal for each kind of damage: too few cards, a character that stands for no card, and a
    /// deal of the right length whose first spade has become the ace of hearts.
    /// </summary>
    public static TheoryData<string, string> BadDeals => new()
    {
        { "short", DealGenerator.FallbackDeal[..100] },
        { "letter", "7" + DealGenerator.FallbackDeal[1..] },
        { "multiset", "a" + DealGenerator.FallbackDeal[1..] },
    };

    [Theory]
    [MemberData(nameof(BadDeals))]
    public void ABadStoredDealIsLoggedWithItsLevelAndTheFallbackIsPlayed(string name, string deal)
    {
        WriteOneSuitTable(deal);
        // Init checks the freshly written table and logs the bad row, but goes on. The fallback
        // comes in only when that row is dealt, at counter 0, which logs a second error naming the
        // level.
        Seeds.Init(null);
        Assert.True(table.Game.Log.Errors("CheckLevelSeedAvailable suit1") == 1, name);
        table.Host.TeeUpCount = 0;
        table.Deal(NextDeal());
        Assert.True(table.Game.Log.Errors("level 10000") == 1, name);
        Assert.Equal(DealGenerator.FallbackDeal, Seeds.seedStr);
        Assert.Equal(SpiderGameState.Playing, table.Mgr.gameState);
        Assert.All(table.Mgr.allCardList, c => Assert.Equal(CardSuit.spade, c.type));
    }

    [Fact]
    public void TablesReadAheadAreTakenOnlyForTheHostThatAskedForThem()
    {
        Seeds.StartReadingTables();
        Seeds.Init(null);
        Assert.Equal(StoredLevels.Table(SuitHardType.OneSuit).Select(r => r.SpeedStr), Seeds.suit1LevelConfigList.Select(r => r.speedStr));

        // This read starts for the old host, and another host is registered before Init. The new
        // host's first deal is cut short, so the logged error proves that Init dropped the earlier
        // read and used the new host's table.
        Seeds.StartReadingTables();
        SolitaireStartup.Register(new InMemorySolitaireHost { ConfigFolder = OneSuitTableFolder(DealGenerator.FallbackDeal[..100]) });
        Seeds.Init(null);
        Assert.Equal(1, table.Game.Log.Errors("CheckLevelSeedAvailable suit1"));
    }

    [Theory]
    [InlineData(false, "were not ready within 0.2 s")]
    [InlineData(true, "reading the deal tables ahead failed (the disk went away)")]
    public void TablesReadAheadThatStallOrFailAreReadAtInitAndTheFailureIsLogged(bool fails, string logged)
    {
        var host = StalledTableReads.Around(table.Host, fails);
        var bound = Seeds.tablesWaitBound;
        // Shortens the wait so that the stalled case gives up after 0.2 seconds; the old bound is
        // restored in the finally block.
        Seeds.tablesWaitBound = TimeSpan.FromSeconds(0.2);
        try
        {
            // The stalling host must be registered before the read starts, or the worker would
            // read from the plain one. Init then falls back to reading on the test's own thread,
            // which the proxy lets through.
            SolitaireStartup.Register(host);
            Seeds.StartReadingTables();
            Seeds.Init(null);

            Assert.Equal(StoredLevels.Table(SuitHardType.OneSuit).Select(r => r.SpeedStr), Seeds.suit1LevelConfigList.Select(r => r.speedStr));
            Assert.Equal(1, table.Game.Log.Errors(logged));
        }
        finally
        {
            // Restores the shared bound, then releases the worker that may still be blocked, so
            // that it does not hang on after the test.
            Seeds.tablesWaitBound = bound;
            ((StalledTableReads)(object)host).Release.Set();
        }
    }

    private string NextDeal()
    {
        Seeds.gameMode = GameMode.Normal;
        Seeds.isRePlay = false;
        return Seeds.GetSeedStr();
    }

    private void WriteOneSuitTable(string firstDeal) => table.Host.ConfigFolder = OneSuitTableFolder(firstDeal);

    private string OneSuitTableFolder(string firstDeal)
    {
        // Keeps every row's ids and replaces only the first deal, which is the one played at
        // counter 0. A second call in the same test overwrites the file.
        var rows = StoredLevels.Table(SuitHardType.OneSuit).Select((r, i) => new { levelId = r.LevelId, speedStr = i == 0 ? firstDeal : r.SpeedStr, oldId = r.OldId });
        File.WriteAllText(Path.Combine(folder, LevelTables.Address(SuitHardType.OneSuit) + ".json"), JsonSerializer.Serialize(rows));
        return folder;
    }
}

/// <summary>
/// A host whose deal-table reads on a worker thread wait until released (a starved or stuck
/// worker) or fail; the same reads on the test's own thread go straight to the host within.
/// </summary>
public class StalledTableReads : System.Reflection.DispatchProxy
{
    private ISolitaireHost inner = null!;
    private bool fails;
    private int ownThread;

    public ManualResetEventSlim Release { get; } = new();

    public static ISolitaireHost Around(ISolitaireHost inner, bool fails)
    {
        // DispatchProxy creates the instance itself through a parameterless constructor, so the
        // fields are filled in afterwards. The thread that calls Around is the one whose reads go
        // straight through.
        var host = Create<ISolitaireHost, StalledTableReads>();
        var stalled = (StalledTableReads)(object)host;
        (stalled.inner, stalled.fails, stalled.ownThread) = (inner, fails, Environment.CurrentManagedThreadId);
        return host;
    }

    protected override object? Invoke(System.Reflection.MethodInfo? targetMethod, object?[]? args)
    {
        if (targetMethod!.Name == nameof(ISolitaireHost.LoadSuitTable) && Environment.CurrentManagedThreadId != ownThread)
        {
            // Thrown directly and not through the reflective call below, so the message reaches
            // the log without a TargetInvocationException around it.
            if (fails) throw new IOException("the disk went away");
            Release.Wait();
        }
        return targetMethod.Invoke(inner, args);
    }
}
