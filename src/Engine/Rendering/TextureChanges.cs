namespace Spider.Engine.Rendering;

/// <summary>
/// The texels of each picture changed since the frame on screen was drawn (atlas pages that took
/// new pictures, render targets drawn anew), so that a quad drawn as before but from changed
/// texels counts as changed.
/// </summary>
internal sealed class TextureChanges
{
    private readonly Dictionary<ITexture, RectInt> changed = new(ReferenceEqualityComparer.Instance);

    public void Add(ITexture texture, RectInt texels) =>
        changed[texture] = changed.TryGetValue(texture, out var before) ? before.Union(texels) : texels;

    public void AddWhole(ITexture texture) => Add(texture, new RectInt(0, 0, texture.Width, texture.Height));

    /// <summary>True when <paramref name="quad"/> reads changed texels of <paramref name="texture"/> (one texel around its uv rectangle counts: filtering reaches that far).</summary>
    public bool Touches(ITexture? texture, in SpriteQuad quad)
    {
        if (texture is null || changed.Count == 0 || !changed.TryGetValue(texture, out var texels)) return false;
        var min = System.Numerics.Vector2.Min(System.Numerics.Vector2.Min(quad.A.Uv, quad.B.Uv), System.Numerics.Vector2.Min(quad.C.Uv, quad.D.Uv));
        var max = System.Numerics.Vector2.Max(System.Numerics.Vector2.Max(quad.A.Uv, quad.B.Uv), System.Numerics.Vector2.Max(quad.C.Uv, quad.D.Uv));
        var read = RectInt.Around(Core.Rect.FromEdges(min.X * texture.Width, min.Y * texture.Height, max.X * texture.Width, max.Y * texture.Height)).Grow(1);
        return !read.Intersect(texels).IsEmpty;
    }

    /// <summary>True when any texel of <paramref name="texture"/> changed.</summary>
    public bool Touches(ITexture? texture) => texture is not null && changed.ContainsKey(texture);

    public void Clear() => changed.Clear();
}
