namespace Spider.Game.Ui;

/// <summary>The registry's wrapper of one view config row, shared by every window of that id.</summary>
public sealed class UIViewInfo(UIViewConfig dataConfig)
{
    public UIViewConfig dataConfig { get; } = dataConfig;

    /// <summary>True for every view: placing one of its windows covers the current top window.</summary>
    public bool NeedNotifationNotTop { get; } = true;

    public ViewId UIId => dataConfig.UIId;

    public ViewLayerType ViewType => (ViewLayerType)dataConfig.UIType;

    public bool WithBlackMask => dataConfig.WithBlackMask != 0;

    public BannerDealState BannerDealState => (BannerDealState)dataConfig.IsBannerVisible;

    public bool IsRecycleOnClose => dataConfig.IsRecycleAfterClose == 1;

    public bool canResponseToAndroidBack => dataConfig.AndroidBack == 1;
}
