using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Events;

/// <summary>Hands the passport's part of the home screen and the picture of the table's passport badge to their slots at start, and takes them back at a reset.</summary>
public static class PassportStartup
{
    /// <summary>The theme icon a card's passport badge shows: the point the card brings.</summary>
    public const string BadgeIcon = "Point";

    private static int badgeTheme = -1;
    private static string badgeAddress = "";

    public static void Register()
    {
        HomePassport.Register(new PassportHomeEntry());
        PassportBadgePicture.Register(BadgeAddress);
    }

    public static void Reset()
    {
        PassportBadgePicture.Reset();
        HomePassport.Reset();
        (badgeTheme, badgeAddress) = (-1, "");
    }

    // Named only once its file is at hand: the table remembers a picture it asked for and did not
    // find, so one asked for before its theme's download would stay missing for the whole run.
    // Every badged card asks at every frame, so the address is made once per theme.
    private static string? BadgeAddress()
    {
        if (LogicCenter.Instance.passportActivityCtrl is not { } passport) return null;
        if (passport.CurActivityId != badgeTheme) (badgeTheme, badgeAddress) = (passport.CurActivityId, PassportThemeAddresses.Icon(passport.CurActivityId, BadgeIcon));
        return PassportThemePicture.IsAtHand(badgeAddress) ? badgeAddress : null;
    }
}
