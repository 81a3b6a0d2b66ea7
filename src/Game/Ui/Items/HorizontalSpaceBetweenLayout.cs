namespace Spider.Game.Ui;

/// <summary>Spreads the active children across the rectangle's width: the first at 0, the last at the width.</summary>
public sealed class HorizontalSpaceBetweenLayout : Component
{
    public void Refresh()
    {
        var width = Transform.Size.X;
        var shown = Node.Children.Where(c => c.ActiveSelf).ToList();
        if (shown.Count == 1) shown[0].Transform.LocalPosition = Vector2.Zero;
        for (var i = 0; shown.Count > 1 && i < shown.Count; i++)
            shown[i].Transform.LocalPosition = new Vector2(width / (shown.Count - 1) * i, 0);
    }
}
