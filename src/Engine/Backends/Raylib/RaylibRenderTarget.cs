using Raylib_cs;
using Spider.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// An off-screen target; its texture is drawn upright although the GPU keeps it upside down. Only
/// one that window frames are drawn into has a depth buffer (for covered pixels): nothing else
/// tests depth, and a target of the window's size would otherwise hold as much again in depth.
/// </summary>
internal sealed class RaylibRenderTarget : IRenderTarget
{
    private readonly RaylibTexture texture;

    public RaylibRenderTarget(int width, int height, bool withDepth = false)
    {
        Target = withDepth ? RL.LoadRenderTexture(width, height) : ColourOnly(width, height);
        if (Target.Id == 0) throw new InvalidOperationException($"RaylibRenderTarget: the GPU refused a {width} x {height} target");
        RL.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
        RL.SetTextureWrap(Target.Texture, TextureWrap.Clamp);
        texture = new RaylibTexture(Target.Texture, flippedY: true, owned: false);
    }

    public RenderTexture2D Target { get; }

    public int Width => Target.Texture.Width;

    public int Height => Target.Texture.Height;

    public ITexture Texture => texture;

    public bool IsDisposed => texture.IsDisposed;

    private static unsafe RenderTexture2D ColourOnly(int width, int height)
    {
        var colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer != 0 && colour != 0) Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (framebuffer == 0 || colour == 0 || !Rlgl.FramebufferComplete(framebuffer))
        {
            if (framebuffer != 0) Rlgl.UnloadFramebuffer(framebuffer);
            if (colour != 0) Rlgl.UnloadTexture(colour);
            return default;
        }
        var texture = new Texture2D { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        return new RenderTexture2D { Id = framebuffer, Texture = texture };
    }

    public void Dispose()
    {
        if (texture.IsDisposed) return;
        texture.Dispose();
        Rlgl.DrawRenderBatchActive();
        RL.UnloadRenderTexture(Target);
    }
}
