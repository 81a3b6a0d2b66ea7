using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// What the two garden list windows share: one switch per opening, and the close once the garden
/// window has built the new garden behind the loading mask, which then goes 0.35 s later.
/// </summary>
public abstract class GardenListWindow : CommonDialogWindow
{
    public const float RowHeight = 250, RowGap = 20, HideDelay = 0.35f;

    public BaseButtonController? closeBtn { get; set; }
    public List<GardenInfo> gardenInfos { get; protected set; } = [];
    public bool canSwitchGarden { get; private set; }

    private static EventMgr<GardenEventType> Bus => EventMgr<GardenEventType>.Instance;

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn];

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        canSwitchGarden = true;
        closeBtn?.Init(CloseView);
        Bus.RemoveListener<int>(GardenEventType.LogicSwitchGarden, SwitchGardenAndCloseView);
        Bus.AddListener<int>(GardenEventType.LogicSwitchGarden, SwitchGardenAndCloseView);
    }

    /// <summary>True once per opening: two quick touches switch once.</summary>
    public bool CanSwitchGarden()
    {
        if (!canSwitchGarden) return false;
        canSwitchGarden = false;
        return true;
    }

    /// <summary>Where the list's row <paramref name="index"/> sits in a list of <paramref name="height"/>.</summary>
    protected static Vector2 RowPlace(float height, int index) => new(0, height / 2 - RowHeight / 2 - index * (RowHeight + RowGap));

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

    protected virtual void Dispose()
    {
        Bus.RemoveListener<int>(GardenEventType.LogicSwitchGarden, SwitchGardenAndCloseView);
        Bus.RemoveListener(GardenEventType.ActualSwitchGardenFinished, CloseViewImmediatelyAndLoading);
    }
}
