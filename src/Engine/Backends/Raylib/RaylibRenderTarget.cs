using Raylib_cs;
using Spider.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib;

/// <summary>An off-screen target; its texture is drawn upright although the GPU keeps it upside down.</summary>
internal sealed class RaylibRenderTarget : IRenderTarget
{
    private readonly RaylibTexture texture;

    public RaylibRenderTarget(int width, int height)
    {
        Target = RL.LoadRenderTexture(width, height);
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

    public void Dispose()
    {
        if (texture.IsDisposed) return;
        texture.Dispose();
        Rlgl.DrawRenderBatchActive();
        RL.UnloadRenderTexture(Target);
    }
}
