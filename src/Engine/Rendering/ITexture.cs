namespace Spider.Engine.Rendering;

/// <summary>
/// A picture the backend can draw. Made only by <see cref="IRenderBackend"/>; disposing it frees
/// the GPU copy (main thread only). Drawing a disposed texture is a fault of the caller.
/// </summary>
public interface ITexture : IDisposable
{
    /// <summary>Width in pixels.</summary>
    int Width { get; }

    /// <summary>Height in pixels.</summary>
    int Height { get; }

    /// <summary>True once <see cref="IDisposable.Dispose"/> has run.</summary>
    bool IsDisposed { get; }
}
