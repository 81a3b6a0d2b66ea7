namespace Spider.Game.Solitaire;

/// <summary>A stock pile dealt onto the columns: the pile's cards in pile order at the moment of the deal.</summary>
public sealed class CardListUndoRecord(List<CardBehav> cards, int score) : MoveUndoRecord(cards, score)
{
    /// <summary>Undoing a deal costs 10 points more and always the undo point; input rests while the cards fly back.</summary>
    public override void Undo(Action? callback, bool addScore)
    {
        SolitaireHost.Current.LockFewSeconds(0.3f);
        HolderMgr.Instance.ChangeScore(10, false);
        base.Undo(callback, true);
    }
}
