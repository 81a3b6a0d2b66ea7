/*
 * Pairs a size with a texture whose Pixels are null, so UpdateTexture rejects it; disposing the
 * target disposes that texture.
 */
using Spider.Engine.Rendering;

namespace Spider.Engine.Backends.Headless;

public sealed class HeadlessRenderTarget(int width, int height) : IRenderTarget
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public ITexture Texture { get; } = new HeadlessTexture(width, height, null);

    public void Dispose() => Texture.Dispose();
}
