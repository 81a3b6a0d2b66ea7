namespace Spider.Engine.Resources;

/// <summary>
/// Turns a file's bytes into an asset of type <typeparamref name="T"/>. <see cref="Decode"/> runs
/// on a worker thread and must not touch the game or the GPU; <see cref="Finish"/> then runs on
/// the main thread (a backend uploads textures there). Decoders are shared, so keep them stateless.
/// </summary>
public interface IResourceDecoder<T>
{
    /// <summary>Runs on a worker thread; throw to report a bad file.</summary>
    object Decode(byte[] bytes, string address);

    /// <summary>Runs on the main thread with what <see cref="Decode"/> returned.</summary>
    T Finish(object decoded, string address);
}
