/*
 * Exercises the jigsaw controller without its windows: drawing and caching pieces, paying repeats
 * and chests, starting and ending puzzles, reading the puzzle table and storing the record. Each
 * test gets a new JigsawFixture with a launched game, and most call Started() first so that a
 * puzzle is running. They then write config values or record fields directly, replace the random
 * draws with fixed ones where chance matters, and compare the record or the wallet afterwards.
 * Time moves on through WaitSeconds, which is how a puzzle reaches its end or its cool-down.
 */
using Spider.Game.Events;

namespace Spider.Game.Tests.Events;

/// <summary>The jigsaw's puzzles, pieces, chests and coins on the shipped puzzle table.</summary>
[Collection(GameStatics.Name)]
public sealed class JigsawCtrlTests : IDisposable
{
    private readonly JigsawFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    private JigsawCtrl Jigsaw => fixture.Jigsaw;

    private JigsawSaveData Record => fixture.Record;

    /// <summary>
    /// The chance is 1 - (1 - least) * (collected - before + 1) / (48 - before). With 36 and 0.3,
    /// piece count 41 gives 1 - 0.7 * 6 / 12 = 0.65, and 47 reaches 0.3. Counts past 47 stay at the
    /// least value instead of falling further.
    /// </summary>
    [Theory]
    [InlineData(36, 0.3f, 0, 1f)]
    [InlineData(36, 0.3f, 35, 1f)]
    [InlineData(36, 0.3f, 36, 1 - 0.7f / 12)]
    [InlineData(36, 0.3f, 41, 1 - 0.7f * 6 / 12)]
    [InlineData(36, 0.3f, 47, 0.3f)]
    [InlineData(36, 0.3f, 60, 0.3f)]
    [InlineData(0, 0.5f, 0, 1 - 0.5f / 48)]
    public void TheNewPieceChanceFallsLinearlyFromOneAfterTheAlwaysNewPieces(int before, float least, int collected, float chance)
    {
        (Jigsaw.config.NewPieceBeforeCountInConfig, Jigsaw.config.NewPieceMinRateInConfig) = (before, least);

        Assert.Equal(chance, Jigsaw.GetNewPieceRate(collected), 5);
    }

    /// <summary>
    /// The id is (row - 1) * 6 + col, so (2, 1) is 7 and (8, 6) is 48. A row or column off the 8 by
    /// 6 grid falls back to id 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(8, 6, 48)]
    [InlineData(2, 1, 7)]
    [InlineData(0, 3, 1)]
    [InlineData(9, 1, 1)]
    [InlineData(3, 7, 1)]
    public void APositionOnTheGridHasItsPieceId(int row, int col, int id) => Assert.Equal(id, JigsawConst.PosInMapToId(row, col));

    /// <summary>
    /// The inverse of PosInMapToId for ids 1 to 48. Ids outside that range give (0, 0), which is no
    /// cell of the grid, so the two fallbacks do not mirror each other.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 1)]
    [InlineData(48, 8, 6)]
    [InlineData(6, 1, 6)]
    [InlineData(0, 0, 0)]
    [InlineData(49, 0, 0)]
    public void APieceIdHasItsPositionOnTheGrid(int id, int row, int col) => Assert.Equal((row, col), JigsawConst.IdToPosInMap(id));

    [Fact]
    public void EveryStartedPuzzleOrdersAll48PiecesFromOneKeyAreaToAnother()
    {
        // Walking the id list twenty times checks the rule over many orders of each puzzle, since
        // one start would show only one of them.
        foreach (var id in Enumerable.Repeat(Jigsaw.GetAllActivityIds(), 20).SelectMany(ids => ids))
        {
            Jigsaw.StartNewActivityById(id);

            var order = Record.pieceIdOrderList;
            Assert.Equal(Enumerable.Range(1, 48), order.Order());
            var keys = Jigsaw.CurrEasyConfig()!.keyAreaIds;
            // The order is a permutation, so its first and last pieces differ, and both must be
            // key areas.
            Assert.Contains(order[0], keys);
            Assert.Contains(order[^1], keys);
        }
    }

    [Fact]
    public void TheFirstStartTakesTheFirstPuzzleOfTheTable()
    {
        Assert.Equal(TimedActivityState.PreparedForStart, Jigsaw.CurrActivityState());

        fixture.Started();

        Assert.Equal((80001, TimedActivityState.InProgress), (Jigsaw.CurrActivityId(), Jigsaw.CurrActivityState()));
        Assert.Equal(fixture.Now + Jigsaw.config.DurationInConfig, Jigsaw.CurrActivityEndTime());
    }

    /// <summary>
    /// In the last row one unreadable entry voids the whole cost list, so the reason counts 0 costs
    /// and not 1.
    /// </summary>
    public static TheoryData<string, string, string> UnplayableRows => new()
    {
        { "24", "21,22", "it has 1 chest costs" },
        { "24,48", "21", "it has 1 key areas" },
        { "24,48", "21,21", "it names a key area twice" },
        { "24,48", "0,22", "its key area 0 is not a piece" },
        { "24,48", "21,49", "its key area 49 is not a piece" },
        { "30,20", "21,22", "its chest costs 30 and 20 are not ascending" },
        { "24,60", "21,22", "its chest costs 24 and 60 are not ascending counts of 1 to 48" },
        { "24,x", "21,22", "it has 0 chest costs" },
    };

    [Theory]
    [MemberData(nameof(UnplayableRows))]
    public void ARowThatCannotBePlayedIsLeftOutWithALogLine(string costs, string keyAreas, string reason)
    {
        var config = JigsawConfigData.None();

        // The second row is valid and must survive, which shows that a bad row is skipped without
        // stopping the rows after it.
        config.AddRows([Row(1, costs, keyAreas), Row(2, "24,48", "21,22")]);

        Assert.Equal([2], config.easyConfigsDic.Keys);
        Assert.Contains(fixture.Messages, line => line.Contains("Jigsaw puzzle 1 is left out: " + reason));
    }

    /// <summary>
    /// The match is case-sensitive, so "scenery" becomes Other. An unknown type is logged but does
    /// not make the row unplayable.
    /// </summary>
    [Theory]
    [InlineData("Scenery", JigsawPuzzleType.Scenery, false)]
    [InlineData("Constellation", JigsawPuzzleType.Constellation, false)]
    [InlineData("scenery", JigsawPuzzleType.Other, true)]
    [InlineData("Planets", JigsawPuzzleType.Other, true)]
    public void ARowsTypeIsItsExactMemberNameElseOtherWithALogLine(string type, JigsawPuzzleType parsed, bool logged)
    {
        var row = Row(7, "24,48", "21,22");
        row.Type = type;

        Assert.Equal(parsed, new JigsawPuzzleEasyConfig(row).Type);
        Assert.Equal(logged, fixture.Messages.Any(line => line.Contains("Error type in SetPuzzleType 7But No Problem")));
    }

    [Fact]
    public void ANewPuzzleKeepsTheUnpaidRepeatsOfTheLastOne()
    {
        fixture.Started();
        (Record.gotPieceRepeatCountCache, Record.gotPieceCount) = (3, 30);

        // Passing true moves on to 80002 although no time has passed since 80001 started. The
        // piece count starts again at 0, while the three unpaid repeats carry over so that their
        // coins are still owed.
        Jigsaw.TryStartNewActivity(true);

        Assert.Equal((80002, 3, 0), (Record.activityId, Record.gotPieceRepeatCountCache, Record.gotPieceCount));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void TheFirstVisitOfALocalDayGivesTheDaysVideosOnlyWhileThePuzzleRuns(bool running, int videos)
    {
        fixture.Started();
        Jigsaw.config.DailyRvCount = 3;
        // This visit uses up the day's first entry. The single video set next is a leftover that
        // differs from both expected results, so the second visit has to change what
        // GetLeftRvCount reports.
        Jigsaw.OnEnterJigsawPuzzleUI();
        Record.todayLeftRvCount = 1;
        // One day later counts as a new local day in both cases; the longer wait also puts the
        // visit a day past the puzzle's end, where no videos are given.
        fixture.WaitSeconds(running ? 86400 : Jigsaw.config.DurationInConfig + 86400);

        Jigsaw.OnEnterJigsawPuzzleUI();

        Assert.Equal(videos, Jigsaw.GetLeftRvCount());
    }

    [Fact]
    public void OfTwoRowsWithOneIdTheLowerIndexIsThePuzzle()
    {
        var config = JigsawConfigData.None();

        // The row with the lower index comes second, so taking the first row met would give the
        // wrong costs.
        config.AddRows([Row(5, "24,48", "1,2", index: 9), Row(5, "10,20", "1,2", index: 3)]);

        Assert.Equal([10, 20], config.easyConfigsDic[5].costs);
    }

    /// <summary>
    /// The cases are JSON that is cut off, valid JSON of the wrong shape, and text that is no JSON.
    /// LoadProfile must report false for all three and still leave a usable record, with activity
    /// id -1 for no puzzle.
    /// </summary>
    [Theory]
    [InlineData("{\"activityId\": 80001, \"gotPieceCount\": ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("not a record")]
    public void ARecordThatDoesNotParseGivesAFreshOne(string stored)
    {
        Assert.False(Jigsaw.LoadProfile(stored));

        Assert.NotNull(Jigsaw.currSaveData);
        Assert.Same(Jigsaw.saveData, Jigsaw.currSaveData);
        Assert.Equal((-1, 0), (Record.activityId, Record.gotPieceCount));
    }

    [Fact]
    public void ARecordIsReadBackWholeAndARepairedOrderIsAPermutation()
    {
        fixture.Started();
        Jigsaw.AddPiece(3, false, true);
        Record.completedPuzzles.Add(new CompletedPuzzleData { id = 80005, time = 77 });
        var saved = Jigsaw.SaveProfile();

        Assert.True(Jigsaw.LoadProfile(saved));
        // Saving again after the load must give the same text, so a field lost in either direction
        // shows up here.
        Assert.Equal(saved, Jigsaw.SaveProfile());

        // Two extra 5s make a list of 50 ids with 5 in it three times. The load still succeeds,
        // repairs the order to the 48 ids and keeps the other fields, such as the three cached
        // pieces.
        Assert.True(Jigsaw.LoadProfile(saved.Replace("\"pieceIdOrderList\":[", "\"pieceIdOrderList\":[5,5,")));
        Assert.Equal(Enumerable.Range(1, 48), Record.pieceIdOrderList.Order());
        Assert.Equal(3, Record.gotPieceCountCache);
    }

    /// <summary>
    /// The roll is compared with the running sum of the weights: with 60, 30, 10 a roll of 89 is
    /// below 90 and takes the second count, and 99 takes the third. A roll of 95 past a sum of 80
    /// pays 0, except that a puzzle with nothing collected still gets 1. A weight without a
    /// matching count also pays 0.
    /// </summary>
    public static TheoryData<int[], int[], int, int, int> WeightDraws => new()
    {
        { [60, 30, 10], [1, 2, 3], 89, 5, 2 },
        { [60, 30, 10], [1, 2, 3], 99, 5, 3 },
        { [50, 30], [1, 2], 95, 5, 0 },
        { [50, 30], [1, 2], 95, 0, 1 },
        { [50, 50], [1], 70, 5, 0 },
        { [100], [0], 10, 5, 0 },
    };

    [Theory]
    [MemberData(nameof(WeightDraws))]
    public void ADealCarriesTheDrawnCountAndARollPastTheWeightsPaysNone(int[] weights, int[] counts, int roll, int collected, int expected)
    {
        fixture.Started();
        Record.IsRepeatPieceGuideShowed = true;
        (Jigsaw.config.PieceRewardCountWeightsPerLevelInConfig, Jigsaw.config.PieceRewardCountsPerLevelInConfig) = ([.. weights], [.. counts]);
        Jigsaw.config.MaxLevelCountWithoutPieceInConfig = 3;
        Record.gotPieceCount = collected;
        // Replacing the roll makes the draw fixed, so each row of WeightDraws has one possible
        // answer.
        Jigsaw.rollPercent = () => roll;

        Assert.Equal(expected, Jigsaw.GetPieceCountOnEnterLevel());
    }

    [Fact]
    public void TheAlwaysNewPiecesComeWhateverTheDrawThenRepeatsUntilTheRepeatLimit()
    {
        fixture.Started();
        (Jigsaw.config.NewPieceBeforeCountInConfig, Jigsaw.config.MaxRepeatCountInConfig) = (10, 3);
        // A draw this close to 1 fails any new-piece chance that has dropped noticeably below 1,
        // so a piece is new only when the rules force it.
        Jigsaw.drawNewPieceChance = () => 0.999999f;

        Jigsaw.AddPiece(10, false, true);
        Assert.Equal((10, 0), (Jigsaw.lastGameGotPiece, Jigsaw.lastGameGotRepeatPiece));

        // After the ten sure pieces the draw gives three repeats, which reaches the limit, so the
        // fourth piece is forced to be new. That new piece sets repeatPieceCount back to 0, but
        // the three repeats stay unpaid. The lastGame fields cover this call alone, hence 1 and
        // not 11.
        Jigsaw.AddPiece(4, false, true);
        Assert.Equal((1, 3), (Jigsaw.lastGameGotPiece, Jigsaw.lastGameGotRepeatPiece));
        Assert.Equal((11, 3, 0), (Jigsaw.GetPieceCount(true), Record.gotPieceRepeatCountCache, Record.repeatPieceCount));
    }

    [Fact]
    public void AFullPictureTurnsEveryFurtherPieceIntoARepeat()
    {
        fixture.Started();
        // A draw near 0 favours new pieces, so the repeats below come from the full picture and
        // not from chance.
        Jigsaw.drawNewPieceChance = () => 0.000001f;
        Record.gotPieceCount = 47;

        // Starting from 47, the first piece completes the picture and the second becomes a repeat.
        // AddPiece returns true because at least one piece was new; the next call adds three
        // repeats and returns false.
        Assert.True(Jigsaw.AddPiece(2, false, true));
        Assert.Equal((48, 1, 1), (Jigsaw.GetPieceCount(true), Jigsaw.lastGameGotPiece, Jigsaw.lastGameGotRepeatPiece));

        Assert.False(Jigsaw.AddPiece(3, false, true));
        Assert.Equal((48, 4), (Jigsaw.GetPieceCount(true), Record.gotPieceRepeatCountCache));
    }

    /// <summary>
    /// Of three unpaid repeats one belongs to the last deal, so (3 - 1) * 5 = 10 coins are paid at
    /// once and 5 are left to the flight. With no unpaid repeats a last-deal count of 1 pays
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2 * 5, 1 * 5)]
    [InlineData(0, 1, 0, 0)]
    public void RepeatsOfEarlierDealsArePaidAtOnceAndTheLastDealsAsTheFlightLandsThem(int unpaid, int lastDeal, int paidNow, int paidByFlight)
    {
        fixture.Started();
        Jigsaw.config.RepeatPieceGoldRewardInConfig = 5;
        (Record.gotPieceRepeatCountCache, Jigsaw.lastGameGotRepeatPiece) = (unpaid, lastDeal);
        var (balance, pending) = (fixture.Wallet.GetItemCountInner(ItemIds.GoldID), fixture.Wallet.GetTempItemCount(ItemIds.GoldID));

        // The return value is the flight's share only. It is added to the wallet's temporary
        // count, while the share of earlier deals goes straight to the real balance.
        Assert.Equal(paidByFlight, Jigsaw.ConvertRepeatPieceToCoin());

        Assert.Equal((balance + paidNow, pending + paidByFlight), (fixture.Wallet.GetItemCountInner(ItemIds.GoldID), fixture.Wallet.GetTempItemCount(ItemIds.GoldID)));
        // Nothing is left to fly, so the home screen's flight step does not come back.
        Assert.False(Jigsaw.CheckHasFlyCache());
    }

    [Fact]
    public void EndingAPuzzleWhoseCacheReachesBothChestsPaysThemAndCompletesIt()
    {
        fixture.Started();
        // All 48 pieces are still in the cache and no chest is claimed, so ending the puzzle must
        // first move the cache over and then pay both chests.
        Record.gotPieceCountCache = 48;
        var wallet = fixture.Wallet;
        var (coins, wands) = (wallet.GetItemCount(ItemIds.GoldID, true), wallet.GetItemCount(ItemIds.MagicWand, true));
        fixture.WaitSeconds(Jigsaw.config.DurationInConfig);

        Jigsaw.TryStartNewActivity(false);

        Assert.Equal((48, 2), (Record.gotPieceCount, Record.claimedRewardCount));
        Assert.Equal((coins + 700, wands + 3), (wallet.GetItemCountInner(ItemIds.GoldID), wallet.GetItemCountInner(ItemIds.MagicWand)));
        Assert.Equal([80001], Jigsaw.GetCompletedPuzzles().Select(p => p.id));
        Assert.True(Record.isActivityEnded);
    }

    /// <summary>
    /// Coins are paid only while the picture is incomplete and a chest is still unclaimed: 20
    /// pieces at 5 coins give 100 and the count drops to 0. Otherwise the result is -1 and the
    /// pieces stay.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 20 * 5)]
    [InlineData(20, 2, -1)]
    [InlineData(48, 1, -1)]
    public void AnUnfinishedPuzzleInItsCoolDownTurnsItsPiecesIntoCoins(int collected, int chests, int paid)
    {
        fixture.Started();
        Jigsaw.config.RepeatPieceGoldRewardInConfig = 5;
        (Record.gotPieceCount, Record.claimedRewardCount) = (collected, chests);
        fixture.WaitSeconds(Jigsaw.config.DurationInConfig);

        Assert.Equal(paid, Jigsaw.ConvertPieceToCoin());
        Assert.Equal(paid > 0 ? 0 : collected, Jigsaw.GetPieceCount(true));
    }

    /// <summary>
    /// Up raises the id by 6, so 7 leads to 13. Ids 6 and 7 follow each other but sit on different
    /// rows, so neither is a neighbour of the other. A neighbour of 0 marks a step that leaves the
    /// grid.
    /// </summary>
    [Theory]
    [InlineData(7, MoveDirection.Left, 6, false)]
    [InlineData(7, MoveDirection.Right, 8, true)]
    [InlineData(6, MoveDirection.Right, 7, false)]
    [InlineData(7, MoveDirection.Up, 13, true)]
    [InlineData(3, MoveDirection.Down, 0, false)]
    [InlineData(45, MoveDirection.Up, 0, false)]
    public void ANeighbourCountsOnlyOnTheGridAndWhenEarned(int piece, MoveDirection direction, int neighbour, bool exists)
    {
        fixture.Started();
        // Putting the neighbour first with a cache of one makes it the sole earned piece. For a
        // step off the grid all 48 pieces are earned instead, so a false result can come only from
        // the grid's border.
        var order = Enumerable.Range(1, 48).Where(id => id != neighbour).Prepend(neighbour).ToList();
        Record.pieceIdOrderList = neighbour == 0 ? [.. Enumerable.Range(1, 48)] : order;
        Record.gotPieceCountCache = neighbour == 0 ? 48 : 1;

        Assert.Equal(exists, Jigsaw.CheckNearByPieceExists(piece, direction));
    }

    /// <summary>
    /// The rewards and the type are fixed, so the costs and key areas alone decide whether a row
    /// can be played.
    /// </summary>
    private static JigsawPuzzleConfig Row(int id, string costs, string keyAreas, int index = 1) =>
        new() { ID = id, Type = "Scenery", Index = index, costs = costs, KeyAreaInfo = keyAreas, reward1 = "10001|1", reward2 = "10001|2" };
}
