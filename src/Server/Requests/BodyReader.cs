using Microsoft.AspNetCore.Http;

namespace Spider.Server.Requests;

/// <summary>Reads a request body of at most <see cref="MaxBytes"/>; a longer one is refused before it is read whole.</summary>
internal static class BodyReader
{
    /// <summary>Far above any real request (an error report with its stack trace is a few kilobytes).</summary>
    public const int MaxBytes = 64 * 1024;

    public static async Task<(ReadOnlyMemory<byte> Body, string? Problem)> ReadAsync(HttpRequest request, CancellationToken cancel)
    {
        if (request.ContentLength > MaxBytes) return (default, TooLarge);
        var buffer = new byte[MaxBytes + 1];
        var length = 0;
        int read;
        while (length < buffer.Length && (read = await request.Body.ReadAsync(buffer.AsMemory(length), cancel)) > 0)
            length += read;
        return length > MaxBytes ? (default, TooLarge) : (buffer.AsMemory(0, length), null);
    }

    private static string TooLarge => $"the body is larger than {MaxBytes} bytes.";
}
