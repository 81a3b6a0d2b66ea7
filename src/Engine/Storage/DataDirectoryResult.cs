namespace Spider.Engine.Storage;

/// <summary>The data directory in use; <see cref="FallbackReason"/> says why the wanted folder was not usable, when it was not.</summary>
public sealed record DataDirectoryResult(string Path, string? FallbackReason)
{
    public bool IsFallback => FallbackReason is not null;
}
