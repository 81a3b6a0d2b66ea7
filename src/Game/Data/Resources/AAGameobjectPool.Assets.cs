namespace Spider.Game.Data;

public static partial class AAGameobjectPool
{
    private static readonly Dictionary<string, TextAsset> assetsPool = new(StringComparer.Ordinal);

    /// <summary>Whether the asset cache holds <paramref name="address"/>.</summary>
    public static bool CheckObjectPreloadByAddress(string address)
    {
        lock (assetsPool) return assetsPool.ContainsKey(address);
    }

    /// <summary>
    /// The asset at <paramref name="address"/>: the cached one at once, else a load, kept when
    /// <paramref name="withCache"/>. A failed load is not kept, so an asset asked for before its
    /// download finished is loaded again at the next request instead of staying absent for the run.
    /// </summary>
    public static void GetObjectByAddress(string address, Action<TextAsset?, string>? callback, bool withCache)
    {
        lock (assetsPool)
        {
            if (assetsPool.TryGetValue(address, out var cached))
            {
                callback?.Invoke(cached, address);
                return;
            }
        }
        AddressableResMgr.LoadAssetAsync(address, (asset, _) =>
        {
            if (withCache && asset is not null)
            {
                lock (assetsPool) assetsPool.TryAdd(address, asset);
            }
            callback?.Invoke(asset, address);
        });
    }

    /// <summary><see cref="GetObjectByAddress"/> for the address of a resource key.</summary>
    public static void GetObjectByKey(string key, Action<TextAsset?, string>? callback, bool withCache) =>
        GetObjectByAddress(ResAddressTable.GetAddressByKey(key), callback, withCache);
}
