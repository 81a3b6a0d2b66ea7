using System.Security.Cryptography;

namespace Spider.Engine.Net;

/// <summary>
/// Streams a response into a temp file beside the destination while hashing it, and moves it into
/// place only when its size and SHA-256 are the expected ones; otherwise the temp file is deleted
/// and the destination (if any) is left as it was.
/// </summary>
internal static class VerifiedDownload
{
    private const int BufferSize = 81920;

    /// <summary>Returns null on success, or what was wrong.</summary>
    public static async Task<string?> SaveAsync(HttpResponseMessage response, string destination, ExpectedFile expected, DownloadWatch? watch, CancellationToken cancel)
    {
        if (response.Content.Headers.ContentLength is { } announced && announced != expected.Size)
            return $"the server announced {announced} bytes, {expected.Size} were expected";
        Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
        var temp = $"{destination}.{Guid.NewGuid():N}.download";
        try
        {
            var problem = await CopyCheckedAsync(response, temp, expected, watch, cancel);
            if (problem is null) File.Move(temp, destination, overwrite: true);
            return problem;
        }
        finally
        {
            File.Delete(temp);
        }
    }

    private static async Task<string?> CopyCheckedAsync(HttpResponseMessage response, string temp, ExpectedFile expected, DownloadWatch? watch, CancellationToken cancel)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        long total = 0;
        await using (var output = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, BufferSize, useAsync: true))
        await using (var input = await response.Content.ReadAsStreamAsync(cancel))
        {
            var buffer = new byte[BufferSize];
            int read;
            while ((read = await input.ReadAsync(buffer, cancel)) > 0)
            {
                total += read;
                if (total > expected.Size) return $"the server sent more than the {expected.Size} bytes expected";
                hash.AppendData(buffer, 0, read);
                await output.WriteAsync(buffer.AsMemory(0, read), cancel);
                watch?.Add(read);
            }
            output.Flush(flushToDisk: true);
        }
        if (total != expected.Size) return $"{total} bytes arrived, {expected.Size} were expected";
        var actual = hash.GetHashAndReset();
        return CryptographicOperations.FixedTimeEquals(actual, expected.Sha256)
            ? null
            : $"its SHA-256 is {Convert.ToHexStringLower(actual)}, {Convert.ToHexStringLower(expected.Sha256)} was expected";
    }
}
