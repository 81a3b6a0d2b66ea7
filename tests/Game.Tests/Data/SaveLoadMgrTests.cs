/*
 * Tests of how SaveLoadMgr writes records to the preferences and reads them back. Each test makes
 * a DataScope, which supplies the preferences, a data directory, a clock moved by hand and the
 * logged messages, then registers one or more CounterCtrl records. Saves are set off by a frame
 * once enough clock time has gone by, by a pause, by quitting, or by a direct call. The tests then
 * compare the stored text with the record's IsNeedSave flag. Broken stored values and the
 * enciphered file store are covered too.
 */
namespace Spider.Game.Tests.Data;

/// <summary>
/// The tests act on the one SaveLoadMgr.Instance of the process, so they must not overlap. xUnit
/// runs the tests of one collection one after another.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class SaveLoadMgrTests
{
    private static SaveLoadMgr Saves => SaveLoadMgr.Instance;

    [Fact]
    public void AKeyNeverWrittenStartsFromDefaultsAndIsWrittenAtTheFirstCheckAfterInit()
    {
        using var scope = new DataScope();
        var counter = new CounterCtrl();
        counter.Init(null);
        Assert.False(counter.loadedFromText);
        Assert.True(counter.IsNeedSave);

        // Eleven seconds is longer than the saving period, so the missing Init is what holds this
        // save back.
        scope.Game.Wall.Advance(TimeSpan.FromSeconds(11));
        scope.Game.Frame();
        Assert.False(scope.Prefs.HasKey("Counter")); // periodic saving waits for Init

        Saves.Init();
        // The period counts from Init: nine seconds are too few, and one more makes exactly ten,
        // which already counts as due.
        scope.Game.Wall.Advance(TimeSpan.FromSeconds(9));
        scope.Game.Frame();
        Assert.False(scope.Prefs.HasKey("Counter"));
        scope.Game.Wall.Advance(TimeSpan.FromSeconds(1));
        scope.Game.Frame();
        Assert.Equal("{\"count\":0,\"note\":\"\"}", CryptoUtil.DecryptWithStringContent(scope.Prefs.GetString("Counter")));
        Assert.False(counter.IsNeedSave);
        Assert.Equal(1, scope.Prefs.SaveCount);
    }

    [Fact]
    public void AStoredRecordSurvivesARestartAndLoadsClean()
    {
        using var scope = new DataScope();
        var first = new CounterCtrl();
        first.Init(null);
        first.Add(41);
        Saves.SaveAll();

        // Dropping the registrations imitates a restart inside one process. The preferences stay,
        // so the second counter can get its 41 only from the stored text.
        Saves.allSaveInterfaces.Clear();
        var second = new CounterCtrl();
        second.Init(null);
        Assert.True(second.loadedFromText);
        Assert.Equal(41, second.saveData.count);
        Assert.False(second.IsNeedSave);
    }

    [Fact]
    public void APauseWritesTheDirtyRecordsAndAResumeWritesNothing()
    {
        using var scope = new DataScope();
        AppServiceHelper.Init();
        Saves.Init();
        var counter = new CounterCtrl();
        counter.Init(null);
        // The pause is raised by hand with no clock step and no frame, so the periodic check has
        // no part in this write.
        AppServiceHelper.OnPauseAction(true);
        Assert.True(scope.Prefs.HasKey("Counter"));
        // The pause left the record clean. Making it dirty again is what lets the test see that a
        // resume does not save.
        counter.Add();
        AppServiceHelper.OnPauseAction(false);
        Assert.True(counter.IsNeedSave);
        Assert.Contains("[Default] SaveLoadMgr OnAppPause: True", scope.Messages);
        Assert.Contains("[Default] SaveLoadMgr OnAppPause: False", scope.Messages);
    }

    [Fact]
    public void QuittingByHandWritesAndFlushes()
    {
        using var scope = new DataScope();
        var counter = new CounterCtrl();
        counter.Init(null);
        Saves.OnApplicationQuitManually();
        Assert.False(counter.IsNeedSave);
        // Only a lower bound is checked, so quitting may flush more than once without breaking
        // this test.
        Assert.True(scope.Prefs.SaveCount >= 1);
    }

    [Fact]
    public void ForeachSaveWritesNothingWhenNothingIsDirty()
    {
        using var scope = new DataScope();
        // A record loaded from a readable value is clean, so the first ForeachSave has nothing to
        // write and does not even flush. The Add that follows makes it dirty, and the flush count
        // goes from 0 to 1.
        scope.Prefs.SetString("Counter", CryptoUtil.EncryptWithStringResult("{\"count\":2}"));
        var counter = new CounterCtrl();
        counter.Init(null);
        Saves.ForeachSave();
        Assert.Equal(0, scope.Prefs.SaveCount);
        counter.Add();
        Saves.ForeachSave();
        Assert.Equal(1, scope.Prefs.SaveCount);
    }

    [Fact]
    public void ASecondRecordUnderTheSameKeyReplacesTheFirstAndIsLoadedAtOnce()
    {
        using var scope = new DataScope();
        scope.Prefs.SetString("Counter", CryptoUtil.EncryptWithStringResult("{\"count\":5}"));
        var first = new CounterCtrl();
        var second = new CounterCtrl();
        Saves.RegisterAutoSave(first, true);
        Saves.RegisterAutoSave(new CounterCtrl("Other"), false);
        // Init is not called on this counter, so its count of 5 can come only from the
        // registration itself.
        Saves.RegisterAutoSave(second, false);
        Assert.Equal(5, second.saveData.count);
        Assert.Same(second, Saves.allSaveInterfaces["Counter"]);
        // The replacement keeps the place of the record it replaces: "Counter" still stands before
        // "Other", although second was registered last.
        Assert.Equal(["Counter", "Other"], Saves.allSaveInterfaces.Keys);
    }

    [Fact]
    public void AStoredEmptyObjectIsHandedOverWithoutDeciphering()
    {
        using var scope = new DataScope();
        scope.Prefs.SetString("Counter", "{}");
        Assert.Equal("{}", Saves.TryLoadFromRecord("Counter", "{}"));
        // Braces are not Base64, so an attempt to decipher "{}" would fail, and a failed value
        // leaves a copy in the data directory. An empty directory shows that no attempt was made.
        Assert.Empty(Directory.EnumerateFileSystemEntries(scope.DataDirectory));
    }

    /// <summary>
    /// Each value fails in its own way: text that is no Base64, enciphered text cut to 20
    /// characters, JSON with a word for the count and no closing brace, and an array where an
    /// object is needed.
    /// </summary>
    public static TheoryData<string, string> BrokenValues() => new()
    {
        { "corrupt: not Base64", "@@@ this is not base64 @@@" },
        { "truncated", CryptoUtil.EncryptWithStringResult("{\"count\":77,\"note\":\"a longer note to cut\"}")[..20] },
        { "deciphers but does not parse", CryptoUtil.EncryptWithStringResult("{\"count\":\"many\"") },
        { "deciphers to the wrong shape", CryptoUtil.EncryptWithStringResult("[1,2,3]") },
    };

    [Theory]
    [MemberData(nameof(BrokenValues))]
    public void ARecordThatCannotBeReadIsKeptAsideAndTheOwnerStartsFromDefaults(string why, string stored)
    {
        using var scope = new DataScope();
        scope.Prefs.SetString("Counter", stored);
        var counter = new CounterCtrl();
        counter.Init(null);

        Assert.False(counter.loadedFromText, why);
        Assert.Equal(0, counter.saveData.count);
        var copies = Directory.GetFiles(Path.Combine(scope.DataDirectory, SaveQuarantine.FolderName));
        var copy = Assert.Single(copies);
        // The name is made from the record's key and the scope's clock, which stands at 12:00:00
        // on 15 March 2024. Only the start is compared, because a name may need more to stay
        // unique.
        Assert.StartsWith("Counter-20240315-120000", Path.GetFileName(copy));
        Assert.Equal(stored, File.ReadAllText(copy));
        Assert.Contains(scope.Messages, m => m.Contains("record Counter") && m.Contains("kept as"));

        Saves.SaveAll(); // the defaults replace the stored value only now that a copy is kept
        Assert.Equal(stored, File.ReadAllText(copy));
    }

    [Fact]
    public void TwoBrokenRecordsInOneSecondKeepTwoCopies()
    {
        using var scope = new DataScope();
        var quarantine = new SaveQuarantine(scope.DataDirectory);
        // The clock does not move between the two calls, so key and time are the same for both.
        // The names must differ in some other way, or the second copy would overwrite the first.
        var a = quarantine.Keep("Counter", "one", "test");
        var b = quarantine.Keep("Counter", "two", "test");
        Assert.NotEqual(a, b);
        Assert.Equal("one", File.ReadAllText(a!));
        Assert.Equal("two", File.ReadAllText(b!));
    }

    [Fact]
    public void ARecordThatGivesNoContentKeepsItsStoredValueAndStaysDirty()
    {
        using var scope = new DataScope();
        var counter = new CounterCtrl();
        counter.Init(null);
        counter.Add(3);
        Saves.SaveAll();
        var stored = scope.Prefs.GetString("Counter");

        // From here the record gives no content when asked to save. Storage keeps the text with
        // count 3 while memory holds 4, and the flag stays set so that a later save can try again.
        counter.failSaving = true;
        counter.Add();
        Saves.SaveAll();
        Assert.Equal(stored, scope.Prefs.GetString("Counter"));
        Assert.True(counter.IsNeedSave);
    }

    [Fact]
    public void SettingTheClockBackDelaysThePeriodicCheckButPausingStillSaves()
    {
        using var scope = new DataScope();
        AppServiceHelper.Init();
        Saves.Init();
        var counter = new CounterCtrl();
        counter.Init(null);
        // After both steps the clock is 59 minutes 30 seconds behind the last check, so the time
        // gone by is negative and the ten seconds are not reached. The save on pausing does not
        // depend on that time.
        scope.Game.Wall.Advance(TimeSpan.FromHours(-1));
        scope.Game.Wall.Advance(TimeSpan.FromSeconds(30));
        scope.Game.Frame();
        Assert.True(counter.IsNeedSave);
        AppServiceHelper.OnPauseAction(true);
        Assert.False(counter.IsNeedSave);
    }

    // The local clock goes back an hour at 01:00 UTC when summer time ends in Berlin: ten seconds
    // later are still ten seconds later, and the periodic save comes when it is due.
    [Theory]
    [InlineData("UTC")]
    [InlineData("Europe/Berlin")]
    public void ThePeriodicSaveComesTenSecondsAfterTheLastCheckWhenTheLocalClockGoesBack(string zone)
    {
        // The start is five seconds before the change. After 9.9 seconds it is 01:00:04.9 UTC and
        // the save is not yet due; 0.2 more makes 10.1. Measured in Berlin local time, the
        // difference would be about minus 3590 seconds and the record would stay dirty. The UTC
        // row is the same run without a change of clock.
        using var scope = new DataScope(new DateTime(2026, 10, 25, 0, 59, 55, DateTimeKind.Utc), zone);
        Saves.Init();
        var counter = new CounterCtrl();
        counter.Init(null);

        scope.Game.Wall.Advance(TimeSpan.FromSeconds(9.9));
        scope.Game.Frame();
        Assert.True(counter.IsNeedSave);
        scope.Game.Wall.Advance(TimeSpan.FromSeconds(0.2));
        scope.Game.Frame();

        Assert.False(counter.IsNeedSave);
    }

    [Fact]
    public void TheFileStoreWritesEncipheredWholeFiles()
    {
        using var scope = new DataScope();
        Saves.WriteToFileName("record.txt", "{\"a\":1}");
        var path = Path.Combine(scope.DataDirectory, "record.txt");
        // This comparison needs enciphering to give the same result each time for the same text.
        Assert.Equal(CryptoUtil.EncryptWithStringResult("{\"a\":1}"), File.ReadAllText(path));
        Assert.Equal("{\"a\":1}", Saves.ReadFromFile("record.txt", "{}"));
        Assert.Equal("{}", Saves.ReadFromFile("missing.txt", "{}"));
        Assert.False(File.Exists(path + ".tmp"));
    }
}
