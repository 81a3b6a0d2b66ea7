/*
 * Ranks a move so that a sorted list of hints starts with the best one. The class comes from three
 * things: what the target ends with, what lies directly above the moved card in its own column,
 * and how long the joined run becomes. Lower `HintPriority` values sort first.
 */
namespace Spider.Game.Solitaire;

/// <summary>One legal move: the card to move (with every card below it) and the column to move onto, or the stock pile to deal.</summary>
public sealed class InfoHint : IComparable<InfoHint>
{
    /// <summary>
    /// Classifies the move but does not check that it is legal; the source must already lie in a
    /// pile.
    /// </summary>
    public InfoHint(CardBehav source, CardHolder target)
    {
        this.source = source;
        this.target = target;
        UpdataPriority();
    }

    /// <summary>
    /// Takes class and count as given, so source or target may be null here.
    /// </summary>
    public InfoHint(HintPriority priority, CardBehav? source, CardHolder? target, int count)
    {
        this.priority = priority;
        this.source = source;
        this.target = target;
        result_count = count;
    }

    public HintPriority priority { get; private set; }

    /// <summary>Length of the target's movable run after the move.</summary>
    public int result_count { get; private set; }

    public CardBehav? source { get; }

    public CardHolder? target { get; }

    /// <summary>
    /// True when this move ranks strictly worse than the level; an equal class gives false.
    /// </summary>
    public bool ComparePriority(HintPriority level) => priority > level;

    /// <summary>Better class first; within a class the longer resulting run first.</summary>
    public int CompareTo(InfoHint? other) =>
        other == null ? -1 : priority != other.priority ? priority.CompareTo(other.priority) : other.result_count.CompareTo(result_count);

    private void UpdataPriority()
    {
        var column = source!.curHolder!.cardList;
        var at = column.IndexOf(source);
        var last = target!.GetLastCard();
        // Moving index 5 of an 8-card column onto a movable run of 4 gives 4 + 8 - 5 = 7.
        result_count = target.canMoveCardCount + column.Count - at;
        var first = at == 0;
        // Must return before `column[at - 1]` is read with a negative index.
        if (at < 0)
        {
            GameLogger.Log("Error in getHint " + (at - 1) + "|" + column.Count, LogLevel.Error);
            priority = HintPriority.None;
            return;
        }
        // Null for a column's first card, so the class methods test `first` before touching
        // `under`.
        var under = first ? null : column[at - 1];
        if (last == null) priority = EmptyTargetClass(first, under!);
        else if (last.type == source.type) priority = SameSuitClass(first, under!, source.curHolder.canMoveCardCount);
        else priority = OtherSuitClass(first, under!, last);
    }

    private HintPriority SameSuitClass(bool first, CardBehav under, int sourceRun)
    {
        if (result_count == 13) return HintPriority.Lv_1_1;
        if (first) return HintPriority.Lv_1_2;
        if (!under.positive) return HintPriority.Lv_1_3;
        if (!under.canMove) return HintPriority.Lv_1_4;
        // Splitting a run pays only if the new one is longer: from a run of 5, 3 cards onto 4 make
        // 7 (Lv_1_5), onto 2 only 5 (Lv_10_1).
        return result_count > sourceRun ? HintPriority.Lv_1_5 : HintPriority.Lv_10_1;
    }

    private static HintPriority OtherSuitClass(bool first, CardBehav under, CardBehav last)
    {
        if (first) return HintPriority.Lv_2_1;
        if (!under.positive) return HintPriority.Lv_2_2;
        // Breaking a movable run, or leaving a card whose `variable` equals the target's, drops
        // the move to Lv_10_2.
        return under.canMove || under.variable == last.variable ? HintPriority.Lv_10_2 : HintPriority.Lv_2_3;
    }

    private static HintPriority EmptyTargetClass(bool first, CardBehav under)
    {
        // Moving a whole column to an empty place uncovers nothing, hence the late class; turning
        // up a face-down card ranks first here.
        if (first) return HintPriority.Lv_10_4;
        if (!under.positive) return HintPriority.Lv_3_1;
        return under.canMove ? HintPriority.Lv_10_3 : HintPriority.Lv_3_2;
    }
}
