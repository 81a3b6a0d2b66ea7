namespace Spider.Game.Ui;

/// <summary>
/// An image that draws from a shared run-time atlas: it asks the atlas of its group for the
/// named picture and shows the rectangle it gets. Card images share the atlas of their group.
/// </summary>
public class CardDynamicImage : Image
{
    /// <summary>The group the image joins.</summary>
    public AtlasGroupSize atlasGroup { get; set; } = AtlasGroupSize.Size_1024;

    public AtlasGroupSize m_Group { get; private set; }

    public DynamicAtlas? m_Atlas { get; private set; }

    /// <summary>The sprite whose pivot, pixels per unit and border the atlas sprites copy.</summary>
    public AtlasSprite? m_DefaultSprite { get; private set; }

    public string m_SpriteName { get; private set; } = string.Empty;

    public string cacheName { get; private set; } = string.Empty;

    /// <summary>The atlas sprite shown; none until an answer arrives.</summary>
    public AtlasSprite? atlasSprite { get; set; }

    protected override void OnAttached()
    {
        base.OnAttached();
        OnPreDoImage();
    }

    /// <summary>Joins <paramref name="group"/>'s atlas, unless an atlas is joined already.</summary>
    public void SetGroup(AtlasGroupSize group)
    {
        if (m_Atlas != null) return;
        m_Group = group;
        m_Atlas = DynamicAtlasMgr.Instance.GetDynamicAtlas(group);
    }

    /// <summary>Shows the picture at address <paramref name="name"/>, unless it is shown already and no reset is asked.</summary>
    public void SetImage(string name, bool reset)
    {
        if (m_Atlas == null) SetGroup(atlasGroup);
        if (m_SpriteName.Length > 0 && m_SpriteName == name && !reset) return;
        cacheName = name;
        m_Atlas!.GetTeture(name, OnGetImageCallBack);
        m_SpriteName = name;
    }

    public void RemoveImage(string spriteName, bool clearRange)
    {
        if (m_Atlas != null && spriteName.Length > 0) m_Atlas.RemoveTexture(spriteName, clearRange);
    }

    /// <summary>Empties this image's atlas (shared by every image of the group) and leaves it; the next request joins again.</summary>
    public void RemoveAllTexture()
    {
        if (m_Atlas == null) return;
        m_Atlas.RemoveAllTexture();
        m_Atlas = null;
    }

    /// <summary>The atlas's answer: a sprite over the rectangle, offered to the sprite pool under the requested name.</summary>
    public void OnGetImageCallBack(AtlasPageTexture? tex, Rect rect)
    {
        if (tex == null) return;
        var sprite = m_DefaultSprite is { } model
            ? new AtlasSprite(tex, rect, model.pivot, model.pixelsPerUnit, model.border)
            : new AtlasSprite(tex, rect, new Vector2(rect.Width / 2, rect.Height / 2), UITimeConst.PixelsPerUnit, Vector4.Zero);
        m_DefaultSprite ??= sprite;
        atlasSprite = sprite;
        SpritePool.Instance.Add(cacheName, sprite);
    }

    protected override void OnDraw(DrawContext context)
    {
        if (atlasSprite is not { } sprite)
        {
            base.OnDraw(context);
            return;
        }
        var page = sprite.texture;
        var uv = new Rect(sprite.rect.X / page.width, sprite.rect.Y / page.height, sprite.rect.Width / page.width, sprite.rect.Height / page.height);
        context.DrawRect(page.GetTexture(context.Backend), Transform.Rect, uv, Color);
    }

    private void OnPreDoImage()
    {
        if (atlasSprite != null || Sprite != null) SetGroup(atlasGroup);
    }
}
