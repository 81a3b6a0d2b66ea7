using System.Collections;

namespace Spider.Game.Solitaire;

/// <summary>
/// The magic wand: its pile, on which it gathers one King-to-Ace run of a suit pulled from the
/// columns and the stock, and the rules that pick the King and each card. When a column can be
/// emptied (one suit, no repeated rank) the wand takes that column's suit and empties it.
/// </summary>
public sealed partial class MagicHolder : CardHolder
{
    private List<CardHolder>? _PlayHelpList;

    public bool magicStickShown;
    public Vector2 magicStickPosition;
    public bool magicStickMirrored;

    public MagicHolder() => holderType = HolderType.Magic;

    /// <summary>The search space: the ten columns in order, then the five stock piles.</summary>
    public List<CardHolder> PlayHelpList =>
        _PlayHelpList ??= [.. HolderMgr.Instance.playHolderList, .. HolderMgr.Instance.helpHolderList];

    protected override void OnEnable()
    {
        magicStickShown = false;
        EventMgr<GameEventType>.Instance.AddListener<MagicType>(GameEventType.GameDoMagic, DealMagic);
    }

    protected override void OnDisable() =>
        EventMgr<GameEventType>.Instance.RemoveListener<MagicType>(GameEventType.GameDoMagic, DealMagic);

    public override Vector2 GetTargetPos() =>
        cardList.Count == 0 ? Position : Position - (cardList.Count - 1) * CardSpacingUtil.GetDistanceV();

    public override void DoBeforeMoveIn(CardBehav card)
    {
        card.SetPositive(true, 0);
        card.SetGrey(false);
    }

    /// <summary>When the Ace lands the run is complete: it is collected and the wand's work is over.</summary>
    public override void DoAfterMoving(CardBehav card, Action? arrive, MoveUndoRecord? record)
    {
        if (card.variable != CardRank.One) return;
        CheckBingo(null, null);
        HolderMgr.Instance.magicing = false;
    }

    /// <summary>The handler of the wand event: without a wand the offer window opens; else one use, counted by its source.</summary>
    public void DealMagic(MagicType magicType)
    {
        if (SolitaireHost.Current.GetItemCount(ItemIds.MagicWand) <= 0)
        {
            SolitaireHost.Current.ShowMagicPopUI();
            return;
        }
        DoMagic();
        SetResultData(magicType);
    }

    public void DoMagic()
    {
        var king = FindFirstTargetKingCard();
        if (king == null) return;
        var mgr = HolderMgr.Instance;
        SolitaireHost.Current.AddLockToView();
        SolitaireHost.Current.UseItem(ItemIds.MagicWand, 1);
        mgr.magicing = true;
        mgr.StartClock();
        DoMagicStickAmin(king.Position);
        SolitaireHost.Current.PlayAudio("au_coreplay_magic");
        mgr.TrackTask(DelayCallMgr.Instance.DelayCall(Node, SpiderConst.magicEffectWaitTime,
            () => mgr.TrackTask(DelayCallMgr.Instance.StartTask(Node, UseMagicCollect(king)))));
        UndoMgr.Instance.ClearUndo();
    }

    public static void SetResultData(MagicType magicType)
    {
        var result = HolderMgr.Instance.levelResultData;
        switch (magicType)
        {
            case MagicType.Nor or MagicType.NorAd or MagicType.NorCoin:
                result.MagicStick++;
                break;
            case MagicType.NoMove or MagicType.NoMoveAd or MagicType.NoMoveCoin:
                result.MagicStickNoMoves++;
                break;
        }
        if (magicType is MagicType.NorAd or MagicType.NoMoveAd) result.MagicStickAd++;
        if (magicType is MagicType.NorCoin or MagicType.NoMoveCoin) result.MagicStickCoin++;
    }

    public void DoMagicStickAmin(Vector2 kingPosition)
    {
        magicStickMirrored = kingPosition.X < 0;
        magicStickPosition = kingPosition;
        magicStickShown = true;
    }

    /// <summary>Pulls the King's run, King first, onto the wand pile; the pile a card leaves reacts only after the wand has finished.</summary>
    public IEnumerator UseMagicCollect(CardBehav king)
    {
        SetMagicHolderPos();
        var clear = FindCanEmptyPlayHolder();
        var clearValues = FindCanEmptyPlayHolderCardValueList();
        CardBehav? next = null;
        for (var rank = 13; rank >= 1; rank--)
        {
            var card = PickRunCard(king, rank, clear, clearValues, next);
            if (card == null)
            {
                AbandonMagic();
                yield break;
            }
            if (card.curHolder is { } from && from.GetLastCard() != card) next = from.cardList[from.cardList.IndexOf(card) + 1];
            AddCard(card, null, SpiderConst.MagicMove, EaseType.OutQuad, null);
            card.SetShadowActive(true);
            yield return DelayCallMgr.Instance.GetWaitTimer(rank > 1 ? SpiderConst.MagicMoveInterval : SpiderConst.MagicMoveWait);
        }
    }

    /// <summary>The wand pile goes under the shortest column (the first on equal counts; an empty column at once).</summary>
    public void SetMagicHolderPos()
    {
        PlayHolder? shortest = null;
        foreach (var column in HolderMgr.Instance.playHolderList)
        {
            if (shortest == null || column.cardList.Count < shortest.cardList.Count) shortest = column;
            if (column.cardList.Count == 0) break;
        }
        if (shortest == null) return;
        Position = shortest.cardList.Count > 0 ? shortest.GetTargetPos() - new Vector2(0, 163) : shortest.Position;
    }

    /// <summary>Wand-style collection without spending wands: up to eight passes four seconds apart until the deal is won.</summary>
    public IEnumerator DealAutoCollectAsMagic()
    {
        var mgr = HolderMgr.Instance;
        HolderMgr.AutoCollecting = true;
        SolitaireHost.Current.AddLockToView();
        for (var pass = 0; pass < 8 && !mgr.isWin; pass++)
        {
            var king = FindFirstTargetKingCard();
            if (king != null)
            {
                SolitaireHost.Current.AddLockToView();
                mgr.magicing = true;
                mgr.TrackTask(DelayCallMgr.Instance.StartTask(Node, UseMagicCollect(king)));
                UndoMgr.Instance.ClearUndo();
            }
            else
            {
                GameLogger.Log("Error in MagicHolder DealAutoCollect targetKing == null");
            }
            yield return DelayCallMgr.Instance.GetWaitTimer(4f);
        }
        SolitaireHost.Current.RemoveLockFromView();
        HolderMgr.AutoCollecting = false;
    }

    private CardBehav? PickRunCard(CardBehav king, int rank, PlayHolder? clear, List<CardValue> clearValues, CardBehav? next)
    {
        if (rank == 13) return king;
        var value = new CardValue(king.type, (CardRank)rank);
        if (clear != null && clearValues.Exists(v => v.IsSameValue(value)))
        {
            var fromClear = FindFirstTargetCard(value, [clear]);
            if (fromClear == null) GameLogger.Log("Error in FindFirstTargetCard M", LogLevel.Error);
            return fromClear;
        }
        if (next != null && next.cardValue.IsSameValue(value)) return next;
        var best = FindPerfectTargetCard(value, PlayHelpList);
        if (best == null) GameLogger.Log("Error in FindPerfectTargetCard N", LogLevel.Error);
        return best;
    }

    // A card the rules promise is on the table was not found: give the input and the buttons back instead of hanging.
    private void AbandonMagic()
    {
        HolderMgr.Instance.magicing = false;
        SolitaireHost.Current.RemoveLockFromView();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameUpdataPlayHolderAfterMagicMoveIN);
    }
}
