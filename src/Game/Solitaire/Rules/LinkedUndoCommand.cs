namespace Spider.Game.Solitaire;

/// <summary>A completed run sent to a result pile, linked to the move that completed it; undone together with that move.</summary>
public sealed class LinkedUndoCommand(List<CardBehav> cards, int score, MoveUndoRecord? commandnext) : MoveUndoRecord(cards, score)
{
    public MoveUndoRecord? commandnext { get; } = commandnext;

    /// <summary>Brings the run back without the undo point, then undoes the completing move.</summary>
    public override void Undo(Action? callback, bool addScore) =>
        UndoRun(() => UndoMgr.Instance.UndoResultStep2(commandnext));

    /// <summary>Only the run's half: the 13 cards fly back and the 130 points are taken back.</summary>
    public void UndoRun(Action? callback) => base.Undo(callback, false);
}
