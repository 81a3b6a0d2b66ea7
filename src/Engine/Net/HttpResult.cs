using System.Net;
using System.Text;

namespace Spider.Engine.Net;

/// <summary>The answer to a request: a status and body, or an <see cref="Error"/> when no answer came (refused, timed out, offline).</summary>
public sealed record HttpResult(HttpStatusCode? Status, byte[] Body, string? Error)
{
    /// <summary>True for a 2xx answer.</summary>
    public bool Succeeded => Error is null && (int)Status!.Value is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);

    internal static HttpResult Failed(string error) => new(null, [], error);
}
