/*
 * Plays real stored deals on a test table, saves them, and checks what a second table makes of the
 * record. A DealSnapshot is captured from the table, turned to JSON, and read back either directly
 * or through SaveLoadMgr and GameWindows.StartSavedOrNewDeal, which chooses between resuming and a
 * new deal. A record whose table is damaged is moved to quarantine, while one with a sound table
 * but unusable undo steps is resumed without them. The table, the undo list and the save system
 * are reached through shared singletons, so one table is disposed before the next is built, and
 * running saves are stopped at the end of a test.
 */
using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Solitaire;

/// <summary>The deal in progress saved, read back on a fresh table, and refused when damaged.</summary>
[Collection(GameStatics.Name)]
public sealed class DealSaveTests
{
    /// <summary>
    /// As a record it compares by value, so one Assert.Equal covers the cards, score, moves, clock
    /// and undo count together, the clock without any tolerance.
    /// </summary>
    private sealed record Observed(string Position, int Score, int Moves, float Clock, int Undos);

    // Suit count, stored row, runs to complete along the row's solution first, seed of the random moves after.
    public static TheoryData<SuitHardType, int, int, int> Deals => new()
    {
        { SuitHardType.OneSuit, 3, 0, 11 },
        { SuitHardType.OneSuit, 77, 3, 4 },
        { SuitHardType.TwoSuit, 40, 1, 5 },
        { SuitHardType.FourSuit, 200, 0, 9 },
    };

    [Theory]
    [MemberData(nameof(Deals))]
    public void ARestoredDealShowsAndUndoesLikeTheSavedOne(SuitHardType suits, int row, int runs, int seed)
    {
        // These outlive the first table. What the second table restores comes from the text; the
        // other two are the expectations.
        string text;
        Observed saved;
        List<(string Position, int Score)> savedUndo;
        using (var table = new TableScope())
        {
            var stored = StoredLevels.Table(suits)[row];
            table.Deal(stored.SpeedStr);
            var opening = table.Snapshot();
            PlayToRuns(table, stored.Solution, runs);
            // PlayToRuns can run out of moves early, so this confirms that the position really has
            // the finished runs the case asks for.
            Assert.Equal(runs, table.Mgr.GetResultFillCount());
            Play(table, seed, 60);
            // The record and the observation are taken before UndoAll, which empties the undo list
            // and changes position and score.
            text = JsonUtil.SerializeObject(table.Mgr.CaptureSnapshot()!);
            saved = Observe(table);
            savedUndo = UndoAll(table);
            // The last undo must reach the opening deal, which shows that the list reaches back
            // over the solution moves, the stock deal and the random moves.
            Assert.Equal(opening, savedUndo[^1].Position);
        }
        using var fresh = new TableScope();
        var snapshot = JsonUtil.DeserializeObject<DealSnapshot>(text)!;
        // Both checks return null for a sound record: the first looks at the record itself, the
        // second at whether its undo steps replay.
        Assert.Null(DealSnapshotCheck.Problem(snapshot));
        Assert.Null(UndoReplay.Problem(snapshot));
        fresh.Resume(snapshot);
        Assert.Equal(SpiderGameState.Playing, fresh.Mgr.gameState);
        Assert.Equal(saved, Observe(fresh));
        // Compares the position and score after each single undo, so a wrong step in the middle is
        // found even if the last position is right.
        Assert.Equal(savedUndo, UndoAll(fresh));
    }

    [Fact]
    public void BadgesStillOnCardsAndTheRewardsCollectedComeBackWithTheDeal()
    {
        string text;
        List<(string Card, CardRewardType Kind)> badged;
        using (var table = new TableScope())
        {
            table.Deal(StoredLevels.Table(SuitHardType.TwoSuit)[8].SpeedStr);
            Play(table, 3, 10);
            var mgr = table.Mgr;
            // Puts badges on two cards far apart in the card list. Badged later finds them by pile
            // and place, so a badge restored on another card of equal value would still fail.
            mgr.allCardList[5].ShowAwardJigsaw(true);
            mgr.allCardList[70].ShowAwardA(true);
            mgr.AddCurrDealCardReward(CardRewardType.Jigsaw);
            mgr.AddCurrDealCardReward(CardRewardType.Jigsaw);
            // The numbers differ on purpose from the two rewards added above: the reward list must
            // give 2, the jigsaw counter 3 and the passport counter 1, so a mix-up between them
            // shows.
            mgr.curDealJigsawNum = 3;
            mgr.curDealPassportANum = 1;
            badged = Badged(mgr);
            text = JsonUtil.SerializeObject(mgr.CaptureSnapshot()!);
        }
        using var fresh = new TableScope();
        fresh.Resume(JsonUtil.DeserializeObject<DealSnapshot>(text)!);

        // Without this count, two empty lists would also compare as equal below.
        Assert.Equal(2, badged.Count);
        Assert.Equal(badged, Badged(fresh.Mgr));
        Assert.Equal(2, fresh.Mgr.GetCurrDealCardRewards()[CardRewardType.Jigsaw]);
        Assert.Equal((3, 1), (fresh.Mgr.curDealJigsawNum, fresh.Mgr.curDealPassportANum));
    }

    [Fact]
    public void ARecordWrittenBeforeBadgesWereKeptStillRestores()
    {
        string text;
        using (var table = new TableScope())
        {
            table.Deal(StoredLevels.Table(SuitHardType.OneSuit)[4].SpeedStr);
            Play(table, 6, 5);
            var json = System.Text.Json.Nodes.JsonNode.Parse(JsonUtil.SerializeObject(table.Mgr.CaptureSnapshot()!))!.AsObject();
            // Remove returns false for a key that is not there, so the assertion also fails if one
            // of these JSON names changes and the record would no longer lack the field.
            foreach (var key in new[] { "badges", "gainedRewards", "jigsawNum", "passportNum" }) Assert.True(json.Remove(key), key);
            text = json.ToJsonString();
        }
        var snapshot = JsonUtil.DeserializeObject<DealSnapshot>(text)!;
        // Absent fields are accepted, whereas a badge list set to null is refused as damage.
        Assert.Null(DealSnapshotCheck.Problem(snapshot));
        using var fresh = new TableScope();
        fresh.Resume(snapshot);
        Assert.Empty(Badged(fresh.Mgr));
    }

    [Fact]
    public void AQuitDealComesBackThroughTheSaveSystemAndALeftOneDoesNot()
    {
        // The data scope spans all three tables, so the stored record passes from one to the next
        // as it would between runs of the app.
        using var data = SavingData();
        Observed quit;
        using (var table = new TableScope())
        {
            var saves = GameWindows.StartSavedOrNewDeal()!;
            Assert.False(LevelSeedMgr.Instance.isRePlay);
            table.Deal(StoredLevels.Table(SuitHardType.OneSuit)[12].SpeedStr);
            Play(table, 2, 12);
            // Playing alone has marked the deal as due for saving; the pause below then writes it.
            Assert.True(saves.IsNeedSave);
            SaveLoadMgr.Instance.OnAppPause(true);
            quit = Observe(table);
            saves.Stop();
        }
        using (var table = new TableScope())
        {
            var saves = GameWindows.StartSavedOrNewDeal()!;
            // isRePlay tells that the saved deal was taken up; the table itself is filled when the
            // screen opens.
            Assert.True(LevelSeedMgr.Instance.isRePlay);
            table.OpenScreen();
            Assert.Equal(quit, Observe(table));
            // Leaving for the main screen ends the deal, and the save after it must leave nothing
            // to resume for the third table.
            table.Mgr.Back2Main();
            SaveLoadMgr.Instance.SaveAll();
            saves.Stop();
        }
        using (var table = new TableScope())
        {
            var saves = GameWindows.StartSavedOrNewDeal()!;
            Assert.False(LevelSeedMgr.Instance.isRePlay);
            Assert.Null(table.Mgr.pendingRestore);
            saves.Stop();
        }
        // A deal that was left counts as no deal and not as a damaged one, so no quarantine folder
        // may appear.
        Assert.False(Directory.Exists(Path.Combine(data.DataDirectory, SaveQuarantine.FolderName)));
    }

    [Fact]
    public void ASaveWhileCardsFlyKeepsTheDealDueUntilTheLandedTableIsWritten()
    {
        using var data = SavingData();
        using var table = new TableScope();
        var saves = GameWindows.StartSavedOrNewDeal()!;
        table.Deal(StoredLevels.Table(SuitHardType.OneSuit)[7].SpeedStr);
        SaveLoadMgr.Instance.SaveAll();
        // The record of the resting table, which the save in mid-flight must leave as it is.
        var atRest = Stored();

        // Clicking the stock deals cards, and a single frame of 0.05 seconds leaves them in the
        // air.
        table.Mgr.helpHolderList[0].OnPointerClick();
        table.Game.Frame(0.05);
        Assert.True(table.Mgr.HasMoveInFlight());
        SaveLoadMgr.Instance.SaveAll();
        Assert.Equal(atRest.piles, Stored().piles);
        // The flag has to stay set after the skipped position; if it were cleared here, the landed
        // cards would not be written until another change.
        Assert.True(saves.IsNeedSave, "a save that could only repeat the record from before the move left it written");

        // Once the cards have landed, the same call writes the new position and clears the flag.
        table.Settle();
        Assert.False(table.Mgr.HasMoveInFlight());
        SaveLoadMgr.Instance.SaveAll();
        Assert.Equal(table.Snapshot(), string.Join("|", Stored().piles));
        Assert.False(saves.IsNeedSave);
        saves.Stop();
    }

    [Fact]
    public void OnlyAMoveInADealInPlayHoldsTheQuitNotTheOpeningDealNorAnEmptyTable()
    {
        using var table = new TableScope();
        table.Mgr.StartGame();
        table.Game.Frame(0.05);
        // Cards are flying here too, but the state is Dealing, so they do not count as a move.
        Assert.Equal(SpiderGameState.Dealing, table.Mgr.gameState);
        Assert.False(table.Mgr.HasMoveInFlight());
        table.Settle();
        table.Mgr.Back2Main();
        // HasMoveInFlight is not the opposite of IsAtRest: on the emptied table both are false,
        // and code that waited for rest before quitting would wait there for nothing.
        Assert.False(table.Mgr.IsAtRest());
        Assert.False(table.Mgr.HasMoveInFlight());
    }

    /// <summary>
    /// Reads the record that the last save wrote, not the live table, so a test can tell the two
    /// apart.
    /// </summary>
    private static DealSnapshot Stored() =>
        JsonUtil.DeserializeObject<DealSnapshot>(SaveLoadMgr.Instance.ReadFromPlayerPrefs(DealSaveCtrl.Key, ""))!;

    /// <summary>
    /// These names are also the keys of the switch in Damage. A name without a case there would
    /// store a sound record and fail the test, because nothing would be quarantined.
    /// </summary>
    public static TheoryData<string> Damages => ["not JSON", "a card changed", "a pile missing", "a face-up stock card",
        "a result pile of 5", "an undo step naming card 104", "an undo step linked forward", "no deal string",
        "a badge on card 104", "two badges on one card", "a badge of no kind", "a negative reward count", "no badge list"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedRecordIsKeptAsideAndANewDealStarts(string damage)
    {
        using var data = SavingData();
        using var table = new TableScope();
        // PlayedDeal needs the table and has to run before the start below, which then meets the
        // damaged record.
        SaveLoadMgr.Instance.WriteToPlayPrefs(DealSaveCtrl.Key, Damage(damage, PlayedDeal(table)));
        // Forgets the windows shown while the deal was played, so the list below holds what the
        // start itself opened.
        table.Host.Shown.Clear();

        var saves = GameWindows.StartSavedOrNewDeal()!;

        Assert.Null(table.Mgr.pendingRestore);
        Assert.False(LevelSeedMgr.Instance.isRePlay);
        Assert.Equal(["SolitaireGameUI"], table.Host.Shown);
        // Exactly one file is kept, so the refused record is preserved and not stored twice.
        Assert.Single(Directory.GetFiles(Path.Combine(data.DataDirectory, SaveQuarantine.FolderName)));
        saves.Stop();
    }

    /// <summary>
    /// Each name is a key of the switch in DamageUndo. The piles stay intact in these cases, so the
    /// table can be resumed and the undo steps alone are given up.
    /// </summary>
    public static TheoryData<string> UndoDamages => ["a stock deal of 5 cards", "a stock deal back onto a full stock pile",
        "a move of a face-down card", "a move back onto a stock pile", "a run that is in no result pile"];

    [Theory]
    [MemberData(nameof(UndoDamages))]
    public void ADealWhoseUndoStepsDoNotReplayGoesOnWithoutThem(string damage)
    {
        using var data = SavingData();
        using var table = new TableScope();
        var snapshot = PlayedDeal(table);
        DamageUndo(damage, snapshot);
        // Taken from the record, as the position that the resumed table must show.
        var position = string.Join("|", snapshot.piles);
        SaveLoadMgr.Instance.WriteToPlayPrefs(DealSaveCtrl.Key, JsonUtil.SerializeObject(snapshot));

        var saves = GameWindows.StartSavedOrNewDeal()!;
        table.OpenScreen();

        Assert.True(LevelSeedMgr.Instance.isRePlay);
        Assert.Equal(position, string.Join("|", table.Mgr.CaptureSnapshot()!.piles));
        Assert.Empty(UndoMgr.Instance.commandList);
        Assert.Contains(data.Messages, m => m.Contains("the saved undo steps do not replay"));
        // An undo with an empty list must do no harm, and the stock must still deal afterwards;
        // the capture that follows proves the table is consistent.
        table.Undo();
        table.Mgr.helpHolderList[0].OnPointerClick();
        table.Settle();
        Assert.Null(DealSnapshotCheck.Problem(table.Mgr.CaptureSnapshot()));
        saves.Stop();
    }

    [Fact]
    public void WithoutASaveSystemANewDealStarts()
    {
        using var table = new TableScope();
        // Without initFinish the start returns null in place of a save controller, and still opens
        // the game window.
        SaveLoadMgr.Instance.initFinish = false;
        table.Host.Shown.Clear();
        Assert.Null(GameWindows.StartSavedOrNewDeal());
        Assert.Equal(["SolitaireGameUI"], table.Host.Shown);
    }

    /// <summary>Fresh data services with the save system running, as after the app's start-up.</summary>
    private static DataScope SavingData()
    {
        // The caller owns the scope and disposes it. Setting initFinish is what lets
        // StartSavedOrNewDeal return a controller.
        var data = new DataScope();
        SaveLoadMgr.Instance.initFinish = true;
        return data;
    }

    /// <summary>
    /// Changes the given snapshot in place and returns its JSON, except for the first case, which
    /// returns a text cut off in the middle.
    /// </summary>
    private static string Damage(string damage, DealSnapshot s)
    {
        switch (damage)
        {
            case "not JSON": return "{\"piles\": [\"ab";
            // An a becomes b and any other letter becomes a, so the letter is sure to change: one
            // card is now there too often and another is missing.
            case "a card changed": s.piles[0] = s.piles[0][..^1] + (s.piles[0][^1] == 'a' ? 'b' : 'a'); break;
            case "a pile missing": s.piles.RemoveAt(s.piles.Count - 1); break;
            // The piles after the PlayHolderNum columns are the stock. Cutting the first character
            // removes the # that marks its first card as face down.
            case "a face-up stock card": s.piles[SpiderConst.PlayHolderNum] = s.piles[SpiderConst.PlayHolderNum][1..]; break;
            case "a result pile of 5":
                // Moves the end of the first column to the last result pile and strips the
                // face-down marks, so the letters are kept and the result pile holds less than a
                // full run.
                s.piles[^1] = s.piles[0][^5..].Replace("#", "");
                s.piles[0] = s.piles[0][..^5];
                break;
            // The cards are numbered 0 to 103, so 104 is the first number out of range.
            case "an undo step naming card 104": s.undo.Add(new UndoStepSnapshot { cards = [104] }); break;
            // The count is read before Add runs, so the link equals the index that the new step
            // itself receives and does not point to an earlier step.
            case "an undo step linked forward": s.undo.Add(new UndoStepSnapshot { kind = 1, cards = [0], link = s.undo.Count }); break;
            case "no deal string": s.seed = ""; break;
            case "a badge on card 104": s.badges.Add(new CardBadgeSnapshot { card = 104, kind = CardRewardType.Jigsaw }); break;
            case "two badges on one card":
                // Card 7 exists and both kinds are real, so it is the repeated card that makes the
                // record bad.
                s.badges.Add(new CardBadgeSnapshot { card = 7, kind = CardRewardType.Jigsaw });
                s.badges.Add(new CardBadgeSnapshot { card = 7, kind = CardRewardType.Passport });
                break;
            case "a badge of no kind": s.badges.Add(new CardBadgeSnapshot { card = 3, kind = CardRewardType.None }); break;
            case "a negative reward count": s.gainedRewards.Add(new RewardCountSnapshot { kind = CardRewardType.Passport, count = -1 }); break;
            case "no badge list": s.badges = null!; break;
        }
        return JsonUtil.SerializeObject(s);
    }

    /// <summary>A deal with a stock deal and a few moves played on <paramref name="table"/>, as a record.</summary>
    private static DealSnapshot PlayedDeal(TableScope table)
    {
        table.Deal(StoredLevels.Table(SuitHardType.TwoSuit)[5].SpeedStr);
        Play(table, 1, 3);
        return table.Mgr.CaptureSnapshot()!;
    }

    private static void DamageUndo(string damage, DealSnapshot s)
    {
        // In the undo list kind 2 is a stock deal, 0 a move and 1 a finished run. The click at the
        // start of Play provides the stock deal; the random actions must have made at least one
        // move, or the cases that change it fail on null.
        var deal = s.undo.Find(u => u.kind == 2)!;
        var move = s.undo.FindLast(u => u.kind == 0)!;
        switch (damage)
        {
            case "a stock deal of 5 cards": deal.cards = deal.cards[..5]; break;
            case "a stock deal back onto a full stock pile": deal.source = SpiderConst.PlayHolderNum; break;
            case "a move of a face-down card": move.cards = [0]; break;
            case "a move back onto a stock pile": move.source = SpiderConst.PlayHolderNum + 1; break;
            // Claims that cards 1 to 13 were collected as a run, though no result pile holds them.
            case "a run that is in no result pile": s.undo.Add(new UndoStepSnapshot { kind = 1, cards = [.. Enumerable.Range(1, 13)], source = 0 }); break;
        }
    }

    private static void PlayToRuns(TableScope table, string solution, int runs)
    {
        // TakeWhile looks at the result count before each move, so play stops as soon as enough
        // runs are complete; with runs at 0 no move is made.
        foreach (var move in SolverMove.ParseAll(solution).TakeWhile(_ => table.Mgr.GetResultFillCount() < runs)) table.Play(move);
    }

    /// <summary>
    /// Deals once from the stock, then makes up to the given number of random actions, stopping
    /// early when none is found. The same seed repeats the same choices, and each action settles
    /// before the next is chosen.
    /// </summary>
    private static void Play(TableScope table, int seed, int actions)
    {
        table.Mgr.helpHolderList[0].OnPointerClick();
        table.Settle();
        var random = new Random(seed);
        for (var i = 0; i < actions && table.PlayRandomAction(random) != null; i++) table.Settle();
    }

    private static Observed Observe(TableScope table)
    {
        var r = table.Mgr.levelResultData;
        return new Observed(table.Snapshot(), r.score, r.gameStep, r.playTime, r.undoCount);
    }

    /// <summary>The badged cards in the table's order, each by its value and place.</summary>
    private static List<(string Card, CardRewardType Kind)> Badged(HolderMgr mgr) =>
        [.. mgr.AllPiles().SelectMany(p => p.cardList.Select((c, i) => (c, $"{c.cardValue} at {p.holderType} {mgr.AllPiles().IndexOf(p)}/{i}")))
            .Where(x => x.c.hasAward && x.c.cardRewardType != CardRewardType.None).Select(x => (x.Item2, x.c.cardRewardType))];

    /// <summary>
    /// Undoes until the list is empty, noting the table after each step: the first entry is one
    /// step back and the last is the start of the deal. The loop ends only if each undo shortens
    /// the list.
    /// </summary>
    private static List<(string Position, int Score)> UndoAll(TableScope table)
    {
        var seen = new List<(string, int)>();
        while (UndoMgr.Instance.commandList.Count > 0)
        {
            table.Undo();
            seen.Add((table.Snapshot(), table.Score));
        }
        return seen;
    }
}
