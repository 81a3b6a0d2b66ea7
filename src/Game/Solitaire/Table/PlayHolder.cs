namespace Spider.Game.Solitaire;

/// <summary>
/// A tableau column. Any card may go onto an empty column; otherwise only a card one rank below
/// the face-up last card, of any suit. Face-down cards form a prefix; the new last card turns
/// face up when cards leave, and a run completed by a landing Ace is collected.
/// </summary>
public sealed class PlayHolder : CardHolder
{
    public float canvasAlpha = 1f;

    /// <summary>How far below the column's place its last card may lie; the game screen sets it on a wide window, where long columns close up.</summary>
    public float fitReach = float.PositiveInfinity;

    public PlayHolder() => holderType = HolderType.Play;

    protected override void OnEnable() =>
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.GameUpdataPlayHolderAfterMagicMoveIN, UpdateAfterMagic);

    protected override void OnDisable() =>
        EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.GameUpdataPlayHolderAfterMagicMoveIN, UpdateAfterMagic);

    public override Vector2 GetTargetPosByIndex(int index)
    {
        if (cardList.Count == 0) return Position;
        var closed = CardSpacingUtil.GetDistanceSmallV();
        if (index <= unOpenCount) return Position - closed * index;
        return Position - closed * unOpenCount - CardSpacingUtil.GetFittedDistanceV(cardList.Count - unOpenCount, unOpenCount, fitReach) * (index - unOpenCount);
    }

    public override Vector2 GetTargetPos()
    {
        if (cardList.Count == 0) return Position;
        return Position - CardSpacingUtil.GetDistanceSmallV() * unOpenCount
            - CardSpacingUtil.GetFittedDistanceV(endCardListCount - unOpenCount, unOpenCount, fitReach) * (cardList.Count - 1 - unOpenCount);
    }

    /// <summary>Empty, or the last card face up and one rank above <paramref name="card"/>; suits do not matter.</summary>
    public bool CanMoveIn(CardBehav? card) => card != null && SpiderRules.MayLandOn(card.cardValue, new SeenCards(cardList));

    /// <summary>Counts the face-down cards, never the last card.</summary>
    public void UpdateUnopenCount()
    {
        unOpenCount = 0;
        for (var i = 0; i < cardList.Count - 1; i++)
        {
            if (!cardList[i].positive) unOpenCount++;
        }
    }

    /// <summary>The first face-up card, except that a King lying first gives none.</summary>
    public override CardBehav? GetFirstOpenCard()
    {
        var first = cardList.Find(c => c.positive);
        return first != null && first == cardList[0] && first.variable == CardRank.King ? null : first;
    }

    public override CardBehav? GetLastOpenCard() => cardList.Find(c => c.positive);

    public List<CardBehav> GetCanMoveCardList() => cardList.FindAll(c => c.canMove);

    public void UpdateGrey()
    {
        foreach (var card in cardList) card.SetGrey(true);
    }

    public void UpdateShadow()
    {
        foreach (var card in cardList) card.SetShadowActive(true);
    }

    public void FlipLastCard(bool faceUp) => GetLastCard()?.SetPositive(faceUp, 0.1f);

    public void UpdateData(bool reposition)
    {
        UpdateUnopenCount();
        UpdateCardsIndex(reposition);
    }

    /// <summary>Gives the first card of the movable run the big touch area and the rest of the run the normal one.</summary>
    public void UpdateClickAreas()
    {
        var run = GetCanMoveCardList();
        for (var i = 0; i < run.Count; i++) run[i].SetBigClickArea(i == 0);
    }

    public override void DoBeforeMoveIn(CardBehav card)
    {
        isTargetHolder = true;
        UpdateUnopenCount();
        UpdateCardsIndex(false);
        UpdateGrey();
        if (HolderMgr.AutoCollecting) NextFrame(SpiderConst.TwoFrameTime, () => CheckBingoAction(card, null));
    }

    public override void DoBeforeMoveOut(CardBehav card)
    {
        base.DoBeforeMoveOut(card);
        if (card.holderType != HolderType.Begin)
        {
            UpdateUnopenCount();
            var toWand = card.holderType == HolderType.Magic;
            UpdateCardsIndex(!toWand);
            NextFrame(0, UpdateGrey);
            UpdateShadow();
            if (!toWand) FlipLastCard(true);
        }
        card.SetShadowActive(card.holderType == HolderType.Play);
        NextFrame(0, UpdateClickAreas);
    }

    public override void DoAfterMoving(CardBehav card, Action? arrive, MoveUndoRecord? record)
    {
        base.DoAfterMoving(card, arrive, record);
        arrive?.Invoke();
        if (card.lastHolder?.holderType == HolderType.Help) TurnDealtCard(card);
        isTargetHolder = false;
        UpdateShadow();
        if (!HolderMgr.AutoCollecting) CheckBingoAction(card, record);
        NextFrame(0, () =>
        {
            if (GetLastCard() != card) return;
            if (card.lastHolder?.holderType != HolderType.Begin) UpdateCardsIndex(true);
            UpdateClickAreas();
        });
    }

    /// <summary>
    /// A card dealt from the stock lands face down and turns here; the cards it continues a run
    /// of were greyed when it came in face down, so the whole column is greyed again.
    /// </summary>
    private void TurnDealtCard(CardBehav card)
    {
        card.SetPositive(true, 0.1f);
        UpdateGrey();
    }

    /// <summary>After a landing: an Ace may complete a run; any other card lets the controller look at the position.</summary>
    public void CheckBingoAction(CardBehav card, MoveUndoRecord? record)
    {
        if (card.lastHolder?.holderType == HolderType.Begin) return;
        if (card.variable != CardRank.One) NoBIngoAction(card);
        else CheckBingo(() => NoBIngoAction(card), record);
    }

    public void NoBIngoAction(CardBehav card)
    {
        var mgr = HolderMgr.Instance;
        NextFrame(0, mgr.JudgmentAndDealLose);
        mgr.CheckAutoCollect();
        mgr.AutoCollectNextLeg(this, card.variable);
    }

    /// <summary>A failed drop: the cards slide back to their places.</summary>
    public void MoveBack(IReadOnlyList<CardBehav?> cards)
    {
        foreach (var card in cards)
        {
            if (card == null)
            {
                GameLogger.Log("PlayHolder MoveBack null pointer", LogLevel.Error);
                return;
            }
            card.MoveToPos(GetTargetPosByIndex(card.indexOfHolder), 0.3f, null, EaseType.OutCubic, null);
        }
    }

    /// <summary>Runs after the wand's run has reached its result pile: renumber, re-space, re-grey and turn the last card.</summary>
    public void UpdateAfterMagic()
    {
        UpdateUnopenCount();
        UpdateCardsIndex(true);
        UpdateGrey();
        UpdateShadow();
        FlipLastCard(true);
        NextFrame(0, UpdateClickAreas);
    }

    public override void Clear()
    {
        GameLogger.Log("PlayHolder ResetData");
        base.Clear();
        canvasAlpha = 0;
    }

    private static void NextFrame(float seconds, Action action) =>
        HolderMgr.Instance.TrackTask(DelayCallMgr.Instance.DelayCall(seconds, action));
}
