/*
 * Tests how the settings controller reads, defaults, changes and writes its record. Loaded makes a
 * controller straight from a stored text, and Options gathers eight of its getters into one tuple
 * that a single assertion can compare. The tests hold a DataScope for the static services and the
 * captured log. Besides the values they check IsNeedSave, which tells whether the record still has
 * to be written.
 */
using Spider.Game.Home;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class SettingCtrlTests
{
    private static SettingCtrl Loaded(string text)
    {
        var settings = new SettingCtrl();
        settings.LoadProfile(text);
        return settings;
    }

    /// <summary>
    /// Expected tuples in the tests are matched by position, so a new option must be added at the
    /// same place in all of them.
    /// </summary>
    private static (bool Clock, bool Hints, bool Notify, bool Sound, bool Toolbar, bool LeftHand, bool SkipWin, SuitHardType Suits) Options(SettingCtrl s) =>
        (s.IsShowTime(), s.IsAutoHints(), s.IsNotificationsPermitted(), s.IsSoundPermitted(), s.IsToolbarStabilized(), s.IsLeftHandMode(), s.IsSkipWinningAnimations(), s.GetGameSuitHardType());

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("{}")]
    public void AFirstStartShowsTheClockGivesHintsAndLeavesTheToolbarFree(string stored)
    {
        using var scope = new DataScope();
        // With nothing stored, the language comes from the system, so it is fixed here to make the
        // expected value certain.
        TextConfigMgr.SystemLanguage = () => "de";

        var settings = Loaded(stored);

        Assert.Equal((true, true, true, true, false, false, false, SuitHardType.OneSuit), Options(settings));
        Assert.Equal(LocalizationType.de, settings.GetLocalizationType());
        // The defaults are not stored yet, so a first start leaves the record marked for saving.
        Assert.True(settings.IsNeedSave);
    }

    [Fact]
    public void ARecordWrittenBeforeTheToolbarOptionExistedReadsItAsOnAndKeepsTheRest()
    {
        using var scope = new DataScope();

        // The toolbar key is missing and reads as on, while a first start has it off. The missing
        // hint and notification keys read as on too, and the missing skip option as off.
        var settings = Loaded("""{"gameSuitHardType":2,"localizationType":8,"isSoundPermitted":false,"isLeftHandMode":true,"isShowTime":false,"isRateUs":true,"isDownloadWithNoPrompt":true}""");

        Assert.Equal((false, true, true, false, true, true, false, SuitHardType.FourSuit), Options(settings));
        Assert.Equal(LocalizationType.ja, settings.GetLocalizationType());
        Assert.True(settings.IsRateUsInRateUsUI());
        Assert.True(settings.IsDownloadWithNoPrompt());
        // Filling in missing keys does not by itself mark the record for saving.
        Assert.False(settings.IsNeedSave);
    }

    [Fact]
    public void EveryOptionSurvivesASaveAndALoad()
    {
        using var scope = new DataScope();
        var settings = Loaded("");
        // All eight values in Options are moved away from their first-start defaults, so an option
        // lost in saving or loading would show up as its default.
        settings.SetGameSuitHardType(SuitHardType.TwoSuit);
        settings.SetLocalizationType(LocalizationType.ar);
        settings.SetSoundPermitted(false);
        settings.SetLeftHandMode(true);
        settings.SetAutoHints(false);
        settings.SetToolbarStabilized(true);
        settings.SetShowTime(false);
        settings.SetSkipWinningAnimations(true);
        settings.SetNotificationPermitted(false);
        settings.SetDownloadWithNoPrompt(true);
        settings.SetIsRateUsInRateUsUI(true);

        var again = Loaded(settings.SaveProfile());

        Assert.Equal((false, false, false, false, true, true, true, SuitHardType.TwoSuit), Options(again));
        Assert.Equal((LocalizationType.ar, true, true), (again.GetLocalizationType(), again.IsDownloadWithNoPrompt(), again.IsRateUsInRateUsUI()));
    }

    [Fact]
    public void AStoredTextThatIsNoSettingsRecordGivesTheFirstStartOptionsAndIsLogged()
    {
        using var scope = new DataScope();

        var settings = Loaded("not a record at all");

        // An unreadable text must not stop the start: the exception is caught and logged, and the
        // options equal those of an empty record.
        Assert.Equal((true, true, true, true, false, false, false, SuitHardType.OneSuit), Options(settings));
        Assert.Contains(scope.Messages, m => m.Contains("exception in RecoverSaveData: ", StringComparison.Ordinal));
    }

    [Fact]
    public void SettersMarkTheRecordForSavingAndNeverBroadcast()
    {
        using var scope = new DataScope();
        // The stored value is the opposite of the one set below, so the setter makes a real change
        // and the silent listener proves something.
        var settings = Loaded("""{"isShowTime":true}""");
        var heard = 0;
        Spider.Game.Foundation.EventMgr<Spider.Game.Foundation.GameEventType>.Instance.AddListener(Spider.Game.Foundation.GameEventType.SettingShowTime, () => heard++);

        settings.SetShowTime(false);

        Assert.True(settings.IsNeedSave);
        Assert.Equal(0, heard);
    }
}
