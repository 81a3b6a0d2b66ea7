/*
 * Holds one activity table row, which AllConfigs.GetActivityConfig finds by activityId, parsing
 * the table on each call.
 */
namespace Spider.Game.Data;

public sealed class ActivityConfig
{
    public int activityId;
    public string name = "";
    public int firstCondition;
    public int lastCondition;
    public int period;
    public string flyPic = "";
    public string ItemList = "";
    public string Suit4doublePaperwork = "";
}
