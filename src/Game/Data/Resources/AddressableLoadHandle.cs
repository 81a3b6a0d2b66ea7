namespace Spider.Game.Data;

/// <summary>
/// One asynchronous load by address, owned by its caller: releasing it before the load is done
/// cancels it, so its callback never runs (<see cref="AddressableResMgr.ReleaseAssetResByHandle{T}"/>).
/// </summary>
public sealed class AddressableLoadHandle<T> where T : class
{
    internal AddressableLoadHandle(AssetLoad handler) => this.handler = handler;

    /// <summary>The running or finished load.</summary>
    internal AssetLoad handler { get; }

    /// <summary>Set when the caller released the handle before the load was done.</summary>
    public bool isCanceled { get; internal set; }

    /// <summary>Whether the load has answered (its callback ran, unless it was cancelled).</summary>
    public bool IsDone => handler.IsDone;

    /// <summary>
    /// Finishes the load now on the calling thread, for a caller that needs the answer before it
    /// goes on (the launch's tables, tools without a frame loop); a load already answered is left as it is.
    /// </summary>
    public AddressableLoadHandle<T> WaitForCompletion()
    {
        handler.WaitForCompletion();
        return this;
    }
}
