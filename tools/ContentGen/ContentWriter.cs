using System.Text;

namespace Spider.ContentGen;

/// <summary>
/// Where generators put files. In write mode a file is replaced only when its bytes change, and
/// a file a generator no longer makes in a folder it owns is removed; in check mode nothing is
/// written or removed and every difference from what is on disk is listed.
/// </summary>
public sealed class ContentWriter(string contentRoot, bool checkOnly)
{
    private static readonly UTF8Encoding Utf8NoBom = new(false);
    private readonly List<string> differences = [];
    private readonly List<string> written = [];

    public string ContentRoot { get; } = Path.GetFullPath(contentRoot);

    public IReadOnlyList<string> Differences => differences;

    public IReadOnlyList<string> Written => written;

    public void WriteText(string relativePath, string text) => WriteBytes(relativePath, Utf8NoBom.GetBytes(text));

    public void WriteBytes(string relativePath, byte[] bytes)
    {
        var path = ResolveInside(relativePath);
        var same = File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
        written.Add(relativePath);
        if (same) return;
        if (checkOnly)
        {
            differences.Add(relativePath);
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Removes the files of <paramref name="relativeFolder"/> matching <paramref name="pattern"/> that
    /// are not among <paramref name="kept"/> (file names), for a generator that owns the folder; in
    /// check mode each is listed as a difference instead.
    /// </summary>
    public void RemoveOthers(string relativeFolder, string pattern, IReadOnlySet<string> kept)
    {
        var folder = ResolveInside(relativeFolder);
        if (!Directory.Exists(folder)) return;
        foreach (var path in Directory.GetFiles(folder, pattern).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(path);
            if (kept.Contains(name)) continue;
            if (checkOnly) differences.Add($"{relativeFolder}/{name} (no longer made)");
            else File.Delete(path);
        }
    }

    private string ResolveInside(string relativePath)
    {
        var path = Path.GetFullPath(Path.Combine(ContentRoot, relativePath));
        if (!path.StartsWith(ContentRoot + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"ContentWriter: '{relativePath}' lies outside the content folder", nameof(relativePath));
        return path;
    }
}
