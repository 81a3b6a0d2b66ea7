using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Spider.Server.Requests;

/// <summary>A JSON answer with its length set, so the request log gives the bytes sent.</summary>
internal sealed class JsonReply(JsonObject json, int status) : IResult
{
    public Task ExecuteAsync(HttpContext context)
    {
        var bytes = Encoding.UTF8.GetBytes(json.ToJsonString());
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json";
        context.Response.ContentLength = bytes.Length;
        return context.Response.Body.WriteAsync(bytes).AsTask();
    }
}
