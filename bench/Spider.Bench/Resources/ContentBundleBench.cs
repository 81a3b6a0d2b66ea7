using BenchmarkDotNet.Attributes;
using Spider.Engine.Resources.Bundles;

namespace Spider.Bench.Resources;

/// <summary>
/// The shipped config tables, art and sounds read through a catalog and bundles (one bundle per
/// content folder, each asset found by its catalog entry and read from its bundle past the
/// header) against reading the same files directly. The ratios are what the bundle format costs
/// (compressed entries, the archive's directory read at each open); the bundles are made once in
/// the set-up from the shipped files.
/// </summary>
[MemoryDiagnoser]
public class ContentBundleBench
{
    private static readonly string[] Folders = ["config", "art/cards", "audio"];

    private readonly List<string> files = [];
    private string bundles = "";
    private ContentCatalog catalog = new();

    [GlobalSetup]
    public void Setup()
    {
        var content = Path.GetDirectoryName(Spider.Bench.Text.BenchPaths.Fonts)!;
        this.bundles = Directory.CreateTempSubdirectory("spider-bench-bundles-").FullName;
        var bundles = new List<CatalogBundle>();
        var assets = new List<CatalogAsset>();
        foreach (var folder in Folders)
        {
            var files = Directory.GetFiles(Path.Combine(content, folder)).Order(StringComparer.Ordinal).ToList();
            this.files.AddRange(files);
            var name = folder.Replace('/', '_');
            var bytes = BundleFile.ToBytes(files.Select(f => (Path.GetFileName(f), File.ReadAllBytes(f))));
            var bundle = CatalogBundle.Of(name, bytes);
            File.WriteAllBytes(Path.Combine(this.bundles, bundle.File), bytes);
            bundles.Add(bundle);
            assets.AddRange(files.Select(f => new CatalogAsset { Address = Path.GetFileNameWithoutExtension(f), Bundle = name, File = Path.GetFileName(f) }));
        }
        catalog = new ContentCatalog { ContentVersion = 1, Bundles = bundles, Assets = assets };
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(bundles, recursive: true);

    [Benchmark(Baseline = true)]
    public long ReadTheFilesDirectly() => files.Sum(f => (long)File.ReadAllBytes(f).Length);

    /// <summary>Each bundle opened once and all its assets read, as a bundle is unpacked into the cache.</summary>
    [Benchmark]
    public long ReadThroughCatalogAndBundles() => catalog.Bundles.Sum(bundle =>
        BundleFile.ReadAll(Path.Combine(bundles, bundle.File)).Sum(file => (long)file.Bytes.Length));

    /// <summary>Each asset looked up in the catalog and read alone from its bundle, as a load of one shipped asset is.</summary>
    [Benchmark]
    public long ReadEachAssetFromItsBundle() => catalog.Assets.Sum(asset =>
        (long)BundleFile.ReadEntry(Path.Combine(bundles, catalog.Bundle(asset.Bundle)!.File), asset.File)!.Length);
}
