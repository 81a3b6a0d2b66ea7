using Spider.Engine.Scene;

namespace Spider.Engine.Ui.Layout;

/// <summary>Overrides the sizes a node reports to layout groups; a negative value leaves that size to the node's other components.</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    /// <summary>When true, layout groups leave this node alone and do not count it.</summary>
    public bool IgnoreLayout { get; set => SetShown(ref field, value); }

    public float MinWidth { get; set => SetShown(ref field, value); } = -1;

    public float PreferredWidth { get; set => SetShown(ref field, value); } = -1;

    public float FlexibleWidth { get; set => SetShown(ref field, value); } = -1;

    public float MinHeight { get; set => SetShown(ref field, value); } = -1;

    public float PreferredHeight { get; set => SetShown(ref field, value); } = -1;

    public float FlexibleHeight { get; set => SetShown(ref field, value); } = -1;
}
