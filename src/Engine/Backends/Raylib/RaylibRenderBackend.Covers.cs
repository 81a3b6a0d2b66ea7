using Raylib_cs;
using Spider.Engine.Rendering;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Covered pixels through the depth buffer: each window quad of a frame gets a depth by its place
/// in the frame, nearer for later ones; the marking pass writes the depth of each opaque quad over
/// the pixels where it shows opaque texels only (<see cref="OpaqueInterior"/>; a copy's written
/// unblended, all of them), and the drawing
/// pass tests every quad's pixels against it, so a pixel under a later opaque quad is not coloured.
/// </summary>
public sealed partial class RaylibRenderBackend : ICoveredPixels
{
    // Depth steps a frame's quads are spread over; quads past the last share its depth (drawn, never left out).
    private const int DepthSteps = 1 << 16;

    private enum CoverPass { None, Marking, Drawing }

    private CoverPass coverPass;
    private int quadIndex;

    public void MarkCovers()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(false, false, false, false);
        // Clears only the depth under the clip in force, the colour being masked.
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        coverPass = CoverPass.Marking;
        quadIndex = 0;
    }

    public void DrawUncovered()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableDepthMask();
        coverPass = CoverPass.Drawing;
        quadIndex = 0;
    }

    public void EndCovers()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        coverPass = CoverPass.None;
    }

    // The depth of the window quad at index, in the view's z (-1 far .. 0 near); any depth does while no depth is tested.
    private static float DepthOf(int index) => -1f + Math.Min(index + 1, DepthSteps - 1) / (float)DepthSteps;

    // The pixels a quad colours whatever lay under them: a copy's (written unblended) where its corners are whole pixels, else its opaque interior.
    private RectInt CoverOf(RaylibTexture? texture, in SpriteQuad quad) =>
        effect is { Kind: ShaderKind.Copy } ? CopiedPixels(quad) : StackInterior(texture, quad);

    private static RectInt CopiedPixels(in SpriteQuad quad)
    {
        var (a, c) = (quad.A.Position, quad.C.Position);
        var whole = a == Vector2.Round(a) && c == Vector2.Round(c) && quad.B.Position == new Vector2(c.X, a.Y) && quad.D.Position == new Vector2(a.X, c.Y);
        return whole ? new RectInt((int)a.X, (int)a.Y, (int)(c.X - a.X), (int)(c.Y - a.Y)) : default;
    }

    /// <summary>The marking pass of a quads call: the opaque pixels of each quad of an opaque picture, at the quad's depth.</summary>
    private void MarkCoversOf(RaylibTexture? texture, ReadOnlySpan<SpriteQuad> quads)
    {
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        for (var i = 0; i < quads.Length; i++, quadIndex++)
        {
            // An identical quad right after covers the same pixels later.
            if (i + 1 < quads.Length && quads[i + 1] == quads[i]) continue;
            if (!MayShow(quads[i]) || CoverOf(texture, quads[i]) is not { IsEmpty: false } cover) continue;
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(255, 255, 255, 255);
            var z = DepthOf(quadIndex);
            Rlgl.TexCoord2f(0, 0);
            Rlgl.Vertex3f(cover.X, cover.Y, z);
            Rlgl.Vertex3f(cover.X, cover.Bottom, z);
            Rlgl.Vertex3f(cover.Right, cover.Bottom, z);
            Rlgl.Vertex3f(cover.Right, cover.Y, z);
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
    }
}
