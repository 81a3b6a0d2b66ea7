namespace Spider.Game.Home;

/// <summary>
/// The passport entry's look: locked, the text under its icon (none while locked), its red dot and
/// the address of its running theme's icon (none: the entry's own).
/// </summary>
public readonly record struct HomePassportLook(bool Locked, string? Text, bool RedDot, string? Icon = null)
{
    public static HomePassportLook LockedLook => new(true, null, false);
}
