using System.Text.Json.Nodes;
using Spider.Engine.Storage;
using Spider.Game.Data;
using Spider.Server.Hosting;

namespace Spider.App.Tests;

/// <summary>
/// The game against a real game server on a free loopback port, pinned by the pin file the server
/// writes: a player who agreed to the privacy terms plays a deal and quits, and the server holds
/// the sign-up, the time request and the deal's events.
/// </summary>
public sealed class GameServerRunTests
{
    [XvfbFact]
    public async Task APlayedDealReachesTheServersDatabase()
    {
        using var leave = new LeaveAfterMove();
        var serverData = Path.Combine(leave.Folder, "server");
        await using var server = await GameServer.StartAsync(serverData, 0);
        Directory.CreateDirectory(leave.DataDir);
        var agreed = FilePreferences.InDirectory(leave.DataDir);
        agreed.SetInt(PrivacyChoice.AgreePolicyKey, 1);
        agreed.Save();
        var pin = (await File.ReadAllTextAsync(server.Files.Pin)).Trim();

        var run = AppRunner.Run([.. leave.Arguments(LeaveAfterMove.FramesAfterMove(0.5)),
            "--server", server.BaseAddress.ToString().TrimEnd('/'), "--server-pin", pin], XDisplay.Name, environment: AgreedLaunch.With(null));

        Assert.True(run.ExitCode == 0, run.AllText);
        var paths = server.Stored.List("requests").Select(r => (string)r["path"]!).ToList();
        // The time request stores nothing; the server's request log shows it was answered.
        Assert.Contains($"POST {ServerLinks.UnitTimeLink} 200", File.ReadAllText(server.Files.Log));
        Assert.Contains(ServerLinks.LoginLink_1, paths);
        Assert.Contains(ServerLinks.LogEventLink, paths);
        var events = server.Stored.List("events").Select(e => (string)e["code"]!).ToList();
        // The launch reports the first day's cold start and the cold start before the deal starts.
        Assert.Equal(["S_G_F", "G_CP", "G_S"], events.Take(3));
        // Leaving reports the time played, then the first day's retention milestone: two batches
        // sent a moment apart, which the server must still get in that order.
        Assert.Equal(["G_T", "RT_1"], events.TakeLast(2));
        Assert.Contains("C_H_P", events);
        var prefs = FilePreferences.InDirectory(leave.DataDir);
        var user = Assert.Single(server.Stored.List("users"));
        Assert.Equal(prefs.GetString(DeviceInfoUtil.UniqueIdKey, ""), (string)user["device_id"]!);
        Assert.Equal(user["id"]!.ToJsonString(), prefs.GetString(UserSignupCtrl.KEY_USER_ID, ""));
        Assert.DoesNotContain("Refused", run.AllText);
    }
}
