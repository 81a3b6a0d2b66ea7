using Spider.Game.Data;
using Spider.Server.Hosting;

namespace Spider.App.Tests;

/// <summary>
/// The feedback form against a real game server: the player presses the text field, types in
/// Arabic, presses the e-mail field, types an address and sends; the server's database holds the
/// request with both texts as typed.
/// </summary>
public sealed class FeedbackRunTests
{
    private const string Suggestion = "اللعبة رائعة، شكرا لكم";
    private const string Email = "player@example.com";

    [XvfbFact]
    public async Task FeedbackTypedInArabicReachesTheServersDatabase()
    {
        var folder = Directory.CreateTempSubdirectory("spider-feedback-").FullName;
        try
        {
            await using var server = await GameServer.StartAsync(Path.Combine(folder, "server"), 0);
            var pin = (await File.ReadAllTextAsync(server.Files.Pin)).Trim();
            var script = Path.Combine(folder, "feedback.script");
            // The first deal's rules window comes over the form once the cards are dealt; its OK closes it.
            File.WriteAllText(script, AgreedLaunch.Later(string.Join('\n',
            [
                "t=4.2 down 270 755", "t=4.25 up 270 755",
                "t=5.0 down 270 420", "t=5.05 up 270 420", "t=5.2 type " + Suggestion,
                "t=5.5 down 270 600", "t=5.55 up 270 600", "t=5.7 type " + Email,
                "t=6.0 down 365 713", "t=6.05 up 365 713",
            ])));

            var run = AppRunner.Run(["--data-dir", AgreedLaunch.DataDir(Path.Combine(folder, "data")), "--lang", "ar", "--open", "FeedbackPopUpUI",
                "--script", script, "--frames", (450 + AgreedLaunch.Frames).ToString(System.Globalization.CultureInfo.InvariantCulture),
                "--server", server.BaseAddress.ToString().TrimEnd('/'), "--server-pin", pin], XDisplay.Name, environment: AgreedLaunch.Environment.ToDictionary());

            Assert.True(run.ExitCode == 0, run.AllText);
            var feedback = Assert.Single(server.Stored.List("requests"), r => (string)r["path"]! == ServerLinks.FeedbackLink);
            var body = feedback["body"]!.AsObject();
            Assert.Equal(Suggestion, (string)body["OtherQuestions"]!);
            Assert.Equal(Email, (string)body["Email"]!);
            Assert.DoesNotContain(Email, run.AllText);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
