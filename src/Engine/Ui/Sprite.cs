using Spider.Engine.Rendering;

namespace Spider.Engine.Ui;

/// <summary>
/// A region of a texture to draw, with optional nine-slice borders. <see cref="Rect"/> and
/// <see cref="Border"/> are texture pixels (y down); one texture pixel is one canvas unit at the
/// sprite's native size. A sprite made by <see cref="WhenDrawn"/> makes its texture the first time
/// it is drawn, so a picture that waits in a hidden window or an unplayed flight costs no memory.
/// </summary>
public sealed class Sprite
{
    // Dropped once the texture is made: what it holds (the picture's bytes) is not needed after.
    private Func<ITexture>? load;
    private ITexture? texture;

    public Sprite(ITexture texture, RectInt? rect = null, Insets border = default, string name = "")
        : this(texture.Width, texture.Height, rect, border, name) => this.texture = texture;

    private Sprite(int width, int height, RectInt? rect, Insets border, string name, Func<ITexture>? load = null)
    {
        TextureSize = new Vector2(width, height);
        Rect = rect ?? new RectInt(0, 0, width, height);
        Border = border;
        Name = name;
        this.load = load;
        if (Rect.X < 0 || Rect.Y < 0 || Rect.Right > width || Rect.Bottom > height)
            throw new ArgumentOutOfRangeException(nameof(rect), Rect, $"Sprite '{name}': region outside its {width} x {height} texture");
        // Asked at every draw of every card and image: worked out once, as region and texture size never change.
        Uv = new Rect(
            (float)Rect.X / width,
            (float)Rect.Y / height,
            (float)Rect.Width / width,
            (float)Rect.Height / height);
    }

    /// <summary>
    /// The whole of a <paramref name="width"/> x <paramref name="height"/> picture whose texture
    /// <paramref name="load"/> makes when <see cref="Texture"/> is first asked for (at its first draw).
    /// A texture of another size (a stand-in for a damaged file) is drawn whole in its place.
    /// </summary>
    public static Sprite WhenDrawn(int width, int height, Func<ITexture> load, string name) => new(width, height, null, default, name, load);

    public ITexture Texture
    {
        get
        {
            if (texture is not null) return texture;
            texture = load!();
            load = null;
            return texture;
        }
    }

    /// <summary>Whether the texture has been made.</summary>
    public bool IsLoaded => texture is not null;

    public RectInt Rect { get; }

    /// <summary>Nine-slice borders in texture pixels; all zero for a sprite that stretches whole.</summary>
    public Insets Border { get; }

    public string Name { get; }

    /// <summary>Native size in canvas units.</summary>
    public Vector2 Size => new(Rect.Width, Rect.Height);

    /// <summary>The texture's size in pixels as the sprite was made with it (before it is loaded, the picture's).</summary>
    internal Vector2 TextureSize { get; }

    /// <summary>The region as normalised texture coordinates (y down).</summary>
    public Rect Uv { get; }

    public override string ToString() => Name;
}
