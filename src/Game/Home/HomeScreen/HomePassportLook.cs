namespace Spider.Game.Home;

/// <summary>The passport entry's look: locked, the text under its icon (none while locked) and its red dot.</summary>
public readonly record struct HomePassportLook(bool Locked, string? Text, bool RedDot)
{
    public static HomePassportLook LockedLook => new(true, null, false);
}
