namespace Spider.Game.Events;

/// <summary>
/// The passport events' controller, as the data services and the card game use it. So far no
/// passport exists, so its time check has nothing to start and its unlock state lives only in
/// memory; the events come with the timed-events subsystem.
/// </summary>
public sealed class PassportActivityCtrl
{
    public int CurActivityId;

    private PassportUnlockState unlockState = PassportUnlockState.Lock;

    public void CheckTime()
    {
    }

    public PassportUnlockState GetUnlockState() => unlockState;

    /// <summary>Runs when a guide of the first unlock is done, with the state it leads to.</summary>
    public void SetUnlockState(PassportUnlockState state) => unlockState = state;
}
