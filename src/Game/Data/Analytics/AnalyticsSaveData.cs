namespace Spider.Game.Data;

public sealed class AnalyticsSaveData
{
    /// <summary>Event texts whose sending failed.</summary>
    public List<string> failEventList = [];

    /// <summary>Event texts waiting to be sent.</summary>
    public List<string> eventList = [];
}
