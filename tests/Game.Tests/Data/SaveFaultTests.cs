/*
 * Damages stored records or blocks their writing, then checks what is kept, what is logged and
 * when the save is tried again. A controller's Init loads its record through PrefsUtil, SaveAll
 * and ForeachSave write changed records to the store and flush it, and an unreadable record is
 * copied into the quarantine folder before defaults replace it. Stored text and the store itself
 * therefore have to be in place before Init. Faults are made with folders or files in the way, or
 * by strace in a child process that runs SaveFaultChild.
 */
using System.Diagnostics;
using Spider.Engine.Storage;

namespace Spider.Game.Tests.Data;

/// <summary>Stored records that are damaged or cannot be written, and a store that cannot be flushed: play goes on and nothing good is lost.</summary>
[Collection(GameStatics.Name)]
public sealed class SaveFaultTests
{
    private static SaveLoadMgr Saves => SaveLoadMgr.Instance;

    /// <summary>
    /// Records are stored encrypted, so planted JSON has to take the same form, or the test would
    /// hit the decryption and not the parsing.
    /// </summary>
    private static string Stored(string plain) => CryptoUtil.EncryptWithStringResult(plain);

    private static string[] Copies(DataScope scope, string key)
    {
        var folder = Path.Combine(scope.DataDirectory, SaveQuarantine.FolderName);
        // The quarantine folder may not exist when no copy was made, and listing a missing folder
        // would throw; that case counts as no copies.
        return Directory.Exists(folder) ? Directory.GetFiles(folder, key + "-*") : [];
    }

    private static PlayerInfoCtrl Info()
    {
        var info = new PlayerInfoCtrl();
        info.Init(null);
        return info;
    }

    /// <summary>
    /// 1e39 is above the largest float, about 3.4e38. It comes once as a number and once as a
    /// string, since both forms can end up in a float field.
    /// </summary>
    [Theory]
    [InlineData("1e39")]
    [InlineData("\"1e39\"")]
    public void ANumberBeyondFloatRangeIsRefusedOnLoadAndKeptAside(string bestTime)
    {
        using var scope = new DataScope();
        var stored = Stored("{\"bestTime\":" + bestTime + ",\"toalWinCount\":9}");
        scope.Prefs.SetString(SaveContentKeys.PlayerInfo, stored);

        var info = Info();

        // The record is refused as a whole: the readable win count of 9 is dropped along with the
        // bad time, and survives in the copy.
        Assert.Equal(0, info.saveData.toalWinCount);
        Assert.True(float.IsFinite(info.saveData.bestTime));
        Assert.Equal(stored, File.ReadAllText(Assert.Single(Copies(scope, SaveContentKeys.PlayerInfo))));
        Assert.Contains(scope.Messages, m => m.Contains("record PlayerInfo does not parse") && m.Contains("kept as"));
    }

    [Fact]
    public void ARecordThatCannotBeWrittenIsLoggedAndKeptAsStoredWhileTheOthersAreWritten()
    {
        using var scope = new DataScope();
        var info = Info();
        var counter = new CounterCtrl();
        counter.Init(null);
        // Stores a good version of both records first, to compare with after the failed write.
        Saves.SaveAll();
        var storedInfo = scope.Prefs.GetString(SaveContentKeys.PlayerInfo);

        info.saveData.bestTime = float.PositiveInfinity;
        // The field is set directly, so the record has to be marked as changed by hand, or SaveAll
        // would have no reason to write it.
        info.IsNeedSave = true;
        counter.Add(5);
        Saves.SaveAll();

        Assert.Equal(storedInfo, scope.Prefs.GetString(SaveContentKeys.PlayerInfo));
        // The mark stays set because nothing was stored, so a later save tries this record again.
        Assert.True(info.IsNeedSave);
        Assert.Contains("\"count\":5", CryptoUtil.DecryptWithStringContent(scope.Prefs.GetString("Counter")));
        Assert.Contains(scope.Messages, m => m.StartsWith("[Default] error in PlayerInfo SaveContent : ", StringComparison.Ordinal));
    }

    public static TheoryData<string> WriteFaults => ["preferences.json is a folder"];

    [Theory]
    [MemberData(nameof(WriteFaults))]
    public void AFailedFlushIsLoggedKeepsTheOldFileAndTheNextSaveTriesAgain(string fault)
    {
        using var scope = new DataScope();
        var (prefs, counter) = CounterSavedOnce(scope);
        var blocked = fault.StartsWith("preferences", StringComparison.Ordinal) ? prefs.FilePath : prefs.FilePath + AtomicFile.TempSuffix;
        // The file has to go before a folder can take its name. The subfolder keeps that folder
        // from being empty, so it can be neither replaced by the new file nor removed by a plain
        // delete.
        if (blocked == prefs.FilePath) File.Delete(blocked);
        Directory.CreateDirectory(Path.Combine(blocked, "inside"));

        counter.Add(1);
        Saves.SaveAll();
        Saves.ForeachSave();

        Assert.Contains(scope.Messages, m => m.Contains("saving failed") && m.Contains(blocked));
        if (blocked != prefs.FilePath) Assert.Equal(1, CountIn(prefs.FilePath));
        Directory.Delete(blocked, recursive: true);
        // The record itself reached the store in memory, so its own mark is cleared; what is still
        // owed is the flush to disk, which the store side has to remember.
        Assert.False(counter.IsNeedSave);
        Saves.ForeachSave(); // nothing changed since, but the last flush failed
        // The count is 1 from the setup plus 1 added while the path was blocked.
        Assert.Equal(2, CountIn(prefs.FilePath));
    }

    [Fact]
    public void AFolderUnderTheTempFilesNameDoesNotStopTheSave()
    {
        using var scope = new DataScope();
        var (prefs, counter) = CounterSavedOnce(scope);
        // Occupies the usual temporary name with a folder that is not empty; the save has to get
        // through all the same and log no failure.
        Directory.CreateDirectory(Path.Combine(prefs.FilePath + AtomicFile.TempSuffix, "inside"));

        counter.Add(1);
        Saves.SaveAll();

        Assert.Equal(2, CountIn(prefs.FilePath));
        Assert.DoesNotContain(scope.Messages, m => m.Contains("saving failed"));
    }

    // A counter record saved once with the count 1, in a preferences file of the scope's data folder.
    private static (FilePreferences Prefs, CounterCtrl Counter) CounterSavedOnce(DataScope scope)
    {
        var prefs = FilePreferences.InDirectory(scope.DataDirectory);
        // The file-backed store has to be set before the counter's Init, which reads from it.
        PrefsUtil.Store = prefs;
        var counter = new CounterCtrl();
        counter.Init(null);
        counter.Add(1);
        Saves.SaveAll();
        return (prefs, counter);
    }

    private static int CountIn(string path)
    {
        // Opens the file anew, so the count comes from disk and not from what the running store
        // holds in memory.
        var text = CryptoUtil.DecryptWithStringContent(new FilePreferences(path).GetString("Counter"));
        return JsonUtil.DeserializeObject<CounterCtrl.Record>(text)!.count;
    }

    // The damaged "Counter" entry as it stands in preferences.json, and what a copy of it holds.
    public static TheoryData<string, string> BadEntries => new()
    {
        { "{\"colour\":1}", "{\"colour\":1}" },
        { "\"not an object\"", "\"not an object\"" },
        { "{\"int\":5}", "{\"int\":5}" },
        { "{\"text\":\"\"}", "" },
        { "{\"text\":\"@@ not Base64 @@\"}", "@@ not Base64 @@" },
    };

    [Theory]
    [MemberData(nameof(BadEntries))]
    public void ABadEntryBesideGoodOnesResetsOnlyItsOwnRecordAfterACopyIsKept(string entry, string copy)
    {
        using var scope = new DataScope();
        var path = Path.Combine(scope.DataDirectory, FilePreferences.DefaultFileName);
        // The case's entry goes in as raw JSON beside a well-formed "Other" record, and the file
        // is written before the store opens it.
        File.WriteAllText(path, $"{{\"Counter\":{entry},\"Other\":{{\"text\":\"{Stored("{\"count\":7,\"note\":\"\"}")}\"}}}}");
        PrefsUtil.Store = FilePreferences.InDirectory(scope.DataDirectory);

        var good = new CounterCtrl("Other");
        good.Init(null);
        var bad = new CounterCtrl();
        bad.Init(null);

        Assert.Equal(7, good.saveData.count);
        Assert.Equal(0, bad.saveData.count);
        Assert.Contains(scope.Messages, m => m.Contains("record Counter") && m.Contains("starting from defaults"));
        var copies = Copies(scope, "Counter");
        // An entry with empty text has nothing worth keeping, so it resets without a copy; the
        // others are copied as the case states.
        if (copy.Length > 0) Assert.Equal(copy, File.ReadAllText(Assert.Single(copies)));
        else Assert.Empty(copies);
        Saves.SaveAll();
        // Saving replaces the damaged entry with a default record, and the neighbour keeps its 7.
        Assert.Equal(0, CountIn(path));
        Assert.Equal(7, JsonUtil.DeserializeObject<CounterCtrl.Record>(CryptoUtil.DecryptWithStringContent(new FilePreferences(path).GetString("Other")))!.count);
    }

    [Fact]
    public void ADamagedRecordIsNotOverwrittenUntilACopyOfItCanBeKept()
    {
        using var scope = new DataScope();
        // Decrypts well and is valid JSON, but the count is a word, so it fails at parsing.
        var stored = Stored("{\"count\":\"many\"}");
        scope.Prefs.SetString("Counter", stored);
        var blocker = Path.Combine(scope.DataDirectory, SaveQuarantine.FolderName);
        // A plain file under the folder's name keeps the quarantine folder from being created.
        File.WriteAllText(blocker, "a file where the folder should be");
        var counter = new CounterCtrl();
        counter.Init(null);
        counter.Add(3);

        Saves.SaveAll();
        // Without a copy the damaged text is the last trace of the player's record, so it stays in
        // the store and the new count waits with its mark still set.
        Assert.Equal(stored, scope.Prefs.GetString("Counter"));
        Assert.True(counter.IsNeedSave);
        Assert.Contains(scope.Messages, m => m.Contains("record Counter does not parse; keeping a copy failed"));

        File.Delete(blocker);
        // With the way free the same save first keeps the copy and then writes the waiting count
        // of 3, with no new change needed.
        Saves.SaveAll();
        Assert.Equal(stored, File.ReadAllText(Assert.Single(Copies(scope, "Counter"))));
        Assert.Contains("\"count\":3", CryptoUtil.DecryptWithStringContent(scope.Prefs.GetString("Counter")));
    }

    // The first such call of the save fails as a full, read-only or failing disk makes it fail.
    [StraceTheory]
    [InlineData("pwrite64:error=ENOSPC")]
    [InlineData("fsync:error=EIO")]
    [InlineData("fsync:error=EROFS")]
    [InlineData("rename:error=EROFS")]
    public void ASaveThatMeetsADiskFaultKeepsTheOldFileAndTheGameGoesOnAndRetries(string fault)
    {
        using var scope = new DataScope();
        // The run without a fault stores 1, which is then the old file for the next run.
        Assert.Equal(["stored 1", "stored 1"], RunChild(scope.DataDirectory, null));

        // The child adds 1 to the stored 1. The first save fails, so the file still holds 1; the
        // second save, with no new change, brings it to 2.
        Assert.Equal(["stored 1", "stored 2"], RunChild(scope.DataDirectory, fault));
        // Neither the failed nor the repeated save may leave a temporary file beside the
        // preferences.
        Assert.Equal([FilePreferences.DefaultFileName], Directory.GetFiles(scope.DataDirectory).Select(Path.GetFileName));
    }

    private static List<string> RunChild(string dataDirectory, string? fault)
    {
        var start = new ProcessStartInfo(fault is null ? "dotnet" : Strace.Path!) { RedirectStandardOutput = true, UseShellExecute = false };
        if (fault is not null)
        {
            // For "fsync:error=EIO" this traces fsync and injects fsync:error=EIO:when=1. With -f
            // the runtime's other threads are followed too, and strace's own output goes to
            // /dev/null. The final "dotnet" is the command strace starts, so the arguments added
            // below serve both ways of starting.
            foreach (var arg in new[] { "-f", "-qq", "-o", "/dev/null", "-e", "trace=" + fault.Split(':')[0], "-e", $"inject={fault}:when=1", "dotnet" })
                start.ArgumentList.Add(arg);
        }
        start.ArgumentList.Add(typeof(HelperProcess).Assembly.Location);
        start.ArgumentList.Add(SaveFaultChild.Mode);
        start.ArgumentList.Add(dataDirectory);
        using var child = Process.Start(start)!;
        var lines = new List<string>();
        // Output is read to its end before the wait, so a full pipe cannot block the child; lines
        // without the "stored " prefix are skipped.
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith("stored ", StringComparison.Ordinal)) lines.Add(line);
        }
        Assert.True(child.WaitForExit(30_000), "the child did not finish");
        Assert.Equal(0, child.ExitCode);
        return lines;
    }
}
