namespace Spider.Game.Collection;

/// <summary>
/// A yes-or-no draw that leans toward the other answer after each one: after a yes the threshold
/// (the percent chance of a no) becomes 50 + step, or rises by step when it was already above 50;
/// after a no it mirrors that. Shared by all fish of one background, so their directions tend to alternate.
/// </summary>
public sealed class AlternatingChance(int step)
{
    public int threshold = 50;

    /// <summary>Draws 0..99: yes when the draw reaches the threshold.</summary>
    public bool Next() => Record(RandomUtil.GetInt(100) >= threshold);

    /// <summary>Moves the threshold after an answer and gives the answer back.</summary>
    public bool Record(bool yes)
    {
        if (yes) threshold = threshold < 50 ? 50 + step : threshold + step;
        else threshold = threshold > 50 ? 50 - step : threshold - step;
        return yes;
    }
}
