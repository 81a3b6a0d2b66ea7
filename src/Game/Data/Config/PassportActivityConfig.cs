/*
 * Carries one passport activity's id and type, with its start and end times as unparsed text.
 */
namespace Spider.Game.Data;

public sealed class PassportActivityConfig
{
    public int ID;
    public int Type;
    public string StartTime = "";
    public string EndTime = "";
}
