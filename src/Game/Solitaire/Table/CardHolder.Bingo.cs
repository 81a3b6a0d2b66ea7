using System.Collections;

namespace Spider.Game.Solitaire;

/// <summary>The completed-run sequence: a face-up King-to-Ace run of one suit pops, then flies to a free result pile.</summary>
public partial class CardHolder
{
    /// <summary>True when the last 13 cards are face up, of the last card's suit, ranks Ace (last) up to King.</summary>
    public bool IsBingo() => SpiderRules.EndsInCompleteRun(new SeenCards(cardList));

    /// <summary>Starts collecting the run when there is one; otherwise runs <paramref name="noRun"/>.</summary>
    public void CheckBingo(Action? noRun, MoveUndoRecord? record)
    {
        if (!IsBingo())
        {
            noRun?.Invoke();
            return;
        }
        var mgr = HolderMgr.Instance;
        if (mgr.collectNum > 0)
        {
            mgr.TrackTask(DelayCallMgr.Instance.DelayCall(Node, 1f, () =>
            {
                if (cardList.Count < SpiderRules.RunLength)
                    GameLogger.Log("Error in CheckBingo cardList count < 13. Does not matter", LogLevel.Error);
                else StartBingo(record);
            }));
            return;
        }
        StartBingo(record);
    }

    private void StartBingo(MoveUndoRecord? record)
    {
        var mgr = HolderMgr.Instance;
        mgr.collectNum += 1;
        if (!SolitaireHost.Current.IsRaycastBlocked) SolitaireHost.Current.AddLockToView();
        mgr.TrackTask(DelayCallMgr.Instance.StartTask(Node, BingoStep1(GetTargetCardList())));
        DealHistory(record);
        mgr.BroadcastScore(mgr.levelResultData.score - 130);
    }

    /// <summary>The last 13 cards, King first.</summary>
    public List<CardBehav> GetTargetCardList()
    {
        if (cardList.Count < SpiderRules.RunLength)
        {
            GameLogger.Log($"GetTargetCardList OutOfRange, cardListCount: {cardList.Count}.", LogLevel.Error);
            return [];
        }
        return cardList.GetRange(cardList.Count - SpiderRules.RunLength, SpiderRules.RunLength);
    }

    /// <summary>Records the run for undo, linked to the move that completed it; during a wand use the history is dropped.</summary>
    public void DealHistory(MoveUndoRecord? record)
    {
        UndoMgr.Instance.addCommand(GetTargetCardList(), 1, 130, record);
        if (HolderMgr.Instance.magicing) UndoMgr.Instance.ClearUndo();
    }

    /// <summary>The pops: each card swells and shrinks in turn, Ace first; then the flight starts.</summary>
    public IEnumerator BingoStep1(List<CardBehav> cards)
    {
        yield return DelayCallMgr.Instance.GetWaitTimer(HolderMgr.AutoCollecting ? 0.4f : 0.05f);
        SolitaireHost.Current.PlayAudio("au_coreplay_collect");
        realDisY = cards.Count > 1 ? cards[0].Position.Y - cards[1].Position.Y : 0;
        hasCompressed = realDisY < CardSpacingUtil.GetDistanceV().Y;
        var popsEnd = (cards.Count - 1) * SpiderConst.OneFrameTime + SpiderConst.scale_big_interval + SpiderConst.scale_small_interval;
        HolderMgr.Instance.TrackTask(DelayCallMgr.Instance.DelayCall(Node, popsEnd,
            () => HolderMgr.Instance.TrackTask(DelayCallMgr.Instance.StartTask(Node, BingoStep2(cards)))));
    }

    /// <summary>The flight to the first free result pile in one of the five styles, Ace first, so the King lands last.</summary>
    public IEnumerator BingoStep2(List<CardBehav> cards)
    {
        var result = HolderMgr.Instance.TakeFreeResultHolder();
        if (result == null) yield break;
        var style = (BingoType)RandomUtil.GetInt(5);
        result.bingoType = style;
        if (style is BingoType.Wriggle or BingoType.Explode)
        {
            yield return DelayCallMgr.Instance.GetWaitTimer(GatherTime(style));
            AddCard(result, cards);
        }
        else
        {
            for (var i = cards.Count - 1; i >= 0; i--)
            {
                result.AddCard(cards[i], null, 0.1f, EaseType.OutCubic, null);
                if (i > 0) yield return DelayCallMgr.Instance.GetWaitTimer(style == BingoType.Rotate ? 0.05f : 0.04f);
            }
        }
        yield return DelayCallMgr.Instance.GetWaitTimer(FinalWait(style));
        SolitaireHost.Current.RemoveLockFromView();
    }

    /// <summary>Hands the whole run to the result pile in one list move, Ace first.</summary>
    public void AddCard(ResultHolder result, List<CardBehav> cards)
    {
        var reversed = cards.ToList();
        reversed.Reverse();
        result.AddCardList(reversed, null, 0.1f, EaseType.OutCubic, null);
    }

    // The gathering moves before the common flight: the wriggle's two sideways steps and fold, or the scatter.
    private static float GatherTime(BingoType style) => style == BingoType.Wriggle
        ? SpiderConst.FLY_TO_RESULT_TIME_WRIGGLE_STEP1 * 2 + SpiderConst.FLY_TO_RESULT_TIME_WRIGGLE_STEP2
        : SpiderConst.FLY_TO_RESULT_TIME_EXPLODE_STEP1;

    private static float FinalWait(BingoType style) => style switch
    {
        BingoType.CurveJ => 0.8f,
        BingoType.CurveS => 0.9f,
        BingoType.Rotate => 0.5f,
        BingoType.Wriggle => 1.4f,
        _ => 1.0f,
    };
}
