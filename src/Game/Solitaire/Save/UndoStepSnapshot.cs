namespace Spider.Game.Solitaire;

/// <summary>
/// One undo record as stored: its kind (0 a move, 1 a completed run, 2 a stock deal), the cards
/// by their place in the snapshot's pile listing, the pile they came from (-1 none), whether
/// the move uncovered a face-down card, its points, and for a run the step it is linked to.
/// </summary>
public sealed class UndoStepSnapshot
{
    public const int MoveKind = 0, RunKind = 1, StockDealKind = 2;

    public int kind;
    public List<int> cards = [];
    public int source = -1;
    public bool reverse;
    public int score;
    public int link = -1;
}
