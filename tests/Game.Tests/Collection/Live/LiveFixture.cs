using System.Numerics;
using Spider.Engine.Backends.Headless;
using Spider.Game.Collection;

namespace Spider.Game.Tests.Collection.Live;

/// <summary>A fresh data scope (preferences, game clock) and a headless loop to put live backgrounds on; creatures are plain nodes.</summary>
internal sealed class LiveFixture : IDisposable
{
    public Spider.Game.Tests.Data.DataScope Data { get; } = new();

    public HeadlessHost Host { get; } = new();

    /// <summary>Stand-in creature kinds: plain nodes of a creature's size.</summary>
    public static IReadOnlyList<Func<Node>> Kinds(int count, Vector2 size) =>
        [.. Enumerable.Range(0, count).Select(i => (Func<Node>)(() => new Node("kind" + i) { Transform = { SizeDelta = size } }))];

    /// <summary>A layer-fish background with <paramref name="kinds"/> fish kinds; <paramref name="adAllowed"/> stands for the fish background with the table on top.</summary>
    public LayerFishMgr LayerFish(int kinds, bool adAllowed = true)
    {
        var root = Root("layer");
        var layers = LiveBackgrounds.FishLayers.Select((band, i) => new LayerFishArea(root.CreateChild("Area" + i), band.Y, band.Height)).ToList();
        var mgr = root.AddComponent(new LayerFishMgr(() => adAllowed));
        mgr.Setup(Kinds(kinds, LiveCreatureKinds.FishSize), root.CreateChild("fishad"), layers);
        return mgr;
    }

    public ClassicFishMgr ClassicFish(int kinds)
    {
        var mgr = Root("classic").AddComponent(new ClassicFishMgr());
        mgr.Setup(Kinds(kinds, LiveCreatureKinds.FishSize), mgr.Node.CreateChild("fishad"));
        return mgr;
    }

    public Node Root(string name)
    {
        var root = Host.CanvasNode.CreateChild(name);
        root.Transform.Stretch();
        return root;
    }

    public void Dispose() => Data.Dispose();
}
