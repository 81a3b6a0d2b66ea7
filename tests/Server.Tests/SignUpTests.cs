/*
 * Signs devices up over HTTP and compares the user ids that come back. Both tests run against the
 * one server and database of the class fixture and neither clears it, so the row checks must
 * filter out what the other test may have left.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Spider.Server.Tests;

public sealed class SignUpTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task A_device_keeps_one_user_id_across_sign_ups_and_restarts_and_another_device_gets_its_own()
    {
        var first = await SignUpAsync("device-a", new JsonObject { ["network"] = "organic" });
        var again = await SignUpAsync("device-a");
        var other = await SignUpAsync("device-b");
        await server.RestartAsync();
        var afterRestart = await SignUpAsync("device-a");

        Assert.Equal(first, again);
        Assert.Equal(first, afterRestart);
        Assert.NotEqual(first, other);
        // OfType drops rows whose device_id is null, so users without a device id do not disturb
        // the list.
        Assert.Equal(["device-a", "device-b"], server.Rows("users").Select(u => (string?)u["device_id"]).OfType<string>());
        // Three sign-ups before the restart and one after make 4; those with an empty c0 are not
        // counted.
        Assert.Equal(4, server.Rows("requests").Count(r => (string?)r["path"] == "/vesk/signup" && ((string?)r["device"]?["c0"])?.Length > 0));
    }

    [Fact]
    public async Task A_record_that_withholds_the_device_id_gets_a_new_id_each_time()
    {
        var first = await SignUpAsync("");
        var second = await SignUpAsync("");

        Assert.NotEqual(first, second);
    }

    private async Task<long> SignUpAsync(string deviceId, JsonObject? attribution = null)
    {
        var result = await server.PostAsync("/vesk/signup", Bodies.With(attribution ?? [], deviceId));
        Assert.Equal(HttpStatusCode.OK, result.Status);
        var reply = JsonNode.Parse(result.Text)!.AsObject();
        Assert.Equal(["userId"], reply.Select(pair => pair.Key));
        return reply["userId"]!.GetValue<long>();
    }
}
