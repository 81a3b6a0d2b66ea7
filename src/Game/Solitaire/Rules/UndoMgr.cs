namespace Spider.Game.Solitaire;

/// <summary>
/// The undo stack of the deal: every move, stock deal and completed run, with the points each
/// earned. Recording adds the points and one move; each undo step also counts one move.
/// </summary>
public sealed class UndoMgr : ManagedSingleton<UndoMgr>
{
    public readonly List<MoveUndoRecord> commandList = [];

    public override void Init(Action? onInitialized)
    {
        base.Init(onInitialized);
        initialized = true;
        onInitialized?.Invoke();
    }

    /// <summary>Kind 0 a move, 1 a completed run linked to <paramref name="linked"/>, 2 a stock deal; any other kind records nothing.</summary>
    public MoveUndoRecord? addCommand(List<CardBehav> cards, int kind, int score, MoveUndoRecord? linked)
    {
        MoveUndoRecord? record = kind switch
        {
            0 => new MoveUndoRecord(cards, score),
            1 => new LinkedUndoCommand(cards, score, linked),
            2 => new CardListUndoRecord(cards, score),
            _ => null,
        };
        if (record == null) return null;
        var mgr = HolderMgr.Instance;
        if (score != 0) mgr.ChangeScore(score, true);
        commandList.Add(record);
        mgr.ChangeGameStep(1, true);
        return record;
    }

    /// <summary>Undoes the most recent record; nothing with an empty stack.</summary>
    public void Undo(Action? callback, bool addScore)
    {
        if (commandList.Count == 0) return;
        SolitaireHost.Current.PlayAudio("au_coreplay_move");
        var record = commandList[^1];
        commandList.RemoveAt(commandList.Count - 1);
        record.Undo(callback, addScore);
        CountUndoStep();
    }

    /// <summary>
    /// Second half of undoing a run: the move that completed it is taken off the stack and undone.
    /// A stock deal can complete runs in several columns; their runs come back first, so the
    /// deal finds every one of its cards on the table again.
    /// </summary>
    public void UndoResultStep2(MoveUndoRecord? record)
    {
        if (record == null) return;
        foreach (var sibling in commandList.OfType<LinkedUndoCommand>().Where(l => l.commandnext == record).ToList())
        {
            commandList.Remove(sibling);
            sibling.UndoRun(null);
        }
        commandList.Remove(record);
        record.Undo(null, false);
        CountUndoStep();
    }

    public void ClearUndo() => commandList.Clear();

    private static void CountUndoStep()
    {
        var mgr = HolderMgr.Instance;
        mgr.ChangeGameStep(1, true);
        mgr.AddGameUndo();
    }
}
