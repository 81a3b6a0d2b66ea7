namespace Spider.Engine.Ui.Layout;

/// <summary>
/// A component that places and sizes its node's children (a layout group). Runs in the loop's
/// layout phase, top-down, after the self controllers of the same node and before the children's own layout.
/// </summary>
public interface ILayoutController
{
    void SetLayout();
}
