/*
 * Starts servers on a data folder and checks when a start is refused and which file modes a good
 * one leaves. Refusals go through ServerCommand.RunAsync, which returns the exit code and writes
 * to the error writer it is given; servers that should run come from GameServer.StartAsync and
 * hold the folder until they are disposed. The folder does not exist at first, so each test
 * decides what the start finds there.
 */
using Spider.Server.Hosting;

namespace Spider.Server.Tests;

/// <summary>A start that cannot go ahead says why in one line and exits non-zero; a good one keeps its folder to its owner.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class StartTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "spider-server-tests", Guid.NewGuid().ToString("N"));

    /// <summary>
    /// One level below root, so that a plain file can take the folder's place and Dispose still
    /// clears either by deleting root.
    /// </summary>
    private string DataDir => Path.Combine(root, "data");

    /// <summary>
    /// Each row holds what to spoil and a piece of text that the error line must contain.
    /// </summary>
    public static TheoryData<string, string> Spoiled => new()
    {
        { "certificate", "the certificate" },
        { "database", "the database" },
        { "folder", "the data folder" },
        { "settings", "must be an IP address" },
        { "environment", "SPIDER_SERVER_RETENTION_DAYS must be" },
    };

    [Theory]
    [MemberData(nameof(Spoiled))]
    public async Task A_start_on_a_spoiled_certificate_database_folder_or_setting_says_one_line_and_exits_1(string what, string reason)
    {
        Directory.CreateDirectory(root);
        var files = new ServerFiles(DataDir);
        // The folder case writes a file at this very path, which would fail if a folder were
        // already there.
        if (what != "folder") Directory.CreateDirectory(DataDir);
        switch (what)
        {
            case "certificate": await File.WriteAllTextAsync(files.Certificate, "not a certificate"); break;
            // A SQLite database begins with a fixed header, so a file of nothing but "x" cannot be
            // opened as one.
            case "database": await File.WriteAllTextAsync(files.Database, new string('x', 8192)); break;
            case "folder": await File.WriteAllTextAsync(DataDir, "a file where the folder should be"); break;
            case "settings": await File.WriteAllTextAsync(files.Settings, """{"bind":"zq-secret"}"""); break;
        }
        var errors = new StringWriter();
        if (what == "environment") Environment.SetEnvironmentVariable("SPIDER_SERVER_RETENTION_DAYS", "forever");
        int code;
        try
        {
            code = await ServerCommand.RunAsync(["--data", DataDir], new StringWriter(), errors);
        }
        finally
        {
            // The variable belongs to the whole process, so it is cleared even when the run
            // throws; otherwise servers started later would read "forever" as well.
            Environment.SetEnvironmentVariable("SPIDER_SERVER_RETENTION_DAYS", null);
        }

        Assert.Equal(1, code);
        // Empty pieces are dropped, so the newline at the end does not count as a second line.
        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Spider.Server: ", line);
        Assert.Contains(reason, line);
        // The settings case uses this text as its bind value: the error must state the rule
        // without repeating what the file held.
        Assert.DoesNotContain("zq-secret", line);
    }

    [Fact]
    public async Task A_second_server_on_the_same_folder_refuses_with_one_line_and_the_first_keeps_running()
    {
        await using var first = await GameServer.StartAsync(DataDir, 0);
        var errors = new StringWriter();

        var code = await ServerCommand.RunAsync(["--data", DataDir], new StringWriter(), errors);

        Assert.Equal(1, code);
        Assert.Contains("another server already runs on", errors.ToString());
        using var http = PinnedHttp.Create(first);
        // The refused start must not have harmed the running server, so the first one is asked
        // again afterwards.
        Assert.True((await http.GetAsync("/health")).IsSuccessStatusCode);
    }

    [Fact]
    public async Task The_lock_goes_with_the_server_so_the_next_one_starts()
    {
        // The first server is fully disposed before the next start, which would be refused if the
        // lock outlived its server.
        await (await GameServer.StartAsync(DataDir, 0)).DisposeAsync();

        await using var next = await GameServer.StartAsync(DataDir, 0);

        Assert.NotNull(next.BaseAddress);
    }

    [Fact]
    public async Task The_data_folder_is_the_owners_alone_and_so_is_every_file_in_it_even_one_made_open_before()
    {
        Directory.CreateDirectory(DataDir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.GroupRead |
                                           UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        await File.WriteAllTextAsync(new ServerFiles(DataDir).Settings, "{}");
        // Group and others can read the file (mode 644) before the start, so the 600 expected
        // below can only come from the server tightening a file it did not create.
        File.SetUnixFileMode(new ServerFiles(DataDir).Settings, (UnixFileMode)0b110_100_100);
        await using (var server = await GameServer.StartAsync(DataDir, 0))
        {
            using var http = PinnedHttp.Create(server);
            // Storing a batch makes SQLite write to its log, so that server.db-wal is there to be
            // checked.
            await http.PostAsync("/vesk/dots", new StringContent(Bodies.Dots("device-p", Bodies.Event("P", 1))));

            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(DataDir));
            // The files are listed while the server runs, because SQLite normally removes the -wal
            // file when the last connection closes.
            var files = Directory.GetFiles(DataDir);
            Assert.Contains(files, f => f.EndsWith("server.db-wal", StringComparison.Ordinal));
            Assert.Contains(files, f => f.EndsWith("server.log", StringComparison.Ordinal));
            Assert.All(files, f => Assert.True(File.GetUnixFileMode(f) == (UnixFileMode.UserRead | UnixFileMode.UserWrite), $"{f} is {File.GetUnixFileMode(f)}"));
        }
    }

    public void Dispose()
    {
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }
}
