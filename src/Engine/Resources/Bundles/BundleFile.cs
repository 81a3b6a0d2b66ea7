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
        return zip.Entries.Select(entry => (CheckedName(entry.FullName), Read(entry))).ToList();
    }

    /// <summary>The file named <paramref name="name"/> in the bundle, or null when the bundle has none.</summary>
    public static byte[]? ReadEntry(string path, string name)
    {
        using var zip = Open(path);
        return zip.GetEntry(name) is { } entry ? Read(entry) : null;
    }

    private static ZipArchive Open(string path)
    {
        var file = File.OpenRead(path);
        try
        {
            if (file.Length < DataOffset) throw new InvalidDataException($"\"{path}\" is too short to be a bundle.");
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

    private static byte[] Read(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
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
