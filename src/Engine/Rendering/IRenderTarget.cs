namespace Spider.Engine.Rendering;

/// <summary>
/// An off-screen picture that draw calls can go into (between
/// <see cref="IRenderBackend.BeginRenderTarget"/> and <see cref="IRenderBackend.EndRenderTarget"/>)
/// and that can then be drawn as a texture. Its texture reads upright: uv (0,0) is its top-left
/// pixel, as for any other texture, whatever the GPU stores.
/// </summary>
public interface IRenderTarget : IDisposable
{
    int Width { get; }

    int Height { get; }

    /// <summary>The target's picture, to draw with <see cref="IRenderBackend.DrawQuads"/>.</summary>
    ITexture Texture { get; }
}
