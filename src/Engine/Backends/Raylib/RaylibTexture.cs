using Raylib_cs;
using Spider.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib;

/// <summary>A GPU texture. <see cref="FlippedY"/> marks a render target's picture, which the GPU stores bottom row first.</summary>
internal sealed class RaylibTexture(Texture2D texture, bool flippedY = false, bool owned = true) : ITexture
{
    public Texture2D Texture { get; } = texture;

    public bool FlippedY { get; } = flippedY;

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        if (!owned) return;
        // Quads already handed to Raylib's batch may still use this texture: draw them first.
        Rlgl.DrawRenderBatchActive();
        RL.UnloadTexture(Texture);
    }
}
