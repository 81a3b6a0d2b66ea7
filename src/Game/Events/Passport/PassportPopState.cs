namespace Spider.Game.Events;

/// <summary>Whether the running activity's start or end popup is still to be shown.</summary>
public enum PassportPopState
{
    Init = 0,
    StartAndNotOpenPop = 1,
    StartAndOpenPop = 2,
}
