/*
 * Pairs a focus-loss reason with the wall-clock time at which the record was constructed.
 */
namespace Spider.Game.Data;

public sealed class LoseFocusRecord
{
    public LoseFocusType loseType;
    public DateTime loseFocusTime = EngineTime.Wall.Now;
}
