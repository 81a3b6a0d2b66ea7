namespace Spider.Engine.Ui;

/// <summary>
/// A component that wraps the drawing of its node's children, such as a mask. The draw pass calls
/// <see cref="BeginChildren"/> after the node's own graphics and <see cref="EndChildren"/> after its
/// last child; both must only read state.
/// </summary>
public interface IChildDrawScope
{
    void BeginChildren(DrawContext context);

    void EndChildren(DrawContext context);
}
