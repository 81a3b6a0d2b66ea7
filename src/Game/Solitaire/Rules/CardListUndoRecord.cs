namespace Spider.Game.Solitaire;

/// <summary>A stock pile dealt onto the columns: the pile's cards in pile order at the moment of the deal.</summary>
public sealed class CardListUndoRecord : MoveUndoRecord
{
    public CardListUndoRecord(List<CardBehav> cards, int score) : base(cards, score)
    {
    }

    /// <summary>A stock deal brought back from a saved deal.</summary>
    public CardListUndoRecord(List<CardBehav> cards, int score, CardHolder? sourceHolder) : base(cards, score, sourceHolder, false)
    {
    }

    /// <summary>Undoing a deal costs 10 points more and always the undo point; input rests while the cards fly back.</summary>
    public override void Undo(Action? callback, bool addScore)
    {
        SolitaireHost.Current.LockFewSeconds(0.3f);
        HolderMgr.Instance.ChangeScore(10, false);
        base.Undo(callback, true);
    }
}
