using Spider.Engine.Logging;

namespace Spider.Engine.Resources;

/// <summary>
/// Every file below one folder by its name without extension, which is its address
/// ("config/DictData_AllConfigs_GlobalConfig.json" holds "DictData_AllConfigs_GlobalConfig").
/// Built on first use from any thread; two files with one address are reported once and the
/// first in path order wins.
/// </summary>
internal sealed class AddressIndex
{
    private readonly string root;
    private readonly Lazy<Dictionary<string, string>> files;

    public AddressIndex(string root)
    {
        this.root = root;
        files = new Lazy<Dictionary<string, string>>(Scan, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string? Find(string address) => files.Value.GetValueOrDefault(address);

    private Dictionary<string, string> Scan()
    {
        var files = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!Directory.Exists(root)) return files;
        foreach (var path in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var address = Path.GetFileNameWithoutExtension(path);
            if (files.TryAdd(address, path)) continue;
            EngineLog.Once("resources.twice." + path, LogLevel.Warning,
                $"Resource address \"{address}\" is held by both {files[address]} and {path}; using the first.");
        }
        return files;
    }
}
