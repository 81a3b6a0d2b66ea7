namespace Spider.Game.Solitaire;

public sealed partial class HolderMgr
{
    /// <summary>
    /// The collect button: the table is one run per column. Full runs leave at once; otherwise
    /// cards move one at a time from the bottom of the column holding the next lower run onto
    /// the run of a King column, until every run is complete.
    /// </summary>
    public void BeginAutoCollect()
    {
        if (HasOnlyFullPlayHolder())
        {
            foreach (var column in playHolderList)
            {
                if (column.cardList.Count == 13) column.CheckBingo(null, null);
            }
            return;
        }
        SolitaireHost.Current.AddLockToView();
        AutoCollecting = true;
        last_K_Holder = K_Holder = T_Holder = null;
        AutoCollectNextLeg(null, CardRank.Ten);
    }

    /// <summary>Runs each time a card lands on a column and each time a King lands on a result pile while a collection runs.</summary>
    public void AutoCollectNextLeg(CardHolder? pile, CardRank rank)
    {
        if (!AutoCollecting || (pile is PlayHolder && rank == CardRank.One)) return;
        if (pile is ResultHolder { holderIndex: 7 })
        {
            StopAutoCollect();
            return;
        }
        if (K_Holder == null || K_Holder.cardList.Count == 0)
            K_Holder = playHolderList.Find(p => p.cardList.Count > 0 && p.cardList[0].variable == CardRank.King);
        if (K_Holder == null)
        {
            StopAutoCollect();
            return;
        }
        var end = K_Holder.GetLastCard()!;
        if (end.variable == CardRank.One) return;
        T_Holder = playHolderList.Find(p => p.cardList.Count > 0 && SpiderRules.Continues(end.cardValue, p.cardList[0].cardValue));
        if (T_Holder == null)
        {
            StopAutoCollect();
            return;
        }
        last_K_Holder = K_Holder;
        K_Holder.AddCard(T_Holder.cardList[0], null, SpiderConst.CardMoveAutoCollection, EaseType.OutSine, null);
    }

    public void StopAutoCollect()
    {
        SolitaireHost.Current.RemoveLockFromView();
        AutoCollecting = false;
        last_K_Holder = K_Holder = T_Holder = null;
    }
}
