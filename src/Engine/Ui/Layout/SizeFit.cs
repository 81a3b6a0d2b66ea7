namespace Spider.Engine.Ui.Layout;

public enum SizeFit
{
    /// <summary>The fitter leaves this axis alone.</summary>
    Unconstrained,
    MinSize,
    PreferredSize,
}
