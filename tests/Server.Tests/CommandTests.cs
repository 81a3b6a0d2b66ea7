/*
 * Runs the server's command line in two ways: in process, with string writers for its output and
 * errors, and as a real dotnet process whose streams are read. The in-process tests check exit
 * codes, the usage text and the event list. The process test follows a start from the printed
 * address to an answered request and its log line. The last test starts a second server on a port
 * in use.
 */
using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;
using Spider.Engine.Net;
using Spider.Engine.Resources;
using Spider.Server.Hosting;

namespace Spider.Server.Tests;

public sealed class CommandTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Theory]
    [InlineData(new string[0], "--data DIR is required")]
    [InlineData(new[] { "--data" }, "\"--data\" needs a value")]
    [InlineData(new[] { "--data", "x", "--port", "70000" }, "--port must be a number from 0 to 65535")]
    [InlineData(new[] { "--data", "x", "--list", "secrets" }, "--list takes one of requests, events, users, devices")]
    [InlineData(new[] { "--data", "x", "--host", "0.0.0.0" }, "unknown option \"--host\"")]
    public async Task A_command_line_it_cannot_use_stops_with_one_reason_and_the_usage(string[] args, string reason)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());

        var code = await ServerCommand.RunAsync(args, output, errors);

        // Code 2 marks a command line that cannot be used. The output must stay empty, so that a
        // script reading it never takes an error for data.
        Assert.Equal(2, code);
        Assert.Contains(reason, errors.ToString());
        Assert.Contains("usage:", errors.ToString());
        Assert.Equal("", output.ToString());
    }

    [Fact]
    public async Task The_list_command_prints_each_stored_event_as_one_json_line()
    {
        // The events go through the running server, and the list command then reads the same data
        // folder while that server still has it open.
        await server.PostAsync("/vesk/dots", Bodies.Dots("device-list", Bodies.Event("L_A", 1), Bodies.Event("L_B", 2)));
        var output = new StringWriter();

        var code = await ServerCommand.RunAsync(["--data", server.DataDir, "--list", "events"], output, new StringWriter());

        Assert.Equal(0, code);
        var rows = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!).ToList();
        // The store belongs to the whole fixture, so only the newest two rows are compared.
        Assert.Equal(["L_A", "L_B"], rows.TakeLast(2).Select(row => (string?)row["code"]));
        Assert.Equal("device-list", (string?)rows[^1]["device"]!["c0"]);
    }

    [Fact]
    public async Task Started_as_a_process_on_port_0_it_prints_its_address_answers_there_and_logs_the_request_on_standard_error()
    {
        // A folder of its own keeps this server's files apart from those of the fixture's server.
        var dataDir = Path.Combine(server.DataDir, "process");
        // Port 0 lets the system pick a free port, so the address has to be taken from the first
        // line printed.
        using var process = Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Spider.Server.dll"), "--data", dataDir, "--port", "0"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            var line = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            Assert.StartsWith("Listening on https://127.0.0.1:", line);
            // The pin is read only after the listening line has come, when the server has its
            // certificate ready.
            var pin = (await File.ReadAllTextAsync(new ServerFiles(dataDir).Pin)).Trim();
            // Cutting off the 13 characters of "Listening on " leaves the bare address.
            using var client = new GameHttpClient(new HttpOptions { BaseAddress = new Uri(line!["Listening on ".Length..]), Pin = pin }, new MainThreadDispatcher());

            var result = await client.SendAsync(HttpMethod.Post, "/vesk/now", "");

            Assert.Equal(HttpStatusCode.OK, result.Status);
            // The log on standard error is written in the background, yet reaches it while the server runs.
            string? logged;
            // Skips other log lines. Each read may take 30 seconds before it throws, and a null at
            // the end of the stream stops the loop and fails the match below.
            do logged = await process.StandardError.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30));
            while (logged is not null && !logged.Contains("POST /vesk/now", StringComparison.Ordinal));
            Assert.Matches(@"^\d{4}-\d\d-\d\dT[0-9:.]+Z info Spider\.Server\.Requests: POST /vesk/now 200 ", logged);
        }
        finally
        {
            // The server runs until it is stopped, so it is killed even when an assertion fails.
            process.Kill();
            await process.WaitForExitAsync();
        }
    }

    [Fact]
    public async Task A_port_already_taken_stops_the_start_with_one_line()
    {
        // A different data folder leaves the port as the only thing the two servers compete for.
        var error = await Assert.ThrowsAsync<ServerStartException>(() =>
            GameServer.StartAsync(Path.Combine(server.DataDir, "second"), server.Server.BaseAddress.Port));

        Assert.Contains($"cannot listen on 127.0.0.1:{server.Server.BaseAddress.Port}", error.Message);
    }
}
