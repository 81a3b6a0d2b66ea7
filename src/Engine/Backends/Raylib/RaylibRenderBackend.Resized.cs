using Raylib_cs;
using Spider.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// A large opaque picture drawn at another size than its own (the table's background, decoded
/// larger than the window shows it) is filtered once into a picture of the window's size and from
/// then on copied from there texel for pixel: the software renderer otherwise filtered the big
/// texture anew for every pixel of every frame, four texels far apart in memory each. The quad
/// is drawn into that picture exactly as into the window, and its texels being opaque, the pixels
/// it colours take its colour whatever lay under them, so the copy gives the same pixels. Made
/// again when the window's size, the quad or the picture's texels change.
/// </summary>
public sealed partial class RaylibRenderBackend
{
    // Fewer pixels are not worth a picture of the window's size.
    private const int FewestResizedPixels = 256 * 256;

    private RaylibRenderTarget? resized;
    private (RaylibTexture? Texture, SpriteQuad Quad) resizedFrom;

    /// <summary>Draws a lone quad of a large opaque picture at another size from its resized copy; false when it is not such a quad.</summary>
    private bool DrawnResized(RaylibTexture? texture, ReadOnlySpan<SpriteQuad> quads)
    {
        if (quads.Length != 1 || target is not null || texture is null || !Resizes(texture, quads[0])) return false;
        var quad = quads[0];
        if (MayShow(quad))
        {
            if (resized is null || (resized.Width, resized.Height) != pictureSize || resizedFrom != (texture, quad)) Resize(texture, quad);
            var size = new Vector2(resized!.Width, resized.Height);
            Span<SpriteQuad> copy =
            [
                quad with
                {
                    A = quad.A with { Uv = quad.A.Position / size }, B = quad.B with { Uv = quad.B.Position / size },
                    C = quad.C with { Uv = quad.C.Position / size }, D = quad.D with { Uv = quad.D.Position / size },
                },
            ];
            // Opaque texels blended give themselves: written unblended, the pixels under them are not read.
            SetBlending(false);
            Rlgl.SetTexture(resized.Target.Texture.Id);
            Emit(copy, flippedY: true, quadIndex);
            Rlgl.SetTexture(0);
            SetBlending(true);
        }
        quadIndex++;
        return true;
    }

    // Upright, opaque in every texel and tint, drawn plainly, large, and not texel for pixel.
    private bool Resizes(RaylibTexture texture, in SpriteQuad quad) =>
        texture.OpaqueTexels == new RectInt(0, 0, texture.Width, texture.Height) && !StackInterior(texture, quad).IsEmpty
        && (quad.C.Position - quad.A.Position) is var pixels && pixels.X * pixels.Y >= FewestResizedPixels
        && ((quad.C.Uv - quad.A.Uv) * new Vector2(texture.Width, texture.Height)) != pixels;

    private void Resize(RaylibTexture texture, in SpriteQuad quad)
    {
        if (resized is null || (resized.Width, resized.Height) != pictureSize)
        {
            resized?.Dispose();
            resized = new RaylibRenderTarget(pictureSize.Width, pictureSize.Height);
            // Read at texel centres only: the nearest texel is the one drawn, whatever the rounding.
            RL.SetTextureFilter(resized.Target.Texture, TextureFilter.Point);
        }
        // Drawn untested: while covers are tested the depth is not written, not even cleared.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        BeginRenderTarget(resized, Core.Color.Clear);
        Rlgl.SetTexture(texture.Texture.Id);
        Emit([quad], flippedY: false, quadIndex);
        Rlgl.SetTexture(0);
        EndRenderTarget();
        if (coverPass == CoverPass.Drawing) Rlgl.EnableDepthTest();
        resizedFrom = (texture, quad);
    }

    // A change to the picture's texels makes its copy stale.
    private void ForgetResized(RaylibTexture texture)
    {
        if (ReferenceEquals(resizedFrom.Texture, texture)) resizedFrom = default;
    }
}
