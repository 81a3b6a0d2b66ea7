namespace Spider.Engine.Resources;

/// <summary>A reference to a loaded asset of type <typeparamref name="T"/>.</summary>
public sealed class ResourceHandle<T> : ResourceHandle
{
    internal ResourceHandle(ResourceLoader owner, CachedResource entry) : base(owner, entry)
    {
    }

    public T Asset => IsReleased
        ? throw new InvalidOperationException($"ResourceHandle of \"{Address}\" was released; its asset may be unloaded.")
        : (T)Entry.Asset!;
}
