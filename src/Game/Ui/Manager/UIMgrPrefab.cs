/*
 * Assembles in code the template that UIMgr.CreateInstance loads. Build makes the layer roots
 * through Root, passes the popup, navigation and confirm roots through Column, and stores each in
 * the manager's properties, which the rest of UIMgr uses as window parents.
 */
namespace Spider.Game.Ui;

/// <summary>Builds the window manager's object: a root canvas with one stretched root per layer, in drawing order.</summary>
public static class UIMgrPrefab
{
    public static Node Build()
    {
        var node = new Node(UIConst.UiMgrPrefabName);
        var manager = new UIMgr();
        node.AddComponent(new Canvas());
        manager.rootCanvas = node.GetComponent<Canvas>();
        manager.windowRootPoint = Root(node, "WindowRoot");
        // UIMgr.Init looks for this component on the window root and logs an error without it.
        manager.windowRootPoint.Node.AddComponent(new SafeAdapt());
        // The order of these calls is the order of the children, so moving one changes which layer
        // draws above which.
        manager.firstPopupViewRootPoint = Column(Root(node, "FirstPopupRoot"));
        manager.navigationRootPoint = Column(Root(node, "NavigationRoot"));
        manager.secondPopupRootPoint = Column(Root(node, "SecondPopupRoot"));
        manager.confirmRootPoint = Column(Root(node, "ConfirmRoot"));
        manager.flyItemLayer = Root(node, "FlyItemLayer");
        manager.commonTipRootPoint = Root(node, "CommonTipRoot");
        manager.loadingMaskRootPoint = Root(node, "LoadingMaskRoot");
        manager.guideRootPoint = Root(node, "GuideRoot");
        manager.globalRootPoint = Root(node, "GlobalRoot");
        manager.maskUIItem = UIMaskPrefab.Build(node);
        manager.gameBackgroundItem = GameBackgroundItem.Build(node);
        node.AddComponent(manager);
        return node;
    }

    private static RectTransform Column(RectTransform root)
    {
        root.Node.AddComponent(new WideScreenColumn());
        return root;
    }

    private static RectTransform Root(Node parent, string name)
    {
        var root = parent.CreateChild(name);
        root.Transform.Stretch();
        return root.Transform;
    }
}
