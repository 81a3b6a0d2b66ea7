using Spider.Engine.Logging;

namespace Spider.Game.Ui;

/// <summary>The view registry and the layer and canvas constants of the window stack.</summary>
public static class UIConst
{
    public const string UiMgrPrefabName = "UIMgr";
    public const string COMMON_BG_NAME = "CommonBgRoot";
    public const string UIViewConfigAddress = "DictData_UIViewConfigs_UIViewConfig";
    public const int UI_DEFAULT_OWN_LAYER = 19;
    public const int UI_HOME_OWN_LAYER = 100;
    public const int UI_GAME_LEVEL_OWN_LAYER = 100;
    public const int BG_START_CANVAS = 0;
    public const int UI_START_CANVAS = 20;
    public const int TOP_TIP_CANVAS = 200;
    public const int FLY_COIN_CANVAS = 100;
    public const int FLY_ITEM_BAR_CANVAS = 10;
    public const int GUIDE_UI_CANVAS = 10;
    public const int COMMON_TOP_TIP_CANVAS = 10;
    public const int INTER_LAYER_CANVAS = 10;
    public static readonly Vector3 NOT_ACTIVE_POSITION = new(1500, 0, 0);

    public static readonly Dictionary<ViewId, UIViewInfo> allUIConfigDict = [];

    /// <summary>Where the registry reads its rows: the config table completed by the built-in rows, or a test's own rows.</summary>
    public static Func<IReadOnlyList<UIViewConfig>?> RowSource { get; set; } = ShippedRows;

    /// <summary>The rows of the loaded view config table, with the built-in row of every window it lacks or has damaged.</summary>
    public static IReadOnlyList<UIViewConfig> ShippedRows() =>
        UIViewConfigTable.CompletedWith(AllConfigs.GetConfigData<UIViewConfig>(UIViewConfigAddress));

    /// <summary>The view info of an id, filling the registry from the config rows on first use.</summary>
    public static UIViewInfo? GetUIMgrData(ViewId viewID)
    {
        if (allUIConfigDict.Count == 0) FillRegistry();
        return allUIConfigDict.GetValueOrDefault(viewID);
    }

    /// <summary>True for the two windows that carry their own fly-to coin bar.</summary>
    public static bool CheckHasFlyCoinBar(ViewId viewID) => viewID is ViewId.PlayerBagUI or ViewId.HomeUI;

    private static void FillRegistry()
    {
        var rows = RowSource();
        if (rows == null || rows.Count == 0) return;
        allUIConfigDict.Clear();
        foreach (var row in rows)
        {
            if (!allUIConfigDict.TryAdd(row.UIId, new UIViewInfo(row)))
                EngineLog.Error("view id repeat  " + row.UIId);
        }
    }
}
