namespace Spider.Game.Ui;

/// <summary>A child canvas that keeps a fixed distance above its window's root sorting order.</summary>
public sealed class SetSelfAllCanvasOrder : Component
{
    public int offset { get; set; }

    /// <summary>Puts the canvas on this node at <paramref name="baseOrder"/> + <see cref="offset"/> and returns that order.</summary>
    public int Set(int baseOrder)
    {
        var canvas = Node.GetOrAddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = baseOrder + offset;
        return canvas.SortOrder;
    }
}
