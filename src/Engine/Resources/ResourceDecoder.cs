namespace Spider.Engine.Resources;

/// <summary>A decoder that does all its work on the worker thread; the main-thread step only hands the result over.</summary>
public abstract class ResourceDecoder<T> : IResourceDecoder<T> where T : notnull
{
    object IResourceDecoder<T>.Decode(byte[] bytes, string address) => Decode(bytes, address);

    T IResourceDecoder<T>.Finish(object decoded, string address) => (T)decoded;

    /// <summary>Runs on a worker thread; throw to report a bad file.</summary>
    protected abstract T Decode(byte[] bytes, string address);
}
