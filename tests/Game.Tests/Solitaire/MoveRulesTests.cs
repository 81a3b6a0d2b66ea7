/*
 * Checks the table's rules on small positions: which cards may move and land, what scores, what
 * undo takes back, and when a run is collected. Most tests lay out letters, move or deal through
 * TableScope, and compare the score, the text of a column or a snapshot of the table. A second
 * group checks geometry: the drop target, the spacing of cards in long columns and the scale for a
 * screen shape. Those calculations depend on the host's RootCanvasScale or on the screen size,
 * which the tests set or pass in.
 */
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

/// <summary>Move legality, scoring and the undo of single actions on small hand-made positions.</summary>
[Collection(GameStatics.Name)]
public sealed class MoveRulesTests : IDisposable
{
    private readonly TableScope table = new();

    public void Dispose() => table.Dispose();

    // Letters: n..z spades Ace..King, a..m hearts, A..M diamonds; '#' face down.
    [Theory]
    [InlineData("", "z", true)]
    [InlineData("", "n", true)]
    [InlineData("zy", "x", true)]
    [InlineData("zy", "K", true)]
    [InlineData("zy", "k", true)]
    [InlineData("zy", "w", false)]
    [InlineData("zy", "y", false)]
    [InlineData("#r", "q", false)]
    public void ColumnsAcceptOneRankLowerOfAnySuitOrAnythingWhenEmpty(string column, string card, bool accepted)
    {
        // The second column only supplies the card. The last case fits by rank, a 4 on a 5, and is
        // refused because the 5 is face down.
        table.Layout([column, card]);
        Assert.Equal(accepted, table.Columns[0].CanMoveIn(table.Columns[1].GetLastCard()));
    }

    /// <summary>
    /// A card may move only if everything from it to the column's end is open, of one suit and
    /// falling by one rank. In "e q" the suits differ and in "z y w" the jack is missing, so only
    /// the last card moves.
    /// </summary>
    [Theory]
    [InlineData("e q", 0, false)]
    [InlineData("e q", 1, true)]
    [InlineData("e d", 0, true)]
    [InlineData("#e d c", 0, false)]
    [InlineData("#e d c", 1, true)]
    [InlineData("z y w", 0, false)]
    [InlineData("z y w", 2, true)]
    public void OnlyFaceUpRunsOfOneSuitMove(string column, int index, bool movable)
    {
        table.Layout([column]);
        var card = table.Columns[0].cardList[index];
        Assert.Equal(movable, card.canMove);
        Assert.Equal(movable, card.CanTouch);
    }

    [Fact]
    public void AMoveThatUncoversACardScoresTenAndItsUndoTakesEleven()
    {
        table.Layout(["#n x", "y"]);
        var before = table.Snapshot();
        table.Move(0, 1, 1);
        Assert.Equal((10, "n"), (table.Score, table.Describe(0)));
        table.Undo();
        // The undo takes 11 from a score of 10, and the result is 0 and not -1.
        Assert.Equal((0, before), (table.Score, table.Snapshot()));
        // An undo counts as a step as well, so one move and its undo make two steps.
        Assert.Equal((2, 1), (table.Mgr.levelResultData.gameStep, table.Mgr.levelResultData.undoCount));
    }

    [Fact]
    public void AMoveOfAPartOfTheOpenCardsScoresNothing()
    {
        // The heart 5 stays open on the face-down ace, so nothing is uncovered and the ten points
        // are not given.
        table.Layout(["#n e x", "y"]);
        table.Move(0, 1, 1);
        Assert.Equal(0, table.Score);
        table.Undo();
        Assert.Equal(0, table.Score);
    }

    [Fact]
    public void DealingARowPutsOneCardOnEveryColumnAndItsUndoCostsEleven()
    {
        table.Layout(["z", "y", "", "x", "w", "v", "u", "t", "s", "r"], stockRows: 2);
        // Starts high enough for the full cost of the undo to show: 50 - 11 = 39. From 0 the loss
        // could not be seen.
        table.Mgr.levelResultData.score = 50;
        var pile = table.Mgr.helpHolderList[1];
        // The values are noted before the click because the pile is empty afterwards. Card i of
        // the pile must end on column i, also on the empty column 2.
        var dealt = pile.cardList.Select(c => c.cardValue).ToList();
        var before = table.Snapshot();
        pile.OnPointerClick();
        table.Settle();
        Assert.Empty(pile.cardList);
        Assert.All(table.Columns.Select((c, i) => (c, i)), x => Assert.Same(dealt[x.i], x.c.GetLastCard()!.cardValue));
        Assert.All(table.Columns, c => Assert.True(c.GetLastCard()!.positive));
        table.Undo();
        Assert.Equal((39, before), (table.Score, table.Snapshot()));
    }

    [Fact]
    public void AFaceDownLastCardTurnsUpWhenTheCardsOnItLeave()
    {
        table.Layout(["#a #b #c #d #e z", ""]);
        // unOpenCount follows the face-down cards: five at first, and four once the king has left
        // and the 5 of hearts turns up by itself.
        Assert.Equal(5, table.Columns[0].unOpenCount);
        table.Move(0, 1, 1);
        Assert.Equal("#a #b #c #d e", table.Describe(0));
        Assert.Equal(4, table.Columns[0].unOpenCount);
    }

    [Fact]
    public void ACompletedRunInTheMiddleOfAColumnLeavesWhenItsAceLands()
    {
        // Twelve spades from king to 2 lie on two face-down cards, so the ace both completes the
        // run and, once it has left, lets the 2 of hearts turn up.
        table.Layout(["#a #b z y x w v u t s r q p o", "n"]);
        var before = table.Snapshot();
        table.Move(1, 0, 1);
        Assert.Equal("#a b", table.Describe(0));
        Assert.Equal(13, table.Mgr.resultHolderList[0].cardList.Count);
        Assert.Equal(130, table.Score);
        var moves = table.Mgr.levelResultData.gameStep;
        table.Undo();
        Assert.Equal((0, before), (table.Score, table.Snapshot()));
        // One press takes back the run and the move that completed it, each counted as a move and an undo.
        Assert.Equal((moves + 2, 2), (table.Mgr.levelResultData.gameStep, table.Mgr.levelResultData.undoCount));
    }

    [Fact]
    public void ARunBrokenBySuitIsNotCollected()
    {
        // The ranks fall from king to ace without a gap, but the queen is a heart, so these
        // thirteen cards stay on the table.
        table.Layout(["z l x w v u t s r q p o", "n"]);
        table.Move(1, 0, 1);
        Assert.Empty(table.Mgr.resultHolderList[0].cardList);
    }

    [Fact]
    public void CollectSendsEveryRunHomeOneCardAtATime()
    {
        // Both suits are split over two columns, all open and in order, which is enough for
        // isAutoWin. Collecting must join the halves into two full runs and then free the input
        // again.
        table.Layout(["z y x w v u t", "s r q p o n", "m l k j i h g", "f e d c b a"]);
        Assert.True(table.Mgr.isAutoWin);
        table.Mgr.BeginAutoCollect();
        table.Settle();
        Assert.All(table.Columns, c => Assert.Empty(c.cardList));
        Assert.Equal(2, table.Mgr.GetResultFillCount());
        Assert.False(HolderMgr.AutoCollecting);
        Assert.False(table.Host.IsRaycastBlocked);
    }

    [Fact]
    public void ADropGoesToTheLaterOfTwoNearAcceptingColumns()
    {
        table.Layout(["y", "y", "x"]);
        var card = table.Columns[2].GetLastCard()!;
        // Moves the second queen to 30 units beside the first and the jack to 15 units from both,
        // so distance cannot decide and the order of the columns does.
        table.Columns[1].GetLastCard()!.Position = table.Columns[0].GetLastCard()!.Position + new System.Numerics.Vector2(30, 0);
        card.Position = table.Columns[0].GetLastCard()!.Position + new System.Numerics.Vector2(15, -40);
        Assert.Same(table.Columns[1], table.Mgr.GetNearHolder(card));
    }

    /// <summary>The drop reach is 72 x 123 units of the table: twice that on a table scaled by 2, where the cards are twice as large.</summary>
    [Theory]
    [InlineData(1f, 60f, 100f, true)]
    [InlineData(1f, 100f, 0f, false)]
    [InlineData(1f, 0f, 150f, false)]
    [InlineData(2f, 100f, 0f, true)]
    [InlineData(2f, 0f, 240f, true)]
    [InlineData(2f, 150f, 0f, false)]
    public void TheDropReachGrowsWithTheTableScale(float tableScale, float dx, float dy, bool dropped)
    {
        table.Layout(["y", "z", "x"]);
        table.Host.RootCanvasScale = tableScale;
        var card = table.Columns[2].GetLastCard()!;
        // The y axis points up, so dy is subtracted to place the card below the column's last one.
        // The king in column 1 cannot take a jack, which leaves column 0 or nothing as the answer.
        card.Position = table.Columns[0].GetLastCard()!.Position + new System.Numerics.Vector2(dx, -dy);
        Assert.Equal(dropped ? table.Columns[0] : null, table.Mgr.GetNearHolder(card));
    }

    /// <summary>
    /// A column with a reach closes its open steps only as far as it needs to stay within it, never below half the
    /// open step (62 units, 0.8 of it from 18 open cards on); face-down steps stay 16 units. Without a reach nothing closes.
    /// </summary>
    [Theory]
    [InlineData(13, 5, float.PositiveInfinity, 1f, 62f)]
    [InlineData(20, 5, float.PositiveInfinity, 1f, 49.6f)]
    [InlineData(13, 5, 1000f, 1f, 62f)]
    [InlineData(13, 5, 500f, 1f, 35f)]
    [InlineData(20, 0, 800f, 1f, 42.105f)]
    [InlineData(13, 5, 100f, 1f, 31f)]
    [InlineData(1, 5, 10f, 1f, 62f)]
    [InlineData(13, 5, 1000f, 1.5f, 73.333f)]
    [InlineData(13, 5, 500f, 1.5f, 46.5f)]
    public void AColumnsOpenStepClosesUpOnlyAsFarAsItsReachNeeds(int open, int closed, float reach, float tableScale, float step)
    {
        table.Host.RootCanvasScale = tableScale;
        // For 13 open and 5 closed cards with a reach of 500, the closed ones take 5 * 16 = 80 and
        // the other 420 are shared by 12 steps, giving 35. With a reach of 100 the share would be
        // under 2, so the floor of 31 holds. A single open card has no step to close. A table
        // scale of 1.5 multiplies the steps but not the reach: (1000 - 120) / 12 = 73.333.
        Assert.Equal(step, CardSpacingUtil.GetFittedDistanceV(open, closed, reach).Y, 3);
    }

    [Fact]
    public void AColumnWithAReachPlacesItsCardsWithinIt()
    {
        table.Layout(["#a #b #c #d #e z y x w v u t s r q p o n m l k j i h g"]);
        var column = table.Columns[0];
        // Of 25 cards, 5 are closed and 20 open, so 820 units are shared by 19 steps of about 43.
        // The last card then lies exactly at the reach, while the closed steps above keep their 16
        // units.
        column.fitReach = 900;
        var last = column.GetTargetPosByIndex(column.cardList.Count - 1);
        Assert.Equal(column.Position.Y - 900, last.Y, 2);
        Assert.Equal(column.Position.Y - 5 * 16, column.GetTargetPosByIndex(5).Y, 2);
    }

    /// <summary>
    /// The bonus grows with the suits and shrinks with time and moves, but not below zero: 1000
    /// seconds and 600 moves still earn 20800 with four suits and nothing with one. Two suits with
    /// no time or moves give 2 * 5600 = 11200.
    /// </summary>
    [Theory]
    [InlineData(SuitHardType.OneSuit, 300f, 120, 2720)]
    [InlineData(SuitHardType.FourSuit, 1000f, 600, 20800)]
    [InlineData(SuitHardType.OneSuit, 1000f, 600, 0)]
    [InlineData(SuitHardType.TwoSuit, 0f, 0, 2 * (2000 + 2 * 1800))]
    public void EndBonusFollowsSuitsTimeAndMoves(SuitHardType suit, float seconds, int moves, int bonus) =>
        Assert.Equal(bonus, HolderMgr.EndBonus(suit, seconds, moves));

    /// <summary>
    /// The larger scale applies up to and including a ratio of 1.4; 1.41 already gets the normal
    /// one.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 1.2f)]
    [InlineData(1.3f, 1.2f)]
    [InlineData(1.41f, 1.0f)]
    [InlineData(16f / 9f, 1.0f)]
    public void CardScaleIsLargerOnTabletLikeScreens(float heightOverWidth, float scale) =>
        Assert.Equal(scale, SpiderConst.ScaleForAspect(heightOverWidth));

    /// <summary>
    /// A taller screen has room for more open cards before the steps tighten: 18 at a height of
    /// 1920, but 26 at 2600.
    /// </summary>
    [Theory]
    [InlineData(1920f, 18)]
    [InlineData(2000f, 20)]
    [InlineData(2300f, 22)]
    [InlineData(2400f, 24)]
    [InlineData(2600f, 26)]
    public void OpenSpacingTightensFromAScreenDependentCount(float height, int threshold) =>
        Assert.Equal(threshold, CardSpacingUtil.ThresholdForHeight(height));
}
