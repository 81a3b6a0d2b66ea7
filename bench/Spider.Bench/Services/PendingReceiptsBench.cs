using BenchmarkDotNet.Attributes;
using Spider.Game.Services;

namespace Spider.Bench.Services;

/// <summary>
/// The local store's start with many purchases still pending: reading the receipts, handing them
/// to the game in one pass and writing what is left once, against only reading the same file. The
/// ratio stays about the same at every count when the start is linear; while every delivery
/// rewrote the whole file it grew with the count (5,000 receipts then took 22 s).
/// </summary>
[MemoryDiagnoser]
public class PendingReceiptsBench
{
    private string folder = "";
    private ReceiptFile file = null!;
    private List<StoreReceipt> pending = [];

    [Params(100, 5_000, 20_000)]
    public int Receipts { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // The store's log lines ask the build settings whether to show; none are shipped to a benchmark.
        Spider.Game.Foundation.BuildSettings.ResourceReader = _ => "{\"isShowDebugLog\": false}";
        Spider.Game.Foundation.BuildSettings.Reset();
        folder = Path.Combine(Path.GetTempPath(), "spider-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        file = new ReceiptFile(Path.Combine(folder, ReceiptFile.FileName));
        pending = Enumerable.Range(0, Receipts).Select(i => new StoreReceipt { transactionId = $"t-{i}", storeId = "spider.coins_small" }).ToList();
    }

    [IterationSetup]
    public void WritePending() => file.Write(pending);

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark(Baseline = true)]
    public int ReadReceipts() => file.Read().Count;

    [Benchmark]
    public int StartWithPendingReceipts()
    {
        var store = new LocalStore(file, 0);
        store.Initialize([new StoreProduct("spider.coins_small", false, 0, "coins", 1200, "$0.99")], new GrantsAll());
        return store.Receipts.Count;
    }

    // The game's side done at once: every receipt granted.
    private sealed class GrantsAll : IStoreListener
    {
        public void OnInitialized()
        {
        }

        public void OnInitializeFailed(string reason)
        {
        }

        public bool ProcessPurchase(StoreReceipt receipt) => true;

        public IReadOnlyList<StoreReceipt> ProcessPurchases(IReadOnlyList<StoreReceipt> receipts) => receipts;

        public void OnPurchaseFailed(string storeId, PurchaseFailureReason reason)
        {
        }
    }
}
