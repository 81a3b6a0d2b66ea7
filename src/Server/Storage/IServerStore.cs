using Spider.Server.Requests;

namespace Spider.Server.Storage;

/// <summary>
/// Where the server keeps what it receives. Every write is one unit, stored whole or not at all,
/// and its task ends only once the unit is durable on disk. Nothing an instance keeps in memory is
/// needed by another, so several servers can share one store.
/// </summary>
public interface IServerStore : IAsyncDisposable
{
    /// <summary>One row for the request.</summary>
    internal Task StoreAsync(string path, ParsedRequest request);

    /// <summary>
    /// The request and each of its events; false when a batch of the same id was stored before,
    /// in which case nothing is stored again.
    /// </summary>
    internal Task<bool> StoreBatchAsync(string path, ParsedRequest request, string? batchId);

    /// <summary>The user id of the request's device: the one of its first sign-up, or a new one.</summary>
    internal Task<long> SignUpAsync(string path, ParsedRequest request);

    /// <summary>Throws when the store cannot be reached; writes nothing.</summary>
    Task CheckReachableAsync(CancellationToken cancel);

    /// <summary>Deletes the requests received before <paramref name="before"/> and their events; returns how many requests went.</summary>
    Task<int> PruneAsync(DateTimeOffset before);
}
