using System.Text;
using Spider.Engine.Storage;

namespace Spider.Game.Foundation;

// Files of the persistent data folder, by full path. Reading a missing text file leaves an empty
// one behind; whole-file writes go through a temp file so a crash never leaves half a file.
public static partial class FileUtil
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string ReadText(string path) =>
        Allowed(path, nameof(ReadText)) is { } full ? File.ReadAllText(EnsureFile(full), Utf8) : "";

    public static string[] ReadTextAllLine(string path) =>
        Allowed(path, nameof(ReadTextAllLine)) is { } full ? File.ReadAllLines(EnsureFile(full), Utf8) : [];

    public static List<List<string>> ReadCsvFromFile(string path) => ToolString.GetCsvData(ReadText(path));

    public static void WriteText(string path, string text, bool append)
    {
        if (Allowed(path, nameof(WriteText)) is not { } full) return;
        if (append) File.AppendAllText(EnsureFile(full), text, Utf8);
        else AtomicFile.WriteAllText(EnsureDirectory(full), text);
    }

    /// <summary>Replaces the content with the lines, each ended by a line break; the append flag has no effect.</summary>
    public static void WriteTextAllLine(string path, IEnumerable<string> lines, bool append)
    {
        if (Allowed(path, nameof(WriteTextAllLine)) is not { } full) return;
        AtomicFile.WriteAllText(EnsureDirectory(full), string.Concat(lines.Select(line => line + "\n")));
    }

    /// <summary>The file's bytes, or none when it does not exist (its folder is made, the file is not).</summary>
    public static byte[] ReadFile(string path)
    {
        if (Allowed(path, nameof(ReadFile)) is not { } full) return [];
        EnsureDirectory(full);
        return File.Exists(full) ? File.ReadAllBytes(full) : [];
    }

    public static void WriteFile(string path, byte[] bytes)
    {
        if (Allowed(path, nameof(WriteFile)) is { } full) AtomicFile.WriteAllBytes(EnsureDirectory(full), bytes);
    }

    /// <summary>When the source exists, it takes the target's place and the target's former content goes to the backup path.</summary>
    public static void ReplaceFile(string source, string target, string backup)
    {
        var paths = (Allowed(source, nameof(ReplaceFile)), Allowed(target, nameof(ReplaceFile)), Allowed(backup, nameof(ReplaceFile)));
        if (paths is not ({ } from, { } to, { } keep) || !File.Exists(from)) return;
        EnsureFile(to);
        EnsureDirectory(keep);
        File.Replace(from, to, keep);
    }

    /// <summary>
    /// The source takes the target's place; the former target (empty when there was none) stays as a
    /// backup of the same name in the persistent data folder, or with ".bak" added when the target
    /// itself lies there.
    /// </summary>
    public static void MoveFile(string source, string target)
    {
        if (Allowed(source, nameof(MoveFile)) is not { } from || !File.Exists(from)) return;
        if (Allowed(target, nameof(MoveFile)) is not { } to) return;
        var backup = Path.Combine(GameFolders.persistentDataPath!, Path.GetFileName(to));
        if (backup == to) backup += ".bak";
        ReplaceFile(from, to, backup);
    }

    private static string? Allowed(string path, string operation) => GameFolders.AllowedFile(path, operation);

    private static string EnsureFile(string full)
    {
        if (!File.Exists(EnsureDirectory(full))) File.WriteAllBytes(full, []);
        return full;
    }

    private static string EnsureDirectory(string full)
    {
        var directory = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
        return full;
    }
}
