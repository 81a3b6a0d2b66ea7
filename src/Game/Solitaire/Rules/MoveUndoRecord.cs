namespace Spider.Game.Solitaire;

/// <summary>
/// An undoable move of cards between columns: the moved cards in column order, the pile they
/// came from, whether the move uncovered a face-down card, and the points it earned.
/// </summary>
public class MoveUndoRecord
{
    public MoveUndoRecord(List<CardBehav> cards, int score)
    {
        this.score = score;
        this.cards = [.. cards];
        var first = cards[0];
        sourceHolder = first.curHolder;
        if (sourceHolder is PlayHolder column && column.cardList.IndexOf(first) is > 0 and var at)
            reverse = !column.cardList[at - 1].positive;
    }

    /// <summary>A record brought back from a saved deal, with its source pile and face-down flag as stored.</summary>
    public MoveUndoRecord(List<CardBehav> cards, int score, CardHolder? sourceHolder, bool reverse)
    {
        this.score = score;
        this.cards = [.. cards];
        this.sourceHolder = sourceHolder;
        this.reverse = reverse;
    }

    public List<CardBehav> cards { get; }

    public bool reverse { get; }

    public CardHolder? sourceHolder { get; }

    public int score { get; }

    /// <summary>Takes the points back (and one more when <paramref name="addScore"/>) and flies the cards home; the callback runs once they have all landed.</summary>
    public virtual void Undo(Action? callback, bool addScore)
    {
        if (reverse && sourceHolder is PlayHolder column) column.FlipLastCard(false);
        var mgr = HolderMgr.Instance;
        if (score != 0) mgr.ChangeScore(score, false);
        if (addScore) mgr.ChangeScore(1, false);
        FlyBack(callback, this is CardListUndoRecord ? SpiderConst.CardUndoHelpSpeed : SpiderConst.CardUndoSpeed);
    }

    private void FlyBack(Action? callback, float seconds)
    {
        var landed = 0;
        sourceHolder?.AddCardList(cards, () =>
        {
            if (++landed == cards.Count) callback?.Invoke();
        }, seconds, EaseType.OutSine, null);
    }
}
