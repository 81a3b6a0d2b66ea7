namespace Spider.Game.Events;

/// <summary>The passport's record, stored under "Passport".</summary>
public sealed class PassportSaveData
{
    public const int LockedOpenTime = int.MaxValue;

    public int version;

    /// <summary>Start of the running cycle in local seconds; <see cref="LockedOpenTime"/> while locked.</summary>
    public int lastOpenTime = LockedOpenTime;
    public int curActivityId = PassportConst.DefaultActivityId;
    public PassportOneActivity? currActivityData;
    public List<int> enteredActivityIds = [];
    public PassportPopState showStartPosState;
    public PassportPopState showEndPosState;
    public PassportUnlockState unlockState;
}
