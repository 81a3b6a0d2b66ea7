namespace Spider.Game.Events;

/// <summary>
/// Puts a theme into the passport window: each layer holder gets the theme's part of its kind, faded
/// in once it came. It loads again only for another theme, or to retry the parts that gave nothing;
/// a part whose address the content does not know leaves its holder empty and blocks no other.
/// </summary>
public sealed class PassportUIBuilder : Component
{
    public const float FadeOutTime = 0.17f;

    public Node? titleLayer, bgLayer, separatorLayer, separatorForegroundLayer, bottomBgLayer, foregroundLayer, adBtnGlowLayer;
    public List<PassportIconMgr> iconMgrs = [];
    public int currActivityId = -1;
    public readonly List<(Node Holder, PassportDynamicObjType Kind)> objTypeDic = [];

    /// <summary>Per holder, whether its last load gave a part; no entry while none is known for its address.</summary>
    public readonly Dictionary<Node, bool> objLoadResultDic = [];

    public void InitTypeDic()
    {
        objTypeDic.Clear();
        foreach (var (holder, kind) in new[]
                 {
                     (adBtnGlowLayer, PassportDynamicObjType.AdBtnGlow), (titleLayer, PassportDynamicObjType.Title),
                     (bgLayer, PassportDynamicObjType.Bg), (separatorLayer, PassportDynamicObjType.Separator),
                     (separatorForegroundLayer, PassportDynamicObjType.SeparatorForeground),
                     (bottomBgLayer, PassportDynamicObjType.BottomBg), (foregroundLayer, PassportDynamicObjType.Foreground),
                 })
        {
            if (holder is not null) objTypeDic.Add((holder, kind));
        }
    }

    public void RefreshUI(int id)
    {
        if (objTypeDic.Count == 0) InitTypeDic();
        if (id != currActivityId)
        {
            currActivityId = id;
            objLoadResultDic.Clear();
            foreach (var (holder, kind) in objTypeDic) LoadObj(holder, ObjAddress(kind));
        }
        else
        {
            foreach (var (holder, kind) in objTypeDic.Where(part => objLoadResultDic.TryGetValue(part.Holder, out var loaded) && !loaded))
                LoadObj(holder, ObjAddress(kind));
        }
        RefreshAllIcon();
    }

    public string ObjAddress(PassportDynamicObjType kind) => PassportConst.ThemePartAddress(currActivityId, kind);

    public void LoadObj(Node holder, string address)
    {
        holder.Transform.LocalScale = Vector2.Zero;
        foreach (var child in holder.Children.ToList()) child.Destroy();
        AddressableResMgr.CheckAssetExist(address, exists =>
        {
            if (!exists) return;
            var part = PassportThemePicture.Instantiate(holder, address);
            objLoadResultDic[holder] = part is not null;
            if (part is not null && Node.ActiveInHierarchy) TryDoFadeAnim(holder, true);
        });
    }

    /// <summary>Fades every part that came in or out; the video glow only shows or hides.</summary>
    public void DoAnim(bool show)
    {
        if (!Node.ActiveInHierarchy) return;
        foreach (var (holder, loaded) in objLoadResultDic)
        {
            if (loaded) TryDoFadeAnim(holder, show);
        }
    }

    public void TryDoFadeAnim(Node holder, bool show)
    {
        if (holder == adBtnGlowLayer)
        {
            holder.Transform.LocalScale = show ? Vector2.One : Vector2.Zero;
            return;
        }
        var group = holder.GetComponent<CanvasGroup>() ?? holder.AddComponent(new CanvasGroup());
        if (!show)
        {
            TweenShortcuts.DoFade(group, 0, FadeOutTime);
            return;
        }
        group.Alpha = 0;
        holder.Transform.LocalScale = Vector2.One;
        TweenShortcuts.DoFade(group, 1, PassportConst.OpenAnimFadeImgTime);
    }

    public void RefreshAllIcon()
    {
        foreach (var icon in iconMgrs) icon.RefreshIcon(currActivityId, false, null);
    }
}
