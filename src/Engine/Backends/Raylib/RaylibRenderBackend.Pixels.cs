using System.Runtime.InteropServices;
using Raylib_cs;
using Spider.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Part of the picture being drawn, read out of the buffer the frame draws into (the window's back
/// buffer, or the off-screen picture) and written into a target's texture: the same bytes, as no
/// drawing, blending or filtering comes between; read back by the nearest texel. Read and written
/// through memory rather than copied on the graphics side: the software renderer would build and
/// compile a copying pipeline for that on the first copy, some 140 million instructions of the
/// main thread, where a few thousand pixels cost little either way.
/// </summary>
public sealed unsafe partial class RaylibRenderBackend : IWindowPixels
{
    private const int Rgba = 0x1908, UnsignedByte = 0x1401;

    // glReadPixels, there since the first OpenGL versions; the window library does not pass it on.
    private static readonly Lazy<nint> ReadPixels = new(() =>
        NativeLibrary.TryLoad("libGL.so.1", out var gl) && NativeLibrary.TryGetExport(gl, "glReadPixels", out var read) ? read : 0);

    private byte[] windowPixels = [];

    public bool CopyWindow(RectInt area, IRenderTarget target)
    {
        if (this.target is not null) throw new InvalidOperationException("RaylibRenderBackend: CopyWindow with a render target open");
        if (target is not RaylibRenderTarget own) throw new ArgumentException("RaylibRenderBackend: the target was made by another backend", nameof(target));
        if (ReadPixels.Value == 0) return false;
        if (windowPixels.Length < area.Width * area.Height * 4) windowPixels = new byte[area.Width * area.Height * 4];
        // The batch drawn so far must reach the buffer first.
        Rlgl.DrawRenderBatchActive();
        fixed (byte* pixels = windowPixels)
        {
            // Rows bottom first, as the target's texture keeps them; the scissor does not apply to reading.
            ((delegate* unmanaged[Cdecl]<int, int, int, int, int, int, byte*, void>)ReadPixels.Value)(
                area.X, pictureSize.Height - area.Bottom, area.Width, area.Height, Rgba, UnsignedByte, pixels);
            Rlgl.UpdateTexture(own.Target.Texture.Id, 0, 0, area.Width, area.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
        }
        RL.SetTextureFilter(own.Target.Texture, TextureFilter.Point);
        return true;
    }
}
