namespace Spider.Game.Foundation;

/// <summary>A template load in progress, with the number of instances to park once it has arrived.</summary>
public sealed class AsyncTemplateLoad
{
    private static int count;

    public AsyncTemplateLoad(string path, Task<SceneTemplate?> resourceRequest, int instanceCount = 1)
    {
        id = GetNewID();
        this.path = path;
        this.resourceRequest = resourceRequest;
        this.instanceCount = instanceCount;
    }

    public int id { get; private set; }

    public string path { get; private set; }

    public Task<SceneTemplate?>? resourceRequest { get; private set; }

    public int instanceCount { get; set; }

    /// <summary>The next id of the process-wide counter; the first is 1.</summary>
    public static int GetNewID() => Interlocked.Increment(ref count);

    public void Clear()
    {
        id = 0;
        path = "";
        resourceRequest = null;
    }
}
