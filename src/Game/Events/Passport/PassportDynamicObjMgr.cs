/*
 * Keeps the themed part under tarTrans in step with the id given to RefreshObj: a new id reloads
 * it, while the same id reloads only as long as objLoaded is false, so a picture not yet at hand
 * is tried again at the next refresh.
 */
namespace Spider.Game.Events;

/// <summary>One themed part under one holder (a level row's video glow); a second load while one runs is ignored.</summary>
public sealed class PassportDynamicObjMgr : Component
{
    public Node? tarTrans;
    public PassportDynamicObjType obj;
    public bool isLocalRes;
    public int currActivityId = -1;
    public bool objLoaded;
    public bool isLoading;

    public void RefreshObj(int id)
    {
        if (id != currActivityId)
        {
            currActivityId = id;
            objLoaded = false;
            LoadObj();
        }
        else if (!objLoaded) LoadObj();
    }

    public void LoadObj()
    {
        // Without a holder objLoaded stays false, so a later refresh with the same id still loads.
        if (tarTrans is null) return;
        foreach (var child in tarTrans.Children.ToList()) child.Destroy();
        if (isLoading) return;
        isLoading = true;
        objLoaded = PassportThemePicture.Instantiate(tarTrans, ObjAddress()) is not null;
        isLoading = false;
    }

    public string ObjAddress() =>
        isLocalRes ? PassportConst.GetIconPrefabInHomeAddress(currActivityId) : PassportConst.ThemePartAddress(currActivityId, obj);
}
