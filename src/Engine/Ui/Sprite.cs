using Spider.Engine.Rendering;

namespace Spider.Engine.Ui;

/// <summary>
/// A region of a texture to draw, with optional nine-slice borders. <see cref="Rect"/> and
/// <see cref="Border"/> are texture pixels (y down); one texture pixel is one canvas unit at the
/// sprite's native size.
/// </summary>
public sealed class Sprite
{
    public Sprite(ITexture texture, RectInt? rect = null, Insets border = default, string name = "")
    {
        Texture = texture;
        Rect = rect ?? new RectInt(0, 0, texture.Width, texture.Height);
        Border = border;
        Name = name;
        if (Rect.X < 0 || Rect.Y < 0 || Rect.Right > texture.Width || Rect.Bottom > texture.Height)
            throw new ArgumentOutOfRangeException(nameof(rect), Rect, $"Sprite '{name}': region outside its {texture.Width} x {texture.Height} texture");
        // Asked at every draw of every card and image: worked out once, as region and texture never change.
        Uv = new Rect(
            (float)Rect.X / texture.Width,
            (float)Rect.Y / texture.Height,
            (float)Rect.Width / texture.Width,
            (float)Rect.Height / texture.Height);
    }

    public ITexture Texture { get; }

    public RectInt Rect { get; }

    /// <summary>Nine-slice borders in texture pixels; all zero for a sprite that stretches whole.</summary>
    public Insets Border { get; }

    public string Name { get; }

    /// <summary>Native size in canvas units.</summary>
    public Vector2 Size => new(Rect.Width, Rect.Height);

    /// <summary>The region as normalised texture coordinates (y down).</summary>
    public Rect Uv { get; }

    public override string ToString() => Name;
}
