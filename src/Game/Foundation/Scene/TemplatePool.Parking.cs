namespace Spider.Game.Foundation;

// Giving instances back, the parking limit and clearing.
public static partial class TemplatePool
{
    public static void Recycle(Node? instance) => Recycle(instance, false);

    /// <summary>Parks an instance the pool handed out; destroys it when the pool did not, or when asked to.</summary>
    public static void Recycle(Node? instance, bool destroy)
    {
        if (instance is null) return;
        CreateRoot();
        var template = PopActivePool(instance);
        if (instance.IsDestroyed) return;
        if (template is null || destroy) MyDestroy(instance);
        else PushPool(instance, template);
    }

    /// <summary>Destroys the parked instances of templates with nothing parked or nothing handed out; templates stay loaded.</summary>
    public static void ClearUnUsed()
    {
        var handedOut = activeDic.Values.ToHashSet();
        foreach (var (template, parked) in inactiveDic.ToArray())
        {
            if (parked.Count > 0 && handedOut.Contains(template)) continue;
            foreach (var instance in parked) MyDestroy(instance);
            inactiveDic.Remove(template);
        }
    }

    /// <summary>Forgets every instance and destroys the pool root with everything under it; templates stay loaded.</summary>
    public static void DestroyAll()
    {
        inactiveDic.Clear();
        activeDic.Clear();
        enterInfoLs.Clear();
        poolRoot?.Destroy();
        poolRoot = null;
    }

    internal static Node? PopPool(SceneTemplate template)
    {
        if (!inactiveDic.TryGetValue(template, out var parked)) return null;
        while (parked.Count > 0)
        {
            var instance = parked[0];
            parked.RemoveAt(0);
            if (instance.IsDestroyed) continue;
            instance.SetActive(true);
            instance.SetParent(GameHost.Loop?.Scene.Root);
            DeleteRecordEntry(instance);
            return instance;
        }
        return null;
    }

    internal static void PushPool(Node instance, SceneTemplate template)
    {
        if (!inactiveDic.TryGetValue(template, out var parked)) inactiveDic[template] = parked = [];
        if (!parked.Contains(instance))
        {
            parked.Add(instance);
            instance.SetActive(false);
            instance.SetParent(poolRoot);
            RecordEntry(instance, template);
        }
        Check();
    }

    internal static void PushActivePool(Node instance, SceneTemplate template) => activeDic.TryAdd(instance, template);

    internal static SceneTemplate? PopActivePool(Node instance) => activeDic.Remove(instance, out var template) ? template : null;

    internal static void CreateRoot()
    {
        if (poolRoot is null || poolRoot.IsDestroyed) poolRoot = GameHost.CreateKeptNode(RootName);
    }

    /// <summary>Keeps the parked instances within <see cref="MAX"/>, destroying the oldest parked first.</summary>
    internal static void Check()
    {
        while (enterInfoLs.Count > MAX)
        {
            var oldest = enterInfoLs[0];
            enterInfoLs.RemoveAt(0);
            if (!inactiveDic.TryGetValue(oldest.template, out var parked)) continue;
            var victim = parked.FirstOrDefault(instance => !instance.IsDestroyed);
            if (victim is null) continue;
            parked.Remove(victim);
            DeleteRecordEntry(victim);
            MyDestroy(victim);
        }
    }

    internal static void RecordEntry(Node instance, SceneTemplate template) => enterInfoLs.Add(new PoolEntry(instance, template));

    /// <summary>Drops the newest record of the instance, and any record of a destroyed instance met on the way.</summary>
    internal static void DeleteRecordEntry(Node instance)
    {
        for (var i = enterInfoLs.Count - 1; i >= 0; i--)
        {
            var entry = enterInfoLs[i];
            if (entry.instance == instance)
            {
                enterInfoLs.RemoveAt(i);
                return;
            }
            if (entry.instance.IsDestroyed) enterInfoLs.RemoveAt(i);
        }
    }

    internal static void MyDestroy(Node instance) => instance.Destroy();
}
