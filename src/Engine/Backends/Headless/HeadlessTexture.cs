using Spider.Engine.Rendering;

namespace Spider.Engine.Backends.Headless;

/// <summary>A texture that lives only in memory; keeps the uploaded pixels so tests can look at them.</summary>
public sealed class HeadlessTexture(int width, int height, byte[]? pixels, string? path = null) : ITexture
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>The RGBA pixels uploaded (null for a texture loaded from a file or a render target).</summary>
    public byte[]? Pixels { get; } = pixels;

    /// <summary>The file it was loaded from, if any.</summary>
    public string? Path { get; } = path;

    public bool IsDisposed { get; private set; }

    public void Dispose() => IsDisposed = true;
}
