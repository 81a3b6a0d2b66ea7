namespace Spider.Engine.Ui.Layout;

/// <summary>A component that sizes its own node (a size fitter). Runs in the layout phase before the node's layout controllers.</summary>
public interface ILayoutSelfController
{
    void SetLayout();
}
