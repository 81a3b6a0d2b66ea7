namespace Spider.Game.Events;

/// <summary>A record shape kept for compatibility; no controller stores it.</summary>
public sealed class ActivitySaveData
{
    public SuitHardType gameSuitHardType;
}
