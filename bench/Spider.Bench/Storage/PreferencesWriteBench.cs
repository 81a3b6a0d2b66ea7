using BenchmarkDotNet.Attributes;
using Spider.Engine.Storage;

namespace Spider.Bench.Storage;

/// <summary>
/// What the atomic write (temp file, flush to disk, rename) costs over a plain overwrite, for a
/// small preferences file and for one holding a 1 MB record. The flush to disk dominates, so the
/// ratio says how much safety costs on this machine's disk.
/// </summary>
[MemoryDiagnoser]
public class PreferencesWriteBench
{
    private string folder = "";
    private string plainPath = "";
    private string atomicPath = "";
    private string text = "";
    private string[] values = [];
    private FilePreferences prefs = null!;
    private int flip;

    [Params(200, 1_000_000)]
    public int RecordChars { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "spider-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        plainPath = Path.Combine(folder, "plain.json");
        atomicPath = Path.Combine(folder, "atomic.json");
        text = new string('a', RecordChars);
        // Two values of the same size, so every save has a change to write.
        values = [new string('b', RecordChars), new string('c', RecordChars)];
        prefs = FilePreferences.InDirectory(folder);
        prefs.SetInt("coins", 1250);
        prefs.SetString("Setting", "{\"sound\":1,\"music\":1}");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark(Baseline = true)]
    public void PlainWriteAllText() => File.WriteAllText(plainPath, text);

    [Benchmark]
    public void AtomicWriteAllText() => AtomicFile.WriteAllText(atomicPath, text);

    [Benchmark]
    public void PreferencesSave()
    {
        prefs.SetString("PlayerProperty", values[flip ^= 1]);
        prefs.Save();
    }
}
