using Spider.Engine.Scene;

namespace Spider.Engine.Ui;

/// <summary>The canvases of a tree that draw as layers, gathered each frame in drawing order (back to front).</summary>
internal sealed class CanvasLayers
{
    private readonly List<Canvas> layers = [];
    private readonly List<Canvas> roots = [];

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Canvas> Layers => layers;

    public IReadOnlyList<Canvas> Roots => roots;

    public void Collect(Node root)
    {
        layers.Clear();
        roots.Clear();
        Visit(root, insideCanvas: false);
        SortStable();
    }

    /// <summary>Insertion sort by sort order: stable, so equal orders keep tree order, and cheap for the few layers a screen has.</summary>
    private void SortStable()
    {
        for (var i = 1; i < layers.Count; i++)
        {
            var layer = layers[i];
            var j = i - 1;
            for (; j >= 0 && layers[j].SortOrder > layer.SortOrder; j--) layers[j + 1] = layers[j];
            layers[j + 1] = layer;
        }
    }

    private void Visit(Node node, bool insideCanvas)
    {
        if (!node.ActiveInHierarchy) return;
        var canvas = node.GetComponent<Canvas>();
        if (canvas is { IsActiveAndEnabled: true })
        {
            if (!insideCanvas) roots.Add(canvas);
            if (!insideCanvas || canvas.OverrideSorting) layers.Add(canvas);
            insideCanvas = true;
        }
        foreach (var child in node.Children) Visit(child, insideCanvas);
    }
}
