/*
 * Sets up the game's window manager over ten windows that share one plain node tree, so a
 * benchmark measures the manager and not the content. Create clears what an earlier set-up left,
 * supplies the configuration rows and prefabs, and only then creates the manager. Panel can also
 * be called directly, for the same tree without a manager.
 */
using System.Numerics;
using Spider.Engine.Scene;
using Spider.Engine.Ui;
using Spider.Game.Boot;
using Spider.Game.Ui;
using Spider.Game.Data;

namespace Spider.Bench.Ui;

/// <summary>A window manager over plain panel windows: a main window, a first popup and eight second popups, all recycled on close.</summary>
internal static class BenchWindows
{
    public static readonly ViewId[] Ids =
    [
        ViewId.HomeUI, ViewId.ShopUI, ViewId.RewardClaimUI, ViewId.StarChestUI, ViewId.ChestClaimUI,
        ViewId.CardFaceClaimUI, ViewId.BoxClaimUI, ViewId.StarChestClaimUI, ViewId.GardenGainSunUI, ViewId.SettingLanguageUI,
    ];

    public static UIMgr Create()
    {
        AAGameobjectPool.Reset();
        UIMgr.ResetInstance();
        // Cleared so that no row of an earlier set-up stays beside those RowSource gives.
        UIConst.allUIConfigDict.Clear();
        UIConst.RowSource = () => [.. Ids.Select(Row)];
        AAGameobjectPool.Prefabs.Register(UIMgr.UIMgrAddress, UIMgrPrefab.Build);
        // Panel is passed as a delegate, not called, so registering builds no nodes.
        foreach (var id in Ids) AAGameobjectPool.Prefabs.Register(ResAddressTable.GetAddressByKey(id.ToString()), Panel);
        UIMgr.CreateInstance();
        return UIMgr.Instance!;
    }

    /// <summary>A stretched window with a panel and three coloured boxes on it.</summary>
    public static Node Panel()
    {
        var node = new Node("BenchWindow");
        node.Transform.Stretch();
        node.AddComponent(new CanvasGroup());
        var panel = node.CreateChild("Panel");
        panel.Transform.SizeDelta = new Vector2(800, 600);
        panel.AddComponent(new Image());
        for (var i = 0; i < 3; i++)
        {
            var box = panel.CreateChild("Box" + i);
            box.Transform.SizeDelta = new Vector2(200, 100);
            // The x offsets come to -250, 0 and 250, which leaves 50 between the 200-wide boxes.
            box.Transform.AnchoredPosition = new Vector2(-250 + 250 * i, -150);
            box.AddComponent(new Image());
        }
        node.AddComponent(new BenchWindow());
        return node;
    }

    /// <summary>
    /// HomeUI alone has no black mask; an id added to Ids becomes a masked second popup unless it
    /// gets a case here.
    /// </summary>
    private static UIViewConfig Row(ViewId id) => new()
    {
        UIId = id,
        UIType = (int)(id == ViewId.HomeUI ? ViewLayerType.Window : id == ViewId.ShopUI ? ViewLayerType.FirstPopupView : ViewLayerType.SecondPopupView),
        WithBlackMask = id == ViewId.HomeUI ? 0 : 1,
        IsRecycleAfterClose = 1,
    };

    private sealed class BenchWindow : UIWindowBase
    {
    }
}
