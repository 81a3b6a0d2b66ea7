using Spider.Engine.Logging;

namespace Spider.Game.Ui;

/// <summary>One square page of an atlas: its pixels and the list of its free areas (which may overlap).</summary>
public sealed class DynamicAtlasPage
{
    private readonly DynamicAtlasMgr m_Mgr;

    public DynamicAtlasPage(int index, int width, int height, DynamicAtlasMgr mgr)
    {
        m_Index = index;
        m_Width = width;
        m_Height = height;
        m_Mgr = mgr;
        m_Texture = new AtlasPageTexture($"DynamicAtlas-{width}*{height}-{index}", width, height);
        m_Texture.Upload();
        m_FreeAreasList.Add(mgr.AllocateIntegerRectangle(0, 0, width, height));
    }

    public int m_Index { get; }

    public int index => m_Index;

    public int m_Width { get; }

    public int m_Height { get; }

    public AtlasPageTexture m_Texture { get; }

    public AtlasPageTexture texture => m_Texture;

    public List<IntegerRectangle> m_FreeAreasList { get; } = [];

    public List<IntegerRectangle> freeAreasList => m_FreeAreasList;

    public void AddTexture(int posX, int posY, ReadableTexture srcTex)
    {
        m_Texture.CopyFrom(srcTex, posX, posY);
        m_Texture.Upload();
    }

    /// <summary>Blanks a texture's pixels and gives its reserved area back as one free area, cut to the page.</summary>
    public void RemoveTexture(DynamicAtlasTextureData data)
    {
        var r = data.rect;
        m_Texture.Clear((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height);
        m_Texture.Upload();
        var reserved = data.reservedRect;
        AddFreeArea(m_Mgr.AllocateIntegerRectangle((int)reserved.X, (int)reserved.Y, (int)reserved.Width, (int)reserved.Height));
    }

    /// <summary>
    /// The free area a w × h texture goes to, or -1: the leftmost area that fits, except that an
    /// exact-width area clear of the right edge, or an exact-height area, ends the search early.
    /// </summary>
    public int GetFreeAreaIndex(int width, int height, int padding)
    {
        if (width > m_Width || height > m_Height)
        {
            EngineLog.Error("To Large Texture for atlas");
            return -1;
        }
        var choice = -1;
        var referenceX = m_Width + 1;
        for (var i = m_FreeAreasList.Count - 1; i >= 0; i--)
        {
            var area = m_FreeAreasList[i];
            if (area.x >= referenceX || !Fits(area, width, height, padding, out var w, out var h)) continue;
            if (area.width == w && area.height >= area.width && area.right < m_Width) return i;
            choice = i;
            referenceX = area.x;
            if (area.height == h && area.width >= h) return i;
        }
        return choice;
    }

    public void AddFreeArea(IntegerRectangle area) => m_FreeAreasList.Add(area);

    public void RemoveFreeArea(IntegerRectangle area) => m_FreeAreasList.Remove(area);

    private static bool Fits(IntegerRectangle area, int width, int height, int padding, out int w, out int h)
    {
        (w, h) = (width + padding, height + padding);
        if (area.width >= w && area.height >= h) return true;
        (w, h) = (width, height);
        return area.width >= w && area.height >= h;
    }
}
