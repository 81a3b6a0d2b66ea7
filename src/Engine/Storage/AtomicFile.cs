using System.Text;

namespace Spider.Engine.Storage;

/// <summary>
/// Whole-file writes that a crash or power loss cannot leave half done: the bytes go to a temp
/// file beside the target, are flushed to the disk, and only then renamed over the target, so
/// readers see either the old file or the new one.
/// </summary>
public static class AtomicFile
{
    /// <summary>Suffix of the temp file a write goes through; a stale one is left only by a crash.</summary>
    public const string TempSuffix = ".tmp";

    private static readonly UTF8Encoding Utf8NoBom = new(false);

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Utf8NoBom.GetBytes(text));

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>Replaces <paramref name="path"/> with what <paramref name="write"/> puts in the stream; if it throws, the old file stays.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        var temp = path + TempSuffix;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        finally
        {
            File.Delete(temp);
        }
    }
}
