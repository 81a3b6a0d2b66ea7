using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// The map of the gardens in the garden order, the shown one marked: a row per garden and a last
/// "more to come" row. A touch switches the garden window once per opening; the map closes only
/// once the new garden is built behind the loading mask, and then lets the mask go.
/// </summary>
public sealed class GardenMapUI : CommonDialogWindow
{
    public const float RowHeight = 250, HideDelay = 0.35f;

    public Node? rows { get; set; }
    public BaseButtonController? closeBtn { get; set; }
    public Func<Node, GardenPreviewScrollItem>? gardenPreviewScrollItem { get; set; }
    public List<GardenInfo> gardenInfos { get; private set; } = [];
    public bool canSwitchGarden { get; private set; }
    private readonly List<Node> shownRows = [];

    private static EventMgr<GardenEventType> Bus => GardenEventDispatcher.Instance;

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn];

    public static void Show() => UIMgr.Show(ViewId.GardenMapUI, null);

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(GardenMapUI), 1500);
        Home.HomeTexts.Bind(parts.Title, "garden_map_title");
        parts.Content.Node.SetActive(false);
        var list = UiBuilder.Place(parts.Panel, "Rows", new Vector2(0, -60), new Vector2(UiStyle.DialogWidth - 80, 1240));
        return parts.Root.AddComponent(new GardenMapUI { rows = list, closeBtn = parts.Close, gardenPreviewScrollItem = GardenMapRow.Build }).Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        canSwitchGarden = true;
        closeBtn?.Init(CloseView);
        Bus.RemoveListener<int>(GardenEventType.LogicSwitchGarden, SwitchGardenAndCloseView);
        Bus.AddListener<int>(GardenEventType.LogicSwitchGarden, SwitchGardenAndCloseView);
    }

    public override void BeforeOpen()
    {
        base.BeforeOpen();
        InitScroll();
    }

    /// <summary>A row per garden in the garden order, then the row of gardens still to come.</summary>
    private void InitScroll()
    {
        ClearRows();
        gardenInfos = LogicCenter.Instance.gardenCtrl?.GetSortedGardens() ?? [];
        if (rows is null || gardenPreviewScrollItem is null) return;
        var top = rows.Transform.SizeDelta.Y / 2 - RowHeight / 2;
        for (var i = 0; i < gardenInfos.Count; i++)
        {
            var row = gardenPreviewScrollItem(rows);
            row.Transform.AnchoredPosition = new Vector2(0, top - i * (RowHeight + 20));
            row.Init(gardenInfos[i], i + 1, CloseViewImmediately, CanSwitchGarden);
            shownRows.Add(row.Node);
        }
        var soon = GardenMapRow.ComingSoon(rows);
        soon.Transform.AnchoredPosition = new Vector2(0, top - gardenInfos.Count * (RowHeight + 20));
        shownRows.Add(soon);
    }

    /// <summary>True once per opening: two quick touches switch once.</summary>
    public bool CanSwitchGarden()
    {
        if (!canSwitchGarden) return false;
        canSwitchGarden = false;
        return true;
    }

    private void SwitchGardenAndCloseView(int gardenId)
    {
        Bus.RemoveListener(GardenEventType.ActualSwitchGardenFinished, CloseViewImmediatelyAndLoading);
        Bus.AddListener(GardenEventType.ActualSwitchGardenFinished, CloseViewImmediatelyAndLoading);
    }

    private void CloseViewImmediatelyAndLoading()
    {
        Bus.RemoveListener(GardenEventType.ActualSwitchGardenFinished, CloseViewImmediatelyAndLoading);
        DelayCallMgr.Instance.DelayCall(HideDelay, () => EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GardenLoadingDisappear));
        CloseViewImmediately();
    }

    public override void AfterClose()
    {
        base.AfterClose();
        Dispose();
    }

    protected override void OnDestroy()
    {
        Dispose();
        base.OnDestroy();
    }

    private void Dispose()
    {
        ClearRows();
        Bus.RemoveListener<int>(GardenEventType.LogicSwitchGarden, SwitchGardenAndCloseView);
        Bus.RemoveListener(GardenEventType.ActualSwitchGardenFinished, CloseViewImmediatelyAndLoading);
    }

    private void ClearRows()
    {
        foreach (var row in shownRows.Where(r => !r.IsDestroyed)) row.Destroy();
        shownRows.Clear();
    }
}
