using System.Security.Cryptography;
using BenchmarkDotNet.Attributes;
using Spider.Engine.Resources.Bundles;

namespace Spider.Bench.Resources;

/// <summary>
/// The shipped config tables, art and sounds read through a catalog and bundles (one bundle per
/// content folder, each asset found by its catalog entry and read from its bundle past the
/// header) against reading the same files directly. The ratio is what the bundle format costs a
/// load; the bundles are made once in the set-up from the shipped files.
/// </summary>
[MemoryDiagnoser]
public class ContentBundleBench
{
    private static readonly string[] Folders = ["config", "art/cards", "audio"];

    private readonly List<string> _files = [];
    private string _bundles = "";
    private ContentCatalog _catalog = new();

    [GlobalSetup]
    public void Setup()
    {
        var content = Path.GetDirectoryName(Spider.Bench.Text.BenchPaths.Fonts)!;
        _bundles = Directory.CreateTempSubdirectory("spider-bench-bundles-").FullName;
        var bundles = new List<CatalogBundle>();
        var assets = new List<CatalogAsset>();
        foreach (var folder in Folders)
        {
            var files = Directory.GetFiles(Path.Combine(content, folder)).Order(StringComparer.Ordinal).ToList();
            _files.AddRange(files);
            var name = folder.Replace('/', '_');
            var bytes = BundleFile.ToBytes(files.Select(f => (Path.GetFileName(f), File.ReadAllBytes(f))));
            var sha = Convert.ToHexStringLower(SHA256.HashData(bytes));
            var bundle = new CatalogBundle { Name = name, File = CatalogBundle.FileFor(name, sha), Size = bytes.Length, Sha256 = sha };
            File.WriteAllBytes(Path.Combine(_bundles, bundle.File), bytes);
            bundles.Add(bundle);
            assets.AddRange(files.Select(f => new CatalogAsset { Address = Path.GetFileNameWithoutExtension(f), Bundle = name, File = Path.GetFileName(f) }));
        }
        _catalog = new ContentCatalog { ContentVersion = 1, Bundles = bundles, Assets = assets };
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_bundles, recursive: true);

    [Benchmark(Baseline = true)]
    public long ReadTheFilesDirectly() => _files.Sum(f => (long)File.ReadAllBytes(f).Length);

    [Benchmark]
    public long ReadThroughCatalogAndBundles() => _catalog.Assets.Sum(asset =>
        (long)BundleFile.ReadEntry(Path.Combine(_bundles, _catalog.Bundle(asset.Bundle)!.File), asset.File)!.Length);
}
