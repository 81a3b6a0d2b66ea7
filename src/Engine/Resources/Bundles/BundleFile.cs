using System.IO.Compression;
using System.Text;

namespace Spider.Engine.Resources.Bundles;

/// <summary>
/// A bundle of assets in one file: an 8-byte header, then a zip archive whose entries are the
/// assets' files, named by address with their extension. Readers skip the header without
/// interpreting it. Writing is deterministic: entries sorted by name, with one fixed time stamp.
/// </summary>
public static class BundleFile
{
    /// <summary>Bytes before the archive; readers start at this offset.</summary>
    public const int DataOffset = 8;

    public const string Extension = ".bundle";

    /// <summary>The most a bundle may unpack to, whatever its catalog says: a zip entry can claim to inflate to far more than its size.</summary>
    public const long UnpackedCeiling = 256L << 20;

    // The end of a zip's central directory alone takes this many bytes.
    private const int SmallestArchive = 22;

    private static readonly byte[] Header = Encoding.ASCII.GetBytes("SPDBNDL1");

    private static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Writes the files to <paramref name="output"/>, each entry under its own name.</summary>
    public static void Write(Stream output, IEnumerable<(string Name, byte[] Bytes)> files)
    {
        // The archive is made on its own, so its offsets count from its first byte, as readers see it.
        using var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes) in files.OrderBy(f => f.Name, StringComparer.Ordinal))
            {
                var entry = zip.CreateEntry(CheckedName(name), CompressionLevel.Optimal);
                entry.LastWriteTime = FixedTime;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        output.Write(Header);
        archive.Position = 0;
        archive.CopyTo(output);
    }

    public static byte[] ToBytes(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        using var memory = new MemoryStream();
        Write(memory, files);
        return memory.ToArray();
    }

    /// <summary>Every file of the bundle at <paramref name="path"/>; throws <see cref="InvalidDataException"/> for a file that is not a bundle.</summary>
    public static IReadOnlyList<(string Name, byte[] Bytes)> ReadAll(string path)
    {
        using var zip = Open(path);
        var budget = new UnpackBudget(UnpackedCeiling);
        return zip.Entries.Select(entry => (CheckedName(entry.FullName), Read(entry, budget))).ToList();
    }

    /// <summary>
    /// Writes every file of the bundle at <paramref name="path"/> into <paramref name="folder"/>,
    /// streaming, and stops with <see cref="InvalidDataException"/> as soon as the files come to
    /// more than <paramref name="limit"/> bytes (or <see cref="UnpackedCeiling"/>) or the file is not a bundle.
    /// </summary>
    public static void Unpack(string path, string folder, long limit)
    {
        using var zip = Open(path);
        var budget = new UnpackBudget(Math.Min(limit, UnpackedCeiling));
        foreach (var entry in zip.Entries)
        {
            using var output = File.Create(Path.Combine(folder, CheckedName(entry.FullName)));
            using var input = entry.Open();
            budget.Copy(input, output);
        }
    }

    /// <summary>How many bytes the files of the bundle <paramref name="bundle"/> come to, unpacked.</summary>
    public static long UnpackedSize(byte[] bundle)
    {
        using var zip = new ZipArchive(new MemoryStream(bundle, DataOffset, bundle.Length - DataOffset), ZipArchiveMode.Read);
        return zip.Entries.Sum(entry => entry.Length);
    }

    /// <summary>The file named <paramref name="name"/> in the bundle, or null when the bundle has none.</summary>
    public static byte[]? ReadEntry(string path, string name)
    {
        using var zip = Open(path);
        return zip.GetEntry(name) is { } entry ? Read(entry, new UnpackBudget(UnpackedCeiling)) : null;
    }

    private static ZipArchive Open(string path)
    {
        var file = File.OpenRead(path);
        try
        {
            if (file.Length < DataOffset + SmallestArchive) throw new InvalidDataException($"\"{path}\" is too short to be a bundle ({file.Length} bytes).");
            // The archive's offsets count from its own start, so the reader sees only the bytes after the header.
            var archive = new SubStream(file, DataOffset);
            return new ZipArchive(archive, ZipArchiveMode.Read, leaveOpen: false);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static byte[] Read(ZipArchiveEntry entry, UnpackBudget budget)
    {
        using var stream = entry.Open();
        using var copy = new MemoryStream();
        budget.Copy(stream, copy);
        return copy.ToArray();
    }

    // An entry becomes a file in the cache: only a plain name, never a path that could leave its folder.
    private static string CheckedName(string name)
    {
        if (name.Length == 0 || name.IndexOfAny(['/', '\\', ':']) >= 0 || name is "." or ".." || name.StartsWith('.'))
            throw new InvalidDataException($"A bundle cannot hold an entry named \"{name}\".");
        return name;
    }
}
