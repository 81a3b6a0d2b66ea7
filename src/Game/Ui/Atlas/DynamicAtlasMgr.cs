/*
 * Hands out the shared atlases and recycles the records and rectangles they work with. An atlas is
 * built with this manager and calls back into it, allocating an object, filling it and releasing
 * it when done. The free lists serve the atlases of all sizes, so an object one releases may next
 * be used by another.
 */
namespace Spider.Game.Ui;

/// <summary>
/// One atlas per page size, and the free lists that let placements and releases run without
/// allocating once they are warm. An allocation takes the object released last.
/// </summary>
public sealed class DynamicAtlasMgr : Singleton<DynamicAtlasMgr>
{
    private readonly Dictionary<AtlasGroupSize, DynamicAtlas> m_DynamicAtlasMap = [];
    private readonly List<DynamicAtlasTextureRequest> m_GetTextureDataList = [];
    private readonly List<DynamicAtlasTextureData> m_SaveTextureDataList = [];
    private readonly List<IntegerRectangle> m_IntegerRectangleList = [];

    public DynamicAtlas GetDynamicAtlas(AtlasGroupSize group)
    {
        if (!m_DynamicAtlasMap.TryGetValue(group, out var atlas))
        {
            atlas = new DynamicAtlas(group, this);
            m_DynamicAtlasMap.Add(group, atlas);
        }
        return atlas;
    }

    /// <summary>
    /// A reused record still holds its former values, so the caller must overwrite them, as
    /// OnRenderTexture does, including the count back to 0.
    /// </summary>
    public DynamicAtlasTextureData AllocateSaveTextureData() => Pop(m_SaveTextureDataList) ?? new DynamicAtlasTextureData();

    public void ReleaseSaveTextureData(DynamicAtlasTextureData data) => m_SaveTextureDataList.Add(data);

    public DynamicAtlasTextureRequest AllocateGetTextureData() => Pop(m_GetTextureDataList) ?? new DynamicAtlasTextureRequest();

    public void ReleaseGetTextureData(DynamicAtlasTextureRequest data) => m_GetTextureDataList.Add(data);

    public IntegerRectangle AllocateIntegerRectangle(int x, int y, int width, int height)
    {
        var rectangle = Pop(m_IntegerRectangleList) ?? new IntegerRectangle();
        rectangle.x = x;
        rectangle.y = y;
        rectangle.width = width;
        rectangle.height = height;
        return rectangle;
    }

    /// <summary>
    /// Release a rectangle once and then drop it; a second release would give two later allocations
    /// the same object.
    /// </summary>
    public void ReleaseIntegerRectangle(IntegerRectangle rectangle) => m_IntegerRectangleList.Add(rectangle);

    /// <summary>
    /// Drops idle objects only: atlases and the records they hold stay.
    /// </summary>
    public void ClearAllCache()
    {
        m_GetTextureDataList.Clear();
        m_SaveTextureDataList.Clear();
        m_IntegerRectangleList.Clear();
    }

    private static T? Pop<T>(List<T> list) where T : class
    {
        // Null makes the caller's ?? create a new object.
        if (list.Count == 0) return null;
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }
}
