using Spider.Server.Requests;
using Spider.Server.Storage;

namespace Spider.Server.Tests;

/// <summary>A store whose every write breaks with an error carrying a marker, as a bug or a lost database would.</summary>
internal sealed class FailingStore : IServerStore
{
    public const string Marker = "store broke zq-marker";

    Task IServerStore.StoreAsync(string path, ParsedRequest request) => Fail<bool>();

    Task<bool> IServerStore.StoreBatchAsync(string path, ParsedRequest request, string? batchId) => Fail<bool>();

    Task<long> IServerStore.SignUpAsync(string path, ParsedRequest request) => Fail<long>();

    public Task CheckReachableAsync(CancellationToken cancel) => Task.CompletedTask;

    public Task<int> PruneAsync(DateTimeOffset before) => Task.FromResult(0);

    public ValueTask DisposeAsync() => ValueTask.CompletedTask;

    private static Task<T> Fail<T>() => Task.FromException<T>(new InvalidOperationException(Marker));
}
