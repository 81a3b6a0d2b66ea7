/*
 * Checks what the stored preferences report on a first and a later start, how missing and deleted
 * entries behave, and how the build text is written.
 */
namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class PrefsTests
{
    [Fact]
    public void TheFirstPlayIsToldOnceAndLaterStartsReportInstallVersionOne()
    {
        using var scope = new DataScope();
        GlobalPrefs.Init();
        Assert.True(GlobalPrefs.isFirstPlay);
        Assert.Equal(AppVersionInfo.APP_VERSION, GlobalPrefs.playerInstallVersion);
        Assert.Equal(1, scope.Prefs.SaveCount);
        // Running Init again in the same scope stands for a later start: it finds what the first
        // run saved.
        GlobalPrefs.Init();
        Assert.False(GlobalPrefs.isFirstPlay);
        Assert.Equal(1, GlobalPrefs.playerInstallVersion);
    }

    [Fact]
    public void MissingEntriesGiveTheDefaultAndDeletingOneIsHarmless()
    {
        using var scope = new DataScope();
        Assert.Equal(-1, PrefsUtil.GetInt("Key_advtstrack", -1));
        PrefsUtil.DeleteData("never-written");
        PrefsUtil.SetFloat("IPD", 0.25f);
        PrefsUtil.DeleteData("IPD");
        Assert.False(PrefsUtil.HasKey("IPD"));
    }

    /// <summary>
    /// Read as hexadecimal, 8905 is 35077 in decimal.
    /// </summary>
    [Fact]
    public void TheBuildInformationTextShowsTheBuildInHexadecimal() => Assert.Equal("1(8905)", AppVersionInfo.Str);
}
