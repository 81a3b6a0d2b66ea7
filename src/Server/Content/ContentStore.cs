using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Spider.Server.Hosting;

namespace Spider.Server.Content;

/// <summary>
/// The remote content the server hands out: a catalog ("catalog.json") and the bundle files it
/// lists, in the "content" folder of the data folder. Publishing checks every bundle against the
/// catalog's size and SHA-256, copies the bundles in, and writes the catalog last with a content
/// version above the one published before, so a game never sees a catalog whose bundles are missing.
/// </summary>
public sealed class ContentStore(string dataDir)
{
    public const string CatalogName = "catalog.json";

    private const string BundleExtension = ".bundle";
    private const int BundleHeaderBytes = 8;

    public string Folder { get; } = Path.Combine(dataDir, "content");

    /// <summary>The content version of the published catalog, or null when nothing was published.</summary>
    public long? CurrentVersion => ReadCatalog(Path.Combine(Folder, CatalogName)) is { } catalog ? Version(catalog) : null;

    /// <summary>The file a request names, or null: only the catalog and bundles by plain name are served.</summary>
    public string? FileFor(string name)
    {
        if (name != CatalogName && !IsBundleName(name)) return null;
        var path = Path.Combine(Folder, name);
        return File.Exists(path) ? path : null;
    }

    /// <summary>Publishes the content of <paramref name="source"/>; returns the new content version, or throws <see cref="PublishException"/> with the reason nothing changed.</summary>
    public long Publish(string source)
    {
        var catalog = ReadCatalog(Path.Combine(source, CatalogName)) ?? throw new PublishException($"{source} holds no readable {CatalogName}.");
        var bundles = Bundles(catalog).ToList();
        foreach (var (file, size, sha, unpacked) in bundles) Check(Path.Combine(source, file), size, sha, unpacked);
        Directory.CreateDirectory(Folder);
        foreach (var (file, _, _, _) in bundles) CopyIn(Path.Combine(source, file));
        var version = Math.Max(Version(catalog), (CurrentVersion ?? 0) + 1);
        catalog["contentVersion"] = version;
        AtomicFile.Write(Path.Combine(Folder, CatalogName), System.Text.Encoding.UTF8.GetBytes(catalog.ToJsonString(new() { WriteIndented = true })));
        return version;
    }

    private void CopyIn(string bundle)
    {
        var target = Path.Combine(Folder, Path.GetFileName(bundle));
        var temp = target + ".tmp";
        File.Copy(bundle, temp, overwrite: true);
        File.Move(temp, target, overwrite: true);
    }

    private static void Check(string bundle, long size, string sha, long? unpacked)
    {
        if (!File.Exists(bundle)) throw new PublishException($"the catalog lists {Path.GetFileName(bundle)}, which is missing.");
        var bytes = File.ReadAllBytes(bundle);
        var actual = Convert.ToHexStringLower(SHA256.HashData(bytes));
        if (bytes.Length != size || !actual.Equals(sha, StringComparison.OrdinalIgnoreCase))
            throw new PublishException($"{Path.GetFileName(bundle)} is {bytes.Length} bytes with SHA-256 {actual}; the catalog says {size} bytes with {sha}.");
        // Games refuse a bundle that unpacks to more than its catalog says, so a wrong figure would make it useless to all of them.
        if (unpacked is { } stated && UnpackedSize(bytes) is var real && real != stated)
            throw new PublishException($"{Path.GetFileName(bundle)} unpacks to {real} bytes; the catalog says {stated}.");
    }

    // What the zip after the bundle's 8-byte header says its entries hold; -1 when it is no zip.
    private static long UnpackedSize(byte[] bundle)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bundle, BundleHeaderBytes, bundle.Length - BundleHeaderBytes), ZipArchiveMode.Read);
            return zip.Entries.Sum(entry => entry.Length);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or ArgumentException)
        {
            return -1;
        }
    }

    // The remote bundles' files; the shipped ones stay with the game.
    private static IEnumerable<(string File, long Size, string Sha, long? Unpacked)> Bundles(JsonObject catalog)
    {
        foreach (var node in catalog["bundles"] as JsonArray ?? [])
        {
            if (node?["remote"]?.GetValue<bool>() != true) continue;
            var file = (string?)node["file"] ?? "";
            if (!IsBundleName(file)) throw new PublishException($"the catalog names a bundle file \"{file}\".");
            yield return (file, (long?)node["size"] ?? -1, (string?)node["sha256"] ?? "", (long?)node["unpackedSize"]);
        }
    }

    private static bool IsBundleName(string name) =>
        name.EndsWith(BundleExtension, StringComparison.Ordinal) && Path.GetFileName(name) == name && !name.StartsWith('.') && !name.Contains('\\');

    private static long Version(JsonObject catalog) => (long?)catalog["contentVersion"] ?? 0;

    private static JsonObject? ReadCatalog(string path)
    {
        try
        {
            return File.Exists(path) ? JsonNode.Parse(File.ReadAllBytes(path)) as JsonObject : null;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}

/// <summary>Publishing stopped before anything was changed; the message is one line for the operator.</summary>
public sealed class PublishException(string message) : Exception(message);
