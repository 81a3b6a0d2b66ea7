namespace Spider.Engine.Resources;

/// <summary>
/// One reference to a loaded asset. It is released by the loader that loaded it
/// (<see cref="ResourceLoader.Release"/>, or when that loader is disposed); the asset is
/// unloaded when its last reference goes.
/// </summary>
public abstract class ResourceHandle
{
    private protected ResourceHandle(ResourceLoader owner, CachedResource entry)
    {
        Owner = owner;
        Entry = entry;
    }

    public string Address => Entry.Address;

    public bool IsReleased { get; internal set; }

    internal ResourceLoader Owner { get; }

    internal CachedResource Entry { get; }
}
