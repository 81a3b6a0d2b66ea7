/*
 * Posts an oversized body without a Content-Length and checks that the server answers 400 and that
 * its stored counts stay the same.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Spider.Server.Tests;

public sealed class ChunkedBodyTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task A_body_without_a_length_is_still_cut_at_the_cap_and_nothing_is_stored()
    {
        using var http = PinnedHttp.Create(server.Server);
        // The JSON is valid and trailing spaces keep it so, which leaves size as the reason for
        // refusal: the body exceeds the cap by the length of the JSON.
        var body = Bodies.Dots("device-chunked", Bodies.Event("G_S", 1)) + new string(' ', Requests.BodyReader.MaxBytes);
        var content = new StreamContent(new NoLengthStream(System.Text.Encoding.UTF8.GetBytes(body)));
        content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        var before = server.Counts();

        using var response = await http.PostAsync("/vesk/dots", content);

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        // Proves that the request really went out without a length.
        Assert.Null(response.RequestMessage!.Content!.Headers.ContentLength);
        Assert.Equal(before, server.Counts());
    }

    // A stream that cannot tell its length, so the client has to send the body in chunks.
    private sealed class NoLengthStream(byte[] bytes) : MemoryStream(bytes)
    {
        public override bool CanSeek => false;
    }
}
