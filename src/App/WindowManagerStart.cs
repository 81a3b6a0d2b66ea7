using Spider.Engine;
using Spider.Game.Boot;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.App;

/// <summary>
/// Until the launch sequence makes it: the window manager over the game window, with the
/// templates of the windows it opens there.
/// </summary>
public static class WindowManagerStart
{
    /// <summary>
    /// Adds the templates and, unless a window manager already runs, makes one under the scene's
    /// root after the nodes already there, so its windows draw on top.
    /// </summary>
    public static void Open(EngineLoop loop)
    {
        var prefabs = AddressObjectPool.Prefabs;
        if (!prefabs.Contains(UIMgr.UIMgrAddress)) UiPrefabs.Register(prefabs);
        GameRuleUI.RegisterTemplate(prefabs);
        if (UIMgr.Instance is not null) return;
        UiArt.Backend = loop.Backend;
        UIMgr.CreateInstance();
        var manager = UIMgr.Instance!;
        manager.Node.SetParent(loop.Scene.Root);
        manager.Transform.Stretch();
        InputBlockMgr.Instance.Init(null);
    }
}
