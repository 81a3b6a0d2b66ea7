using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Solitaire;

/// <summary>
/// A result pile: receives one completed run, Ace first. A card's index here is its rank. The
/// King's landing counts the run, checks for a win and lets an automatic collection go on.
/// </summary>
public sealed class ResultHolder : CardHolder
{
    /// <summary>Set by a run's flight from the moment it chooses this pile until its cards are in.</summary>
    public bool reserved;
    public int spiderWebPlays;

    public ResultHolder() => holderType = HolderType.Result;

    public override void DoBeforeMoveOut(CardBehav card)
    {
        base.DoBeforeMoveOut(card);
        UpdateShadow();
        SetCardsCanvasGroupEnable();
    }

    public override void DoAfterMoving(CardBehav card, Action? arrive, MoveUndoRecord? record)
    {
        base.DoAfterMoving(card, arrive, record);
        arrive?.Invoke();
        UpdateShadow();
        if (card.variable == CardRank.King) DoAfterMovingByValueKing(card);
        if (card.variable == CardRank.Queen) DoSpiderAnim(card);
        PayCardReward(card);
        if (card.variable == CardRank.King) FlyJigsawPieces(card);
    }

    /// <summary>In a result pile every card is numbered by its rank.</summary>
    public override void UpdateCardsIndex(bool reposition)
    {
        foreach (var card in cardList) card.indexOfHolder = (int)card.variable;
    }

    public void DoAfterMovingByValueKing(CardBehav card)
    {
        var mgr = HolderMgr.Instance;
        reserved = false;
        mgr.AddGameIntResultCard();
        mgr.CheckGameState();
        mgr.AutoCollectNextLeg(this, CardRank.King);
        card.Node.SetAsLastSibling();
        mgr.collectNum -= 1;
        UpdateCardsIndex(false);
        UpdateCardsActive();
        if (card.lastHolder?.holderType == HolderType.Magic)
            EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameUpdataPlayHolderAfterMagicMoveIN);
    }

    /// <summary>Of a full run only the Queen and the King stay visible.</summary>
    public void UpdateCardsActive()
    {
        foreach (var card in cardList) card.SetCanvasGroup(card.indexOfHolder < cardList.Count - 1 ? 0 : 1);
    }

    public void SetCardsCanvasGroupEnable()
    {
        foreach (var card in cardList) card.SetCanvasGroup(1);
    }

    /// <summary>The Queen's arrival restarts the web effect and shows the run's points.</summary>
    public void DoSpiderAnim(CardBehav card)
    {
        spiderWebPlays++;
        SolitaireHost.Current.PlayAudio("au_coreplay_net");
        HolderMgr.Instance.BroadcastScore(HolderMgr.Instance.levelResultData.score);
    }

    public void UpdateShadow() => HolderMgr.Instance.resultHolderList[0].ShowShadowStrip(HolderMgr.Instance.GetResultFillCount());

    public override void Clear()
    {
        GameLogger.Log("ResultHolder ResetData");
        base.Clear();
        reserved = false;
        UpdateShadow();
    }

    // The run's pieces fly from its King; the deal's first ones clear the badge the last deal left.
    private static void FlyJigsawPieces(CardBehav king)
    {
        if (FlyJigsawCtrl.instance is not { } fly || !fly.HasFlyPiece()) return;
        var gained = HolderMgr.Instance.GetCurrDealCardRewards().GetValueOrDefault(CardRewardType.Jigsaw);
        fly.Fly(king.Position, gained == fly.flyPieceCount);
    }

    private static void PayCardReward(CardBehav card)
    {
        if (!card.hasAward || card.cardRewardType == CardRewardType.None) return;
        HolderMgr.Instance.AddCurrDealCardReward(card.cardRewardType);
        if (card.cardRewardType == CardRewardType.Jigsaw)
        {
            card.ShowAwardJigsaw(false);
            FlyJigsawCtrl.instance?.AddFlyPiece();
        }
        else card.ShowAwardA(false);
        card.cardRewardType = CardRewardType.None;
    }
}
