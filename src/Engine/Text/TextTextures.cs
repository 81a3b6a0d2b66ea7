using System.Runtime.CompilerServices;
using Spider.Engine.Rendering;

namespace Spider.Engine.Text;

/// <summary>
/// GPU copies of text images, one per image and backend, shared by every label that shows the
/// same text. Least recently drawn textures are freed once more than <see cref="Capacity"/> or
/// <see cref="BudgetBytes"/> are held, and those not drawn for <see cref="TextEngine.UnusedSeconds"/>
/// when <see cref="ForgetUnused"/> is called.
/// </summary>
internal static class TextTextures
{
    public const int Capacity = 512;

    /// <summary>GPU bytes of text textures kept at most.</summary>
    public const long BudgetBytes = 64L << 20;

    private static readonly ConditionalWeakTable<IRenderBackend, LruCache<TextImage, ITexture>> PerBackend = [];

    public static ITexture For(IRenderBackend backend, TextImage image)
    {
        var cache = PerBackend.GetValue(backend, _ => new LruCache<TextImage, ITexture>(Capacity, texture => texture.Dispose(), texture => 4L * texture.Width * texture.Height, BudgetBytes, TextEngine.UnscaledTime));
        if (cache.TryGet(image, out var texture) && !texture.IsDisposed) return texture;
        return cache.GetOrAdd(image, i => backend.CreateTexture(i.Width, i.Height, i.Pixels));
    }

    /// <summary>Frees the textures of <paramref name="backend"/> not drawn for <see cref="TextEngine.UnusedSeconds"/>; call between frames' drawing and their end, after every text on screen was drawn.</summary>
    public static void ForgetUnused(IRenderBackend backend)
    {
        if (PerBackend.TryGetValue(backend, out var cache)) cache.ForgetUnusedFor(TextEngine.UnusedSeconds);
    }
}
