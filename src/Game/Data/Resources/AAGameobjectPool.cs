using Spider.Engine.Resources;
using LogLevel = Spider.Game.Foundation.LogLevel;

namespace Spider.Game.Data;

/// <summary>
/// Scene objects by asset address: built from the prefab registered under the address, or
/// handed back from the idle objects that were recycled under it (the latest recycled first).
/// Built objects arrive at once, through the callback (a window opened by the window manager is
/// placed in the same frame); an address without a prefab is logged and never answered. It also
/// caches loaded assets by address and runs preload steps.
/// </summary>
public static partial class AAGameobjectPool
{
    private static readonly Dictionary<string, Stack<Node>> idle = new(StringComparer.Ordinal);
    private static readonly Dictionary<Node, string> inUse = [];

    /// <summary>The address every pooled object came from; an entry leaves with its object's destruction.</summary>
    private static readonly Dictionary<Node, string> goAddressMap = [];

    /// <summary>The object templates by address; the app registers them at start-up.</summary>
    public static PrefabRegistry<Node> Prefabs { get; private set; } = new();

    /// <summary>How many objects the pool knows the address of (handed out or idle, not destroyed).</summary>
    public static int KnownObjectCount => goAddressMap.Count;

    /// <summary>Forgets every template, pooled object, cached asset and preload step; for tests.</summary>
    public static void Reset()
    {
        Prefabs = new PrefabRegistry<Node>();
        idle.Clear();
        inUse.Clear();
        goAddressMap.Clear();
        assetsPool.Clear();
        preloadInfo.Clear();
    }

    /// <summary>
    /// An object of <paramref name="address"/>: the latest parked one, switched on again, or a new
    /// one placed by the default parameters; an address without a template is logged and never answered.
    /// </summary>
    public static void GetGameObject(string address, Action<Node>? callback) => GetGameObject(address, callback, AddressableResMgr.DefaultInstantParam);

    /// <summary>The same, a new object placed by <paramref name="parameters"/>.</summary>
    public static void GetGameObject(string address, Action<Node>? callback, InstantiationParameters parameters)
    {
        if (GetGameObjectSync(address, parameters) is { } node) callback?.Invoke(node);
        else GameLogger.Log("prefab asset: " + address + " not found", LogLevel.Error);
    }

    /// <summary><see cref="GetGameObject(string, Action{Node})"/> for the address of a resource key; a key outside the table is logged and makes nothing.</summary>
    public static void GetGameObjectByKey(string key, Action<Node>? callback)
    {
        var address = ResAddressTable.GetAddressByKey(key);
        if (address.Length == 0) GameLogger.Log("error in GetGameObjectByKey, keyName is not is dynamic folder or it's empty. " + key, LogLevel.Error);
        else GetGameObject(address, callback);
    }

    /// <summary>The same as <see cref="GetGameObject(string, Action{Node})"/>, answered by the return value: null when there is no template.</summary>
    public static Node? GetGameObjectSync(string address) => GetGameObjectSync(address, AddressableResMgr.DefaultInstantParam);

    /// <summary>The same, a new object placed by <paramref name="parameters"/>.</summary>
    public static Node? GetGameObjectSync(string address, InstantiationParameters parameters)
    {
        if (TryPopFromPool(address) is { } reused) return reused;
        if (AddressableResMgr.Make(address, parameters) is not { } node) return null;
        goAddressMap[node] = address;
        node.AddComponent(new PooledObject(() => Forget(node)));
        inUse[node] = address;
        return node;
    }

    /// <summary>Parks an object this pool handed out, so the next request of its address gets it back.</summary>
    public static void RecycleGameObject(Node node, bool NeedInActive)
    {
        if (NeedInActive) node.SetActive(false);
        if (!goAddressMap.ContainsKey(node))
        {
            GameLogger.Log("error in RecycleGameObject, gameObject that isn't came from AAGameobjectPool can not be recyle", LogLevel.Error);
            return;
        }
        if (!inUse.Remove(node, out var address))
        {
            GameLogger.Log("not from this pool", LogLevel.Warning);
            return;
        }
        if (!idle.TryGetValue(address, out var parked)) idle[address] = parked = new Stack<Node>();
        parked.Push(node);
    }

    /// <summary>Parks every child of <paramref name="parent"/>, switched off, from the last child to the first.</summary>
    public static void RecycleAllChildren(Node parent)
    {
        foreach (var child in parent.Children.Reverse().ToList()) RecycleGameObject(child, true);
    }

    // A parked object destroyed meanwhile is dropped; the next one below it is tried.
    private static Node? TryPopFromPool(string address)
    {
        if (!idle.TryGetValue(address, out var parked)) return null;
        while (parked.TryPop(out var node))
        {
            if (node.IsDestroyed) continue;
            node.SetActive(true);
            inUse[node] = address;
            return node;
        }
        return null;
    }

    private static void Forget(Node node)
    {
        goAddressMap.Remove(node);
        inUse.Remove(node);
    }

    /// <summary>Tells the pool when one of its objects is destroyed, so it forgets the object's address.</summary>
    private sealed class PooledObject(Action destroyed) : Component
    {
        protected override void OnDestroy() => destroyed();
    }
}
