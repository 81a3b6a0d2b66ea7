/*
 * Posts bodies with a value or a key that cannot be read, and checks that the answer is a 400 with
 * the right reason and that nothing was stored. The rows use escapes of half a surrogate pair,
 * numbers beyond the range of a double, and raw bytes that the test puts in place of the "@" mark.
 * The fixture's server is shared by all cases, so row counts are compared before and after instead
 * of being expected to be zero.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;

namespace Spider.Server.Tests;

public sealed class UnreadableBodyTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// 0xFF and 0xFE never occur in UTF-8, and 0xC3 needs a continuation byte that does not follow.
    /// </summary>
    private static readonly byte[] NotUtf8 = [0xFF, 0xFE, 0xC3];

    // Path, the body's text around the spoiled value ("@" marks where the raw bytes that are not UTF-8 go), and what the reason must name.
    public static TheoryData<string, string, string> Unreadable => new()
    {
        { "/vesk/appconfig", Device().Replace("\"Linux 6.1\"", "\"\\ud800\""), "\"c9\" is not readable text" },
        { "/vesk/appconfig", Device().Replace("\"Linux 6.1\"", "\"x\\udc00y\""), "\"c9\" is not readable text" },
        { "/vesk/appconfig", Device().Replace("\"desktop\"", "\"@\""), "\"c10\" is not readable text" },
        { "/vesk/appconfig", Device().Replace("1024", "1e400"), "\"c12\" is a number the server cannot hold" },
        { "/vesk/feedback", Device()[..^1] + ",\"OtherQuestions\":\"\\ud83d\",\"Email\":\"e@example.com\"}", "\"OtherQuestions\" is not readable text" },
        { "/vesk/dots", Bodies.Dots("d", Bodies.Event("G_S", 1)).Replace("\"V_x\"", "\"\\udfff\""), "\"value\" is not readable text" },
        { "/vesk/dots", Bodies.Dots("d", Bodies.Event("G_S", 1)).Replace("\"n\",\"value\":1", "\"n\",\"value\":-1e999"), "\"value\" is a number the server cannot hold" },
        { "/vesk/tally", """{"FC":"AdsRv","c5":108,"c8":"\ud800"}""", "\"c8\" is not readable text" },
        { "/vesk/appconfig", Device()[..^1] + ",\"\\ud800zq-secret\":1}", "a key of the request is not readable text" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public async Task A_value_the_server_cannot_read_as_text_or_number_is_a_400_naming_its_key_and_nothing_is_stored(string path, string text, string reason)
    {
        using var http = PinnedHttp.Create(server.Server);
        var before = server.Counts();
        var at = text.IndexOf('@');
        // The body is joined as bytes because no string could carry the raw ones through an
        // encoder. ASCII would turn any other character into "?", so the text of the rows must
        // stay ASCII, with surrogates written as escapes.
        byte[] body = at < 0 ? Encoding.ASCII.GetBytes(text) : [.. Encoding.ASCII.GetBytes(text[..at]), .. NotUtf8, .. Encoding.ASCII.GetBytes(text[(at + 1)..])];
        using var content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } };

        using var response = await http.PostAsync(path, content);

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        var error = (string?)JsonNode.Parse(await response.Content.ReadAsStringAsync())!["error"];
        Assert.Contains(reason, error);
        // The last row has this text in its unreadable key, so the error must report such a key
        // without quoting it.
        Assert.DoesNotContain("zq-secret", error);
        Assert.Equal(before, server.Counts());
    }

    /// <summary>
    /// The text ends in "}", which some rows cut off with [..^1] to append further members before
    /// closing it again.
    /// </summary>
    private static string Device() => Bodies.Device().ToJsonString();
}
