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
    private string _folder = "";
    private string _plainPath = "";
    private string _atomicPath = "";
    private string _text = "";
    private string[] _values = [];
    private FilePreferences _prefs = null!;
    private int _flip;

    [Params(200, 1_000_000)]
    public int RecordChars { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "spider-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        _plainPath = Path.Combine(_folder, "plain.json");
        _atomicPath = Path.Combine(_folder, "atomic.json");
        _text = new string('a', RecordChars);
        // Two values of the same size, so every save has a change to write.
        _values = [new string('b', RecordChars), new string('c', RecordChars)];
        _prefs = FilePreferences.InDirectory(_folder);
        _prefs.SetInt("coins", 1250);
        _prefs.SetString("Setting", "{\"sound\":1,\"music\":1}");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark(Baseline = true)]
    public void PlainWriteAllText() => File.WriteAllText(_plainPath, _text);

    [Benchmark]
    public void AtomicWriteAllText() => AtomicFile.WriteAllText(_atomicPath, _text);

    [Benchmark]
    public void PreferencesSave()
    {
        _prefs.SetString("PlayerProperty", _values[_flip ^= 1]);
        _prefs.Save();
    }
}
