namespace Spider.Game.Data;

/// <summary>Whole-file text writes that never leave half a file: a temporary file is written, flushed and renamed over the old one.</summary>
public static class SaveFileStore
{
    public static void Write(string path, string content)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(directory);
        var temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            var bytes = CryptoUtil.UTF8Encoding.GetBytes(content);
            stream.Write(bytes);
            stream.Flush(true);
        }
        File.Move(temp, path, true);
    }

    /// <summary>The file's text, or null when there is no such file.</summary>
    public static string? Read(string path) => File.Exists(path) ? File.ReadAllText(path, CryptoUtil.UTF8Encoding) : null;
}
