using System.Numerics;
using Spider.Engine.Resources;
using Spider.Engine.Scene;
using Spider.Game.Foundation;
using LogLevel = Spider.Game.Foundation.LogLevel;

namespace Spider.Game.Data;

/// <summary>
/// Scene objects by asset address: built from the prefab registered under the address, or
/// handed back from the idle objects that were recycled under it. Built objects arrive at once,
/// through the callback; an address without a prefab is logged and never answered.
/// </summary>
public static class AddressObjectPool
{
    private static readonly Dictionary<string, Stack<Node>> idle = new(StringComparer.Ordinal);
    private static readonly Dictionary<Node, string> inUse = [];

    /// <summary>The object templates by address; the app registers them at start-up.</summary>
    public static PrefabRegistry<Node> Prefabs { get; private set; } = new();

    /// <summary>Forgets every template and pooled object; for tests.</summary>
    public static void Reset()
    {
        Prefabs = new PrefabRegistry<Node>();
        idle.Clear();
        inUse.Clear();
    }

    /// <summary>
    /// An object of <paramref name="address"/>: the latest parked one, activated, or a new one
    /// under <paramref name="parent"/> at <paramref name="position"/>.
    /// </summary>
    public static void GetSceneObject(string address, Action<Node> callback, Node? parent = null, Vector2 position = default)
    {
        if (idle.TryGetValue(address, out var parked) && parked.Count > 0)
        {
            var reused = parked.Pop();
            reused.SetActive(true);
            inUse[reused] = address;
            callback(reused);
            return;
        }
        if (string.IsNullOrEmpty(address) || !Prefabs.Contains(address))
        {
            GameLogger.Log($"AddressObjectPool: no object template at address \"{address}\"", LogLevel.Error);
            return;
        }
        var node = Prefabs.Instantiate(address);
        node.SetParent(parent);
        node.Transform.LocalPosition = position;
        inUse[node] = address;
        callback(node);
    }

    /// <summary>Parks an object this pool handed out, so the next request of its address gets it back.</summary>
    public static void RecycleSceneObject(Node node, bool deactivate)
    {
        if (deactivate) node.SetActive(false);
        if (!inUse.Remove(node, out var address))
        {
            GameLogger.Log($"AddressObjectPool: \"{node.Name}\" did not come from the pool and is not kept", LogLevel.Error);
            return;
        }
        if (!idle.TryGetValue(address, out var parked)) idle[address] = parked = new Stack<Node>();
        parked.Push(node);
    }
}
