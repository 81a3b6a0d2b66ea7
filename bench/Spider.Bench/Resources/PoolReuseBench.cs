using BenchmarkDotNet.Attributes;
using Spider.Engine.Scene;
using Spider.Game.Data;

namespace Spider.Bench.Resources;

/// <summary>
/// A card-sized object template (a node with a few children and components) taken from the
/// object pool and handed back, against building a fresh one and destroying it each time: what
/// reuse saves the frequent creations (cards, sound items, tips).
/// </summary>
[MemoryDiagnoser]
public class PoolReuseBench
{
    private const string Address = "Prefabs_Bench_Card";

    [GlobalSetup]
    public void Setup()
    {
        AAGameobjectPool.Reset();
        AAGameobjectPool.Prefabs.Register(Address, Build);
    }

    [GlobalCleanup]
    public void Cleanup() => AAGameobjectPool.Reset();

    [Benchmark(Baseline = true)]
    public int FreshEachTime()
    {
        var node = Build();
        var count = node.Children.Count;
        node.Destroy();
        return count;
    }

    [Benchmark]
    public int ReusedFromThePool()
    {
        var node = AAGameobjectPool.GetGameObjectSync(Address)!;
        var count = node.Children.Count;
        AAGameobjectPool.RecycleGameObject(node, true);
        return count;
    }

    private static Node Build()
    {
        var root = new Node("Card");
        foreach (var part in new[] { "Face", "Back", "Shadow", "Value", "Suit" }) root.CreateChild(part);
        return root;
    }
}
