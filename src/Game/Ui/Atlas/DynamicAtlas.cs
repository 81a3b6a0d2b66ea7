using Spider.Engine.Logging;

namespace Spider.Game.Ui;

/// <summary>
/// Packs small textures into square pages of one size with one pixel of padding, and counts
/// the users of every texture by name. Every request is answered before the call returns.
/// </summary>
public sealed partial class DynamicAtlas
{
    private readonly DynamicAtlasMgr m_Mgr;

    public DynamicAtlas(AtlasGroupSize group, DynamicAtlasMgr mgr)
    {
        m_Mgr = mgr;
        m_Width = m_Height = (int)group;
        CreateNewPage();
    }

    /// <summary>Where a texture asked for by address comes from; none when the address holds no picture.</summary>
    public static Func<string, ReadableTexture?> LoadTextureByAddress { get; set; } = NoTexture;

    public static ReadableTexture? NoTexture(string address) => null;

    public int m_Width { get; }

    public int m_Height { get; }

    public int m_Padding { get; } = 1;

    public List<DynamicAtlasPage> m_PageList { get; private set; } = [];

    public List<DynamicAtlasTextureRequest> m_GetTextureTaskList { get; private set; } = [];

    public List<IntegerRectangle> m_WaitAddNewAreaList { get; private set; } = [];

    public Dictionary<string, DynamicAtlasTextureData> m_UsingTexture { get; private set; } = [];

    /// <summary>Places a texture the caller holds, keyed by the texture's own name.</summary>
    public void SetTexture(ReadableTexture? texture, AtlasTextureCallback? callBack)
    {
        if (texture == null)
        {
            EngineLog.Log("Texture is Null");
            AnswerEmpty(callBack);
            return;
        }
        PlaceOrShare(texture.name, texture, callBack);
    }

    /// <summary>Places the picture found at an asset address, keyed by the address.</summary>
    public void GetTeture(string name, AtlasTextureCallback? callback)
    {
        if (TryShare(name, callback)) return;
        var texture = LoadTextureByAddress(name);
        if (texture == null)
        {
            GameLog.Error("DynamicAtlas Failed To load Texture:" + name);
            AnswerEmpty(callback);
            return;
        }
        PlaceOrShare(name, texture, callback);
    }

    /// <summary>One user lets a texture go; the last one frees its area when <paramref name="clearRange"/> is set.</summary>
    public void RemoveTexture(string name, bool clearRange)
    {
        if (!m_UsingTexture.TryGetValue(name, out var data)) return;
        data.referenceCount--;
        if (data.referenceCount > 0) return;
        if (clearRange)
        {
            GameLog.Warning("DynamicAtlas Remove Texture:" + name);
            m_PageList[data.texIndex].RemoveTexture(data);
        }
        m_UsingTexture.Remove(name);
        m_Mgr.ReleaseSaveTextureData(data);
        SpritePool.Instance.ClearSprite(name);
    }

    /// <summary>Frees every texture and drops all pages; the next placement starts a new page 0.</summary>
    public void RemoveAllTexture()
    {
        foreach (var (name, data) in m_UsingTexture.ToList())
        {
            m_PageList[data.texIndex].RemoveTexture(data);
            m_UsingTexture.Remove(name);
            m_Mgr.ReleaseSaveTextureData(data);
        }
        m_PageList = [];
        m_GetTextureTaskList = [];
        m_WaitAddNewAreaList = [];
        m_UsingTexture = [];
    }

    /// <summary>Forgets every texture record; pages, pixels and free areas stay.</summary>
    public void Clear()
    {
        foreach (var data in m_UsingTexture.Values) m_Mgr.ReleaseSaveTextureData(data);
        m_UsingTexture.Clear();
    }

    /// <summary>The callbacks of the waiting requests of a name, newest first.</summary>
    public List<AtlasTextureCallback> FinfCallBack(string name)
    {
        var found = new List<AtlasTextureCallback>();
        for (var i = m_GetTextureTaskList.Count - 1; i >= 0; i--)
        {
            var request = m_GetTextureTaskList[i];
            if (request.name == name && request.callback != null) found.Add(request.callback);
        }
        return found;
    }

    private void PlaceOrShare(string name, ReadableTexture texture, AtlasTextureCallback? callback)
    {
        if (texture.width > m_Width || texture.height > m_Height)
        {
            EngineLog.Log("Texture is too big");
            AnswerEmpty(callback);
            return;
        }
        if (TryShare(name, callback)) return;
        var request = m_Mgr.AllocateGetTextureData();
        request.name = name;
        request.callback = callback;
        m_GetTextureTaskList.Add(request);
        OnRenderTexture(name, texture);
    }

    /// <summary>A texture already placed gains a user (only when someone waits for the answer) and is answered at once.</summary>
    private bool TryShare(string name, AtlasTextureCallback? callback)
    {
        if (!m_UsingTexture.TryGetValue(name, out var data)) return false;
        if (callback == null) return true;
        data.referenceCount++;
        callback(m_PageList[data.texIndex].texture, data.rect);
        return true;
    }

    private static void AnswerEmpty(AtlasTextureCallback? callback) => callback?.Invoke(null, default);

    private void OnRenderTexture(string name, ReadableTexture texture)
    {
        var placed = InsertArea(texture.width, texture.height, out var pageIndex, out var reserved);
        var page = m_PageList[pageIndex];
        page.AddTexture(placed.x, placed.y, texture);
        var data = m_Mgr.AllocateSaveTextureData();
        data.texIndex = pageIndex;
        data.rect = placed.rect;
        data.reservedRect = reserved;
        data.referenceCount = 0;
        m_Mgr.ReleaseIntegerRectangle(placed);
        m_UsingTexture[name] = data;
        AnswerRequests(name, page.texture, data);
    }

    private void AnswerRequests(string name, AtlasPageTexture? texture, DynamicAtlasTextureData? data)
    {
        for (var i = m_GetTextureTaskList.Count - 1; i >= 0; i--)
        {
            var request = m_GetTextureTaskList[i];
            if (request.name == name)
            {
                if (data != null) data.referenceCount++;
                request.callback?.Invoke(texture, data?.rect ?? default);
            }
            m_GetTextureTaskList.RemoveAt(i);
            m_Mgr.ReleaseGetTextureData(request);
        }
    }

    private DynamicAtlasPage CreateNewPage()
    {
        var page = new DynamicAtlasPage(m_PageList.Count, m_Width, m_Height, m_Mgr);
        m_PageList.Add(page);
        return page;
    }
}
