namespace Spider.Game.Ui;

// The fixed objects made once during loading.
public sealed partial class UIMgr
{
    public const string NavigationBarAddress = "Prefabs_HomeUI_HomeNavigationBar";
    public const string GardenLoadingMaskAddress = "Prefabs_GardenUI_GardenLoadingMask";

    /// <summary>Loads the navigation bar once and hands it to <paramref name="callback"/>.</summary>
    public void CreateNavigationItem(Action<NavigationBar>? callback)
    {
        if (NavigationBar != null)
        {
            GameLog.Error("navigationBar has been create before");
            return;
        }
        AAGameobjectPool.GetGameObject(NavigationBarAddress, node =>
        {
            var bar = node.GetComponent<NavigationBar>();
            node.SetParent(navigationRootPoint?.Node);
            if (bar == null) return;
            NavigationBar = bar;
            callback?.Invoke(bar);
        });
    }

    /// <summary>Loads the garden loading mask once under the loading-mask root.</summary>
    public void CreateGardenLoadingMask()
    {
        if (GardenLoadingMask != null)
        {
            GameLog.Error("GardenLoadingMask has been create before");
            return;
        }
        AAGameobjectPool.GetGameObject(GardenLoadingMaskAddress, node =>
        {
            GardenLoadingMask = node.GetComponent<ILoadingMask>();
            node.SetParent(loadingMaskRootPoint?.Node);
            GardenLoadingMask?.Init();
        });
    }

    /// <summary>Makes the fly-to layer under the fly-item layer.</summary>
    public void CreateFlyObjects() => FlyObjects ??= FlyObjects.Create(flyItemLayer);

    /// <summary>Destroys every other window manager object left in the scene.</summary>
    public void CleanOtherUIRoot()
    {
        var root = Node.Parent;
        while (root?.FindChild(UIConst.UiMgrPrefabName) is { } other && other != Node)
        {
            other.Name = "_Delete";
            other.Destroy();
        }
    }

    /// <summary>Moves <paramref name="rect"/> under the root of the view's layer with its placement reset.</summary>
    public void SetViewParent(RectTransform rect, UIViewInfo info)
    {
        var parent = GetParent(info.ViewType);
        if (parent != null) UITransformUtil.SetParentAndResetZero(rect, parent);
    }

    private RectTransform? GetParent(ViewLayerType layer) => layer switch
    {
        ViewLayerType.Window => windowRootPoint,
        ViewLayerType.FirstPopupView => firstPopupViewRootPoint,
        ViewLayerType.SecondPopupView => secondPopupRootPoint,
        ViewLayerType.Confirm => confirmRootPoint,
        _ => null,
    };
}
