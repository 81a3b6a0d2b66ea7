namespace Spider.Game.Data;

/// <summary>
/// The bytes of one address on their way: a file, or the entry of the shipped bundle that holds
/// the address, is read on a worker and answered at a later frame's update
/// (<see cref="AddressableResMgr.Update"/>); any other address is answered at the next update
/// (from a file that landed meanwhile, else none). Answers once, on the main thread, unless released first.
/// </summary>
internal sealed class AssetLoad
{
    private readonly string address;
    private readonly Action<byte[]?> answer;
    private IDisposable? reading;
    private bool released;

    private AssetLoad(string address, Action<byte[]?> answer)
    {
        this.address = address;
        this.answer = answer;
    }

    public bool IsDone { get; private set; }

    /// <summary>Neither answered nor released.</summary>
    public bool IsPending => !IsDone && !released;

    public static AssetLoad Start(string address, Action<byte[]?> answer)
    {
        var load = new AssetLoad(address, answer);
        load.reading = GameResources.ReadBytesLater(nameof(AddressableResMgr), address, load.Answered);
        if (load.reading is not null) return load;
        if (BundleAssets.Locate(address) is { } entry)
            Task.Run(() => BundleAssets.TryReadEntry(entry)).ContinueWith(read => GameResources.AnswerLater(() => load.Answered(BundleAssets.Reported(read.Result))), TaskScheduler.Default);
        else GameResources.AnswerLater(load.WaitForCompletion);
        return load;
    }

    /// <summary>Stops the load: a pending answer is dropped.</summary>
    public void Release()
    {
        released = true;
        reading?.Dispose();
    }

    /// <summary>Answers now from a read on this thread, unless the load has answered or was released.</summary>
    public void WaitForCompletion()
    {
        if (IsDone || released) return;
        reading?.Dispose();
        AddressableResMgr.ReadNow(address, Answered);
    }

    private void Answered(byte[]? bytes)
    {
        if (IsDone || released) return;
        IsDone = true;
        answer(bytes);
    }
}
