namespace Spider.Engine.Ui;

/// <summary>
/// A component that tells layout groups and size fitters how big its node wants to be. Values are
/// in the node's own units; a negative value means "no opinion". Read during the layout pass; the
/// preferred height may depend on the node's current width (wrapped text).
/// </summary>
public interface ILayoutElement
{
    float MinWidth { get; }

    float PreferredWidth { get; }

    /// <summary>Share of the extra width this node takes when its group expands children (0 = none).</summary>
    float FlexibleWidth { get; }

    float MinHeight { get; }

    float PreferredHeight { get; }

    float FlexibleHeight { get; }
}
