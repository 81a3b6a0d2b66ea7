using Spider.Engine.Scene;

namespace Spider.Engine.Ui;

/// <summary>The canvases of a tree that draw as layers, gathered each frame in drawing order (back to front).</summary>
internal sealed class CanvasLayers
{
    private readonly List<Canvas> _layers = [];
    private readonly List<Canvas> _roots = [];

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Canvas> Layers => _layers;

    public IReadOnlyList<Canvas> Roots => _roots;

    public void Collect(Node root)
    {
        _layers.Clear();
        _roots.Clear();
        Visit(root, insideCanvas: false);
        // List.Sort is not stable; tree order breaks ties so equal orders keep their arrangement.
        var order = new Dictionary<Canvas, int>(_layers.Count);
        for (var i = 0; i < _layers.Count; i++) order[_layers[i]] = i;
        _layers.Sort((a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : order[a].CompareTo(order[b]));
    }

    private void Visit(Node node, bool insideCanvas)
    {
        if (!node.ActiveInHierarchy) return;
        var canvas = node.GetComponent<Canvas>();
        if (canvas is { IsActiveAndEnabled: true })
        {
            if (!insideCanvas) _roots.Add(canvas);
            if (!insideCanvas || canvas.OverrideSorting) _layers.Add(canvas);
            insideCanvas = true;
        }
        foreach (var child in node.Children) Visit(child, insideCanvas);
    }
}
