/*
 * Turns a deal in progress into a `DealSnapshot` and lays such a record out again on the existing
 * cards. Capture and restore share one numbering: cards are counted through the piles in
 * `AllPiles` order, bottom card first, and undo steps and badges name cards by that slot number.
 * Capture refuses a table in motion. Restore fills the piles first, then settles them, and only
 * then rebuilds what refers to slots or piles. Changing the pile order or the numbering on one
 * side only would attach undo steps and badges to the wrong cards.
 */
namespace Spider.Game.Solitaire;

public sealed partial class HolderMgr
{
    /// <summary>A saved deal to lay out instead of dealing, taken by the next <see cref="StartGame"/>.</summary>
    public DealSnapshot? pendingRestore;

    /// <summary>Columns, stock piles, then result piles: the order of a snapshot's piles.</summary>
    public List<CardHolder> AllPiles() => [.. playHolderList, .. helpHolderList, .. resultHolderList];

    /// <summary>No card flies, is dragged or waits in the dealer's pile, and no run, wand or stock deal is under way.</summary>
    public bool IsAtRest() => collectNum <= 0 && !magicing && !drawing && !AutoCollecting
        && beginHolder is { cardList.Count: 0 } && !allCardList.Exists(c => c.moveing || c.isDrag || c.isAdd2Target);

    /// <summary>True while a deal is in play (also paused or lost), the states a saved deal is kept in.</summary>
    public bool IsDealInPlay => gameState is SpiderGameState.Playing or SpiderGameState.CanWin or SpiderGameState.Pause or SpiderGameState.GameOver;

    /// <summary>A deal in play whose table is not at rest: a move, deal or run is still under way.</summary>
    public bool HasMoveInFlight() => IsDealInPlay && !IsAtRest();

    /// <summary>The table, counters and undo stack as a record; none while the table is not at rest.</summary>
    public DealSnapshot? CaptureSnapshot()
    {
        // A moving table has cards between piles or half-finished state that the record has no
        // place for, so the caller gets null.
        if (!IsAtRest()) return null;
        var piles = AllPiles();
        var slots = new Dictionary<CardBehav, int>();
        // The count before insertion becomes the slot: with 6 cards in the first column they take
        // 0 to 5, and the second column starts at 6.
        foreach (var card in piles.SelectMany(p => p.cardList)) slots[card] = slots.Count;
        // A card missing from the piles, or listed in two of them, leaves fewer than 104 distinct
        // keys, and no record is made.
        if (slots.Count != SpiderConst.AllCardNum) return null;
        var commands = UndoMgr.Instance.commandList;
        // An undo step naming a card outside the piles has no slot to be saved under; without this
        // test the lookup below would throw.
        if (commands.Exists(r => !r.cards.TrueForAll(slots.ContainsKey))) return null;
        var seeds = LevelSeedMgr.Instance;
        var r = levelResultData;
        // A face-down card is written as "#" before its letter. In an undo step, -1 stands for no
        // source pile or no linked step; otherwise `source` indexes the pile list and `link` the
        // command list.
        return new DealSnapshot
        {
            gameId = seeds.gameId, mode = seeds.gameMode, from = seeds.gameFrom, suit = r.suit, seed = seeds.seedStr,
            piles = piles.ConvertAll(p => string.Concat(p.cardList.Select(c => (c.positive ? "" : "#") + DealGenerator.CardToLetter(c.cardValue)))),
            score = r.score, moves = r.gameStep, playTime = r.playTime, undoCount = r.undoCount, hintCount = r.hintCount,
            noMovesCount = r.NoMovesCount, helpCardCount = r.HelpCardCount, resultCardCount = r.intResultCardCount, magicStick = r.MagicStick,
            badges = [.. slots.Where(pair => pair.Key.hasAward && pair.Key.cardRewardType != CardRewardType.None)
                .Select(pair => new CardBadgeSnapshot { card = pair.Value, kind = pair.Key.cardRewardType })],
            gainedRewards = [.. currDealGainedRewardCountDic.Select(pair => new RewardCountSnapshot { kind = pair.Key, count = pair.Value })],
            jigsawNum = curDealJigsawNum, passportNum = curDealPassportANum,
            undo = commands.ConvertAll(c => new UndoStepSnapshot
            {
                kind = c switch { LinkedUndoCommand => UndoStepSnapshot.RunKind, CardListUndoRecord => UndoStepSnapshot.StockDealKind, _ => UndoStepSnapshot.MoveKind },
                cards = c.cards.ConvertAll(card => slots[card]),
                source = c.sourceHolder == null ? -1 : piles.IndexOf(c.sourceHolder),
                reverse = c.reverse,
                score = c.score,
                link = c is LinkedUndoCommand { commandnext: { } next } ? commands.IndexOf(next) : -1,
            }),
        };
    }

    /// <summary>Lays out a checked snapshot at once, without animation: piles, faces, counters and the undo stack.</summary>
    public void RestoreSnapshot(DealSnapshot snapshot)
    {
        MoveAllCardsToBegin();
        // Cards are added to their piles directly below, so they must leave this list here;
        // `IsAtRest` would otherwise stay false.
        beginHolder!.cardList.Clear();
        cardIndexRewardTypeDic.Clear();
        currDealGainedRewardCountDic.Clear();
        collectItemGuideCard = null;
        collectItemGuideType = CardRewardType.None;
        var piles = AllPiles();
        var slots = new List<CardBehav>();
        for (var p = 0; p < piles.Count; p++)
        {
            // `ParsePile` is taken to succeed and the snapshot to hold an entry for each pile,
            // which is why only a checked snapshot may come in.
            foreach (var (letter, faceUp) in DealSnapshotCheck.ParsePile(snapshot.piles[p])!)
            {
                // Card objects are handed out in slot order and given the saved value, so a card
                // need not be the object that held that slot at capture.
                var card = allCardList[slots.Count];
                card.SetValue(DealGenerator.LetterToCard(letter)!);
                PlaceRestoredCard(card, faceUp, piles[p]);
                slots.Add(card);
            }
        }
        // Settling waits until the piles are full, as it works from final card counts.
        foreach (var pile in piles) SettleRestoredPile(pile);
        RestoreUndo(snapshot.undo, slots, piles);
        RestoreCounters(snapshot);
        RestoreBadges(snapshot, slots);
    }

    /// <summary>
    /// Fills the list directly instead of going through the pile's `AddCard`, so pile, holder type,
    /// face and shadow are set by hand here.
    /// </summary>
    private static void PlaceRestoredCard(CardBehav card, bool faceUp, CardHolder pile)
    {
        // Card objects are reused between deals; old badges go first, and `RestoreBadges` later
        // shows the saved ones.
        card.CleanCardReward();
        card.ShowAwardA(false);
        card.ShowAwardJigsaw(false);
        card.positive = faceUp;
        card.curHolder = pile;
        card.holderType = pile.holderType;
        card.SetCanvasGroup(1);
        card.SetShadowActive(pile.holderType == HolderType.Play);
        // Placing bottom card first and moving each to the end keeps the siblings in slot order.
        card.Node.SetAsLastSibling();
        pile.cardList.Add(card);
    }

    /// <summary>
    /// Brings a pile's derived state in line with its filled list; columns, result piles and stock
    /// piles each need their own refresh.
    /// </summary>
    private static void SettleRestoredPile(CardHolder pile)
    {
        pile.endCardListCount = pile.cardList.Count;
        pile.UpdateCardsIndex(false);
        if (pile is PlayHolder column)
        {
            column.UpdateData(false);
            column.UpdateGrey();
            column.UpdateClickAreas();
        }
        // Positions are assigned outright, so no flight starts and the table is at rest at once.
        for (var i = 0; i < pile.cardList.Count; i++) pile.cardList[i].Position = pile.GetTargetPosByIndex(i);
        switch (pile)
        {
            case ResultHolder result:
                result.UpdateCardsActive();
                result.UpdateShadow();
                break;
            case HelpHolder stock:
                stock.UpdateShadow();
                break;
        }
    }

    /// <summary>
    /// Rebuilds the steps oldest first in the same list. A link must point to an earlier step: step
    /// 5 with link 4 finds `commands[4]` already added, while a link to itself or a later step
    /// would be out of range.
    /// </summary>
    private static void RestoreUndo(List<UndoStepSnapshot> steps, List<CardBehav> slots, List<CardHolder> piles)
    {
        var commands = UndoMgr.Instance.commandList;
        commands.Clear();
        foreach (var step in steps)
        {
            var cards = step.cards.ConvertAll(i => slots[i]);
            var source = step.source < 0 ? null : piles[step.source];
            commands.Add(step.kind switch
            {
                UndoStepSnapshot.RunKind => new LinkedUndoCommand(cards, step.score, step.link < 0 ? null : commands[step.link], source, step.reverse),
                UndoStepSnapshot.StockDealKind => new CardListUndoRecord(cards, step.score, source),
                _ => new MoveUndoRecord(cards, step.score, source, step.reverse),
            });
        }
    }

    /// <summary>
    /// Runs after the cards are placed, since placing clears badges. Jigsaw has its own display;
    /// other kinds go through `ShowAwardA`.
    /// </summary>
    private void RestoreBadges(DealSnapshot snapshot, List<CardBehav> slots)
    {
        foreach (var badge in snapshot.badges)
        {
            if (badge.kind == CardRewardType.Jigsaw) slots[badge.card].ShowAwardJigsaw(true);
            else slots[badge.card].ShowAwardA(true);
        }
        foreach (var gained in snapshot.gainedRewards) currDealGainedRewardCountDic[gained.kind] = gained.count;
        curDealJigsawNum = snapshot.jigsawNum;
        curDealPassportANum = snapshot.passportNum;
    }

    /// <summary>
    /// Writes the fields directly rather than through `ChangeScore` or `ChangeGameStep`, so no
    /// score or step event is broadcast from here.
    /// </summary>
    private void RestoreCounters(DealSnapshot s)
    {
        var r = levelResultData;
        r.suit = s.suit;
        r.score = s.score;
        r.gameStep = s.moves;
        r.playTime = s.playTime;
        r.undoCount = s.undoCount;
        r.hintCount = s.hintCount;
        r.NoMovesCount = s.noMovesCount;
        r.HelpCardCount = s.helpCardCount;
        r.intResultCardCount = s.resultCardCount;
        r.MagicStick = s.magicStick;
    }
}
