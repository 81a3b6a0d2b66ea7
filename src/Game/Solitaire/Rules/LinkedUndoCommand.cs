namespace Spider.Game.Solitaire;

/// <summary>A completed run sent to a result pile, linked to the move that completed it; undone together with that move.</summary>
public sealed class LinkedUndoCommand : MoveUndoRecord
{
    public LinkedUndoCommand(List<CardBehav> cards, int score, MoveUndoRecord? commandnext) : base(cards, score) =>
        this.commandnext = commandnext;

    /// <summary>A run record brought back from a saved deal.</summary>
    public LinkedUndoCommand(List<CardBehav> cards, int score, MoveUndoRecord? commandnext, CardHolder? sourceHolder, bool reverse)
        : base(cards, score, sourceHolder, reverse) => this.commandnext = commandnext;

    public MoveUndoRecord? commandnext { get; }

    /// <summary>Brings the run back without the undo point, then undoes the completing move.</summary>
    public override void Undo(Action? callback, bool addScore) =>
        UndoRun(() => UndoMgr.Instance.UndoResultStep2(commandnext));

    /// <summary>Only the run's half: the 13 cards fly back and the 130 points are taken back.</summary>
    public void UndoRun(Action? callback) => base.Undo(callback, false);
}
