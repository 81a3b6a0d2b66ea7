/*
 * Checks that a save cut off by a killed process still leaves a readable record. RunChildAndKill
 * starts a helper process that saves in a loop, reads the number it reports after "saved ", and
 * kills it once that number is high enough. The test then opens the same directory itself and
 * loads the record through CounterCtrl.
 */
using System.Diagnostics;
using Spider.Engine.Storage;

namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class AtomicSaveTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(17)]
    [InlineData(40)]
    public void KillingTheGameInTheMiddleOfSavingLeavesTheLastRecordReadable(int savesBeforeKill)
    {
        using var scope = new DataScope();
        var lastReported = RunChildAndKill(scope.DataDirectory, savesBeforeKill);

        PrefsUtil.Store = FilePreferences.InDirectory(scope.DataDirectory);
        var counter = new CounterCtrl();
        counter.Init(null);
        Assert.True(counter.loadedFromText, "the stored record no longer reads");
        // The child may save again between its last line read here and the kill, so the count can
        // be above the reported number but must not be below it.
        Assert.True(counter.saveData.count >= lastReported, $"record holds {counter.saveData.count}, the child had saved {lastReported}");
        Assert.Equal(SaveLoopChild.Note, counter.saveData.note);
        Assert.False(Directory.Exists(Path.Combine(scope.DataDirectory, SaveQuarantine.FolderName)));
        Assert.Empty(Directory.GetFiles(scope.DataDirectory, "*.corrupt-*"));
    }

    private static int RunChildAndKill(string dataDirectory, int savesBeforeKill)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(HelperProcess).Assembly.Location);
        start.ArgumentList.Add(SaveLoopChild.Mode);
        start.ArgumentList.Add(dataDirectory);
        using var child = Process.Start(start)!;
        var last = 0;
        var deadline = Stopwatch.StartNew();
        try
        {
            while (last < savesBeforeKill && deadline.Elapsed < TimeSpan.FromSeconds(8))
            {
                var line = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException("the save loop ended by itself");
                // "saved 17" is cut after six characters and gives 17; a line of another shape
                // throws, and the finally block still kills the child.
                last = int.Parse(line["saved ".Length..], System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        finally
        {
            // Waiting for the exit matters: the caller reads and later deletes the directory the
            // child was writing to.
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
        Assert.True(last >= savesBeforeKill, "the child did not save in time");
        return last;
    }
}
