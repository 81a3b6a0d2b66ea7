using System.Runtime.InteropServices;
using Raylib_cs;
using Spider.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Part of the picture being drawn, copied out of the buffer the frame draws into (the window's
/// back buffer, or the off-screen picture) into a target's texture: the same bytes, as no
/// drawing, blending or filtering comes between; read back by the nearest texel.
/// </summary>
public sealed unsafe partial class RaylibRenderBackend : IWindowPixels
{
    private const int Texture2D = 0x0DE1;

    // glCopyTexSubImage2D, there since the first OpenGL versions; the window library does not pass it on.
    private static readonly Lazy<nint> CopyTexSubImage = new(() =>
        NativeLibrary.TryLoad("libGL.so.1", out var gl) && NativeLibrary.TryGetExport(gl, "glCopyTexSubImage2D", out var copy) ? copy : 0);

    public bool CopyWindow(RectInt area, IRenderTarget target)
    {
        if (this.target is not null) throw new InvalidOperationException("RaylibRenderBackend: CopyWindow with a render target open");
        if (target is not RaylibRenderTarget own) throw new ArgumentException("RaylibRenderBackend: the target was made by another backend", nameof(target));
        if (CopyTexSubImage.Value == 0) return false;
        // The batch drawn so far must reach the buffer first.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableTexture(own.Target.Texture.Id);
        // Rows bottom first, as the target's texture keeps them; the scissor does not apply to the copy.
        ((delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, void>)CopyTexSubImage.Value)(
            Texture2D, 0, 0, 0, area.X, pictureSize.Height - area.Bottom, area.Width, area.Height);
        Rlgl.DisableTexture();
        RL.SetTextureFilter(own.Target.Texture, TextureFilter.Point);
        return true;
    }
}
