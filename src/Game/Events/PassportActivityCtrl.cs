namespace Spider.Game.Events;

/// <summary>
/// The passport events' controller, as the data services use it. So far no passport exists, so
/// its time check has nothing to start; the events come with the timed-events subsystem.
/// </summary>
public sealed class PassportActivityCtrl
{
    public int CurActivityId;

    public void CheckTime()
    {
    }
}
