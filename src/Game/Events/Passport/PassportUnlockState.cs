namespace Spider.Game.Events;

/// <summary>Progress of the passport's first unlock and its guides.</summary>
public enum PassportUnlockState
{
    Lock = 0,
    UnlockButNotShowPop = 1,
    UnlockAndShowedPop = 2,
    CorePlayGuide = 3,
    Complete = 4,
}
