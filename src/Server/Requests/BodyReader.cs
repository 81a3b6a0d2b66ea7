using Microsoft.AspNetCore.Http;

namespace Spider.Server.Requests;

/// <summary>
/// Reads a request body of at most <see cref="MaxBytes"/>; a longer one is refused before it is read
/// whole. The buffer is the body's own size (or grows with a body of unknown length), since a
/// buffer of the cap for every request would keep the collector busy under load.
/// </summary>
internal static class BodyReader
{
    /// <summary>Far above any real request (an error report with its stack trace is a few kilobytes).</summary>
    public const int MaxBytes = 64 * 1024;

    private const int FirstChunkBytes = 4096;

    public static async Task<(ReadOnlyMemory<byte> Body, string? Problem)> ReadAsync(HttpRequest request, CancellationToken cancel)
    {
        var known = request.ContentLength;
        if (known > MaxBytes) return (default, TooLarge);
        var buffer = new byte[known ?? FirstChunkBytes];
        var length = 0;
        while (length < buffer.Length || (known is null && Grow(ref buffer)))
        {
            var read = await request.Body.ReadAsync(buffer.AsMemory(length), cancel);
            if (read == 0) break;
            length += read;
        }
        return length > MaxBytes ? (default, TooLarge) : (buffer.AsMemory(0, length), null);
    }

    // One byte past the cap is enough to know a body of unknown length is too large.
    private static bool Grow(ref byte[] buffer)
    {
        if (buffer.Length > MaxBytes) return false;
        Array.Resize(ref buffer, Math.Min(buffer.Length * 2, MaxBytes + 1));
        return true;
    }

    private static string TooLarge => $"the body is larger than {MaxBytes} bytes.";
}
