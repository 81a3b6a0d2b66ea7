using System.Text;
using Spider.Engine.Logging;

namespace Spider.Engine.Storage;

/// <summary>
/// Whole-file writes that a crash or power loss cannot leave half done: the bytes go to a temp
/// file beside the target, are flushed to the disk, and only then renamed over the target, so
/// readers see either the old file or the new one. Any failure on the way, the flush included,
/// throws and leaves the old file as it was.
/// </summary>
public static class AtomicFile
{
    /// <summary>Suffix of the temp file a write goes through; a stale one is left only by a crash.</summary>
    public const string TempSuffix = ".tmp";

    private static readonly UTF8Encoding Utf8NoBom = new(false);

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Utf8NoBom.GetBytes(text));

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>Replaces <paramref name="path"/> with what <paramref name="write"/> puts in the stream; if anything throws, the old file stays.</summary>
    public static void Write(string path, Action<Stream> write) => Write(path, write, DiskSync.Flush);

    /// <summary>As <see cref="Write(string, Action{Stream})"/>, with the step that flushes the temp file to the disk given.</summary>
    internal static void Write(string path, Action<Stream> write, Action<FileStream> flushToDisk)
    {
        var temp = path + TempSuffix;
        ClearWay(temp);
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                write(stream);
                flushToDisk(stream);
            }
            File.Move(temp, path, overwrite: true);
        }
        finally
        {
            RemoveLeftover(temp);
        }
    }

    // A stale temp, or a link planted under its name, is removed rather than written through; a
    // folder there (never one of ours) is moved aside whole, since what it holds is not ours to delete.
    private static void ClearWay(string temp)
    {
        if (Directory.Exists(temp) && new DirectoryInfo(temp).LinkTarget is null)
        {
            var aside = $"{temp}.in-the-way-{DateTime.UtcNow:yyyyMMdd-HHmmss-fffffff}";
            Directory.Move(temp, aside);
            EngineLog.Warning($"AtomicFile: a folder stood at {temp}, where a write puts its temporary file; it was moved to {aside}.");
            return;
        }
        File.Delete(temp);
    }

    // Runs while a failure may be on its way out: a temp that cannot be removed now is removed by the next write.
    private static void RemoveLeftover(string temp)
    {
        try
        {
            File.Delete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
