using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Events;

/// <summary>Hands the passport's part of the home screen and the picture of the table's passport badge to their slots at start, and takes them back at a reset.</summary>
public static class PassportStartup
{
    /// <summary>The theme icon a card's passport badge shows: the point the card brings.</summary>
    public const string BadgeIcon = "Point";

    public static void Register()
    {
        HomePassport.Register(new PassportHomeEntry());
        PassportBadgePicture.Register(BadgeAddress);
    }

    public static void Reset()
    {
        PassportBadgePicture.Reset();
        HomePassport.Reset();
    }

    private static string? BadgeAddress() =>
        LogicCenter.Instance.passportActivityCtrl is { } passport ? PassportThemeAddresses.Icon(passport.CurActivityId, BadgeIcon) : null;
}
