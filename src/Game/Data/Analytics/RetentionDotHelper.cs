namespace Spider.Game.Data;

/// <summary>Hooks the retention analytics set when they start; callers call a hook only when it is set.</summary>
public static class RetentionDotHelper
{
    public static Action<int>? WinDeal;

    public static Action<int>? Unlock_Garden;

    /// <summary>Raised by the card game at every deal start, right after the deal-start event.</summary>
    public static Action? BeginDeal;
}
