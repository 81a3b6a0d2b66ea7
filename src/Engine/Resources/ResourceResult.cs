namespace Spider.Engine.Resources;

/// <summary>What a load delivers: a handle on success, otherwise a message saying what went wrong.</summary>
public readonly record struct ResourceResult<T>(ResourceHandle<T>? Handle, string? Error)
{
    public bool Succeeded => Handle is not null;

    /// <summary>The asset; throws with the load's error when it failed.</summary>
    public T Asset => Handle is { } handle ? handle.Asset : throw new InvalidOperationException(Error);
}
