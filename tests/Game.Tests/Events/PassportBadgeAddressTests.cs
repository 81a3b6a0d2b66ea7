using Spider.Game.Events;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Events;

/// <summary>The table's passport badge on a content folder that holds none of theme 90001's files until its download.</summary>
[Collection(GameStatics.Name)]
public sealed class PassportBadgeAddressTests : IDisposable
{
    private readonly string content = Directory.CreateTempSubdirectory("spider-passport-badge-").FullName;
    private readonly PassportScope scope = new();

    public PassportBadgeAddressTests()
    {
        AddressableResMgr.Start(content, null);
        PassportStartup.Register();
    }

    public void Dispose()
    {
        PassportStartup.Reset();
        scope.Dispose();
        Directory.Delete(content, true);
    }

    // The table remembers a picture it asked for and did not find: a badge naming the icon before
    // its download would show the plain point for the rest of the run.
    [Fact]
    public void The_badge_names_the_themes_icon_only_once_its_download_has_put_it_at_hand()
    {
        Assert.Null(PassportBadgePicture.ThemeIcon);

        var icon = PassportThemeAddresses.Icon(scope.Ctrl.CurActivityId, PassportStartup.BadgeIcon);
        File.WriteAllBytes(Path.Combine(content, icon + ".png"), [0x89]);
        GameResources.Locator!.Refresh();

        Assert.Equal(icon, PassportBadgePicture.ThemeIcon);
    }
}
