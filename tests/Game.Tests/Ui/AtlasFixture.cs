using Spider.Engine.Core;

namespace Spider.Game.Tests.Ui;

/// <summary>A small atlas and helpers to place solid squares in it and check its layout.</summary>
internal sealed class AtlasFixture(int pageSize = 16)
{
    public DynamicAtlas Atlas { get; } = new((AtlasGroupSize)pageSize, new DynamicAtlasMgr());

    public static ReadableTexture Solid(string name, int width, int height) =>
        new(name, width, height, Enumerable.Repeat((byte)0xC8, width * height * 4).ToArray());

    /// <summary>Places a texture and returns the answer the callback got.</summary>
    public (AtlasPageTexture? Page, Rect Rect) Place(string name, int width, int height)
    {
        (AtlasPageTexture?, Rect) answer = default;
        Atlas.SetTexture(Solid(name, width, height), (page, rect) => answer = (page, rect));
        return answer;
    }

    /// <summary>
    /// Fails when a live texture leaves its page, meets another live texture, or meets a free
    /// area, or when a free area leaves its page.
    /// </summary>
    public void AssertSound()
    {
        var size = Atlas.m_Width;
        var live = Atlas.m_UsingTexture.ToList();
        foreach (var (name, data) in live)
        {
            Assert.True(Inside(data.rect, size), $"{name} at {data.rect} leaves the page");
            foreach (var (other, otherData) in live)
            {
                if (other != name && otherData.texIndex == data.texIndex)
                    Assert.False(data.rect.Overlaps(otherData.rect), $"{name} {data.rect} overlaps {other} {otherData.rect}");
            }
            foreach (var area in Atlas.m_PageList[data.texIndex].freeAreasList)
                Assert.False(data.rect.Overlaps(area.rect), $"free area {area} covers {name} {data.rect}");
        }
        foreach (var area in Atlas.m_PageList.SelectMany(p => p.freeAreasList))
            Assert.True(Inside(area.rect, size), $"free area {area} leaves the page");
    }

    private static bool Inside(Rect r, int size) => r.X >= 0 && r.Y >= 0 && r.Right <= size && r.Bottom <= size;
}
