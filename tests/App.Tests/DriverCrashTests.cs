using System.Diagnostics;

namespace Spider.App.Tests;

/// <summary>The one retry of a start the GL driver ended, and every other end left as it came.</summary>
public sealed class DriverCrashTests : IDisposable
{
    private readonly List<string> reported = [];
    private readonly Action<string> report = DriverCrash.Report;
    private readonly string folder = Directory.CreateTempSubdirectory("spider-driver-crash-").FullName;

    public DriverCrashTests() => DriverCrash.Report = reported.Add;

    public void Dispose()
    {
        DriverCrash.Report = report;
        Directory.Delete(folder, recursive: true);
    }

    private const string Crash = "139", Clean = "0";

    // exit code and output of each start in turn: starts made, retry reported, exit code kept
    [Theory]
    [InlineData(new[] { Crash, Clean }, "", 2, true, 0)]
    [InlineData(new[] { Crash, Crash }, "", 2, true, 139)]
    [InlineData(new[] { Crash, Clean }, "12:00:00.000 [Error] Spider.App: the deal could not be read", 1, false, 139)]
    [InlineData(new[] { Crash, Clean }, "Unhandled exception. System.NullReferenceException\n   at Spider.Game.X()", 1, false, 139)]
    [InlineData(new[] { "134", Clean }, "", 1, false, 134)]
    [InlineData(new[] { "1", Clean }, "", 1, false, 1)]
    [InlineData(new[] { Clean, Clean }, "", 1, false, 0)]
    public void OnlyASegmentationFaultWithNothingOfTheGamesOwnIsTriedOnceMore(string[] exits, string output, int starts, bool retried, int kept)
    {
        var made = 0;
        var run = DriverCrash.OnceMore(() => new AppRun(int.Parse(exits[made++]), output, ""), run => run);

        Assert.Equal((starts, retried, kept), (made, reported.Count == 1, run.ExitCode));
    }

    [Fact]
    public void TheSecondStartFindsTheDataFolderAsTheFirstDid()
    {
        var data = Path.Combine(folder, "data");
        Directory.CreateDirectory(Path.Combine(data, "remote"));
        File.WriteAllText(Path.Combine(data, "preferences.json"), "{}");
        var seen = new List<string>();

        DriverCrash.OnceMore(() =>
        {
            seen.Add(string.Join(",", Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(data, f) + "=" + File.ReadAllText(f)).Order()));
            File.WriteAllText(Path.Combine(data, "preferences.json"), "{\"half\":");
            File.WriteAllText(Path.Combine(data, "remote", "part.tmp"), "x");
            return new AppRun(seen.Count == 1 ? 139 : 0, "", "");
        }, run => run, data);

        Assert.Equal(["preferences.json={}", "preferences.json={}"], seen);
    }

    // A start that ends for a reason of its own is neither waited on nor retried: it fails with what the app said.
    [Fact]
    public void AnAppThatQuitsBeforeItsFileFailsWithItsOutput()
    {
        var error = Assert.Throws<InvalidOperationException>(() => AppRunner.StartUntil(Path.Combine(folder, "never.png"), ["--bogus"], display: null));

        Assert.Contains("--bogus", error.Message);
        Assert.Empty(reported);
    }

    // The code the runtime gives for a child that SIGSEGV ended, as a crashed driver ends the app.
    [Fact]
    public void AChildEndedBySigsegvReportsTheCodeTheRetryLooksFor()
    {
        using var child = Process.Start(new ProcessStartInfo("sh") { ArgumentList = { "-c", "kill -SEGV $$" } })!;
        child.WaitForExit();
        Assert.Equal(DriverCrash.SegmentationFault, child.ExitCode);
    }
}
