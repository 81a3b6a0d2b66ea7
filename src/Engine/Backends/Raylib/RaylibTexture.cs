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

    /// <summary>The texels known to be opaque (see <see cref="OpaqueInterior"/>); null when none are known.</summary>
    public RectInt? OpaqueTexels { get; set; }

    /// <summary>A filtered, edge-clamped texture of <paramref name="rgba"/> (rows top first).</summary>
    public static unsafe RaylibTexture FromPixels(int width, int height, ReadOnlySpan<byte> rgba)
    {
        CheckPixels(width, height, rgba);
        uint id;
        fixed (byte* pixels = rgba) id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (id == 0) throw new InvalidOperationException($"RaylibTexture: the GPU refused a {width} x {height} texture");
        var texture = Prepared(new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        texture.OpaqueTexels = OpaqueInterior.Texels(width, height, rgba);
        return texture;
    }

    /// <summary>Takes <paramref name="texture"/> over, filtered and edge-clamped.</summary>
    public static RaylibTexture Prepared(Texture2D texture)
    {
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        return new RaylibTexture(texture);
    }

    public static void CheckPixels(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
            throw new ArgumentException($"RaylibTexture: {width} x {height} needs {Math.Max(0, width * height * 4)} bytes, got {rgba.Length}", nameof(rgba));
    }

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
